/*
 * Drives a PlayVideo component frame by frame in a headless world and counts its started and
 * completed events. The constructor loads the clips, wires the component to a surface and a
 * picture, and steps one frame. Each frame lasts 0.05 s, so the frame counts in the tests stand
 * for exact clip times.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Video;

namespace Quorvel.Game.Tests.Video;

/// <summary>A one-off clip that a click may skip, over the fake one-second clips.</summary>
public sealed class PlayVideoTests : IDisposable
{
    private readonly VideoWorld world = new(decodeOnWorker: false, "intro.webp");
    private readonly PlayVideo playVideo;
    private readonly GameObject picture = new("picture");
    private int started;
    private int completed;

    public PlayVideoTests()
    {
        // Comes before any play, because the component names its clip only by the address "intro".
        VideoResourceManager.Instance.LoadAllVideoClip();
        var surface = new GameObject("surface").AddComponent<VideoPlayerController>();
        playVideo = new GameObject("intro").AddComponent(new PlayVideo { clipAddress = "intro", videoPlayerController = surface, videoImage = picture });
        playVideo.onVideoStarted.AddListener(() => started++);
        playVideo.onVideoCompleted.AddListener(() => completed++);
        world.Host.Step();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Clip_plays_once_showing_its_picture_and_hides_it_when_it_ends()
    {
        Assert.False(playVideo.GameObject.ActiveSelf);
        playVideo.Play();
        world.Host.Step(5);
        Assert.Equal(1, started);
        Assert.True(picture.ActiveSelf);

        // With the 5 frames before, this makes 30 frames or 1.5 s, past the end of the one-second
        // clip.
        world.Host.Step(25);

        Assert.Equal(1, completed);
        Assert.False(picture.ActiveSelf);
        Assert.False(playVideo.GameObject.ActiveSelf);
        Assert.Null(playVideo.videoPlayerController!.Texture);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Click_skips_the_clip_only_when_it_is_skippable(bool skippable, int completedByClick)
    {
        playVideo.isSkippable = skippable;
        playVideo.Play();
        world.Host.Step(5);

        world.Host.Input.SetMouseButton(MouseButton.Left, true);
        // By now 7 frames or 0.35 s have passed, so a completion counted here comes from the click
        // and not from the clip's end.
        world.Host.Step(2);
        world.Host.Input.SetMouseButton(MouseButton.Left, false);

        Assert.Equal(completedByClick, completed);
        world.Host.Step(25);
        Assert.Equal(1, completed); // an unskippable clip still ends at its end, once
    }
}
