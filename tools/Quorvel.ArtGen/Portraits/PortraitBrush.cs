/*
 * Supplies the drawing primitives for portraits: Curve and Oval build paths, Scale and Mix derive
 * tones, and Fill, Strokes, Soft and Line put them on a canvas. Smear is a separate last pass that
 * works on a finished image instead of a canvas. Nothing is stored between calls; the random
 * methods advance the caller's Random, so the order of calls affects the result. Paths returned
 * from here belong to the caller, who disposes them.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Portraits;

/// <summary>
/// The painterly touch shared by every part: shapes lit from the upper left, loose strokes of nearby
/// tones inside a shape, and soft blurred marks for the shades of a face.
/// </summary>
internal static class PortraitBrush
{
    /// <summary>Fills a shape with its colour, lighter towards the upper left and darker below.</summary>
    public static void Fill(SKCanvas canvas, SKPath path, SKColor color, float light = 1.18f, float dark = 0.55f)
    {
        // The gradient follows the shape's own bounds, from the top left corner to 70% across the
        // bottom: for a box of 100 by 100 it ends at (70, 100). The plain colour falls at 45% of
        // the way.
        var bounds = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(bounds.Left, bounds.Top), new SKPoint(bounds.Right * 0.7f + bounds.Left * 0.3f, bounds.Bottom),
            [Scale(color, light), color, Scale(color, dark)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Loose strokes of tones near <paramref name="color"/>, roughly along <paramref name="angle"/> degrees, kept inside the shape.</summary>
    public static void Strokes(SKCanvas canvas, SKPath path, SKColor color, Random random, int count, float angle, float length = 40f, float width = 9f, float variance = 0.25f)
    {
        var bounds = path.Bounds;
        // The clip trims strokes that start inside the bounds but run past the shape, and Restore
        // lifts it again.
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f) };
        for (var i = 0; i < count; i++)
        {
            // Each stroke takes seven random values in a fixed order, so adding or moving one
            // changes the strokes that follow.
            var x = bounds.Left + (float)random.NextDouble() * bounds.Width;
            var y = bounds.Top + (float)random.NextDouble() * bounds.Height;
            // Up to 15 degrees either way: an angle of 100 gives 85 to 115.
            var turn = (angle + (float)(random.NextDouble() - 0.5) * 30f) * MathF.PI / 180f;
            var reach = length * (0.5f + (float)random.NextDouble());
            // A variance of 0.25 gives factors from 0.75 to 1.25; the low alpha below lets
            // overlapping tones blend.
            var tone = Scale(color, 1f - variance + (float)random.NextDouble() * variance * 2f);
            paint.Color = tone.WithAlpha((byte)random.Next(22, 60));
            paint.StrokeWidth = width * (0.5f + (float)random.NextDouble());
            canvas.DrawLine(x, y, x + MathF.Cos(turn) * reach, y + MathF.Sin(turn) * reach, paint);
        }
        canvas.Restore();
    }

    /// <summary>A soft, blurred mark: shadows under the brow, blush, the light on a cheekbone.</summary>
    public static void Soft(SKCanvas canvas, SKPath path, SKColor color, float blur)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) };
        canvas.DrawPath(path, paint);
    }

    public static void SoftOval(SKCanvas canvas, float x, float y, float rx, float ry, SKColor color, float blur)
    {
        using var path = new SKPath();
        path.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry));
        Soft(canvas, path, color, blur);
    }

    /// <summary>
    /// A blur of 0 leaves the filter out and gives a crisp line.
    /// </summary>
    public static void Line(SKCanvas canvas, SKPath path, SKColor color, float width, float blur = 0f)
    {
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Repaints a finished picture in short strokes of its own colours, which turns clean shapes into
    /// brushwork; the outline stays where it was. Takes ownership of <paramref name="picture"/>.
    /// </summary>
    public static SKImage Smear(SKImage picture, Random random, int count)
    {
        // The picture is disposed on return, so the caller must use only the image handed back.
        using var source = picture;
        // Colours are read from this untouched copy, not from the surface, so strokes do not pick
        // up colour from earlier strokes.
        using var bitmap = SKBitmap.FromImage(source);
        using var surface = SKSurface.Create(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.DrawImage(source, 0, 0);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.7f) };
        // count is the number of tries; pixels rejected below draw nothing, so fewer strokes may
        // appear.
        for (var i = 0; i < count; i++)
        {
            var x = random.Next(bitmap.Width);
            var y = random.Next(bitmap.Height);
            var color = bitmap.GetPixel(x, y);
            // Skips empty and half-transparent pixels, including the soft outer edge.
            if (color.Alpha < 250)
            {
                continue;
            }
            var angle = (65f + (float)(random.NextDouble() - 0.5) * 50f) * MathF.PI / 180f;
            var reach = 3f + 4f * (float)random.NextDouble();
            // Offsets to the two stroke ends, cut to whole pixels for the lookup: 65 degrees and a
            // reach of 5 give (2, 4).
            var (dx, dy) = ((int)(MathF.Cos(angle) * reach), (int)(MathF.Sin(angle) * reach));
            // A stroke never crosses an edge between different colours, so outlines stay crisp.
            if (!Near(color, bitmap, x + dx, y + dy) || !Near(color, bitmap, x - dx, y - dy))
            {
                continue;
            }
            paint.Color = color.WithAlpha(120);
            paint.StrokeWidth = 2f + 2f * (float)random.NextDouble();
            canvas.DrawLine(x - MathF.Cos(angle) * reach, y - MathF.Sin(angle) * reach, x + MathF.Cos(angle) * reach, y + MathF.Sin(angle) * reach, paint);
        }
        // DstIn keeps the strokes only as far as the source is opaque, which trims caps and blur
        // that spilled over the silhouette.
        using var outline = new SKPaint { BlendMode = SKBlendMode.DstIn };
        canvas.DrawImage(source, 0, 0, outline);
        return surface.Snapshot();
    }

    /// <summary>
    /// Points outside the bitmap count as different, which also keeps GetPixel in range. Colour
    /// distance is the sum of the three channel differences: 20 + 20 + 19 passes, 20 + 20 + 20 does
    /// not.
    /// </summary>
    private static bool Near(SKColor color, SKBitmap bitmap, int x, int y)
    {
        if (x < 0 || y < 0 || x >= bitmap.Width || y >= bitmap.Height)
        {
            return false;
        }
        var other = bitmap.GetPixel(x, y);
        return other.Alpha >= 250 && Math.Abs(other.Red - color.Red) + Math.Abs(other.Green - color.Green) + Math.Abs(other.Blue - color.Blue) < 60;
    }

    /// <summary>
    /// (cx, cy) is a control point the curve bends towards without reaching: ends at y 0 and a
    /// control at y 20 put the middle at y 10.
    /// </summary>
    public static SKPath Curve(float x0, float y0, float cx, float cy, float x1, float y1)
    {
        var path = new SKPath();
        path.MoveTo(x0, y0);
        path.QuadTo(cx, cy, x1, y1);
        return path;
    }

    /// <summary>
    /// rx and ry are half-widths from the centre, so the oval is 2 * rx wide.
    /// </summary>
    public static SKPath Oval(float x, float y, float rx, float ry)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry));
        return path;
    }

    /// <summary>
    /// Alpha is kept and each channel stops at 255 by itself, so strong factors shift the hue:
    /// (206, 168, 88) times 1.5 gives (255, 252, 132).
    /// </summary>
    public static SKColor Scale(SKColor color, float factor) =>
        new(Clamp(color.Red * factor), Clamp(color.Green * factor), Clamp(color.Blue * factor), color.Alpha);

    /// <summary>
    /// Blends alpha too; t of 0 gives a and 1 gives b, and values beyond that overshoot until Clamp
    /// stops them.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) =>
        new(Clamp(a.Red + (b.Red - a.Red) * t), Clamp(a.Green + (b.Green - a.Green) * t), Clamp(a.Blue + (b.Blue - a.Blue) * t), Clamp(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// Clamping comes before the cast, which cannot hold values outside 0 to 255; fractions are
    /// dropped, so 154.5 becomes 154.
    /// </summary>
    private static byte Clamp(float value) => (byte)Math.Clamp(value, 0f, 255f);
}
