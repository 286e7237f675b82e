namespace Quorvel.Engine.Video;

/// <summary>Where a player gets decoded frames from: a worker-thread ring, the main thread, or a still.</summary>
internal interface IFrameSource : IDisposable
{
    FrameSourceState State { get; }

    /// <summary>Set once the source is ready.</summary>
    VideoStreamInfo? Info { get; }

    /// <summary>Why the source failed, once it has.</summary>
    string? Failure { get; }

    /// <summary>Whether frames past the last one wrap to the first.</summary>
    bool Looping { get; set; }

    /// <summary>Main-thread hook, called once a frame before <see cref="TakeNewest"/>.</summary>
    void Poll();

    /// <summary>
    /// The newest decoded frame whose sequence is at most <paramref name="dueSequence"/>; older ones are
    /// dropped (late frames are skipped, never shown late). Null when nothing new is due. Give the frame
    /// back with <see cref="Release"/> after uploading it.
    /// </summary>
    DecodedFrame? TakeNewest(long dueSequence);

    void Release(DecodedFrame frame);

    /// <summary>Discards what was decoded ahead and goes on from <paramref name="sequence"/> (a seek).</summary>
    void Restart(long sequence);
}
