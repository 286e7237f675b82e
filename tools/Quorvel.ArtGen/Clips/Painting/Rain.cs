/*
 * Scatters the drops once from the seed, then finds each one's place from the phase alone, so
 * frames can be drawn in any order.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>Slanting rain streaks; each drop falls the screen height a whole number of times per loop.</summary>
internal sealed class Rain
{
    private readonly (float X, float Y, float Length, int Laps)[] drops;
    private readonly int height;

    public Rain(int width, int height, int count, int seed)
    {
        this.height = height;
        var random = new Random(seed);
        drops = Enumerable.Range(0, count)
            .Select(_ => ((float)random.NextDouble() * width, (float)random.NextDouble() * height, 12f + random.Next(0, 18), random.Next(5, 9)))
            .ToArray();
    }

    public void Draw(SKCanvas canvas, float phase, SKColor color, float strokeWidth)
    {
        using var rain = new SKPaint { Color = color, StrokeWidth = strokeWidth, IsAntialias = true };
        foreach (var (x, y, length, laps) in drops)
        {
            var dropY = Loop.Wrap(y, phase, laps, height + 40) - 20;
            // The fall drifts left by 0.12 per pixel, the same slope as the streak, so a drop
            // slides along its own line; 100 down is 12 across.
            var dropX = x - dropY * 0.12f;
            canvas.DrawLine(dropX, dropY, dropX - length * 0.12f, dropY + length, rain);
        }
    }
}
