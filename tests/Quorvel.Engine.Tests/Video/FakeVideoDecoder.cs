using Quorvel.Engine.Video;

namespace Quorvel.Engine.Tests.Video;

/// <summary>
/// A decoder whose timing and faults the test controls: opening can wait for <see cref="ReleaseOpen"/>,
/// opening or one frame can fail, and every decoded index is recorded. Pixels carry the frame index
/// like the null decoder's.
/// </summary>
public sealed class FakeVideoDecoder(VideoStreamInfo stream) : IVideoDecoder
{
    private readonly ManualResetEventSlim openGate = new(initialState: true);
    private readonly List<int> decoded = [];

    public string? OpenFailure { get; init; }

    public int? FailAtFrame { get; init; }

    public bool IsDisposed { get; private set; }

    public IReadOnlyList<int> Decoded
    {
        get
        {
            lock (decoded)
            {
                return [.. decoded];
            }
        }
    }

    /// <summary>Makes <see cref="Open"/> wait until <see cref="ReleaseOpen"/>.</summary>
    public FakeVideoDecoder HoldOpen()
    {
        openGate.Reset();
        return this;
    }

    public void ReleaseOpen() => openGate.Set();

    public VideoStreamInfo Open()
    {
        openGate.Wait(TimeSpan.FromSeconds(10));
        return OpenFailure is null ? stream : throw new VideoDecodeException(OpenFailure);
    }

    public void DecodeFrame(int frameIndex, Span<byte> rgba)
    {
        if (frameIndex == FailAtFrame)
        {
            throw new VideoDecodeException($"frame {frameIndex} is damaged");
        }
        lock (decoded)
        {
            decoded.Add(frameIndex);
        }
        new NullVideoDecoder(stream).DecodeFrame(frameIndex, rgba);
    }

    public void Dispose() => IsDisposed = true;
}
