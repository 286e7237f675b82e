using SkiaSharp;
using static Quorvel.ArtGen.Portraits.PortraitBrush;

namespace Quorvel.ArtGen.Portraits;

/// <summary>
/// Paints the neck, ears and face. Skin is laid in planes as a painter would: a warmer, yellower
/// forehead, red in the cheeks, nose and ears, a cooler jaw and upper lip, and a cool shadow plane
/// where the face turns away from the key light (the viewer's left), with the sockets, the underside
/// of the nose and the jaw's shadow on the throat cut in on top.
/// </summary>
internal static class PortraitFace
{
    private static readonly SKColor forehead = new(246, 214, 160);
    private static readonly SKColor blood = new(214, 92, 88);
    private static readonly SKColor cool = new(104, 118, 142);
    private static readonly SKColor shadowHue = new(84, 66, 104);

    public static void PaintNeck(SKCanvas canvas, PortraitFigure figure)
    {
        var skin = figure.Look.Skin;
        using var neck = figure.Neck();
        Fill(canvas, neck, Mix(Scale(skin, 0.88f), blood, 0.06f), 1.05f, 0.7f);
        canvas.Save();
        canvas.ClipPath(neck, antialias: true);
        var (cx, rx, ry) = (figure.Center.X, figure.RadiusX, figure.RadiusY);
        // The jaw throws a band of shadow across the top of the throat; the neck's far side turns away.
        SoftOval(canvas, cx + rx * 0.08f, figure.Chin - ry * 0.02f, rx * 0.75f, ry * 0.18f, Mix(Scale(skin, 0.34f), shadowHue, 0.25f).WithAlpha(225), 10);
        SoftOval(canvas, cx + rx * 0.5f, figure.ShoulderY - ry * 0.1f, rx * 0.22f, ry * 0.45f, Mix(Scale(skin, 0.45f), shadowHue, 0.2f).WithAlpha(150), 14);
        SoftOval(canvas, cx - rx * 0.15f, figure.ShoulderY - ry * 0.05f, rx * 0.18f, ry * 0.25f, Scale(skin, 1.08f).WithAlpha(70), 12);
        if (figure.Look.Age > 0.55f)
        {
            // Cords of an older throat.
            foreach (var side in new[] { -1, 1 })
            {
                using var cord = Curve(cx + side * rx * 0.3f, figure.Chin + ry * 0.1f, cx + side * rx * 0.22f, figure.ShoulderY - 10, cx + side * rx * 0.1f, figure.ShoulderY + 10);
                Line(canvas, cord, Scale(skin, 0.5f).WithAlpha(90), 5f, 3f);
            }
        }
        canvas.Restore();
    }

    public static void PaintHead(SKCanvas canvas, PortraitFigure figure, Random random)
    {
        PaintEars(canvas, figure);
        using var face = figure.Face();
        Fill(canvas, face, figure.Look.Skin, 1.06f, 0.8f);
        canvas.Save();
        canvas.ClipPath(face, antialias: true);
        PaintPlanes(canvas, figure);
        PaintTexture(canvas, figure);
        PaintSockets(canvas, figure);
        PaintEyeballs(canvas, figure);
        PortraitNoseMouth.PaintNose(canvas, figure);
        PortraitNoseMouth.PaintMouth(canvas, figure);
        PortraitMarks.PaintAge(canvas, figure);
        PortraitMarks.PaintMarks(canvas, figure, random);
        canvas.Restore();
        // Beards grow past the chin, so they are painted outside the face's clip.
        PortraitMarks.PaintFacialHair(canvas, figure, face, random);
    }

    private static void PaintEars(SKCanvas canvas, PortraitFigure figure)
    {
        var look = figure.Look;
        var (cx, ry) = (figure.Center.X, figure.RadiusY);
        var size = look.Ears;
        var stand = Math.Max(0f, size - 1.05f) * 0.6f;
        var top = figure.EyeY - ry * 0.06f;
        var bottom = figure.EyeY + ry * (0.34f + 0.06f * (size - 1f));
        foreach (var side in new[] { -1, 1 })
        {
            var root = figure.HalfWidthAt(figure.EyeY + ry * 0.15f) * 0.96f;
            var reach = figure.RadiusX * (0.13f + stand) * size;
            using var ear = new SKPath();
            ear.MoveTo(cx + side * root, top + ry * 0.02f);
            ear.CubicTo(cx + side * (root + reach * 1.1f), top - ry * 0.06f, cx + side * (root + reach * 1.25f), top + (bottom - top) * 0.45f, cx + side * (root + reach * 0.7f), bottom - ry * 0.04f);
            ear.QuadTo(cx + side * (root + reach * 0.4f), bottom + ry * 0.03f, cx + side * root * 0.98f, bottom - ry * 0.03f);
            ear.Close();
            // Ears are thin and full of blood: redder than the face, darker on the shadow side.
            var tone = Mix(look.Skin, blood, 0.22f);
            Fill(canvas, ear, side > 0 ? Scale(tone, 0.7f) : Scale(tone, 0.92f), 1.08f, 0.62f);
            using var fold = Curve(cx + side * (root + reach * 0.35f), top + ry * 0.05f, cx + side * (root + reach * 0.95f), top + (bottom - top) * 0.4f, cx + side * (root + reach * 0.45f), bottom - ry * 0.08f);
            Line(canvas, fold, Scale(tone, 0.45f).WithAlpha(170), 3f, 1.5f);
            SoftOval(canvas, cx + side * (root + reach * 0.3f), top + (bottom - top) * 0.45f, reach * 0.22f, (bottom - top) * 0.16f, Scale(tone, 0.4f).WithAlpha(160), 3);
        }
    }

    private static void PaintPlanes(SKCanvas canvas, PortraitFigure figure)
    {
        var look = figure.Look;
        var skin = look.Skin;
        var (cx, cy, rx, ry) = (figure.Center.X, figure.Center.Y, figure.RadiusX, figure.RadiusY);
        var living = skin.Red > skin.Blue + 28;
        // Forehead: the yellowest plane, where the skin lies thin over bone.
        SoftOval(canvas, cx - rx * 0.1f, cy - ry * 0.55f, rx * 0.7f, ry * 0.28f, Mix(skin, forehead, 0.4f).WithAlpha(190), 16);
        // Cheeks, nose and the lobes carry the blood; the living show more of it.
        var red = (byte)(look.Has(Accessory.Rouge) ? 160 : living ? 130 : 70);
        foreach (var side in new[] { -1, 1 })
        {
            SoftOval(canvas, cx + side * rx * 0.52f, figure.NoseY - ry * 0.02f, rx * 0.26f, ry * 0.13f, Mix(skin, blood, 0.55f).WithAlpha(red), 18);
        }
        SoftOval(canvas, cx, figure.NoseY - ry * 0.05f, rx * 0.14f, ry * 0.1f, Mix(skin, blood, 0.45f).WithAlpha((byte)(red * 0.8f)), 10);
        // The mouth and jaw sit cooler: a grey-blue cast, stronger where a beard grows.
        var beard = look.FacialHair != FacialHair.None || look.Headwear == Headwear.Hood;
        using (var lower = new SKPath())
        {
            var y = figure.NoseY + ry * 0.04f;
            lower.MoveTo(cx - rx * 0.95f, y + ry * 0.2f);
            lower.QuadTo(cx, y - ry * 0.1f, cx + rx * 0.95f, y + ry * 0.2f);
            lower.LineTo(cx + rx, cy + ry * 1.1f);
            lower.LineTo(cx - rx, cy + ry * 1.1f);
            lower.Close();
            Soft(canvas, lower, Mix(skin, cool, beard ? 0.42f : 0.26f).WithAlpha((byte)(beard ? 150 : 110)), 18);
        }
        // The shadow plane: the face turns from the key light along the cheekbone's edge.
        var edge = figure.HalfWidthAt(cy);
        using (var plane = new SKPath())
        {
            plane.MoveTo(cx + rx * 0.25f, cy - ry * 1.05f);
            plane.CubicTo(cx + rx * 0.42f, cy - ry * 0.6f, cx + edge * 0.4f, cy - ry * 0.15f, cx + edge * 0.46f, cy + ry * 0.12f);
            plane.CubicTo(cx + edge * 0.52f, cy + ry * 0.45f, cx + rx * 0.35f, cy + ry * 0.75f, cx + rx * 0.08f, cy + ry * 1.05f);
            plane.LineTo(cx + rx * 1.3f, cy + ry * 1.1f);
            plane.LineTo(cx + rx * 1.3f, cy - ry * 1.1f);
            plane.Close();
            Soft(canvas, plane, Mix(Scale(skin, 0.5f), shadowHue, 0.35f).WithAlpha(225), 9);
        }
        // Light bounced back from the collar into the far edge of the shadow, which keeps it round.
        using (var bounce = Curve(cx + edge * 0.98f, cy - ry * 0.1f, cx + rx * 0.95f, cy + ry * 0.4f, cx + rx * 0.45f, cy + ry * 0.95f))
        {
            Line(canvas, bounce, Mix(Scale(skin, 0.8f), blood, 0.2f).WithAlpha(90), rx * 0.09f, 8f);
        }
        // Under the cheekbone the face falls in; deeper for the gaunt and the old.
        var hollow = (byte)(30 + 90 * look.Age + (look.Head == HeadShape.Gaunt ? 70 : 0));
        foreach (var side in new[] { -1, 1 })
        {
            SoftOval(canvas, cx + side * rx * 0.66f, figure.MouthY - ry * 0.14f, rx * 0.17f, ry * 0.16f, Mix(Scale(skin, 0.5f), shadowHue, 0.25f).WithAlpha(hollow), 14);
        }
        // The hairline and the brim of a hat shade the top of the brow.
        SoftOval(canvas, cx, cy - ry * 0.92f, rx * 0.95f, ry * 0.16f, Scale(skin, 0.42f).WithAlpha(look.Headwear is Headwear.None or Headwear.Goggles ? (byte)90 : (byte)170), 16);
        // Lit planes of bone on the key side: brow, cheekbone, chin.
        var light = Mix(Scale(skin, 1.16f), forehead, 0.25f);
        SoftOval(canvas, cx - rx * 0.3f, figure.EyeY - ry * 0.32f, rx * 0.34f, ry * 0.08f, light.WithAlpha(80), 12);
        SoftOval(canvas, cx - rx * 0.58f, figure.EyeY + ry * 0.24f, rx * 0.2f, ry * 0.07f, light.WithAlpha(85), 10);
        SoftOval(canvas, cx - rx * 0.08f, figure.Chin - ry * 0.1f, rx * 0.2f, ry * 0.06f, light.WithAlpha(70), 10);
    }

    /// <summary>
    /// Skin is never one smooth tone: a fine mottle of warmer and cooler specks over the planes, stronger
    /// with age, so the face reads as skin rather than a painted doll.
    /// </summary>
    private static void PaintTexture(SKCanvas canvas, PortraitFigure figure)
    {
        var look = figure.Look;
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.22f, 0.22f, 2, look.Seed);
        var strength = 0.08f + 0.1f * look.Age;
        var speck = Scale(Mix(look.Skin, blood, 0.3f), 0.78f);
        using var tint = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, speck.Red / 255f,
            0, 0, 0, 0, speck.Green / 255f,
            0, 0, 0, 0, speck.Blue / 255f,
            strength * 2.4f, 0, 0, 0, -strength * 0.8f,
        ]);
        using var paint = new SKPaint { Shader = noise, ColorFilter = tint };
        var (cx, cy, rx, ry) = (figure.Center.X, figure.Center.Y, figure.RadiusX, figure.RadiusY);
        canvas.DrawRect(cx - rx * 1.2f, cy - ry * 1.1f, rx * 2.4f, ry * 2.2f, paint);
    }

    /// <summary>The sockets under the brow ridge, dark and a little warm.</summary>
    private static void PaintSockets(SKCanvas canvas, PortraitFigure figure)
    {
        var skin = figure.Look.Skin;
        var depth = 120 + 70 * figure.Look.Age + (figure.Look.EyeShape == EyeShape.Hooded ? 30 : 0) + (figure.Look.Head == HeadShape.Gaunt ? 30 : 0);
        foreach (var side in new[] { -1, 1 })
        {
            var eye = figure.Eye(side);
            var r = figure.EyeRadiusOf(side);
            SoftOval(canvas, eye.X - side * r * 0.2f, eye.Y - r * 0.3f, r * 1.85f, r * 1.3f, Mix(Scale(skin, 0.5f), new SKColor(120, 70, 80), 0.3f).WithAlpha((byte)Math.Min(220, depth)), 10);
            // The lid's own skin catches a little light above the opening.
            SoftOval(canvas, eye.X, eye.Y - r * 0.95f, r * 1.1f, r * 0.3f, Scale(skin, 0.95f).WithAlpha(110), 4);
        }
    }

    /// <summary>
    /// The opening of one eye: the upper lid's arc and the lower lid's, meeting at the corners, with the
    /// outer corner lifted or dropped by the look's eye shape and pressed up by a smile.
    /// </summary>
    public static SKPath EyeOpening(PortraitFigure figure, int side)
    {
        var (inner, upperA, upperB, outer, lowerA, lowerB) = EyeCurves(figure, side);
        var path = new SKPath();
        path.MoveTo(inner);
        path.CubicTo(upperA, upperB, outer);
        path.CubicTo(lowerA, lowerB, inner);
        path.Close();
        return path;
    }

    /// <summary>The upper or lower lid's edge alone, from the inner corner to the outer one.</summary>
    public static SKPath EyeLid(PortraitFigure figure, int side, bool upper)
    {
        var (inner, upperA, upperB, outer, lowerA, lowerB) = EyeCurves(figure, side);
        var path = new SKPath();
        path.MoveTo(inner);
        if (upper)
        {
            path.CubicTo(upperA, upperB, outer);
        }
        else
        {
            path.CubicTo(lowerB, lowerA, outer);
        }
        return path;
    }

    private static (SKPoint Inner, SKPoint UpperA, SKPoint UpperB, SKPoint Outer, SKPoint LowerA, SKPoint LowerB) EyeCurves(PortraitFigure figure, int side)
    {
        var eye = figure.Eye(side);
        var r = figure.EyeRadiusOf(side);
        var look = figure.Look;
        var (upper, lower, outerLift) = look.EyeShape switch
        {
            EyeShape.Round => (1.05f, 0.78f, 0f),
            EyeShape.Hooded => (0.72f, 0.55f, 0.05f),
            EyeShape.Narrow => (0.62f, 0.42f, 0.1f),
            EyeShape.Downturned => (0.86f, 0.55f, -0.22f),
            _ => (0.9f, 0.55f, 0.14f),
        };
        lower *= 1f - 0.3f * Math.Max(0f, look.Smile);
        upper *= 1f - 0.18f * Math.Max(0f, look.Age - 0.4f);
        return (
            new SKPoint(eye.X - side * r * 1.3f, eye.Y + r * 0.12f),
            new SKPoint(eye.X - side * r * 0.75f, eye.Y - r * upper * 1.05f),
            new SKPoint(eye.X + side * r * 0.55f, eye.Y - r * upper * 1.1f),
            new SKPoint(eye.X + side * r * 1.35f, eye.Y - r * outerLift),
            new SKPoint(eye.X + side * r * 0.7f, eye.Y + r * lower * 1.1f),
            new SKPoint(eye.X - side * r * 0.6f, eye.Y + r * lower * 1.15f));
    }

    /// <summary>Eye whites (never white: shaded under the lid, pink at the inner corner) and the irises beneath the eye layer.</summary>
    private static void PaintEyeballs(SKCanvas canvas, PortraitFigure figure)
    {
        var look = figure.Look;
        var white = Mix(new SKColor(214, 208, 200), look.Skin, 0.3f);
        foreach (var side in new[] { -1, 1 })
        {
            using var opening = EyeOpening(figure, side);
            var eye = figure.Eye(side);
            var r = figure.EyeRadiusOf(side);
            canvas.Save();
            canvas.ClipPath(opening, antialias: true);
            canvas.DrawColor(Scale(white, 0.85f));
            SoftOval(canvas, eye.X, eye.Y + r * 0.2f, r * 0.9f, r * 0.5f, Scale(white, 1.06f), 4);
            SoftOval(canvas, eye.X - side * r * 1.25f, eye.Y + r * 0.1f, r * 0.3f, r * 0.3f, new SKColor(190, 110, 110, 180), 3);
            PortraitEyes.PaintIris(canvas, figure, side);
            canvas.Restore();
        }
    }
}
