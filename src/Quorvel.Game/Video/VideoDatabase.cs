using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Video;

/// <summary>Background id → <see cref="VideoItem"/>; an id is an index into <see cref="items"/>.</summary>
public sealed class VideoDatabase
{
    /// <summary>Where the database lives in the content folder.</summary>
    public const string FILE_NAME = "videos.json";

    public VideoItem[] items = [];

    public bool IsValidBackground(int backgroundId) => backgroundId >= 0 && backgroundId < items.Length;

    /// <summary>
    /// Reads the database from the content folder; an unreadable file is logged and gives an empty
    /// database, so backgrounds simply stay as they are.
    /// </summary>
    public static VideoDatabase Load(string? path = null)
    {
        path ??= Content.Path(FILE_NAME);
        try
        {
            return VideoDatabaseFile.Build(JsonContent.Load<VideoDatabaseFile>(path), Path.GetFileName(path));
        }
        catch (ContentException exception)
        {
            Debug.LogError(exception.Message);
            return new VideoDatabase();
        }
    }
}
