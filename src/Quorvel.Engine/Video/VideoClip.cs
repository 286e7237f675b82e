namespace Quorvel.Engine.Video;

/// <summary>
/// A video file the game can play, named by its file name without extension. Creating a clip reads
/// nothing; the decoder opens the file when a <see cref="VideoPlayer"/> prepares it.
/// </summary>
public sealed class VideoClip
{
    /// <summary>The file name endings a poster still may have, tried in this order beside the clip.</summary>
    public static readonly string[] POSTER_SUFFIXES = [".poster.jpg", ".poster.png", ".png", ".jpg"];

    /// <summary>Creates a clip over a file; <paramref name="posterPath"/> is the still shown when it cannot be decoded.</summary>
    public VideoClip(string name, string path, string? posterPath = null)
    {
        Name = name;
        Path = path;
        PosterPath = posterPath;
    }

    /// <summary>The clip's name: its file name without extension.</summary>
    public string Name { get; }

    /// <summary>Full path of the encoded file.</summary>
    public string Path { get; }

    /// <summary>A still picture beside the clip, or null when it has none.</summary>
    public string? PosterPath { get; }

    /// <summary>A clip for a file, with the first poster still found beside it.</summary>
    public static VideoClip FromFile(string path)
    {
        var folder = System.IO.Path.GetDirectoryName(path) ?? ".";
        var name = System.IO.Path.GetFileNameWithoutExtension(path);
        var poster = POSTER_SUFFIXES.Select(suffix => System.IO.Path.Combine(folder, name + suffix)).FirstOrDefault(File.Exists);
        return new VideoClip(name, path, poster);
    }

    public override string ToString() => Name;
}
