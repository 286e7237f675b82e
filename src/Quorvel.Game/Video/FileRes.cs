using Quorvel.Engine.Assets;

namespace Quorvel.Game.Video;

/// <summary>
/// An authoring tool for a content tree that keeps both products' mobile clips under "Stock": it copies
/// one product's clips into the folder the game loads. This repository's content holds one product's
/// clips, in "Video", so nothing runs it; see ARCHITECTURE.md.
/// </summary>
public sealed class FileRes
{
    public const string VELMOOR_CLIPS = "/Stock/Video/Android/VideoMobileVeMo";
    public const string QUORVEL_CLIPS = "/Stock/Video/Android/VideoMobileQuRv";
    public const string LOADED_CLIPS = "/Resources/Video/VideoMobileType";

    /// <summary>The content folder the paths start from.</summary>
    public string dataFolder = Content.Root;

    public string pathVeMo = "";
    public string pathQuRv = "";
    public string pathDist = "";

    public void PathLine()
    {
        pathVeMo = dataFolder + VELMOOR_CLIPS;
        pathQuRv = dataFolder + QUORVEL_CLIPS;
        pathDist = dataFolder + LOADED_CLIPS;
    }

    public void LoadVeMo() => Load(() => pathVeMo);

    public void LoadQuRv() => Load(() => pathQuRv);

    /// <summary>Deletes the files directly inside <paramref name="sourceDir"/>; its folders stay.</summary>
    public static void ClearDir(string sourceDir)
    {
        var folder = Existing(sourceDir);
        foreach (var file in folder.GetFiles())
        {
            file.Delete();
        }
    }

    /// <summary>Copies every file of <paramref name="sourceDir"/> (and, when <paramref name="recursive"/>, of its folders) under the same names; a file already there is an error.</summary>
    public static void CopyDirectory(string sourceDir, string destinationDir, bool recursive)
    {
        var folder = Existing(sourceDir);
        Directory.CreateDirectory(destinationDir);
        foreach (var file in folder.GetFiles())
        {
            file.CopyTo(Path.Combine(destinationDir, file.Name), overwrite: false);
        }

        if (!recursive)
        {
            return;
        }

        foreach (var child in folder.GetDirectories())
        {
            CopyDirectory(child.FullName, Path.Combine(destinationDir, child.Name), recursive: true);
        }
    }

    private void Load(Func<string> source)
    {
        PathLine();
        ClearDir(pathDist);
        CopyDirectory(source(), pathDist, recursive: true);
    }

    private static DirectoryInfo Existing(string path)
    {
        var folder = new DirectoryInfo(path);
        return folder.Exists ? folder : throw new DirectoryNotFoundException("Source directory not found: " + folder.FullName);
    }
}
