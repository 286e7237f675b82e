/*
 * Runs a decoder on the calling thread: the first Poll opens it, and each TakeNewest decodes at
 * most one frame into a reused buffer. Exceptions from opening or decoding become the Failed
 * state, which the player checks after its next Poll.
 */
namespace Quorvel.Engine.Video;

/// <summary>
/// Decodes on the main thread, one frame when it falls due. For decoders that cost next to nothing
/// (the null decoder of headless runs and tests), where a thread would only add nondeterminism.
/// </summary>
internal sealed class InlineFrameSource(IVideoDecoder decoder, long startSequence, bool looping) : IFrameSource
{
    private VideoStreamInfo? info;
    private DecodedFrame? held;
    private long nextSequence = startSequence;

    public FrameSourceState State { get; private set; } = FrameSourceState.Preparing;

    public VideoStreamInfo? Info => info;

    public string? Failure { get; private set; }

    public bool Looping { get; set; } = looping;

    public void Poll()
    {
        if (State != FrameSourceState.Preparing)
        {
            return;
        }
        try
        {
            info = decoder.Open();
            State = FrameSourceState.Ready;
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    public DecodedFrame? TakeNewest(long dueSequence)
    {
        // A due sequence below nextSequence yields nothing; Restart lowers that mark so a backward
        // seek can decode again.
        if (info is null || State != FrameSourceState.Ready || dueSequence < nextSequence)
        {
            return null;
        }
        if (!Looping)
        {
            dueSequence = Math.Min(dueSequence, info.FrameCount - 1);
        }
        // The previous frame's buffer is overwritten, so the caller must finish uploading before
        // it asks again.
        var pixels = held?.Pixels ?? new byte[info.FrameBytes];
        try
        {
            // Skipped sequences are not decoded: with 100 frames and nextSequence 223, due 225
            // decodes only index 25.
            decoder.DecodeFrame((int)(dueSequence % info.FrameCount), pixels);
        }
        catch (Exception exception)
        {
            Fail(exception);
            return null;
        }
        nextSequence = dueSequence + 1;
        held = new DecodedFrame(dueSequence, pixels);
        return held;
    }

    public void Release(DecodedFrame frame)
    {
    }

    public void Restart(long sequence) => nextSequence = sequence;

    public void Dispose() => decoder.Dispose();

    private void Fail(Exception exception)
    {
        Failure = exception is VideoDecodeException ? exception.Message : $"{exception.GetType().Name}: {exception.Message}";
        State = FrameSourceState.Failed;
    }
}
