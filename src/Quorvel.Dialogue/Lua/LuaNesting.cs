/*
 * Scans a snippet's text once from left to right and returns the deepest nesting it met, without
 * building tokens or checking the grammar. Depth drives the scan; the Skip helpers return the
 * index just past a string or comment, so brackets and keywords in there are not counted. No state
 * is kept between calls.
 */
namespace Quorvel.Dialogue.Lua;

/// <summary>
/// How deeply a snippet's text nests: brackets, blocks (function, do, if, repeat) and runs of unary
/// operators. The Lua parser descends once per level on the thread's stack, and a stack overflow
/// ends the process, so text nested too deeply is refused before it is parsed.
/// </summary>
internal static class LuaNesting
{
    public static int Depth(string code)
    {
        var depth = 0;
        var deepest = 0;
        var unaryRun = 0;
        // Tells a unary minus or tilde from a binary one: true where an operand must come next, as
        // at the start or after an operator. In a - -b the first minus follows a name and resets
        // the run, the second adds one to it.
        var expectOperand = true;
        for (var i = 0; i < code.Length;)
        {
            var c = code[i];
            if (char.IsWhiteSpace(c))
            {
                i++;
                continue;
            }

            if (c == '-' && At(code, i + 1, '-'))
            {
                i = SkipComment(code, i + 2);
                continue;
            }

            if (c is '"' or '\'')
            {
                i = SkipQuoted(code, i);
                expectOperand = false;
                unaryRun = 0;
                continue;
            }

            // Must come before the plain bracket case below, which would count the opening of a
            // long string as nesting.
            if (c == '[' && LongBracketLevel(code, i) is var level and >= 0)
            {
                i = SkipLongBracket(code, i, level);
                expectOperand = false;
                unaryRun = 0;
                continue;
            }

            if (char.IsAsciiLetter(c) || c == '_')
            {
                var start = i;
                while (i < code.Length && (char.IsAsciiLetterOrDigit(code[i]) || code[i] == '_'))
                {
                    i++;
                }

                switch (code[start..i])
                {
                    // while and for add no level here, as the do that follows them does; then,
                    // else and elseif stay within the level of their if.
                    case "function" or "do" or "if" or "repeat":
                        depth++;
                        expectOperand = true;
                        break;
                    case "end" or "until":
                        depth--;
                        // A condition follows until, while end closes a block, so a minus after
                        // end reads as binary.
                        expectOperand = code[start..i] == "until";
                        break;
                    case "not":
                        unaryRun++;
                        expectOperand = true;
                        break;
                    case "and" or "or" or "then" or "else" or "elseif" or "return" or "local" or "in" or "while" or "for":
                        expectOperand = true;
                        unaryRun = 0;
                        break;
                    default:
                        expectOperand = false;
                        unaryRun = 0;
                        break;
                }

                deepest = Math.Max(deepest, Math.Max(depth, unaryRun));
                continue;
            }

            i++;
            if (c is '(' or '[' or '{')
            {
                depth++;
                expectOperand = true;
                unaryRun = 0;
            }
            else if (c is ')' or ']' or '}')
            {
                depth--;
                expectOperand = false;
            }
            else if (c is '-' or '#' or '~' && expectOperand)
            {
                unaryRun++;
            }
            else
            {
                // A digit or dot is taken as part of an operand; other characters left here, such
                // as = or a binary operator, call for one.
                expectOperand = !char.IsAsciiDigit(c) && c != '.';
                unaryRun = 0;
            }

            deepest = Math.Max(deepest, Math.Max(depth, unaryRun));
        }

        return deepest;
    }

    private static bool At(string code, int index, char c) => index < code.Length && code[index] == c;

    private static int SkipComment(string code, int i)
    {
        if (At(code, i, '[') && LongBracketLevel(code, i) is var level and >= 0)
        {
            return SkipLongBracket(code, i, level);
        }

        var end = code.IndexOf('\n', i);
        return end < 0 ? code.Length : end + 1;
    }

    private static int SkipQuoted(string code, int i)
    {
        var quote = code[i++];
        while (i < code.Length && code[i] != quote && code[i] != '\n')
        {
            // A backslash takes the next character with it, so an escaped quote does not close the
            // string; at the very end this can step past the text, hence the clamp below.
            i += code[i] == '\\' ? 2 : 1;
        }

        return Math.Min(i + 1, code.Length);
    }

    // [[ is level 0, [==[ level 2; -1 when the bracket opens no long string.
    private static int LongBracketLevel(string code, int i)
    {
        var j = i + 1;
        while (At(code, j, '='))
        {
            j++;
        }

        return At(code, j, '[') ? j - i - 1 : -1;
    }

    private static int SkipLongBracket(string code, int i, int level)
    {
        var close = "]" + new string('=', level) + "]";
        // The search starts past the opening bracket, which is level + 2 characters long; an
        // unclosed long string runs to the end of the text.
        var end = code.IndexOf(close, i + level + 2, StringComparison.Ordinal);
        return end < 0 ? code.Length : end + close.Length;
    }
}
