using System.Text.RegularExpressions;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>
/// Conditions and scripts that name a dialogue variable the database does not declare: reading one
/// gives nil, so a comparison with it can never be true, and writing one creates a variable no save
/// expects. Usually a typo.
/// </summary>
internal sealed partial class VariableReferenceRule : ILintRule
{
    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        var declared = content.Dialogue.Variables.Select(v => v.Name).ToHashSet(StringComparer.Ordinal);
        foreach (var snippet in content.Snippets())
        {
            foreach (var name in ReferencedVariables(snippet.Code).Distinct().Where(n => !declared.Contains(n)))
            {
                var kind = snippet.IsCondition ? "condition" : "script";
                yield return new LintFinding(snippet.File, snippet.Path, $"{kind} uses variable '{name}', which variables.json does not declare");
            }
        }
    }

    public static IEnumerable<string> ReferencedVariables(string code) =>
        VariablePattern().Matches(code).Select(m => m.Groups["quoted"].Success ? m.Groups["quoted"].Value : m.Groups["dotted"].Value);

    /// <summary>Variables the code assigns: <c>Variable["X"] = …</c> (not <c>==</c>) or <c>SetBoolVariable("X", …)</c>.</summary>
    public static IEnumerable<string> AssignedVariables(string code) =>
        VariablePattern().Matches(code)
            .Where(m => code.AsSpan(m.Index + m.Length).TrimStart() is var rest && rest.StartsWith("=") && !rest.StartsWith("=="))
            .Select(m => m.Groups["quoted"].Success ? m.Groups["quoted"].Value : m.Groups["dotted"].Value)
            .Concat(SetBoolPattern().Matches(code).Select(m => m.Groups["name"].Value));

    [GeneratedRegex("""SetBoolVariable\s*\(\s*(?<q>["'])(?<name>[^"']+)\k<q>""")]
    private static partial Regex SetBoolPattern();

    [GeneratedRegex("""Variable\s*(?:\[\s*(?<q>["'])(?<quoted>[^"']+)\k<q>\s*\]|\.(?<dotted>[A-Za-z_]\w*))""")]
    private static partial Regex VariablePattern();
}
