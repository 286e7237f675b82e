/*
 * Creates a Skia decoder per clip, which reads nothing until Open is called, and decodes single
 * pictures to RGBA bytes, answering null when that fails.
 */
using Quorvel.Engine.Video;
using SkiaSharp;

namespace Quorvel.Engine.Skia.Video;

/// <summary>The desktop's decoders: Skia on a worker thread for clips, Skia for poster stills.</summary>
public sealed class SkiaVideoDecoderFactory : IVideoDecoderFactory
{
    public bool DecodeOnWorkerThread => true;

    public IVideoDecoder Create(VideoClip clip) => new SkiaVideoDecoder(clip.Path);

    public VideoStill? DecodeStill(string path)
    {
        using var bitmap = SKBitmap.Decode(path);
        if (bitmap is null)
        {
            return null;
        }
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var converted = new SKBitmap(info);
        if (!bitmap.CopyTo(converted, SKColorType.Rgba8888))
        {
            return null;
        }
        // The span points into the bitmap's own memory, which is freed on return, so the pixels
        // are copied out.
        return new VideoStill(info.Width, info.Height, converted.GetPixelSpan().ToArray());
    }
}
