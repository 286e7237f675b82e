namespace Quorvel.Engine.Video;

/// <summary>
/// Turns one clip into RGBA frames. A decoder is used by one thread at a time (the player's decode
/// worker, or the main thread for inline decoders) and disposed by that same thread.
/// </summary>
public interface IVideoDecoder : IDisposable
{
    /// <summary>Reads the clip's header. Throws <see cref="VideoDecodeException"/> (or any exception) when the clip is unusable.</summary>
    VideoStreamInfo Open();

    /// <summary>
    /// Writes frame <paramref name="frameIndex"/> as straight-alpha RGBA rows into <paramref name="rgba"/>
    /// (<see cref="VideoStreamInfo.FrameBytes"/> long). Frames are usually asked for in order, wrapping
    /// to 0 at a loop; any other order is a seek and may cost more.
    /// </summary>
    void DecodeFrame(int frameIndex, Span<byte> rgba);
}
