using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>
/// Smoke rising from a point as soft puffs. Each puff is born, climbs and fades a whole number of
/// times per loop, offset from the others so the column never empties.
/// </summary>
internal static class Plume
{
    public static void Draw(SKCanvas canvas, float phase, float x, float y, float rise, float wind, float size, SKColor color, int puffs = 9, int seed = 0)
    {
        using var paint = Shade.Soft(color, size * 0.5f);
        for (var puff = 0; puff < puffs; puff++)
        {
            var age = (phase + puff / (float)puffs) % 1f;
            var curl = Loop.Wave(phase, 1, puff * 0.37f + seed * 0.11f) * size * 0.4f;
            paint.Color = color.WithAlpha((byte)(color.Alpha * MathF.Sin(MathF.PI * age)));
            canvas.DrawCircle(x + wind * age * age + curl * age, y - rise * age, size * (0.3f + age), paint);
        }
    }
}
