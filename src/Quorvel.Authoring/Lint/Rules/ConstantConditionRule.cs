using System.Text.RegularExpressions;
using Quorvel.Dialogue;
using Quorvel.Dialogue.Lua;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>
/// Conditions made only of literals and operators are decided already; one that is false means the
/// entry or quest can never play. Only such closed expressions are evaluated, so no content code runs.
/// </summary>
internal sealed partial class ConstantConditionRule : ILintRule
{
    private static readonly HashSet<string> keywords = ["and", "or", "not", "true", "false", "nil"];

    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        var log = new ErrorCount();
        var lua = new LuaEnvironment(log);
        foreach (var snippet in content.Snippets().Where(s => s.IsCondition && IsClosed(s.Code)))
        {
            var errorsBefore = log.Errors;
            var value = lua.EvaluateCondition(snippet.Code, snippet.Path);

            // Syntax and type errors are the syntax rule's and the runtime's to report.
            if (!value && log.Errors == errorsBefore)
            {
                yield return new LintFinding(snippet.File, snippet.Path, $"condition '{snippet.Code}' is always false, so this can never play");
            }
        }
    }

    /// <summary>True when the expression names nothing but Lua keywords (strings stripped first).</summary>
    internal static bool IsClosed(string code)
    {
        var withoutStrings = StringLiteral().Replace(code, "\"\"");
        return Identifier().Matches(withoutStrings).All(m => keywords.Contains(m.Value)) && !withoutStrings.Contains("..", StringComparison.Ordinal);
    }

    [GeneratedRegex("""(["'])(?:\\.|(?!\1).)*\1""")]
    private static partial Regex StringLiteral();

    [GeneratedRegex(@"[A-Za-z_]\w*")]
    private static partial Regex Identifier();

    private sealed class ErrorCount : IDialogueLog
    {
        public int Errors { get; private set; }

        public void Info(string message)
        {
        }

        public void Warning(string message)
        {
        }

        public void Error(string message) => Errors++;
    }
}
