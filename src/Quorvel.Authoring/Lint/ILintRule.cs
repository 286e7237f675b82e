namespace Quorvel.Authoring.Lint;

/// <summary>A check over the loaded content; rules only read the snapshot.</summary>
public interface ILintRule
{
    IEnumerable<LintFinding> Check(ContentSnapshot content);
}
