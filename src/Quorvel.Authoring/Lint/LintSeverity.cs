/*
 * Severity of a finding; a single Error makes the lint command return 1.
 */
namespace Quorvel.Authoring.Lint;

public enum LintSeverity
{
    Warning,
    Error,
}
