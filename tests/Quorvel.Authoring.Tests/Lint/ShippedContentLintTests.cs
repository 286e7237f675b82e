/*
 * Finds the repository by walking up to the solution file, lints its content folder and fails on
 * any error, letting warnings pass.
 */
using Quorvel.Authoring.Lint;

namespace Quorvel.Authoring.Tests.Lint;

public sealed class ShippedContentLintTests
{
    [Fact]
    public void The_shipped_content_has_no_lint_errors()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Quorvel.slnx")))
        {
            root = root.Parent;
        }

        Assert.NotNull(root);
        var errors = ContentLinter.Lint(Path.Combine(root.FullName, "content")).Where(f => f.Severity == LintSeverity.Error).ToList();

        // The message holds at most the first 20 errors, to keep a large failure readable.
        Assert.True(errors.Count == 0, string.Join('\n', errors.Take(20)));
    }
}
