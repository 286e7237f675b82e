/*
 * Pins down when the video contract announces preparation and completion, and what it reports in
 * between. The constructor loads the catalogue, builds a looping surface and counts both events
 * from the contract behind it. Tests set Clip, call Prepare or Play, and step the world at 0.05 s
 * a frame. Decoding stays off worker threads, so a fixed number of frames gives the same result
 * each time.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Tests.Video;
using Quorvel.Engine.Video;
using Quorvel.Game.Video;

namespace Quorvel.Game.Tests.Video;

/// <summary>The playback contract every screen uses, over the real engine player and fake decoders.</summary>
public sealed class VideoContractTests : IDisposable
{
    private readonly VideoWorld world = new(decodeOnWorker: false, "bg_a.webp", "bg_b.webp", "intro.webp");
    private readonly EngineVideoContract contract;
    private int prepared;
    private int completed;

    public VideoContractTests()
    {
        VideoResourceManager.Instance.LoadAllVideoClip();
        var surface = new GameObject("surface").AddComponent(new VideoPlayerController { settings = new VideoSettings { loop = true } });
        // The cast gives the tests members such as CurrentClipName and SetToFirstFrame on the
        // engine-backed type.
        contract = (EngineVideoContract)surface.VideoPlayer;
        contract.onPrepareCompleted.AddListener(() => prepared++);
        contract.OnVideoCompleted.AddListener(() => completed++);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Clip_changed_during_preparation_is_prepared_next_and_announced_once_for_it()
    {
        contract.Clip = "bg_a";
        contract.Prepare();
        contract.Clip = "bg_b";
        contract.Clip = "intro"; // only the last change waits

        world.Host.Step(5);

        Assert.Equal("intro", contract.CurrentClipName);
        Assert.True(contract.IsPrepared);
        Assert.Equal(1, prepared);
        Assert.Equal(2, world.Decoders.Created.Count); // bg_a, then intro; bg_b was never opened
    }

    [Fact]
    public void Stop_during_preparation_lets_it_finish_then_stops_and_announces_nothing()
    {
        contract.Clip = "bg_a";
        contract.Prepare();
        // Stop comes before any frame has run, so preparation is still pending; the prepared event
        // must not fire for a clip nobody wants any more.
        contract.Stop();
        world.Host.Step(5);

        Assert.Equal(0, prepared);
        Assert.False(contract.IsPrepared);
        Assert.False(contract.IsPlaying);
        Assert.Null(contract.CurrentClipName);
    }

    [Fact]
    public void Preparing_what_is_prepared_announces_at_once()
    {
        contract.Clip = "bg_a";
        contract.Prepare();
        world.Host.Step();
        Assert.Equal(1, prepared);

        contract.Prepare();
        // No frame is stepped after the second Prepare, so the event must fire inside the call
        // itself.
        Assert.Equal(2, prepared);
    }

    [Fact]
    public void Looping_clip_completes_once_per_play()
    {
        contract.Clip = "bg_a";
        contract.Play();
        // 65 frames of 0.05 s are 3.25 s, so the clip wraps at 1, 2 and 3 s, yet only the first
        // wrap counts as completion.
        world.Host.Step(65); // three loop points of a one-second clip

        Assert.Equal(1, completed);
        // A new Play arms completion again; 21 frames are 1.05 s, just past one loop point.
        contract.Play();
        world.Host.Step(21);
        Assert.Equal(2, completed);
    }

    [Fact]
    public void First_frame_still_shows_frame_twenty_and_stops()
    {
        // The default fake clip has only ten frames, too few to reach the still frame, so this
        // clip gets a stream of its own.
        world.Decoders.For("intro", () => new FakeVideoDecoder(VideoStreamInfo.Constant(4, 2, 50, 25)));
        contract.Clip = "intro";
        contract.SetToFirstFrame();
        world.Host.Step(3);

        Assert.False(contract.IsPlaying);
        Assert.NotNull(contract.Texture);
        // The decoder's record holds the still frame alone, so no earlier frame was decoded on the
        // way to it.
        Assert.Equal([EngineVideoContract.STILL_FRAME], world.Decoders.Created[0].Decoded);
    }

    [Fact]
    public void Clip_the_catalogue_lacks_prepares_to_nothing()
    {
        contract.Clip = "bg_unknown";
        contract.Prepare();
        world.Host.Step(2);

        // Preparation is announced even without a clip, so a screen waiting for the event is not
        // left hanging.
        Assert.Equal(1, prepared);
        Assert.Null(contract.Texture);
        // NaN means there is no position to report. Callers need IsNaN, since comparing NaN with
        // == is false even against itself.
        Assert.True(float.IsNaN(contract.GetNormalizedTime()));
    }

    [Fact]
    public void Time_and_normalized_time_follow_playback()
    {
        contract.Clip = "bg_a";
        contract.Play();
        // One frame goes to preparation and the other ten advance 10 × 0.05 s; on a one-second
        // clip, time and normalized time are then both 0.5.
        world.Host.Step(11); // 0.5 s after the prepared frame

        Assert.Equal(0.5f, contract.GetCurrentTime(), 3);
        Assert.Equal(0.5f, contract.GetNormalizedTime(), 3);
        contract.SetCurrentTime(0.2f);
        // Read without stepping a frame: a seek shows in the reported time at once.
        Assert.Equal(0.2f, contract.GetCurrentTime(), 3);
    }
}
