namespace Quorvel.Game.Video;

/// <summary>How one video surface plays: by itself when it becomes active, and looping or not.</summary>
public sealed class VideoSettings
{
    public bool playOnAwake;

    public bool loop;
}
