using Quorvel.Dialogue.Lua;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>Every condition and script compiles, through the runtime's own compile (nothing is run).</summary>
internal sealed class LuaSyntaxRule : ILintRule
{
    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        var lua = new LuaEnvironment();
        foreach (var snippet in content.Snippets())
        {
            if (lua.SyntaxError(snippet.Code, snippet.IsCondition) is { } error)
            {
                yield return new LintFinding(snippet.File, snippet.Path, $"Lua does not compile: {error}");
            }
        }
    }
}
