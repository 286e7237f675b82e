using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>Flames: the small teardrop of a candle and the tall licking tongues of a blaze.</summary>
internal static class Flame
{
    /// <summary>A candle flame standing on its wick at (x, y); <paramref name="level"/> 0..1 stretches it, <paramref name="sway"/> leans its tip.</summary>
    public static void DrawCandle(SKCanvas canvas, float x, float y, float level, float sway, float scale = 1f)
    {
        using var flame = new SKPaint { Color = new SKColor(255, 220, 150), IsAntialias = true };
        using var path = new SKPath();
        path.MoveTo(x - 5 * scale, y - 4 * scale);
        path.QuadTo(x + sway, y - (20 + 10 * level) * scale, x + sway * 1.5f, y - (34 + 8 * level) * scale);
        path.QuadTo(x + (6 * scale) + sway, y - 14 * scale, x + 5 * scale, y - 4 * scale);
        path.Close();
        canvas.DrawPath(path, flame);
    }

    /// <summary>A candle with its halo: the flame on the wick and the light it throws around it.</summary>
    public static void DrawLitCandle(SKCanvas canvas, float x, float y, float level, float sway, float scale, float halo)
    {
        Shade.Glow(canvas, x, y - 20 * scale, halo * (0.9f + 0.1f * level), new SKColor(255, 150, 60, (byte)(60 + 60 * level)));
        Shade.Glow(canvas, x, y - 16 * scale, 26 * scale, new SKColor(255, 200, 120, (byte)(90 + 60 * level)));
        DrawCandle(canvas, x, y, level, sway, scale);
    }

    /// <summary>One tongue of fire rising from (x, baseY): wide at the root, its tip leaning by <paramref name="lean"/>.</summary>
    public static void DrawTongue(SKCanvas canvas, float x, float baseY, float width, float height, float lean, SKColor color, float blur)
    {
        using var path = new SKPath();
        var half = width / 2;
        path.MoveTo(x - half, baseY);
        path.CubicTo(x - half, baseY - height * 0.45f, x + lean * 0.5f - half * 0.3f, baseY - height * 0.75f, x + lean, baseY - height);
        path.CubicTo(x + lean * 0.5f + half * 0.3f, baseY - height * 0.7f, x + half, baseY - height * 0.4f, x + half, baseY);
        path.Close();
        using var paint = Shade.Soft(color, blur);
        paint.BlendMode = SKBlendMode.Plus;
        canvas.DrawPath(path, paint);
    }
}
