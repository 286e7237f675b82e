using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>Still water: a darkening body and the broken column of light a lamp or the sky lays on it.</summary>
internal static class Water
{
    public static void Fill(SKCanvas canvas, float width, float top, float bottom, SKColor surface, SKColor deep) =>
        Shade.FillVertical(canvas, new SKRect(0, top, width, bottom), surface, deep);

    /// <summary>
    /// Horizontal glints under a light at <paramref name="x"/>, from the water line down, widening by
    /// <paramref name="widen"/> a row; each row shimmers and slides on its own whole-cycle wave.
    /// </summary>
    public static void Reflect(SKCanvas canvas, float phase, float x, float top, float bottom, SKColor color, float spread, float widen, int rows = 40)
    {
        using var glint = new SKPaint { IsAntialias = true, StrokeWidth = 2f };
        for (var row = 0; row < rows; row++)
        {
            var y = top + 6 + row * (bottom - top) / rows;
            var half = spread + row * widen;
            var shimmer = 0.5f + 0.5f * Loop.Wave(phase, 2 + row % 5, row * 0.37f);
            glint.Color = color.WithAlpha((byte)(color.Alpha * shimmer * (1 - row / (rows * 1.2f))));
            var offset = Loop.Wave(phase, 1 + row % 3, row * 0.21f) * half * 0.5f;
            canvas.DrawLine(x - half + offset, y, x + half + offset, y, glint);
        }
    }
}
