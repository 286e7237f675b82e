namespace Quorvel.Engine.Video;

/// <summary>
/// A decoder that reads no file: every clip is the same small stream whose pixels carry the frame
/// index (red = index modulo 256, green = index / 256). For headless runs and tests, where the timing
/// of playback matters and the picture does not.
/// </summary>
public sealed class NullVideoDecoder(VideoStreamInfo stream) : IVideoDecoder
{
    public VideoStreamInfo Open() => stream;

    public void DecodeFrame(int frameIndex, Span<byte> rgba)
    {
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            rgba[i] = (byte)(frameIndex & 0xFF);
            rgba[i + 1] = (byte)((frameIndex >> 8) & 0xFF);
            rgba[i + 2] = 0;
            rgba[i + 3] = 0xFF;
        }
    }

    public void Dispose()
    {
    }
}
