/*
 * Runs the clip-copying tool on real files in a temporary folder. xUnit builds a new instance per
 * test, so each test starts with an empty root, and Dispose deletes it. Tests lay out files
 * through Write, call the tool, then read the folder back from disk.
 */
using Quorvel.Game.Video;

namespace Quorvel.Game.Tests.Video;

/// <summary>The authoring tool that puts one product's clips where the game loads them.</summary>
public sealed class FileResTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("quorvel-fileres-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    private string Write(string relative, string text = "")
    {
        // The leading slash must go: Path.Combine drops root when its second argument is rooted,
        // and the file would land outside the temporary folder.
        var path = Path.Combine(root, relative.TrimStart('/'));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void Loading_a_product_empties_the_loaded_folder_of_files_and_copies_that_products_clips_with_their_folders()
    {
        Write(FileRes.QUORVEL_CLIPS + "/menu.webp", "quorvel");
        Write(FileRes.QUORVEL_CLIPS + "/Rain/rain.webp", "rain");
        Write(FileRes.LOADED_CLIPS + "/old.webp", "velmoor");
        // Sits in a subfolder, unlike old.webp, so it shows that clearing removes only the files
        // directly in the loaded folder.
        Write(FileRes.LOADED_CLIPS + "/Kept/kept.webp");

        new FileRes { dataFolder = root }.LoadQuRv();

        var loaded = Path.Combine(root, FileRes.LOADED_CLIPS.TrimStart('/'));
        Assert.False(File.Exists(Path.Combine(loaded, "old.webp")));
        Assert.True(File.Exists(Path.Combine(loaded, "Kept", "kept.webp")));
        Assert.Equal("quorvel", File.ReadAllText(Path.Combine(loaded, "menu.webp")));
        Assert.Equal("rain", File.ReadAllText(Path.Combine(loaded, "Rain", "rain.webp")));
    }

    [Fact]
    public void A_missing_folder_stops_the_tool_naming_it_and_a_file_already_there_is_not_overwritten()
    {
        var missing = Assert.Throws<DirectoryNotFoundException>(() => FileRes.ClearDir(Path.Combine(root, "nowhere")));
        Assert.Equal("Source directory not found: " + Path.Combine(root, "nowhere"), missing.Message);

        Write("from/a.webp", "new");
        Write("to/a.webp", "old");
        // The differing texts "new" and "old" let the next line prove that the failed copy left
        // the target's content alone.
        Assert.Throws<IOException>(() => FileRes.CopyDirectory(Path.Combine(root, "from"), Path.Combine(root, "to"), recursive: false));
        Assert.Equal("old", File.ReadAllText(Path.Combine(root, "to", "a.webp")));
    }
}
