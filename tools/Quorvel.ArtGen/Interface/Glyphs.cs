/*
 * Builds paths and paints for the other painters, and draws one thing itself, a round glow. The
 * methods keep no state, and each path or paint they return is new and belongs to the caller, who
 * disposes it. Sizes are measured outwards from the centre, so a shape is larger overall than the
 * number passed in.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Interface;

/// <summary>Small shapes the markers, icons and emblems share, each on a centre and a size.</summary>
internal static class Glyphs
{
    /// <summary>A candle flame: a narrow body whose tip leans a little, unlike the round-bottomed drop.</summary>
    public static SKPath Flame(SKPoint c, float s)
    {
        // The outline runs from the tip down the right side, around the foot and back up the left.
        // The tip sits 0.12 s right of the centre, and the foot reaches about 0.54 s below it.
        var path = new SKPath();
        path.MoveTo(c.X + (s * 0.12f), c.Y - s);
        path.CubicTo(c.X + (s * 0.05f), c.Y - (s * 0.55f), c.X + (s * 0.42f), c.Y - (s * 0.25f), c.X + (s * 0.36f), c.Y + (s * 0.3f));
        path.CubicTo(c.X + (s * 0.3f), c.Y + (s * 0.62f), c.X - (s * 0.3f), c.Y + (s * 0.62f), c.X - (s * 0.36f), c.Y + (s * 0.3f));
        path.CubicTo(c.X - (s * 0.42f), c.Y - (s * 0.15f), c.X - (s * 0.02f), c.Y - (s * 0.5f), c.X + (s * 0.12f), c.Y - s);
        path.Close();
        return path;
    }

    public static SKPath Drop(SKPoint c, float s)
    {
        var path = new SKPath();
        path.MoveTo(c.X, c.Y - s);
        path.CubicTo(c.X + (s * 0.2f), c.Y - (s * 0.5f), c.X + (s * 0.7f), c.Y - (s * 0.05f), c.X + (s * 0.7f), c.Y + (s * 0.35f));
        // The arc is the lower half of a circle of radius 0.7 s centred 0.35 s below c. It runs
        // clockwise from the right, exactly where the first curve ends, so the contour goes on
        // unbroken.
        path.ArcTo(new SKRect(c.X - (s * 0.7f), c.Y - (s * 0.35f), c.X + (s * 0.7f), c.Y + (s * 1.05f)), 0, 180, false);
        path.CubicTo(c.X - (s * 0.7f), c.Y - (s * 0.05f), c.X - (s * 0.2f), c.Y - (s * 0.5f), c.X, c.Y - s);
        path.Close();
        return path;
    }

    /// <summary>
    /// The width and height are half extents: 4.5 and 4.5 give a diamond 9 pixels across.
    /// </summary>
    public static SKPath Diamond(SKPoint c, float w, float h)
    {
        var path = new SKPath();
        path.MoveTo(c.X, c.Y - h);
        path.LineTo(c.X + w, c.Y);
        path.LineTo(c.X, c.Y + h);
        path.LineTo(c.X - w, c.Y);
        path.Close();
        return path;
    }

    /// <summary>A star of <paramref name="points"/> points with concave sides.</summary>
    public static SKPath Star(SKPoint c, float outer, float inner, int points)
    {
        var path = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            // Outer and inner corners alternate, and the quarter turn back puts the first one at
            // the top. Five points make ten corners, 36 degrees apart.
            var angle = (i * MathF.PI / points) - (MathF.PI / 2);
            var p = new SKPoint(c.X + (MathF.Cos(angle) * radius), c.Y + (MathF.Sin(angle) * radius));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        path.Close();
        return path;
    }

    public static SKPath Crescent(SKPoint c, float s)
    {
        using var full = new SKPath();
        full.AddCircle(c.X, c.Y, s);
        using var bite = new SKPath();
        // The smaller disc is shifted to the upper right by about 0.51 s and reaches past the rim
        // there, so the crescent opens that way. It is thickest at the lower left, about 0.66 s.
        bite.AddCircle(c.X + (s * 0.45f), c.Y - (s * 0.25f), s * 0.85f);
        return full.Op(bite, SKPathOp.Difference);
    }

    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    /// <summary>
    /// Round caps extend each line by half its width at both ends.
    /// </summary>
    public static SKPaint Stroke(SKColor color, float width) =>
        new() { Color = color, Style = SKPaintStyle.Stroke, StrokeWidth = width, IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public static SKPaint Gradient(SKPoint from, SKPoint to, SKColor a, SKColor b) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(from, to, [a, b], SKShaderTileMode.Clamp),
    };

    public static void Glow(SKCanvas canvas, SKPoint c, float radius, SKColor color, byte alpha)
    {
        // The alpha falls to zero at the radius, so the circle drawn below shows no rim.
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(c, radius, [color.WithAlpha(alpha), color.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(c, radius, glow);
    }
}
