/*
 * Flight paths are drawn at random once from the seed, and Draw places each bird on its path
 * purely from the phase, with no state carried between frames.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>A few birds wheeling on wide closed circuits, beating their wings; each circuit is flown once per loop.</summary>
internal sealed class Birds
{
    private readonly (SKPoint Centre, float Radius, float Size, int Flaps, float Offset)[] birds;

    public Birds(SKRect sky, int count, float size, int seed)
    {
        var random = new Random(seed);
        // The order of the random calls is part of the result: adding or moving one changes the
        // flock for a given seed.
        birds = Enumerable.Range(0, count)
            .Select(_ => (new SKPoint(sky.Left + (float)random.NextDouble() * sky.Width, sky.Top + (float)random.NextDouble() * sky.Height),
                sky.Width * (0.05f + (float)random.NextDouble() * 0.08f), size * (0.7f + 0.6f * (float)random.NextDouble()), random.Next(10, 16), (float)random.NextDouble()))
            .ToArray();
    }

    public void Draw(SKCanvas canvas, float phase, SKColor color)
    {
        using var wing = new SKPaint { Color = color, Style = SKPaintStyle.Stroke, StrokeWidth = 2, StrokeCap = SKStrokeCap.Round, IsAntialias = true };
        foreach (var (centre, radius, size, flaps, offset) in birds)
        {
            var x = centre.X + Loop.Wave(phase, 1, offset) * radius;
            // The quarter-turn offset from x makes the path an ellipse, flattened to 0.3 of its
            // width.
            var y = centre.Y + Loop.Wave(phase, 1, offset + 0.25f) * radius * 0.3f;
            // Flaps is a whole number from 10 to 15, so the wingbeat also closes with the loop.
            var beat = Loop.Wave(phase, flaps, offset) * size * 0.5f;
            using var path = new SKPath();
            path.MoveTo(x - size, y - beat);
            path.QuadTo(x - size * 0.4f, y - beat * 0.3f - size * 0.15f, x, y);
            path.QuadTo(x + size * 0.4f, y - beat * 0.3f - size * 0.15f, x + size, y - beat);
            canvas.DrawPath(path, wing);
        }
    }
}
