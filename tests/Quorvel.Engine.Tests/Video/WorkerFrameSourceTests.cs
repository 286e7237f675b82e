/*
 * Tests how WorkerFrameSource decodes ahead on its own thread, hands frames over, restarts, fails
 * and shuts down. A fake decoder records the frame numbers it was asked for, and the tests compare
 * that record with what TakeNewest returns. Since the worker runs beside the test, results are
 * awaited with Eventually before exact values are asserted. Taken frames go back through Release,
 * which gives the worker room to continue.
 */
using Quorvel.Engine.Video;

namespace Quorvel.Engine.Tests.Video;

/// <summary>The decode worker and its ring of frames, driven directly with a fake decoder.</summary>
public sealed class WorkerFrameSourceTests
{
    /// <summary>
    /// Far longer than the rings used here, so it is the capacity and not the clip's end that halts
    /// the worker.
    /// </summary>
    private static readonly VideoStreamInfo hundredFrames = VideoStreamInfo.Constant(4, 2, 100, 25);

    [Fact]
    public void Worker_decodes_ahead_only_as_far_as_the_ring_holds()
    {
        var decoder = new FakeVideoDecoder(hundredFrames);
        using var source = new WorkerFrameSource(decoder, "ring", 0, looping: true, capacity: 4);

        Eventually(() => decoder.Decoded.Count == 4);
        // Gives the worker time to overrun. Without the pause the next check could pass just
        // before a fifth frame was decoded.
        Thread.Sleep(50);
        Assert.Equal([0, 1, 2, 3], decoder.Decoded);
        Assert.Equal(FrameSourceState.Ready, source.State);

        var newest = source.TakeNewest(2);
        Assert.Equal(2, newest?.Sequence);
        Assert.Null(source.TakeNewest(2)); // frames 0 and 1 were dropped, not queued behind it
        source.Release(newest!);
        // Dropping 0 and 1 and releasing 2 frees three of the four places, while frame 3 stays in
        // the ring. The worker therefore adds 4, 5 and 6, which makes 4 + 3 = 7 decodes.
        Eventually(() => decoder.Decoded.Count == 7);
        Assert.Equal(6, decoder.Decoded[^1]);
    }

    [Fact]
    public void Worker_jumps_to_what_playback_needs_and_restart_discards_what_was_decoded_ahead()
    {
        var decoder = new FakeVideoDecoder(hundredFrames);
        using var source = new WorkerFrameSource(decoder, "seek", 0, looping: false, capacity: 2);
        Eventually(() => decoder.Decoded.Count == 2);

        Assert.Equal(1, source.TakeNewest(60)?.Sequence); // the best there is now, and the worker learns 60 is due
        Eventually(() => decoder.Decoded.Contains(60));

        source.Restart(0);
        DecodedFrame? first = null;
        // Null until the worker has decoded frame 0 again. The result is kept inside the condition
        // because taking a frame removes it from the ring, so a second call could not fetch it.
        Eventually(() => (first = source.TakeNewest(0)) is not null);
        Assert.Equal(0, first!.Sequence);
    }

    [Fact]
    public void Clip_that_does_not_loop_stops_decoding_at_its_last_frame()
    {
        var decoder = new FakeVideoDecoder(VideoStreamInfo.Constant(4, 2, 3, 25));
        using var source = new WorkerFrameSource(decoder, "short", 0, looping: false, capacity: 8);
        // Capacity 8 exceeds the clip's three frames, so a full ring cannot be what stops the
        // worker.
        Eventually(() => decoder.Decoded.Count == 3);
        Thread.Sleep(50);

        Assert.Equal([0, 1, 2], decoder.Decoded);
    }

    [Fact]
    public void Failure_to_open_is_reported_with_its_reason()
    {
        var decoder = new FakeVideoDecoder(hundredFrames) { OpenFailure = "header is damaged" };
        using var source = new WorkerFrameSource(decoder, "bad", 0, looping: true, capacity: 2);

        Eventually(() => source.State == FrameSourceState.Failed);
        Assert.Equal("header is damaged", source.Failure);
        // The source is not disposed yet at this point: the worker closes the decoder itself after
        // a failed open.
        Eventually(() => decoder.IsDisposed);
    }

    [Fact]
    public void Disposing_stops_the_worker_without_waiting_and_closes_the_decoder()
    {
        var decoder = new FakeVideoDecoder(hundredFrames).HoldOpen();
        var source = new WorkerFrameSource(decoder, "held", 0, looping: true, capacity: 2);

        source.Dispose(); // returns at once although the worker is stuck opening
        // The decoder is still in use by the blocked worker, so closing it is left to the worker
        // once the open returns.
        Assert.False(decoder.IsDisposed);
        decoder.ReleaseOpen();

        Eventually(() => decoder.IsDisposed);
        Assert.Empty(decoder.Decoded);
    }

    [Fact]
    public void A_finished_clips_frames_are_reused_by_the_next_clip_of_the_same_size()
    {
        var pool = new FrameBufferPool(maxSpares: 4);
        var first = new WorkerFrameSource(new FakeVideoDecoder(hundredFrames), "first", 0, looping: true, capacity: 2, pool);
        Eventually(() => first.State == FrameSourceState.Ready);
        var held = first.TakeNewest(0)!;
        first.Dispose();
        // Of the two buffers one is held by the test, so only the other becomes a spare. Releasing
        // the held one to a disposed source must leave the count at 1.
        Eventually(() => pool.SpareCount == 1); // the frame still held is not handed on
        first.Release(held);
        Assert.Equal(1, pool.SpareCount);

        using var second = new WorkerFrameSource(new FakeVideoDecoder(hundredFrames), "second", 0, looping: true, capacity: 2, pool);
        Eventually(() => second.State == FrameSourceState.Ready);
        // The second source took the one spare for its own ring, which brings the count from 1 to
        // 0.
        Assert.Equal(0, pool.SpareCount);
    }

    /// <summary>
    /// Polls about once a millisecond and fails the test after ten seconds. The condition runs on
    /// the test's thread, possibly many times, and is tried before the deadline is looked at, so
    /// one that already holds passes at once.
    /// </summary>
    internal static void Eventually(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "the worker did not get there within 10 s");
            Thread.Sleep(1);
        }
    }
}
