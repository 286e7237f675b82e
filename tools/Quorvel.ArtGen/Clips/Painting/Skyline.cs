/*
 * Lays out a row of buildings and their lit windows once, in the constructor, and paints that
 * fixed layout for whatever phase Draw is given. A seeded generator decides widths, heights and
 * windows, so equal arguments repeat the same row. Only the windows' brightness varies with phase.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>A seeded row of building silhouettes with window positions, shared by the street scenes.</summary>
internal sealed class Skyline
{
    private readonly List<SKRect> buildings = [];
    private readonly List<(SKRect Window, int Seed)> windows = [];

    public Skyline(int width, float baseline, float minHeight, float maxHeight, int seed)
    {
        var random = new Random(seed);
        var x = -20f;
        while (x < width + 20)
        {
            var w = random.Next(60, 160) * width / 1280f;
            var h = minHeight + (float)random.NextDouble() * (maxHeight - minHeight);
            var rect = new SKRect(x, baseline - h, x + w, baseline + 4);
            buildings.Add(rect);
            for (var wy = rect.Top + 18; wy < baseline - 20; wy += 26)
            {
                for (var wx = rect.Left + 10; wx < rect.Right - 16; wx += 22)
                {
                    if (random.NextDouble() < 0.12)
                    {
                        windows.Add((new SKRect(wx, wy, wx + 8, wy + 12), random.Next()));
                    }
                }
            }
            // The step is the building's width plus -10 to 5, so neighbours overlap by up to 10
            // pixels or leave a gap of up to 5.
            x += w + random.Next(-10, 6);
        }
    }

    public void Draw(SKCanvas canvas, SKColor body, SKColor windowColor, float phase)
    {
        using var paint = new SKPaint { Color = body, IsAntialias = true };
        foreach (var rect in buildings)
        {
            canvas.DrawRect(rect, paint);
        }
        using var light = new SKPaint { IsAntialias = true };
        foreach (var (window, seed) in windows)
        {
            // Where Flicker gives 0 the alpha is 140, and where it gives 1 it is 255;
            // windowColor's own alpha is replaced.
            var level = 0.55f + 0.45f * Loop.Flicker(phase, seed, 3);
            light.Color = windowColor.WithAlpha((byte)(255 * level));
            canvas.DrawRect(window, light);
        }
    }
}
