using SkiaSharp;

namespace Quorvel.ArtGen.Interface;

/// <summary>
/// The water of the city map: the river from the north-east, split around the Narrows, through the
/// Saltlock into the harbour basin and the sea in the south-west. One outline, so the painter can keep
/// buildings on dry land.
/// </summary>
internal sealed class CityWater : IDisposable
{
    private static readonly SKPoint[] riverCourse =
    [
        new(1.04f, 0.25f), new(0.88f, 0.33f), new(0.72f, 0.41f), new(0.60f, 0.49f),
        new(0.47f, 0.555f), new(0.37f, 0.60f), new(0.295f, 0.64f), new(0.235f, 0.685f),
    ];

    private static readonly SKPoint[] coast =
    [
        new(-0.02f, 0.58f), new(0.06f, 0.66f), new(0.10f, 0.80f), new(0.17f, 0.90f), new(0.26f, 0.96f), new(0.31f, 1.02f), new(-0.02f, 1.02f),
    ];

    public CityWater(float width, float height)
    {
        Width = width;
        Height = height;
        River = Smooth(riverCourse);
        Sea = Polygon(coast);
        Basin = new SKPath();
        Basin.AddOval(SKRect.Create(0.12f * width, 0.66f * height, 0.14f * width, 0.16f * height));
        using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = RiverWidth, StrokeCap = SKStrokeCap.Round };
        using var riverArea = stroke.GetFillPath(River);
        using var withSea = riverArea.Op(Sea, SKPathOp.Union);
        All = withSea.Op(Basin, SKPathOp.Union);
        Island = new SKPath();
        Island.AddOval(SKRect.Create(0.505f * width, 0.485f * height, 0.085f * width, 0.06f * height));
    }

    public float Width { get; }

    public float Height { get; }

    public float RiverWidth => Width * 0.042f;

    public SKPath River { get; }

    public SKPath Sea { get; }

    public SKPath Basin { get; }

    public SKPath Island { get; }

    /// <summary>Every water surface in one outline (the island excepted).</summary>
    public SKPath All { get; }

    /// <summary>The land of the whole map as one outline, the island included.</summary>
    public SKPath DryLand()
    {
        using var land = new SKPath();
        land.AddRect(SKRect.Create(Width, Height));
        using var withoutWater = land.Op(All, SKPathOp.Difference);
        return withoutWater.Op(Island, SKPathOp.Union);
    }

    public bool IsDry(float x, float y) => !All.Contains(x, y) || Island.Contains(x, y);

    public SKPoint At(float fx, float fy) => new(fx * Width, fy * Height);

    public void Dispose()
    {
        River.Dispose();
        Sea.Dispose();
        Basin.Dispose();
        Island.Dispose();
        All.Dispose();
    }

    private SKPath Polygon(SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points.Select(p => At(p.X, p.Y)).ToArray(), close: true);
        return path;
    }

    // Catmull-Rom through the course, so the river bends instead of kinking.
    private SKPath Smooth(SKPoint[] course)
    {
        var points = course.Select(p => At(p.X, p.Y)).ToArray();
        var path = new SKPath();
        path.MoveTo(points[0]);
        for (var i = 0; i < points.Length - 1; i++)
        {
            var p0 = points[Math.Max(0, i - 1)];
            var p1 = points[i];
            var p2 = points[i + 1];
            var p3 = points[Math.Min(points.Length - 1, i + 2)];
            path.CubicTo(
                p1.X + ((p2.X - p0.X) / 6), p1.Y + ((p2.Y - p0.Y) / 6),
                p2.X - ((p3.X - p1.X) / 6), p2.Y - ((p3.Y - p1.Y) / 6),
                p2.X, p2.Y);
        }

        return path;
    }
}
