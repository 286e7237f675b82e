/*
 * The constructor grows the whole tree once by recursion into a flat list of limbs, and Draw only
 * replays that list with a sway added. The seed fixes the shape, so frames differ by phase and
 * wind alone.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>A leafless tree in silhouette, grown by seeded branching; its twigs stir in the wind.</summary>
internal sealed class BareTree
{
    private readonly List<(SKPoint From, SKPoint To, float Width, int Depth)> limbs = [];

    public BareTree(float x, float ground, float height, int seed)
    {
        // Canvas y grows downwards, so -90 degrees points the trunk up.
        Grow(new Random(seed), new SKPoint(x, ground), -90, height * 0.32f, height * 0.035f, 0);
    }

    public void Draw(SKCanvas canvas, float phase, SKColor color, float wind)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        foreach (var (from, to, width, depth) in limbs)
        {
            // Only the thin outer limbs move, and each by a whole number of sways per loop.
            var stir = depth < 3 ? 0 : Loop.Wave(phase, 1, (from.X + from.Y) * 0.01f) * wind * (depth - 2);
            paint.StrokeWidth = width;
            // The root end moves 0.6 of the tip's stir, which bends the limb as well as shifting
            // it.
            canvas.DrawLine(from.X + stir * 0.6f, from.Y, to.X + stir, to.Y, paint);
        }
    }

    private void Grow(Random random, SKPoint from, float angle, float length, float width, int depth)
    {
        var radians = angle * MathF.PI / 180;
        var to = new SKPoint(from.X + MathF.Cos(radians) * length, from.Y + MathF.Sin(radians) * length);
        limbs.Add((from, to, width, depth));
        if (depth >= 6)
        {
            return;
        }
        // The trunk always splits in two; later limbs split into two or three, as the upper bound
        // of Next is exclusive.
        var forks = depth < 1 ? 2 : random.Next(2, 4);
        for (var fork = 0; fork < forks; fork++)
        {
            // Centres the forks on the parent's direction: two forks sit at -0.5 and 0.5 of the
            // spread, three at -1, 0 and 1, before up to 8 degrees of jitter.
            var turn = (fork - (forks - 1) / 2f) * (26 + random.Next(0, 20)) + random.Next(-8, 9);
            Grow(random, to, angle + turn, length * (0.62f + (float)random.NextDouble() * 0.18f), MathF.Max(0.8f, width * 0.62f), depth + 1);
        }
    }
}
