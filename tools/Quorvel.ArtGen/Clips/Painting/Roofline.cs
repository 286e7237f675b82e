using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>
/// A seeded row of old town houses in silhouette: steep gables, hipped roofs and chimney stacks.
/// Exposes the chimney tops and ridges so scenes can set smoke or fire on them.
/// </summary>
internal sealed class Roofline
{
    private readonly List<SKPoint> outline = [];

    public Roofline(int width, float baseline, float minHeight, float maxHeight, int seed)
    {
        var random = new Random(seed);
        var x = -30f;
        outline.Add(new SKPoint(x, baseline + 2));
        while (x < width + 30)
        {
            var houseWidth = random.Next(70, 150) * width / 1280f;
            var eaves = baseline - (minHeight + (float)random.NextDouble() * (maxHeight - minHeight));
            var ridge = eaves - houseWidth * (0.25f + (float)random.NextDouble() * 0.35f);
            outline.Add(new SKPoint(x, eaves));
            if (random.NextDouble() < 0.65)
            {
                outline.Add(new SKPoint(x + houseWidth / 2, ridge));
            }
            else
            {
                outline.Add(new SKPoint(x + houseWidth * 0.25f, ridge));
                outline.Add(new SKPoint(x + houseWidth * 0.75f, ridge));
            }
            outline.Add(new SKPoint(x + houseWidth, eaves));
            Ridges.Add(new SKPoint(x + houseWidth / 2, ridge));
            if (random.NextDouble() < 0.6)
            {
                var stackX = x + houseWidth * (0.2f + (float)random.NextDouble() * 0.55f);
                var stackTop = ridge - houseWidth * 0.12f;
                Stacks.Add(new SKRect(stackX, stackTop, stackX + houseWidth * 0.08f, eaves));
            }
            x += houseWidth;
        }
        outline.Add(new SKPoint(x, baseline + 2));
    }

    /// <summary>The middle of every roof ridge, left to right.</summary>
    public List<SKPoint> Ridges { get; } = [];

    /// <summary>The chimney stacks standing on the roofs.</summary>
    public List<SKRect> Stacks { get; } = [];

    public void Draw(SKCanvas canvas, SKColor color, float blur, float bottom)
    {
        using var paint = Shade.Soft(color, blur);
        using var path = new SKPath();
        path.AddPoly([.. outline, new SKPoint(outline[^1].X, bottom), new SKPoint(outline[0].X, bottom)]);
        canvas.DrawPath(path, paint);
        foreach (var stack in Stacks)
        {
            canvas.DrawRect(stack, paint);
        }
    }
}
