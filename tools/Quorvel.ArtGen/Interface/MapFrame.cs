/*
 * Frames a map by stroking two nested rectangles and then filling a diamond over each corner, all
 * in fixed pixel insets from the given size.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Interface;

/// <summary>The gilt double rule round the map with a small diamond at each corner.</summary>
internal static class MapFrame
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        using var outer = new SKPaint { Color = Palette.Gold.WithAlpha(150), Style = SKPaintStyle.Stroke, StrokeWidth = 3, IsAntialias = true };
        using var inner = new SKPaint { Color = Palette.Gold.WithAlpha(80), Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, IsAntialias = true };
        // The insets are 18 and 28, doubled in the sizes to keep both sides even, so width and
        // height must exceed 56.
        canvas.DrawRect(18, 18, width - 36, height - 36, outer);
        canvas.DrawRect(28, 28, width - 56, height - 56, inner);
        using var diamond = new SKPaint { Color = Palette.Gold, IsAntialias = true };
        // 23 is midway between the two rules, and a reach of 12 spans 11 to 35, so each diamond
        // covers both corners.
        foreach (var (x, y) in new[] { (23f, 23f), (width - 23f, 23f), (23f, height - 23f), (width - 23f, height - 23f) })
        {
            using var path = new SKPath();
            path.MoveTo(x, y - 12);
            path.LineTo(x + 12, y);
            path.LineTo(x, y + 12);
            path.LineTo(x - 12, y);
            path.Close();
            canvas.DrawPath(path, diamond);
        }
    }
}
