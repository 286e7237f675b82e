using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>The washes every scene is built from: skies, glows of light and the darkened corners.</summary>
internal static class Shade
{
    public static void FillVertical(SKCanvas canvas, int width, int height, SKColor top, SKColor bottom) =>
        FillVertical(canvas, new SKRect(0, 0, width, height), top, bottom);

    public static void FillVertical(SKCanvas canvas, SKRect area, SKColor top, SKColor bottom)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(area, paint);
    }

    public static void Glow(SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Plus };
        canvas.DrawCircle(x, y, radius, paint);
    }

    public static void Vignette(SKCanvas canvas, int width, int height, float strength)
    {
        var radius = MathF.Max(width, height) * 0.75f;
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(width / 2f, height / 2f), radius,
            [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha((byte)(255 * strength))], [0.45f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, width, height, paint);
    }

    /// <summary>A colour <paramref name="t"/> of the way from <paramref name="from"/> to <paramref name="to"/>, alpha included.</summary>
    public static SKColor Mix(SKColor from, SKColor to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        byte Channel(byte a, byte b) => (byte)(a + (b - a) * t);
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), Channel(from.Alpha, to.Alpha));
    }

    /// <summary>Fills the closed outline through <paramref name="corners"/>: roofs, beams, quays, canopies.</summary>
    public static void Polygon(SKCanvas canvas, SKPaint paint, params SKPoint[] corners)
    {
        using var path = new SKPath();
        path.AddPoly(corners, close: true);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A paint whose shapes have soft, brushed edges; far layers take more blur.</summary>
    public static SKPaint Soft(SKColor color, float blur) => new()
    {
        Color = color,
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    /// <summary>
    /// Lays a still, mottled grain over flat tones, like pigment settling unevenly on paper; it never
    /// moves, so it costs the loop nothing in seams.
    /// </summary>
    public static void Grain(SKCanvas canvas, int width, int height, int seed, float strength)
    {
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.012f, 0.02f, 3, seed);
        using var grey = SKColorFilter.CreateColorMatrix(
        [
            0.33f, 0.33f, 0.33f, 0, 0,
            0.33f, 0.33f, 0.33f, 0, 0,
            0.33f, 0.33f, 0.33f, 0, 0,
            0, 0, 0, 0, strength,
        ]);
        using var paint = new SKPaint { Shader = noise, ColorFilter = grey, BlendMode = SKBlendMode.Overlay };
        canvas.DrawRect(0, 0, width, height, paint);
    }
}
