namespace Quorvel.Authoring.Lint;

/// <summary>One problem in the content, printed as <c>file:path: message</c> (warnings say so).</summary>
public sealed record LintFinding(string File, string Path, string Message, LintSeverity Severity = LintSeverity.Error)
{
    public override string ToString() =>
        Severity == LintSeverity.Warning ? $"{File}:{Path}: warning: {Message}" : $"{File}:{Path}: {Message}";
}
