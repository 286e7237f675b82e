namespace Quorvel.Engine.Video;

/// <summary>
/// One decoded picture waiting for upload. <see cref="Sequence"/> counts frames in play order across
/// loops (frame index = sequence modulo frame count), so "newer" stays well defined after a wrap.
/// </summary>
internal sealed class DecodedFrame(long sequence, byte[] pixels)
{
    public long Sequence { get; } = sequence;

    public byte[] Pixels { get; } = pixels;
}
