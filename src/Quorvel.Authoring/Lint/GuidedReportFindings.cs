/*
 * Reads a guided coverage report from JSON and gives one warning for each unreachable line or
 * choice it lists, at that entry's file and path. A report that cannot be opened or parsed becomes
 * a single error at "$" instead of an exception.
 */
using System.Text.Json;
using Quorvel.Authoring.Coverage.Guided;

namespace Quorvel.Authoring.Lint;

/// <summary>The lines and choices a guided coverage report could not show, as warnings at their place.</summary>
internal static class GuidedReportFindings
{
    public static IEnumerable<LintFinding> Read(string reportPath)
    {
        GuidedReport? report;
        try
        {
            report = JsonSerializer.Deserialize<GuidedReport>(File.ReadAllText(reportPath));
        }
        catch (Exception exception) when (exception is IOException or JsonException or UnauthorizedAccessException)
        {
            return [new LintFinding(Path.GetFileName(reportPath), "$", $"not a guided coverage report ({exception.Message})")];
        }

        // A null report or list gives no findings.
        return (report?.Unreachable ?? []).Select(u => new LintFinding(u.File, u.Path, $"never shown by guided coverage ({u.Kind} {u.Entry}): {u.Reason}", LintSeverity.Warning));
    }
}
