namespace Quorvel.Engine.Video;

/// <summary>
/// What a clip that cannot be decoded plays instead: its poster as a one-second, one-frame clip, so
/// looping, loop points and waits on the clip's end keep working. Without a poster it draws nothing
/// and the picture keeps whatever was shown last.
/// </summary>
internal sealed class StillFrameSource(VideoStill? poster, string failure) : IFrameSource
{
    private bool delivered;

    public FrameSourceState State => FrameSourceState.Ready;

    public VideoStreamInfo? Info { get; } = new(poster?.Width ?? 1, poster?.Height ?? 1, [1.0]);

    public string? Failure => failure;

    public bool Looping { get; set; }

    public void Poll()
    {
    }

    public DecodedFrame? TakeNewest(long dueSequence)
    {
        if (poster is null || delivered)
        {
            return null;
        }
        delivered = true;
        return new DecodedFrame(dueSequence, poster.Rgba);
    }

    public void Release(DecodedFrame frame)
    {
    }

    public void Restart(long sequence)
    {
    }

    public void Dispose()
    {
    }
}
