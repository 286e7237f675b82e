/*
 * Turns a look's proportions and the frame size into measurements, worked out once in the
 * constructor and read-only afterwards. Sizes are shares of the frame width or height, most of
 * them scaled by the look, in canvas coordinates where y grows downwards. The outline methods
 * build a new path from those measurements on each call, and the caller has to dispose it. The
 * turn of the head is not in any of these numbers: it is offered apart, as the Tilt matrix.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Portraits;

/// <summary>
/// The measurements of one character in the frame, before the head tilt: where the face, eyes, mouth and
/// shoulders sit, derived from the look's proportions so every painter part agrees on them.
/// </summary>
internal sealed class PortraitFigure
{
    public PortraitFigure(PortraitLook look, int width, int height)
    {
        Look = look;
        Width = width;
        Height = height;
        Center = new SKPoint(width * 0.5f, height * 0.31f);
        // The radii come first because the eyes, nose, mouth and chin are placed by them; Chin in
        // turn must be set before ShoulderY and Pivot.
        RadiusX = width * 0.158f * look.FaceWidth;
        RadiusY = height * 0.136f * look.FaceLength;
        EyeY = Center.Y - RadiusY * 0.04f;
        EyeSpread = RadiusX * 0.42f;
        EyeRadius = RadiusX * 0.16f * look.EyeSize;
        MouthY = Center.Y + RadiusY * 0.6f;
        NoseY = Center.Y + RadiusY * (0.28f + 0.08f * look.Nose);
        Chin = Center.Y + RadiusY;
        // A heavier build shortens the neck: Build 1 puts the shoulders 0.075 of the height below
        // the chin, Build 1.5 only 0.055.
        ShoulderY = Chin + height * (0.075f - 0.04f * (look.Build - 1f));
        // The cap takes hold at a Build of about 1.24 and keeps the shoulders inside the frame.
        ShoulderHalf = width * Math.Min(0.38f * look.Build, 0.47f);
        Pivot = new SKPoint(width * 0.5f, Chin + height * 0.08f);
    }

    public PortraitLook Look { get; }
    public int Width { get; }
    public int Height { get; }
    public SKPoint Center { get; }
    public float RadiusX { get; }
    public float RadiusY { get; }
    public float EyeY { get; }
    public float EyeSpread { get; }
    public float EyeRadius { get; }
    public float MouthY { get; }
    public float NoseY { get; }
    public float Chin { get; }
    public float ShoulderY { get; }
    public float ShoulderHalf { get; }

    /// <summary>The neck point the head turns around.</summary>
    public SKPoint Pivot { get; }

    /// <summary>The face outline: round skull, cheeks narrowing to the jaw corners and the chin.</summary>
    public SKPath Face()
    {
        var (cx, cy, rx, ry) = (Center.X, Center.Y, RadiusX, RadiusY);
        // Jaw 0 gives corners at half the face radius and a narrow chin; Jaw 1 gives 0.9 and a
        // broad one.
        var jawX = rx * (0.5f + 0.4f * Look.Jaw);
        var chinHalf = rx * (0.12f + 0.25f * Look.Jaw);
        var path = new SKPath();
        path.MoveTo(cx, cy - ry);
        path.CubicTo(cx + rx * 0.62f, cy - ry, cx + rx, cy - ry * 0.55f, cx + rx, cy - ry * 0.05f);
        path.CubicTo(cx + rx, cy + ry * 0.35f, cx + jawX * 1.05f, cy + ry * 0.62f, cx + jawX, cy + ry * 0.72f);
        path.CubicTo(cx + jawX * 0.8f, cy + ry * 0.9f, cx + chinHalf, cy + ry, cx, cy + ry);
        // The left side repeats the right one's points mirrored and in reverse order, so both must
        // change together.
        path.CubicTo(cx - chinHalf, cy + ry, cx - jawX * 0.8f, cy + ry * 0.9f, cx - jawX, cy + ry * 0.72f);
        path.CubicTo(cx - jawX * 1.05f, cy + ry * 0.62f, cx - rx, cy + ry * 0.35f, cx - rx, cy - ry * 0.05f);
        path.CubicTo(cx - rx, cy - ry * 0.55f, cx - rx * 0.62f, cy - ry, cx, cy - ry);
        path.Close();
        return path;
    }

    public SKPath Neck()
    {
        // The neck starts inside the face and ends below the shoulder line, so the overlap leaves
        // no gap at either end.
        var half = RadiusX * (0.3f + 0.26f * Look.Build);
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

    /// <summary>
    /// Side is -1 for the eye on the left of the picture and 1 for the right; it multiplies the
    /// spread, so 0 would give the middle of the face.
    /// </summary>
    public SKPoint Eye(int side) => new(Center.X + side * EyeSpread, EyeY);
}
