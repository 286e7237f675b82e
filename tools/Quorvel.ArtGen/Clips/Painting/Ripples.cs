using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>Rings spreading where drops fall into water, each ring born and gone a whole number of times per loop.</summary>
internal static class Ripples
{
    public static void Draw(SKCanvas canvas, float phase, IEnumerable<(float X, float Y, int Laps, float Offset)> drops, float radius, float squash, SKColor color)
    {
        using var ring = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, IsAntialias = true };
        foreach (var (x, y, laps, offset) in drops)
        {
            var age = (phase * laps + offset) % 1f;
            for (var echo = 0; echo < 2; echo++)
            {
                var r = radius * MathF.Max(0, age - echo * 0.15f);
                ring.Color = color.WithAlpha((byte)(color.Alpha * (1 - age) * (1 - echo * 0.5f)));
                canvas.DrawOval(x, y, r, r * squash, ring);
            }
        }
    }
}
