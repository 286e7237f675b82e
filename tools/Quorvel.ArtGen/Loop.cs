using SkiaSharp;

namespace Quorvel.ArtGen;

/// <summary>
/// Helpers for motion that returns exactly to its start at the end of a clip, so the clip loops
/// without a visible seam. Every function takes the loop phase in [0, 1).
/// </summary>
internal static class Loop
{
    /// <summary>A smooth flicker in [0, 1] built from sines whose frequencies are whole cycles per loop.</summary>
    public static float Flicker(float phase, int seed, int roughness = 6)
    {
        var random = new Random(seed);
        double sum = 0, weight = 0;
        for (var harmonic = 1; harmonic <= roughness; harmonic++)
        {
            var cycles = harmonic * 2 + random.Next(0, 3);
            var amplitude = 1.0 / harmonic;
            sum += amplitude * Math.Sin(2 * Math.PI * (cycles * phase + random.NextDouble()));
            weight += amplitude;
        }
        return (float)(0.5 + 0.5 * sum / weight);
    }

    /// <summary>A sine that completes <paramref name="cycles"/> whole periods per loop, in [-1, 1].</summary>
    public static float Wave(float phase, int cycles, float offset = 0f) =>
        MathF.Sin(2 * MathF.PI * (cycles * phase + offset));

    /// <summary>Position of something that wraps around a span a whole number of times per loop.</summary>
    public static float Wrap(float start, float phase, int laps, float span)
    {
        var position = (start + phase * laps * span) % span;
        return position < 0 ? position + span : position;
    }

    /// <summary>
    /// Draws fog that swirls in place: two noise tiles cross-fade once per loop while the pair sways a
    /// little. Scrolling whole tile widths per loop would make fog race across the screen.
    /// </summary>
    public static void DrawDrifting(SKCanvas canvas, (SKImage A, SKImage B) fog, float phase, float y, byte alpha, float sway)
    {
        var mix = 0.5f + 0.5f * MathF.Cos(2 * MathF.PI * phase);
        var offset = sway * Wave(phase, 1);
        using var paint = new SKPaint();
        paint.Color = SKColors.White.WithAlpha((byte)(alpha * mix));
        canvas.DrawImage(fog.A, offset - sway, y, paint);
        paint.Color = SKColors.White.WithAlpha((byte)(alpha * (1 - mix)));
        canvas.DrawImage(fog.B, -offset - sway, y, paint);
    }

    /// <summary>Two fog tiles of one look for <see cref="DrawDrifting"/>, a little wider than the screen to sway.</summary>
    public static (SKImage A, SKImage B) FogPair(int width, int height, float frequency, int seed, SKColor tint, float sway) =>
        (FogTile(width + (int)(2 * sway), height, frequency, seed, tint), FogTile(width + (int)(2 * sway), height, frequency, seed + 1, tint));

    /// <summary>A tileable fog texture: fractal noise stitched at its own size, tinted and fading at the edges.</summary>
    public static SKImage FogTile(int width, int height, float frequency, int seed, SKColor tint)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency * 2.2f, 4, seed, new SKPointI(width, height));
        using var colorize = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, tint.Red / 255f,
            0, 0, 0, 0, tint.Green / 255f,
            0, 0, 0, 0, tint.Blue / 255f,
            1.6f, 0, 0, 0, -0.45f,
        ]);
        using var paint = new SKPaint { Shader = noise, ColorFilter = colorize };
        canvas.DrawRect(0, 0, width, height, paint);
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, height),
            [SKColors.Transparent, SKColors.Black, SKColors.Black, SKColors.Transparent],
            [0f, 0.3f, 0.7f, 1f], SKShaderTileMode.Clamp);
        using var mask = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
        canvas.DrawRect(0, 0, width, height, mask);
        return surface.Snapshot();
    }
}
