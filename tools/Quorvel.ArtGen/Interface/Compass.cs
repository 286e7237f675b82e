/*
 * Draws two thin rings and then eight triangles around one centre, all sized from the radius, so
 * the rose scales as a whole.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Interface;

/// <summary>A thin eight-pointed compass rose in gold, north marked in blood red.</summary>
internal static class Compass
{
    public static void Paint(SKCanvas canvas, SKPoint centre, float radius)
    {
        using var ring = new SKPaint { Color = Palette.Gold.WithAlpha(110), Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, IsAntialias = true };
        canvas.DrawCircle(centre, radius * 0.72f, ring);
        canvas.DrawCircle(centre, radius * 0.78f, ring);
        using var point = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 8; i++)
        {
            var length = i % 2 == 0 ? radius : radius * 0.55f;
            var angle = i * MathF.PI / 4;
            // The angle runs clockwise from straight up, because sine drives x and cosine is taken
            // from y, which grows downwards. Step 0 points up and step 2 points right.
            var tip = new SKPoint(centre.X + (MathF.Sin(angle) * length), centre.Y - (MathF.Cos(angle) * length));
            var side = radius * 0.11f;
            // The base runs through the centre at right angles to the point, 0.11 of the radius to
            // either side.
            var left = new SKPoint(centre.X + (MathF.Cos(angle) * side), centre.Y + (MathF.Sin(angle) * side));
            var right = new SKPoint(centre.X - (MathF.Cos(angle) * side), centre.Y - (MathF.Sin(angle) * side));
            using var path = new SKPath();
            path.MoveTo(tip);
            path.LineTo(left);
            path.LineTo(right);
            path.Close();
            // The alpha of 200 applies to the gold and bronze points; north keeps the alpha of
            // Palette.Blood.
            point.Color = i == 0 ? Palette.Blood : (i % 2 == 0 ? Palette.Gold : Palette.Bronze).WithAlpha(200);
            canvas.DrawPath(path, point);
        }
    }
}
