/*
 * Builds SkiaSharp paths that pass through every given point, wrapping round for closed outlines
 * and stopping at the ends for open ones.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Portraits;

/// <summary>Smooth paths through given points (Catmull-Rom turned into cubic Béziers).</summary>
internal static class Spline
{
    /// <summary>
    /// Needs at least one point, since points[0] is read unconditionally; the caller owns the
    /// returned path.
    /// </summary>
    public static SKPath Closed(IReadOnlyList<SKPoint> points)
    {
        var path = new SKPath();
        var n = points.Count;
        path.MoveTo(points[0]);
        for (var i = 0; i < n; i++)
        {
            // Indices wrap: with four points, i = 0 takes points 3, 0, 1, 2.
            var (p0, p1, p2, p3) = (points[(i - 1 + n) % n], points[i], points[(i + 1) % n], points[(i + 2) % n]);
            path.CubicTo(p1.X + (p2.X - p0.X) / 6f, p1.Y + (p2.Y - p0.Y) / 6f, p2.X - (p3.X - p1.X) / 6f, p2.Y - (p3.Y - p1.Y) / 6f, p2.X, p2.Y);
        }
        path.Close();
        return path;
    }

    public static SKPath Open(IReadOnlyList<SKPoint> points)
    {
        var path = new SKPath();
        var n = points.Count;
        path.MoveTo(points[0]);
        for (var i = 0; i + 1 < n; i++)
        {
            // Clamping repeats the end points as their own missing neighbours; a single point
            // yields only the MoveTo.
            var (p0, p1, p2, p3) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, n - 1)]);
            path.CubicTo(p1.X + (p2.X - p0.X) / 6f, p1.Y + (p2.Y - p0.Y) / 6f, p2.X - (p3.X - p1.X) / 6f, p2.Y - (p3.Y - p1.Y) / 6f, p2.X, p2.Y);
        }
        return path;
    }
}
