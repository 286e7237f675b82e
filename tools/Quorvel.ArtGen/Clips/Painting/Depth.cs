using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>
/// Planes of a scene at their distance from the eye. A slow sway of the eye, one whole cycle per loop,
/// moves near planes further than far ones, so the depth reads without a seam at the loop point; each
/// plane is drawn a little enlarged, so its edges never come into view.
/// </summary>
internal static class Depth
{
    /// <summary>How far the nearest plane sways, in widths of the frame.</summary>
    private const float REACH = 0.009f;

    /// <summary>Draws <paramref name="draw"/> as a plane at <paramref name="nearness"/> (0 = the sky, 1 = the foreground).</summary>
    public static void Plane(SKCanvas canvas, int width, int height, float phase, float nearness, Action draw)
    {
        var reach = width * REACH * nearness;
        canvas.Save();
        canvas.Translate(Loop.Wave(phase, 1) * reach, Loop.Wave(phase, 1, 0.25f) * reach * 0.2f);
        var scale = 1f + 2.4f * reach / width;
        canvas.Scale(scale, scale, width / 2f, height / 2f);
        draw();
        canvas.Restore();
    }

    /// <summary>Dark shapes close to the eye, soft with nearness: the frame the scene is seen through.</summary>
    public static SKPaint Near(SKColor color, int width) => Shade.Soft(color, width * 0.0035f);
}
