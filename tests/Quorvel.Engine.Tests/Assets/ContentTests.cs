/*
 * Covers loading JSON assets from a content folder: how errors are located, what a bulk load
 * tolerates, and which paths are refused. Each test gets its own temporary folder as Content.Root,
 * fills it through Write, and loads Thing objects from it. The headless host supplies the log in
 * which skipped files are reported.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.Tests.Assets;

public sealed class ContentTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly string root = Directory.CreateTempSubdirectory("quorvel-content-").FullName;

    public ContentTests() => Content.Root = root;

    public void Dispose()
    {
        // The host is shut down before the folder it may still be using is deleted.
        host.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void Errors_name_the_file_the_line_and_the_json_path()
    {
        var path = Write("Things/bad.json", "{\n  \"name\": \"x\",\n  \"count\": \"many\"\n}");

        var error = Assert.Throws<ContentException>(() => JsonContent.Load<Thing>(path));

        Assert.Equal("Things/bad.json", error.File);
        Assert.Equal("$.count", error.JsonPath);
        Assert.Equal(3, error.Line);
        Assert.StartsWith("Things/bad.json:3: $.count:", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Load_all_accepts_comments_and_trailing_commas_and_skips_bad_files()
    {
        Write("Things/a.json", "// first\n{ \"name\": \"a\", \"count\": 1, }");
        // This file breaks off in the middle of a value; the load must log it and go on to the one
        // in the subfolder.
        Write("Things/b.json", "{ \"name\": ");
        Write("Things/sub/c.json", "{ \"name\": \"c\", \"count\": 3 }");

        var things = Resources.LoadAll<Thing>("Things");

        Assert.Equal(["a", "c"], things.Select(t => t.name));
        // The JSON has no AssetName, so the loader must have filled it in.
        Assert.Equal("a", things[0].AssetName);
        Assert.Equal(3, things[1].count);
        Assert.Contains(host.Log.Messages(LogLevel.Error), m => m.StartsWith("Things/b.json", StringComparison.Ordinal));
    }

    /// <summary>
    /// The second row enters a folder and climbs two levels, ending one above the root.
    /// </summary>
    [Theory]
    [InlineData("../outside.json")]
    [InlineData("Things/../../outside.json")]
    [InlineData("/etc/passwd")]
    public void Paths_that_leave_the_content_folder_are_refused(string path) =>
        Assert.Throws<ContentException>(() => Content.Path(path));

    private string Write(string relative, string text)
    {
        var path = Path.Combine(root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    private sealed class Thing : IAsset
    {
        public string name = string.Empty;
        public int count = -1;

        public string AssetName { get; set; } = string.Empty;
    }
}
