/*
 * Drives playback: Advance finishes preparation, polls the source, moves the clock, presents the
 * due frame and then raises loop events. Position derives from clock, which keeps growing across
 * loops, so DueSequence yields numbers that rise past the frame count. Seeks made before the clip
 * is ready wait in pendingTime or pendingFrame. A source that fails is replaced by a still, so the
 * same path goes on without a decoder.
 */
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Video;

public sealed partial class VideoPlayer
{
    private IFrameSource? source;
    private bool preparing;
    private bool playWhenPrepared;
    private double clock;
    private double? pendingTime;
    private int? pendingFrame;
    /// <summary>
    /// Sequence last uploaded; -1 makes the next due frame count as new.
    /// </summary>
    private long shownSequence = -1;
    private long loopsReported;

    private VideoStreamInfo? Stream => IsPrepared ? source?.Info : null;

    /// <summary>Moves playback on by <paramref name="deltaTime"/> seconds and puts the due frame on the texture.</summary>
    internal void Advance(double deltaTime)
    {
        // The frame that finishes preparing shows the starting frame; time runs from the next one.
        var justPrepared = preparing;
        if (preparing && !TryFinishPreparing())
        {
            return;
        }
        if (source is null)
        {
            return;
        }
        source.Poll();
        if (source.State == FrameSourceState.Failed)
        {
            FallBackToPoster();
        }
        // Read after the fallback, which swaps in a source with its own length and size.
        var stream = source.Info!;
        if (IsPlaying && !justPrepared)
        {
            clock += deltaTime;
        }
        Present(DueSequence(stream), stream);
        // An onFrameReady handler may have called Stop, which clears the source and rewinds the
        // clock.
        if (IsPlaying && source is not null)
        {
            RaiseLoopPoints(stream);
        }
    }

    private bool TryFinishPreparing()
    {
        // Without a clip there is no source, yet preparation still completes and raises its event.
        if (source is not null)
        {
            source.Poll();
            if (source.State == FrameSourceState.Failed)
            {
                FallBackToPoster();
            }
            if (source.State != FrameSourceState.Ready)
            {
                return false;
            }
        }
        preparing = false;
        IsPrepared = true;
        if (source?.Info is { } stream)
        {
            ApplyPendingSeek(stream);
        }
        if (playWhenPrepared)
        {
            playWhenPrepared = false;
            IsPlaying = true;
        }
        // Raised once the state is settled, so a handler may seek, play or stop. The result is
        // then checked again, because Stop clears both source and IsPrepared.
        onPrepareCompleted.Invoke();
        return source is not null && IsPrepared;
    }

    private void ApplyPendingSeek(VideoStreamInfo stream)
    {
        if (pendingFrame is { } frame)
        {
            // A frame requested before Prepare was already given to the source as its start by
            // OpenSource.
            clock = stream.FrameStart(frame);
        }
        else if (pendingTime is { } time)
        {
            clock = Math.Min(time, stream.Length);
            source!.Restart(DueSequence(stream));
        }
        pendingFrame = null;
        pendingTime = null;
    }

    /// <summary>
    /// Before the clip is ready the request is only stored, and it clears the other pending kind,
    /// so the last seek wins.
    /// </summary>
    private void Seek(double time)
    {
        if (Stream is not { } stream)
        {
            pendingTime = time;
            pendingFrame = null;
            return;
        }
        clock = Math.Min(time, stream.Length);
        loopsReported = 0;
        // The clock must be set first, because DueSequence reads it.
        source!.Restart(DueSequence(stream));
    }

    private void SeekFrame(int frame)
    {
        if (Stream is not { } stream)
        {
            pendingFrame = frame;
            pendingTime = null;
            return;
        }
        Seek(stream.FrameStart(frame));
    }

    private long DueSequence(VideoStreamInfo stream)
    {
        if (!looping)
        {
            return stream.FrameAt(clock);
        }
        var passes = (long)Math.Floor(clock / stream.Length);
        // For a 4-second clip of 100 frames at clock 9, two passes are complete, giving 200 plus
        // the frame at second 1.
        return passes * stream.FrameCount + stream.FrameAt(clock - passes * stream.Length);
    }

    private double PositionInPass(VideoStreamInfo stream) =>
        looping ? clock - Math.Floor(clock / stream.Length) * stream.Length : Math.Min(clock, stream.Length);

    private void Present(long due, VideoStreamInfo stream)
    {
        var frames = source;
        // Nothing is uploaded while the same frame stays due or the source has no newer one; the
        // texture keeps its picture.
        if (due == shownSequence || frames?.TakeNewest(due) is not { } frame)
        {
            return;
        }
        try
        {
            Upload(frame.Pixels, stream.Width, stream.Height);
            shownSequence = frame.Sequence;
        }
        finally
        {
            // Runs even when the upload throws, so the source gets its frame back.
            frames.Release(frame);
        }
        if (SendFrameReadyEvents)
        {
            onFrameReady.Invoke(frame.Sequence % stream.FrameCount);
        }
    }

    private void RaiseLoopPoints(VideoStreamInfo stream)
    {
        if (looping)
        {
            var passes = (long)Math.Floor(clock / stream.Length);
            // A long step across several wraps raises the event once: moving from pass 0 to pass 3
            // records 3 and invokes a single time.
            if (passes > loopsReported)
            {
                loopsReported = passes;
                onLoopPointReached.Invoke();
            }
            return;
        }
        if (clock >= stream.Length)
        {
            // Holding the clock at the end lets Play recognise a finished clip and rewind it.
            clock = stream.Length;
            IsPlaying = false;
            onLoopPointReached.Invoke();
        }
    }

    private void Upload(byte[] rgba, int width, int height)
    {
        var renderer = Graphics.Renderer;
        // A texture is reused while the size matches; a different size needs a new one.
        if (Texture is not null && (Texture.Width != width || Texture.Height != height))
        {
            renderer.DestroyTexture(Texture);
            Texture = null;
        }
        Texture ??= renderer.CreateTexture(width, height);
        renderer.UpdateTexture(Texture, rgba);
    }

    private IFrameSource OpenSource(VideoClip opened)
    {
        var factory = DecoderFactory;
        if (factory is null)
        {
            return StillFor(opened, "no video decoder is installed");
        }
        IVideoDecoder decoder;
        try
        {
            decoder = factory.Create(opened);
        }
        catch (Exception exception)
        {
            // A failed creation still returns a source that is ready at once, so Prepare completes
            // as usual.
            return StillFor(opened, exception.Message);
        }
        var start = pendingFrame ?? 0;
        return factory.DecodeOnWorkerThread
            ? new WorkerFrameSource(decoder, opened.Name, start, looping, RING_CAPACITY)
            : new InlineFrameSource(decoder, start, looping);
    }

    private void FallBackToPoster()
    {
        var failed = source!;
        failed.Dispose();
        var reason = failed.Failure ?? "unknown error";
        // A clip that broke mid-way keeps its last good frame; one that never showed anything gets its poster.
        if (shownSequence >= 0)
        {
            VideoFailureLog.ReportOnce(clip!, reason);
            source = new StillFrameSource(null, reason);
        }
        else
        {
            source = StillFor(clip!, reason);
        }
        // Sequence 0 of the replacement must count as new, and its one-second stream starts from
        // the beginning.
        shownSequence = -1;
        clock = 0;
        loopsReported = 0;
    }

    private StillFrameSource StillFor(VideoClip failedClip, string reason)
    {
        VideoFailureLog.ReportOnce(failedClip, reason);
        if (failedClip.PosterPath is not { } posterPath)
        {
            return new StillFrameSource(null, reason);
        }
        if (DecoderFactory is { } factory)
        {
            return new StillFrameSource(DecodePoster(factory, posterPath), reason);
        }
        // Without a decoder the renderer may still read the poster itself.
        if (Graphics.Renderer.LoadTexture(posterPath) is { } texture)
        {
            // The old texture is destroyed before its reference is replaced. The still returned
            // below carries no poster, so it uploads nothing over the loaded picture.
            ReleaseTexture();
            Texture = texture;
        }
        return new StillFrameSource(null, reason);
    }

    private static VideoStill? DecodePoster(IVideoDecoderFactory factory, string path)
    {
        try
        {
            return factory.DecodeStill(path);
        }
        catch (Exception exception)
        {
            Core.Debug.LogWarning($"Poster \"{path}\" cannot be read: {exception.Message}");
            // A poster that cannot be read leaves a still without pixels, and playback timing goes
            // on.
            return null;
        }
    }
}
