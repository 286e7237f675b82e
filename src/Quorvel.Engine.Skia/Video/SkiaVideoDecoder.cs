using System.Runtime.InteropServices;
using Quorvel.Engine.Video;
using SkiaSharp;

namespace Quorvel.Engine.Skia.Video;

/// <summary>
/// Decodes animated WebP (or GIF) clips with Skia's codec. Frames after the first are usually deltas
/// over the previous picture, so the decoder keeps its own canvas of the last frame and lets the
/// codec draw only the change; a seek decodes from the frame the target depends on.
/// </summary>
public sealed class SkiaVideoDecoder(string path) : IVideoDecoder
{
    private SKCodec? codec;
    private SKCodecFrameInfo[] frames = [];
    private SKImageInfo canvasInfo;
    private IntPtr canvas;
    private int canvasFrame = -1;

    public VideoStreamInfo Open()
    {
        if (!File.Exists(path))
        {
            throw new VideoDecodeException($"the file {path} does not exist");
        }
        codec = SKCodec.Create(path, out var result)
            ?? throw new VideoDecodeException($"the file is not a picture Skia can read ({result})");
        var size = codec.Info;
        frames = codec.FrameInfo;
        var durations = frames.Length == 0
            ? [1.0]
            : frames.Select(frame => frame.Duration > 0 ? frame.Duration / 1000.0 : 0.1).ToArray();
        canvasInfo = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        canvas = Marshal.AllocHGlobal(canvasInfo.BytesSize);
        return new VideoStreamInfo(size.Width, size.Height, durations);
    }

    public void DecodeFrame(int frameIndex, Span<byte> rgba)
    {
        var decoder = codec ?? throw new InvalidOperationException("Open the decoder first.");
        if (frameIndex != canvasFrame)
        {
            DrawOnCanvas(decoder, frameIndex);
        }
        unsafe
        {
            new ReadOnlySpan<byte>((void*)canvas, canvasInfo.BytesSize).CopyTo(rgba);
        }
    }

    public void Dispose()
    {
        codec?.Dispose();
        codec = null;
        if (canvas != IntPtr.Zero)
        {
            Marshal.FreeHGlobal(canvas);
            canvas = IntPtr.Zero;
        }
    }

    private void DrawOnCanvas(SKCodec decoder, int frameIndex)
    {
        var options = frames.Length == 0 ? new SKCodecOptions() : new SKCodecOptions(frameIndex, PriorFrameFor(frameIndex));
        var result = decoder.GetPixels(canvasInfo, canvas, options);
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
        {
            canvasFrame = -1;
            throw new VideoDecodeException($"frame {frameIndex} does not decode ({result})");
        }
        canvasFrame = frameIndex;
    }

    /// <summary>
    /// The frame already on the canvas that <paramref name="frameIndex"/> can be drawn over, or -1 to
    /// let the codec rebuild the frames it depends on itself.
    /// </summary>
    private int PriorFrameFor(int frameIndex)
    {
        var required = frames[frameIndex].RequiredFrame;
        if (required < 0 || canvasFrame < required || canvasFrame >= frameIndex)
        {
            return -1;
        }
        return frames[canvasFrame].DisposalMethod == SKCodecAnimationDisposalMethod.RestorePrevious ? -1 : canvasFrame;
    }
}
