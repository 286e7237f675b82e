/*
 * Plays clips through VideoPlayer with fake decoders that run on the calling thread, so each host
 * step has an exact result. The constructor installs the fake factory in the static
 * VideoPlayer.DecoderFactory, and Dispose clears it before the host goes. Tests create players
 * with NewPlayer, step the host, and check the player, the indices the decoder recorded, and the
 * renderer's live textures. The first step after Play prepares the clip and shows its first frame
 * at time 0, so n steps advance playback by n - 1 steps of 0.05 s.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Video;

namespace Quorvel.Engine.Tests.Video;

/// <summary>Playback rules of the player, decoded inline so every frame index is exact.</summary>
public sealed class VideoPlayerTests : IDisposable
{
    // Ten frames at ten a second: one second a pass; the host steps a twentieth of a second.
    private readonly FakeVideoDecoderFactory decoders = new(onWorkerThread: false, VideoStreamInfo.Constant(4, 2, 10, 10));
    private readonly HeadlessHost host = new(fixedDelta: 0.05f);

    public VideoPlayerTests() => VideoPlayer.DecoderFactory = decoders;

    public void Dispose()
    {
        VideoPlayer.DecoderFactory = null;
        host.Dispose();
    }

    [Fact]
    public void Preparation_completes_on_a_later_frame_and_at_once_when_already_prepared()
    {
        var player = NewPlayer("street");
        var completed = 0;
        player.onPrepareCompleted.AddListener(() => completed++);

        player.Prepare();
        // Prepare does not raise the event inside the call the first time, so a listener added
        // just after it would still be told.
        Assert.Equal(0, completed);
        host.Step();
        Assert.True(player.IsPrepared);
        Assert.False(player.IsPlaying);
        Assert.Equal(1, completed);
        Assert.Equal(1.0, player.Length, 6);

        player.Prepare();
        // No step lies between the second call and this check: a prepared player raises the event
        // before Prepare returns.
        Assert.Equal(2, completed);
    }

    [Fact]
    public void Looping_clip_wraps_to_its_first_frame_and_reaches_the_loop_point_at_every_wrap()
    {
        var player = NewPlayer("street", loop: true);
        var loopPoints = 0;
        player.onLoopPointReached.AddListener(() => loopPoints++);
        player.Play();
        host.Step();
        Assert.Equal(0, player.Frame);

        // 19 * 0.05 = 0.95 s at ten frames a second gives index 9, the last one, just before the
        // wrap.
        host.Step(19); // 0.95 s
        Assert.Equal(9, player.Frame);
        Assert.Equal(0, loopPoints);

        host.Step(2); // 1.05 s
        Assert.Equal(0, player.Frame);
        Assert.Equal(1, loopPoints);
        // The time past the end is carried over, not dropped: 1.05 - 1.0 = 0.05 s into the second
        // pass.
        Assert.Equal(0.05, player.Time, 3);
        Assert.True(player.IsPlaying);

        host.Step(20); // 2.05 s
        Assert.Equal(2, loopPoints);
    }

    [Fact]
    public void Clip_that_does_not_loop_holds_its_last_frame_and_stops()
    {
        var player = NewPlayer("intro");
        var loopPoints = 0;
        player.onLoopPointReached.AddListener(() => loopPoints++);
        player.Play();
        // 30 steps run well past the one-second clip, yet the time stays at its length and the
        // loop point is reported once.
        host.Step(30);

        Assert.False(player.IsPlaying);
        Assert.Equal(9, player.Frame);
        Assert.Equal(1, loopPoints);
        Assert.Equal(1.0, player.Time, 6);
        Assert.NotNull(player.Texture);

        player.Play(); // from the end, playing again starts over
        host.Step();
        Assert.True(player.IsPlaying);
        Assert.Equal(0, player.Frame);
    }

    [Fact]
    public void Seeking_to_zero_shows_the_first_frame_again()
    {
        var player = NewPlayer("street", loop: true);
        player.Play();
        host.Step(15);
        // 15 steps advance by 14 * 0.05 = 0.7 s, which is frame 7.
        Assert.Equal(7, player.Frame);

        player.Time = 0;
        host.Step();
        Assert.Equal(0, player.Frame);
    }

    [Fact]
    public void Frame_chosen_before_play_is_the_first_one_shown_and_reported()
    {
        var player = NewPlayer("street");
        var ready = new List<long>();
        player.onFrameReady.AddListener(ready.Add);
        player.SendFrameReadyEvents = true;
        // Set before the clip is prepared, so the player has to remember the choice until it can
        // decode.
        player.Frame = 5;
        player.Play();
        host.Step();

        Assert.Equal([5L], ready);
        // The first index decoded is 5, so frame 0 is not decoded and then thrown away.
        Assert.Equal(5, decoders.Created[0].Decoded[0]);
    }

    [Fact]
    public void Frames_that_fall_due_together_are_skipped_not_decoded_late()
    {
        // Forty frames a second against twenty steps a second: every other frame is never decoded.
        decoders.For("fast", () => new FakeVideoDecoder(VideoStreamInfo.Constant(4, 2, 40, 40)));
        var player = NewPlayer("fast");
        player.Play();
        host.Step(4);

        // The four steps fall at 0, 0.05, 0.1 and 0.15 s, and 40 frames a second turns those into
        // 0, 2, 4 and 6.
        Assert.Equal([0, 2, 4, 6], decoders.Created[0].Decoded);
    }

    [Fact]
    public void Stopping_keeps_the_picture_until_it_is_released()
    {
        var player = NewPlayer("street");
        player.Play();
        host.Step(3);
        // Stop gives up the preparation and the position but not the texture, which the player
        // owns until ReleaseTexture destroys it.
        player.Stop();

        Assert.False(player.IsPrepared);
        Assert.Equal(0, player.Time);
        Assert.NotNull(player.Texture);
        Assert.Equal(1, host.Renderer.LiveTextureCount);

        player.ReleaseTexture();
        Assert.Null(player.Texture);
        Assert.Equal(0, host.Renderer.LiveTextureCount);
    }

    [Theory]
    [InlineData("open fails")]
    [InlineData("no decoder")]
    public void Clip_that_cannot_be_decoded_shows_its_poster_and_says_why_once(string fault)
    {
        // The single warning holds across players, so each case takes a new name and cannot be
        // silenced by a clip that was warned about earlier.
        var clipName = "broken-" + Guid.NewGuid().ToString("N");
        decoders.For(clipName, () => new FakeVideoDecoder(decoders.DefaultStream) { OpenFailure = "not a video" });
        decoders.Poster = new VideoStill(8, 6, new byte[8 * 6 * 4]);
        var posterFile = Path.GetTempFileName();
        // With no factory the fake's Poster is out of reach, so the picture has to come from the
        // poster path, which here names an empty temporary file.
        VideoPlayer.DecoderFactory = fault == "no decoder" ? null : decoders;
        var prepared = 0;

        // Two players try the same clip: each must complete its preparation, but only the first
        // may log.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var player = NewPlayer(clipName, loop: true, posterFile);
            player.onPrepareCompleted.AddListener(() => prepared++);
            player.Play();
            host.Step(30);
            // Failure still counts as prepared, so code that waits for the event is not left
            // hanging.
            Assert.True(player.IsPrepared);
            Assert.NotNull(player.Failure);
            Assert.NotNull(player.Texture); // the poster, decoded or read by the renderer
        }

        Assert.Equal(2, prepared);
        Assert.Single(host.Log.Messages(LogLevel.Warning), line => line.Contains(clipName, StringComparison.Ordinal));
        File.Delete(posterFile);
    }

    [Fact]
    public void Frame_that_fails_midway_keeps_the_last_good_picture_and_playback_goes_on()
    {
        var clipName = "damaged-" + Guid.NewGuid().ToString("N");
        decoders.For(clipName, () => new FakeVideoDecoder(decoders.DefaultStream) { FailAtFrame = 3 });
        var player = NewPlayer(clipName, loop: true);
        player.Play();
        // Six steps reach 5 * 0.05 = 0.25 s, frame 2, so the texture count is taken just before
        // the damaged frame falls due.
        host.Step(6);
        var texturesBefore = host.Renderer.LiveTextureCount;

        // 60 steps are three more seconds, or three passes over the damaged frame, which gives a
        // repeated warning or a leaked texture time to appear.
        host.Step(60);

        // The fake throws before it records, so 3 is missing; the list also shows that this
        // decoder decoded nothing more after the failure, though playback went on.
        Assert.Equal([0, 1, 2], decoders.Created[0].Decoded);
        Assert.Contains("frame 3 is damaged", player.Failure);
        Assert.NotNull(player.Texture);
        Assert.Equal(texturesBefore, host.Renderer.LiveTextureCount);
        Assert.True(player.IsPlaying);
        Assert.Single(host.Log.Messages(LogLevel.Warning), line => line.Contains(clipName, StringComparison.Ordinal));
    }

    [Fact]
    public void Player_without_clip_completes_preparation_and_draws_nothing()
    {
        var player = new GameObject("video").AddComponent<VideoPlayer>();
        var prepared = 0;
        player.onPrepareCompleted.AddListener(() => prepared++);
        // Play alone starts the preparation, and with no clip to open it still completes, once.
        player.Play();
        host.Step(3);

        Assert.Equal(1, prepared);
        Assert.Null(player.Texture);
        Assert.Equal(0, player.Length);
    }

    private static VideoPlayer NewPlayer(string clipName, bool loop = false, string? poster = null)
    {
        var player = new GameObject("video " + clipName).AddComponent<VideoPlayer>();
        // The fake factory looks decoders up by clip name and nothing opens the path, so it need
        // not exist. The poster is the only file that may be read.
        player.Clip = new VideoClip(clipName, "/clips/" + clipName + ".webp", poster);
        player.IsLooping = loop;
        return player;
    }
}
