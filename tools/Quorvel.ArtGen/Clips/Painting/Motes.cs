using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>
/// Small seeded specks in an area (embers, sparks, dust, bubbles). They either rise through the
/// area, wrapping a whole number of laps per loop, or hover about their place.
/// </summary>
internal sealed class Motes
{
    private readonly SKRect area;
    private readonly (float X, float Y, float Size, int Laps, int Seed)[] motes;

    public Motes(SKRect area, int count, int seed, float minSize, float maxSize, int minLaps = 1, int maxLaps = 1)
    {
        this.area = area;
        var random = new Random(seed);
        motes = Enumerable.Range(0, count)
            .Select(_ => (area.Left + (float)random.NextDouble() * area.Width, area.Top + (float)random.NextDouble() * area.Height,
                minSize + (float)random.NextDouble() * (maxSize - minSize), random.Next(minLaps, maxLaps + 1), random.Next()))
            .ToArray();
    }

    /// <summary>
    /// Each mote's place rising at this phase, with its size, its height through the area (0 at the
    /// bottom, 1 at the top) and a flicker in 0..1. <paramref name="wind"/> bends the climb sideways.
    /// </summary>
    public IEnumerable<(float X, float Y, float Size, float Height, float Flicker)> Rising(float phase, float drift, float wind = 0)
    {
        foreach (var (x, y, size, laps, seed) in motes)
        {
            var risen = Loop.Wrap(area.Bottom - y, phase, laps, area.Height);
            var sway = Loop.Wave(phase, 2, seed % 100 / 100f) * drift;
            yield return (x + sway + risen / area.Height * wind, area.Bottom - risen, size, risen / area.Height, Loop.Flicker(phase, seed, 3));
        }
    }

    /// <summary>Each mote wandering on a small closed loop around its place.</summary>
    public IEnumerable<(float X, float Y, float Size, float Flicker)> Hovering(float phase, float wander)
    {
        foreach (var (x, y, size, laps, seed) in motes)
        {
            var offset = seed % 1000 / 1000f;
            yield return (x + Loop.Wave(phase, laps, offset) * wander, y + Loop.Wave(phase, laps, offset + 0.25f) * wander * 0.6f,
                size, Loop.Flicker(phase, seed, 3));
        }
    }
}
