namespace Quorvel.Authoring.Lint.Rules;

/// <summary>Whatever the game's loaders refused (schema errors, bad values, unknown references).</summary>
internal sealed class LoaderFindingsRule : ILintRule
{
    public IEnumerable<LintFinding> Check(ContentSnapshot content) => content.LoadFindings;
}
