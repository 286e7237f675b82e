using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>
/// People in silhouette, seeded: heads, hats, hoods and shawls over coats, standing in loose groups, each
/// swaying a little on its own beat (whole cycles per loop). Told apart from a wall by their heads.
/// </summary>
internal sealed class Crowd
{
    private readonly (float X, float Foot, float Height, int Hat, float Girth, int Beat, float Offset)[] people;

    /// <summary>People standing with their feet along a line from <paramref name="from"/> to <paramref name="to"/>, scaled from <paramref name="nearHeight"/> at <paramref name="from"/> to <paramref name="farHeight"/>.</summary>
    public Crowd(SKPoint from, SKPoint to, int count, float nearHeight, float farHeight, int seed)
    {
        var random = new Random(seed);
        people = Enumerable.Range(0, count)
            .Select(i =>
            {
                var t = (i + (float)random.NextDouble() * 0.8f) / count;
                // Loose groups, not a queue: people stand off the line by up to a shoulder's width or two.
                var x = from.X + (to.X - from.X) * t + ((float)random.NextDouble() - 0.5f) * nearHeight * (1f - t * 0.7f) * 0.5f;
                var foot = from.Y + (to.Y - from.Y) * t + ((float)random.NextDouble() - 0.5f) * nearHeight * 0.06f;
                var h = (nearHeight + (farHeight - nearHeight) * t) * (0.85f + 0.25f * (float)random.NextDouble());
                var hat = random.NextDouble() < 0.15 ? 0 : random.Next(1, 5);
                return (x, foot, h, hat, 0.95f + 0.45f * (float)random.NextDouble(), random.Next(1, 3), (float)random.NextDouble());
            })
            .OrderBy(p => -p.Item3)
            .ToArray();
    }

    /// <summary>Draws the crowd, farthest first; <paramref name="rim"/> lights one shoulder and the hat brims of each figure.</summary>
    public void Draw(SKCanvas canvas, float phase, SKColor body, SKColor rim, float blur)
    {
        foreach (var (x, foot, h, hat, girth, beat, offset) in people.OrderBy(p => p.Height))
        {
            var sway = Loop.Wave(phase, beat, offset) * h * 0.012f;
            using var path = Figure(x + sway, foot, h, hat, girth);
            using var paint = Shade.Soft(body, blur);
            canvas.DrawPath(path, paint);
            using var edge = new SKPaint { Color = rim, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = MathF.Max(1f, h * 0.012f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(0.6f, h * 0.006f)) };
            canvas.Save();
            canvas.ClipRect(new SKRect(x + sway - h, foot - h * 1.1f, x + sway - h * 0.02f, foot - h * 0.45f));
            canvas.DrawPath(path, edge);
            canvas.Restore();
        }
    }

    /// <summary>One person: coat widening to the hem, shoulders, a neck and a head with a flat cap, a tall hat, a hood, a shawl or bare.</summary>
    private static SKPath Figure(float x, float foot, float h, int hat, float girth)
    {
        var path = new SKPath();
        var shoulder = h * 0.13f * girth;
        var hem = h * 0.16f * girth;
        var neckY = foot - h * 0.8f;
        path.MoveTo(x - hem, foot);
        path.CubicTo(x - hem * 0.95f, foot - h * 0.4f, x - shoulder * 1.05f, neckY + h * 0.12f, x - shoulder, neckY + h * 0.04f);
        path.QuadTo(x - shoulder * 0.7f, neckY - h * 0.01f, x - h * 0.04f, neckY);
        path.LineTo(x + h * 0.04f, neckY);
        path.QuadTo(x + shoulder * 0.7f, neckY - h * 0.01f, x + shoulder, neckY + h * 0.04f);
        path.CubicTo(x + shoulder * 1.05f, neckY + h * 0.12f, x + hem * 0.95f, foot - h * 0.4f, x + hem, foot);
        path.Close();
        var head = h * 0.065f;
        var headY = neckY - head * 1.05f;
        switch (hat)
        {
            case 0: // tall hat
                path.AddOval(new SKRect(x - head, headY - head, x + head, headY + head));
                path.AddRect(new SKRect(x - head * 1.6f, headY - head * 0.75f, x + head * 1.6f, headY - head * 0.55f));
                path.AddRect(new SKRect(x - head * 0.85f, headY - head * 2.3f, x + head * 0.85f, headY - head * 0.6f));
                break;
            case 1: // hood or shawl over the head and shoulders
                path.AddOval(new SKRect(x - head * 1.35f, headY - head * 1.3f, x + head * 1.35f, headY + head * 1.4f));
                break;
            case 2: // flat cap
                path.AddOval(new SKRect(x - head, headY - head, x + head, headY + head));
                path.AddOval(new SKRect(x - head * 1.2f, headY - head * 1.15f, x + head * 1.45f, headY - head * 0.25f));
                break;
            case 3: // bonnet
                path.AddOval(new SKRect(x - head * 1.05f, headY - head * 1.05f, x + head * 1.05f, headY + head));
                path.AddOval(new SKRect(x - head * 1.3f, headY - head * 1.4f, x + head * 0.9f, headY + head * 0.3f));
                break;
            default: // bare head
                path.AddOval(new SKRect(x - head, headY - head * 1.1f, x + head, headY + head));
                break;
        }
        return path;
    }
}
