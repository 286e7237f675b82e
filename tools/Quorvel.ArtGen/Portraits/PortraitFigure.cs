using SkiaSharp;

namespace Quorvel.ArtGen.Portraits;

/// <summary>
/// The measurements of one character in the frame, before the head tilt: where the face, eyes, mouth and
/// shoulders sit, derived from the look's proportions so every painter part agrees on them. No face is
/// symmetrical: each look's seed sets a slightly higher eye, a lifted brow, a mouth corner and a nose
/// that leans, small enough to read as a person rather than a mistake.
/// </summary>
internal sealed class PortraitFigure
{
    private readonly float[] eyeLift = new float[2];
    private readonly float[] eyeScale = new float[2];
    private readonly float[] browLift = new float[2];
    private readonly float[] jawSide = new float[2];

    public PortraitFigure(PortraitLook look, int width, int height)
    {
        Look = look;
        Width = width;
        Height = height;
        Shape = HeadProportions.Of(look);
        Center = new SKPoint(width * 0.5f, height * 0.31f);
        RadiusX = width * 0.158f * look.FaceWidth;
        RadiusY = height * 0.136f * look.FaceLength * Shape.Length;
        EyeY = Center.Y - RadiusY * 0.04f;
        EyeSpread = RadiusX * (0.4f + 0.03f * (Shape.Cheek - 1f)) * look.EyeSpacing;
        EyeRadius = RadiusX * 0.16f * look.EyeSize;
        NoseLength = look.NoseShape switch { NoseShape.Button or NoseShape.Snub => 0.85f, NoseShape.Long or NoseShape.Hooked => 1.15f, _ => 1f };
        NoseY = Center.Y + RadiusY * (0.26f + 0.09f * look.Nose * NoseLength);
        MouthY = Center.Y + RadiusY * (0.58f + 0.04f * (NoseLength - 1f));
        Chin = Center.Y + RadiusY;
        ShoulderY = Chin + height * (0.075f - 0.04f * (look.Build - 1f));
        ShoulderHalf = width * Math.Min(0.35f * look.Build, 0.45f);
        Pivot = new SKPoint(width * 0.5f, Chin + height * 0.08f);
        var random = new Random(look.Seed * 7919 + 17);
        float Jitter(float amount) => ((float)random.NextDouble() * 2f - 1f) * amount;
        for (var i = 0; i < 2; i++)
        {
            eyeLift[i] = Jitter(0.09f);
            eyeScale[i] = 1f + Jitter(0.05f);
            browLift[i] = Jitter(0.22f);
            jawSide[i] = 1f + Jitter(0.04f);
        }
        MouthTilt = Jitter(0.03f);
        NoseLean = Jitter(0.035f);
    }

    public PortraitLook Look { get; }
    public int Width { get; }
    public int Height { get; }
    public HeadProportions Shape { get; }
    public SKPoint Center { get; }
    public float RadiusX { get; }
    public float RadiusY { get; }
    public float EyeY { get; }
    public float EyeSpread { get; }
    public float EyeRadius { get; }
    public float MouthY { get; }
    public float NoseY { get; }
    public float NoseLength { get; }
    public float Chin { get; }
    public float ShoulderY { get; }
    public float ShoulderHalf { get; }

    /// <summary>How much the right corner of the mouth sits above the left, in face heights.</summary>
    public float MouthTilt { get; }

    /// <summary>How far the nose leans to the right, in face widths.</summary>
    public float NoseLean { get; }

    /// <summary>The neck point the head turns around.</summary>
    public SKPoint Pivot { get; }

    private static int Index(int side) => side < 0 ? 0 : 1;

    public SKPoint Eye(int side) => new(Center.X + side * EyeSpread, EyeY - eyeLift[Index(side)] * EyeRadius);

    /// <summary>The radius of one eye: one is always a little larger than the other.</summary>
    public float EyeRadiusOf(int side) => EyeRadius * eyeScale[Index(side)];

    /// <summary>How far one brow sits above its usual place, in eye radii.</summary>
    public float BrowLift(int side) => browLift[Index(side)];

    /// <summary>Where the pupil of one eye sits: everyone looks a little to the viewer's right, towards the dialogue.</summary>
    public SKPoint Pupil(int side)
    {
        var eye = Eye(side);
        return new SKPoint(eye.X + EyeRadiusOf(side) * 0.15f, eye.Y + EyeRadiusOf(side) * 0.02f);
    }

    public float IrisRadius(int side) => EyeRadiusOf(side) * (Look.EyeShape == EyeShape.Narrow ? 0.56f : 0.62f);

    /// <summary>
    /// Where a light from the viewer's left (<paramref name="fromLeft"/>) or right glints in an eye, and
    /// how large. The eye layer leaves these spots open so the light layers show their glints through.
    /// </summary>
    public (SKPoint Point, float Radius) Glint(int side, bool fromLeft)
    {
        var pupil = Pupil(side);
        var r = IrisRadius(side);
        return fromLeft
            ? (new SKPoint(pupil.X - r * 0.36f, pupil.Y - r * 0.36f), r * 0.24f)
            : (new SKPoint(pupil.X + r * 0.42f, pupil.Y - r * 0.22f), r * 0.15f);
    }

    /// <summary>The half width of the face at a height, from the outline's own points (for ears, cheeks and shading).</summary>
    public float HalfWidthAt(float y)
    {
        var points = OutlinePoints(1);
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var (a, b) = (points[i], points[i + 1]);
            if ((y >= a.Y && y <= b.Y) || (y <= a.Y && y >= b.Y))
            {
                var t = Math.Abs(b.Y - a.Y) < 0.01f ? 0f : (y - a.Y) / (b.Y - a.Y);
                return Math.Abs(a.X + (b.X - a.X) * t - Center.X);
            }
        }
        return RadiusX;
    }

    /// <summary>One half of the outline, from the crown down to the chin, on the given side.</summary>
    private SKPoint[] OutlinePoints(int side)
    {
        var (cx, cy, rx, ry, s) = (Center.X, Center.Y, RadiusX, RadiusY, Shape);
        var jaw = s.Jaw * (0.85f + 0.3f * Look.Jaw) * jawSide[Index(side)];
        return
        [
            new(cx, cy - ry),
            new(cx + side * rx * s.Forehead * 0.72f, cy - ry * 0.86f),
            new(cx + side * rx * s.Forehead * 0.97f, cy - ry * 0.45f),
            new(cx + side * rx * s.Cheek, cy + ry * 0.02f),
            new(cx + side * rx * (s.Cheek * 0.55f + jaw * 0.45f) * s.Hollow, cy + ry * 0.36f),
            new(cx + side * rx * jaw, cy + ry * 0.66f),
            new(cx + side * rx * (jaw * 0.5f + s.Chin * 0.5f), cy + ry * 0.88f),
            new(cx + side * rx * s.Chin, cy + ry * 0.985f),
            new(cx, cy + ry),
        ];
    }

    /// <summary>The face outline, traced smoothly through each side's points: crown, temples, cheekbones, jaw corners, chin.</summary>
    public SKPath Face()
    {
        var right = OutlinePoints(1);
        var left = OutlinePoints(-1);
        var loop = new List<SKPoint>(right);
        for (var i = left.Length - 2; i > 0; i--)
        {
            loop.Add(left[i]);
        }
        return Spline.Closed(loop);
    }

    public SKPath Neck()
    {
        var half = RadiusX * (0.26f + 0.23f * Look.Build);
        var path = new SKPath();
        path.AddRect(new SKRect(Center.X - half, Center.Y + RadiusY * 0.3f, Center.X + half, ShoulderY + Height * 0.05f));
        return path;
    }

    /// <summary>Shoulders and chest down to the bottom edge of the frame.</summary>
    public SKPath Shoulders()
    {
        var (cx, half, top, w, h) = (Width * 0.5f, ShoulderHalf, ShoulderY, (float)Width, (float)Height);
        var path = new SKPath();
        // At the capped ShoulderHalf of 0.47 this corner lands exactly on the frame edge: 0.5 -
        // 0.47 - 0.03 = 0.
        path.MoveTo(cx - half - w * 0.03f, h);
        path.LineTo(cx - half - w * 0.02f, top + h * 0.2f);
        path.CubicTo(cx - half - w * 0.01f, top + h * 0.07f, cx - half * 0.85f, top + h * 0.025f, cx - half * 0.6f, top + h * 0.012f);
        path.CubicTo(cx - half * 0.35f, top, cx - RadiusX * 0.75f, top - h * 0.015f, cx - RadiusX * 0.45f, top - h * 0.03f);
        path.LineTo(cx + RadiusX * 0.45f, top - h * 0.03f);
        path.CubicTo(cx + RadiusX * 0.75f, top - h * 0.015f, cx + half * 0.35f, top, cx + half * 0.6f, top + h * 0.012f);
        path.CubicTo(cx + half * 0.85f, top + h * 0.025f, cx + half + w * 0.01f, top + h * 0.07f, cx + half + w * 0.02f, top + h * 0.2f);
        path.LineTo(cx + half + w * 0.03f, h);
        path.Close();
        return path;
    }

    /// <summary>The turn of the head, applied to everything above the shoulders.</summary>
    public SKMatrix Tilt => SKMatrix.CreateRotationDegrees(Look.HeadTilt, Pivot.X, Pivot.Y);
}
