/*
 * Turns saved text into lists of named values and problem messages, which SavedVariables then
 * applies or reports. Parse walks the tables, ReadTable the entries of one, and ReadEntry reads a
 * key and its literal, all moving one shared Cursor forward. Failures travel as FormatException,
 * and where one is caught decides its cost: inside an entry, ReadTable records it and skips to the
 * next separator; in the outline around entries, Parse records it and stops, keeping what was
 * read.
 */
using System.Globalization;
using System.Text;

namespace Quorvel.Dialogue.Persistence;

/// <summary>
/// Parses saved-variables text as data. Accepts only <c>Name={ [key]=literal, ... }</c> assignments
/// to the Variable and Quest tables, where a literal is a string, a number, true, false or nil.
/// Anything else (a call, an expression, a nested table, another global) is a problem: the entry it
/// stands in is dropped and the reading goes on with the next one, so one damaged entry costs one
/// variable, never all of them. Nothing is ever run.
/// </summary>
internal static class SavedVariablesReader
{
    /// <summary>The longest text a saved variable may hold; a longer one is damage, and is left out.</summary>
    public const int MAX_STRING_LENGTH = 4096;

    /// <summary>
    /// Entries stand in text order and a name may occur more than once. Value is a string, a
    /// double, a bool, or null for nil.
    /// </summary>
    public sealed record Result(List<(string Name, object? Value)> Variables, List<(string Name, object? Value)> Quests, List<string> Problems);

    public static Result Parse(string text)
    {
        var result = new Result([], [], []);
        // The prefix must match from the first character, without leading space or space around
        // the equals sign; otherwise nothing is read.
        if (!text.StartsWith(SavedVariables.PREFIX, StringComparison.Ordinal))
        {
            result.Problems.Add($"the text does not begin with \"{SavedVariables.PREFIX}\"");
            return result;
        }

        var reader = new Cursor(text);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        reader.SkipSpace();
        try
        {
            while (!reader.AtEnd)
            {
                var table = reader.ReadName();
                var target = table switch
                {
                    SavedVariables.VARIABLE_TABLE => result.Variables,
                    SavedVariables.QUEST_TABLE => result.Quests,
                    _ => null,
                };
                if (target is null)
                {
                    result.Problems.Add(reader.Fail($"unexpected table '{table}'").Message);
                }
                else if (!seen.Add(table))
                {
                    result.Problems.Add(reader.Fail($"table '{table}' appears twice; the second is ignored").Message);
                    target = null;
                }

                reader.Expect('=');
                // An unknown or repeated table is still read, into a list that is thrown away, so
                // the cursor reaches the table after it. Damaged entries in it are reported too.
                ReadTable(reader, target ?? [], result.Problems);
                reader.SkipSpace();
                if (reader.TryTake(';'))
                {
                    reader.SkipSpace();
                }
            }
        }
        catch (FormatException problem)
        {
            // The text's outline is broken here (not inside an entry): what was read so far stands.
            result.Problems.Add(problem.Message);
        }

        return result;
    }

    private static void ReadTable(Cursor reader, List<(string Name, object? Value)> target, List<string> problems)
    {
        reader.Expect('{');
        while (true)
        {
            reader.SkipSpace();
            if (reader.AtEnd)
            {
                // Thrown outside the try below, so it reaches Parse and ends the reading; entries
                // already added stay.
                throw reader.Fail("expected '}' but the text ended");
            }

            if (reader.TryTake('}'))
            {
                return;
            }

            try
            {
                var entry = ReadEntry(reader);
                reader.SkipSpace();
                // A value must end its entry; a lost comma before the next key is only noted.
                if (!reader.AtEnd && !reader.IsAt(',') && !reader.IsAt(';') && !reader.IsAt('}') && !reader.IsAt('['))
                {
                    throw reader.Fail($"unexpected '{reader.Current}' after the value of '{entry.Name}'");
                }

                target.Add(entry);
                // In {["A"]=1 ["B"]=2} both entries are kept and one problem is noted, which is
                // enough for TryApply to return false.
                if (reader.IsAt('['))
                {
                    problems.Add(reader.Fail($"expected ',' after the value of '{entry.Name}'").Message);
                }
            }
            catch (FormatException problem)
            {
                problems.Add(problem.Message);
                // With ["A"]=f(1,2), ["B"]=3 the reader fails at f, skips to the comma inside the
                // call, fails again at 2 and skips to the next comma: two problems, and B is read.
                reader.SkipEntry();
            }

            // Takes the separator SkipEntry stops at, without which the loop would fail at the
            // same comma forever. It is optional, so a comma before the closing '}' is accepted,
            // and so is none.
            _ = reader.TryTake(',') || reader.TryTake(';');
        }
    }

    private static (string Name, object? Value) ReadEntry(Cursor reader)
    {
        string key;
        if (reader.TryTake('['))
        {
            reader.SkipSpace();
            key = reader.ReadString();
            reader.Expect(']');
        }
        else
        {
            key = reader.ReadName();
        }

        reader.Expect('=');
        reader.SkipSpace();
        return (key, reader.ReadLiteral());
    }

    /// <summary>
    /// Being a class rather than a struct matters: the methods above pass it along and must all
    /// advance the same position.
    /// </summary>
    private sealed class Cursor(string text)
    {
        private int position;

        public bool AtEnd => position >= text.Length;

        public char Current => text[position];

        public bool IsAt(char c) => !AtEnd && text[position] == c;

        /// <summary>
        /// Moves past a damaged entry: to the next ',' or ';' or to the table's '}', outside nested braces.
        /// Quotes are not followed: in a damaged entry they may be unbalanced, and a wrong restart only
        /// costs another damaged entry.
        /// </summary>
        public void SkipEntry()
        {
            // For ["A"]={1,2}, ["B"]=3 the failure leaves the cursor on '{'; depth goes to 1, the
            // inner comma is passed, '}' brings it back to 0 and the next comma stops it. A '}' at
            // depth 0 is left in place for ReadTable to close the table.
            var depth = 0;
            while (!AtEnd)
            {
                var c = text[position];
                if (depth == 0 && c is ',' or ';' or '}')
                {
                    return;
                }

                position++;
                depth += c switch
                {
                    '{' => 1,
                    '}' => -1,
                    _ => 0,
                };
            }
        }

        /// <summary>
        /// Returns the exception for the caller to throw, or to read only its message; the position
        /// is reported counting from 1.
        /// </summary>
        public FormatException Fail(string message) => new($"{message} at character {position + 1}");

        public void SkipSpace()
        {
            while (!AtEnd && char.IsWhiteSpace(text[position]))
            {
                position++;
            }
        }

        public bool TryTake(char c)
        {
            if (!AtEnd && text[position] == c)
            {
                position++;
                return true;
            }

            return false;
        }

        public void Expect(char c)
        {
            SkipSpace();
            if (!TryTake(c))
            {
                throw Fail(AtEnd ? $"expected '{c}' but the text ended" : $"expected '{c}', found '{text[position]}'");
            }
        }

        public string ReadName()
        {
            SkipSpace();
            var start = position;
            while (!AtEnd && (char.IsAsciiLetterOrDigit(text[position]) || text[position] == '_'))
            {
                position++;
            }

            if (position == start || char.IsAsciiDigit(text[start]))
            {
                throw Fail("expected a name");
            }

            return text[start..position];
        }

        public object? ReadLiteral()
        {
            if (AtEnd)
            {
                throw Fail("expected a value but the text ended");
            }

            var c = text[position];
            if (c is '"' or '\'')
            {
                return ReadString();
            }

            if (c == '-' || char.IsAsciiDigit(c))
            {
                return ReadNumber();
            }

            var start = position;
            // ReadName runs only on a letter, so it cannot fail here; other characters, such as
            // '{', give the empty word and are refused without moving the cursor.
            var word = char.IsAsciiLetter(c) ? ReadName() : "";
            return word switch
            {
                "true" => true,
                "false" => false,
                "nil" => null,
                _ => throw new FormatException($"expected a string, number, true, false or nil at character {start + 1}"),
            };
        }

        public string ReadString()
        {
            var quote = !AtEnd && text[position] is '"' or '\'' ? text[position++] : throw Fail("expected a quoted string");
            var value = new StringBuilder();
            while (true)
            {
                if (AtEnd)
                {
                    throw Fail("unterminated string");
                }

                var c = text[position++];
                if (c == quote)
                {
                    return value.ToString();
                }

                if (c is '\n' or '\r')
                {
                    throw Fail("line break inside a string");
                }

                value.Append(c == '\\' ? ReadEscape() : c);
                // Counts decoded characters, so an escape such as \n is one; exactly 4096 pass and
                // the next one fails.
                if (value.Length > MAX_STRING_LENGTH)
                {
                    throw Fail($"a string longer than {MAX_STRING_LENGTH} characters");
                }
            }
        }

        private char ReadEscape()
        {
            if (AtEnd)
            {
                throw Fail("unterminated string");
            }

            var c = text[position++];
            switch (c)
            {
                case 'n': return '\n';
                case 'r': return '\r';
                case 't': return '\t';
                case 'a': return '\a';
                case 'b': return '\b';
                case 'f': return '\f';
                case 'v': return '\v';
                case '\\' or '"' or '\'': return c;
            }

            if (!char.IsAsciiDigit(c))
            {
                throw Fail($"unknown escape '\\{c}'");
            }

            // Up to three decimal digits: \065 gives 6 * 10 + 5 = 65, the letter A, and \300 is
            // refused as above 255. The writer pads to three digits, so a digit that follows in
            // the text is not drawn into the escape.
            var code = c - '0';
            for (var i = 0; i < 2 && !AtEnd && char.IsAsciiDigit(text[position]); i++)
            {
                code = (code * 10) + (text[position++] - '0');
            }

            return code <= 255 ? (char)code : throw Fail("escape out of range");
        }

        private double ReadNumber()
        {
            var start = position;
            TryTake('-');
            // A sign is taken only right after e or E: 1e+5 is read whole, while 1-2 stops after
            // the 1, and ReadTable then drops the entry for the '-' left behind.
            while (!AtEnd && (char.IsAsciiDigit(text[position]) || text[position] is '.' or 'e' or 'E'
                || (text[position] is '+' or '-' && text[position - 1] is 'e' or 'E')))
            {
                position++;
            }

            var literal = text[start..position];
            // The loop gathers loosely, and TryParse refuses forms such as 1.2.3 or a lone minus.
            // IsFinite refuses 1e999, which can parse to infinity.
            return double.TryParse(literal, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent,
                    CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
                ? value
                : throw new FormatException($"'{literal}' is not a number at character {start + 1}");
        }
    }
}
