/*
 * Lints the repository's own content folder, letting warnings pass and showing at most twenty
 * errors on failure.
 */
using Quorvel.Authoring.Lint;

namespace Quorvel.Authoring.Tests.Lint;

public sealed class ShippedContentLintTests
{
    [Fact]
    public void The_shipped_content_has_no_lint_errors()
    {
        var errors = ContentLinter.Lint(RepositoryRoot.Content).Where(f => f.Severity == LintSeverity.Error).ToList();

        Assert.True(errors.Count == 0, string.Join('\n', errors.Take(20)));
    }
}
