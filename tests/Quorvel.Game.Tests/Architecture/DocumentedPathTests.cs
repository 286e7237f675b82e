using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests.Architecture;

/// <summary>
/// The developers' documents send readers to files and folders by path; a path that no longer exists
/// sends a new engineer nowhere. Every path written in backticks in ARCHITECTURE.md and docs/*.md must
/// stand in the checkout.
/// </summary>
public sealed partial class DocumentedPathTests
{
    // Paths written from the repository's root must exist exactly there.
    private static readonly string[] rootFolders = ["src/", "tests/", "tools/", "bench/", "content/", "docs/", ".ci/"];

    // A shorter path (Input/InputFocus, Lint/Rules/) is read inside one of the projects or the content.
    private static readonly string[] projectParents = ["src", "tests", "tools", "bench"];

    // Placeholders a recipe asks the reader to fill in.
    private static readonly string[] placeholders = ["NAME", "FILE", "DIR", "TITLE", "xx", "/n."];

    [GeneratedRegex(@"```.*?```", RegexOptions.Singleline)]
    private static partial Regex FencedBlock();

    [GeneratedRegex(@"`([^`\s]+)`")]
    private static partial Regex InlineCode();

    [Fact]
    public void Every_path_the_documents_name_exists_in_the_checkout()
    {
        var root = RepositoryRoot.Path;
        var documents = new[] { Path.Combine(root, "ARCHITECTURE.md") }
            .Concat(Directory.EnumerateFiles(Path.Combine(root, "docs"), "*.md"));

        var missing = (
            from document in documents
            from Match code in InlineCode().Matches(FencedBlock().Replace(File.ReadAllText(document), ""))
            let path = code.Groups[1].Value
            where IsPath(path) && !Resolves(root, path)
            select $"{Path.GetRelativePath(root, document)}: {path}").ToList();

        Assert.True(missing.Count == 0, "These paths are named in the documents but not in the checkout:\n" + string.Join('\n', missing));
    }

    [Theory]
    [InlineData("src/Quorvel.Game/Input/InputFocus", true)]
    [InlineData("Conversation/Screen/ConversationView", true)]
    [InlineData("Lint/Rules/", true)]
    [InlineData("src/Quorvel.Game/NoSuchFolder/", false)]
    [InlineData("Campaign/NoSuchType", false)]
    public void A_path_counts_as_a_file_a_source_file_or_a_folder(string path, bool exists)
    {
        Assert.True(IsPath(path));
        Assert.Equal(exists, Resolves(RepositoryRoot.Path, path));
    }

    // A path from the root must stand exactly there; a shorter one inside a project or the content.
    private static bool Resolves(string root, string path) =>
        rootFolders.Any(path.StartsWith)
            ? Exists(root, path)
            : new[] { root, Path.Combine(root, "content") }
                .Concat(projectParents.SelectMany(parent => Directory.EnumerateDirectories(Path.Combine(root, parent))))
                .Any(folder => Exists(folder, path));

    // Slashes in event paths, markup, globs, command lines and placeholders are not file paths.
    private static bool IsPath(string code) =>
        code.Contains('/')
        && !code.StartsWith("--", StringComparison.Ordinal)
        && code.IndexOfAny([':', '#', '<', '*', '$', '~', '%', '{', '=', '|', '\\', '"', '(']) < 0
        && !placeholders.Any(code.Contains);

    // "Input/InputFocus" names Input/InputFocus.cs; a folder may be written with or without its slash.
    private static bool Exists(string folder, string path)
    {
        var full = Path.Combine(folder, path.TrimEnd('/'));
        return File.Exists(full) || File.Exists(full + ".cs") || Directory.Exists(full);
    }
}
