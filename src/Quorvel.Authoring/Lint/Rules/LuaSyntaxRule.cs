/*
 * Compiles each Lua snippet of the content with one shared Script and yields a finding, at the
 * snippet's own file and path, wherever LuaSyntax.Check returns an error instead of null.
 */
using MoonSharp.Interpreter;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>Every condition and script compiles (nothing is run).</summary>
internal sealed class LuaSyntaxRule : ILintRule
{
    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        var compiler = new Script(CoreModules.None);
        foreach (var snippet in content.Snippets())
        {
            var error = LuaSyntax.Check(compiler, snippet);
            if (error is not null)
            {
                yield return new LintFinding(snippet.File, snippet.Path, $"Lua does not compile: {error}");
            }
        }
    }
}
