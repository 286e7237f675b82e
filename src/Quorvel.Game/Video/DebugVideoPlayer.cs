using Quorvel.Engine.Core;

namespace Quorvel.Game.Video;

/// <summary>A test piece: plays the clip named <see cref="videoClip"/> on its object's video surface when it starts.</summary>
public sealed class DebugVideoPlayer : Component
{
    public string videoClip = "";

    protected override void Start()
    {
        if (GetComponent<VideoPlayerController>() is { } surface)
        {
            surface.VideoPlayer.Clip = videoClip;
            surface.VideoPlayer.Play();
        }
    }
}
