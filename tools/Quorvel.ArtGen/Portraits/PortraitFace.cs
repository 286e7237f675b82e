/*
 * Builds the skin of a portrait from back to front: PaintNeck lays the throat and its shadow, then
 * PaintHead lays the ears, the face and its features. PaintHead clips to the face outline while
 * its helpers add shading, eye whites, nose, mouth, age lines and marks, and lifts the clip before
 * facial hair. Positions are fractions of the figure's radii, measured from its centre line and
 * its eye, nose, mouth and chin heights, so features follow the face's proportions; many line
 * widths and blurs are fixed canvas units. Marks and facial hair draw from the one Random passed
 * in, so their order affects the result.
 */
using SkiaSharp;
using static Quorvel.ArtGen.Portraits.PortraitBrush;

namespace Quorvel.ArtGen.Portraits;

/// <summary>Paints the neck, ears and face with its shading, the eye whites, nose, mouth, the marks of age and facial hair.</summary>
internal static class PortraitFace
{
    // Skin gets no loose strokes of its own: over its gradients they show as pale blotches. The base
    // picture's smear pass gives it brushwork in its own local colours.
    public static void PaintNeck(SKCanvas canvas, PortraitFigure figure)
    {
        // The neck goes under the head: painted after PaintHead, this shadow, centred on the chin,
        // would darken the chin as well as the throat. The clip keeps it from spilling beside the
        // neck.
        var skin = figure.Look.Skin;
        using var neck = figure.Neck();
        Fill(canvas, neck, Scale(skin, 0.72f), 1.05f, 0.6f);
        canvas.Save();
        canvas.ClipPath(neck, antialias: true);
        // The chin throws its shadow down the throat.
        SoftOval(canvas, figure.Center.X, figure.Chin, figure.RadiusX * 0.8f, figure.RadiusY * 0.3f, Scale(skin, 0.3f).WithAlpha(230), 14);
        canvas.Restore();
    }

    public static void PaintHead(SKCanvas canvas, PortraitFigure figure, Random random)
    {
        var look = figure.Look;
        var (cx, cy, rx, ry) = (figure.Center.X, figure.Center.Y, figure.RadiusX, figure.RadiusY);
        foreach (var side in new[] { -1, 1 })
        {
            // Ears reach from 0.84 to 1.10 of the face's half width. They come before the face so
            // that it overlaps their inner edges and they seem to grow from behind it.
            using var ear = Oval(cx + side * rx * 0.97f, figure.EyeY + ry * 0.2f, rx * 0.13f, ry * 0.2f);
            Fill(canvas, ear, Scale(look.Skin, 0.85f));
        }
        using var face = figure.Face();
        // The gradient's centre lies up and to the left, which sets the key light. At that height
        // the left edge of the face is about 0.48 of the way out, close to plain skin, and the
        // right edge about 0.90, near the darkest stop.
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(cx - rx * 0.3f, cy - ry * 0.25f), rx * 1.45f,
            [Scale(look.Skin, 1.08f), look.Skin, Scale(look.Skin, 0.58f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawPath(face, paint);
        }
        canvas.Save();
        canvas.ClipPath(face, antialias: true);
        // The order matters: the socket shadows in PaintShades are wide enough to grey the eye
        // whites if painted later, and age lines and marks have to lie on top of the finished
        // features.
        PaintShades(canvas, figure);
        PaintEyeWhites(canvas, figure);
        PaintNose(canvas, figure);
        PaintMouth(canvas, figure);
        PaintAge(canvas, figure);
        // Freckles take 270 numbers from the shared random stream before any beard or stubble is
        // drawn. Changing how many are used here changes the facial hair of a freckled look, and
        // whatever the caller draws next from the same Random.
        PaintMarks(canvas, figure, random);
        canvas.Restore();
        // Beards grow past the chin, so they are painted outside the face's clip.
        PaintFacialHair(canvas, figure, face, random);
    }

    private static void PaintShades(SKCanvas canvas, PortraitFigure figure)
    {
        var skin = figure.Look.Skin;
        var (cx, rx, ry) = (figure.Center.X, figure.RadiusX, figure.RadiusY);
        var dark = Scale(skin, 0.45f);
        foreach (var side in new[] { -1, 1 })
        {
            var eye = figure.Eye(side);
            // Age deepens the sockets and the hollows of the cheeks: at 0 their alphas are 90 and
            // 30, at 0.8 they are 138 and 86.
            SoftOval(canvas, eye.X, eye.Y - ry * 0.03f, figure.EyeRadius * 1.9f, figure.EyeRadius * 1.3f, dark.WithAlpha((byte)(90 + 60 * figure.Look.Age)), 12);
            // Cheekbone light and the hollow beneath it.
            SoftOval(canvas, cx + side * rx * 0.55f, figure.EyeY + ry * 0.3f, rx * 0.22f, ry * 0.1f, Scale(skin, 1.2f).WithAlpha(70), 12);
            SoftOval(canvas, cx + side * rx * 0.62f, figure.MouthY - ry * 0.1f, rx * 0.2f, ry * 0.16f, dark.WithAlpha((byte)(30 + 70 * figure.Look.Age)), 16);
        }
        // Rouge wins over natural colour. Otherwise warm skin is told by red exceeding blue by
        // more than 40: Lumo (222 against 148) gets 70, while Eskel (198 against 180) gets the
        // faint 30.
        var blush = figure.Look.Has(Accessory.Rouge) ? 110 : figure.Look.Skin.Red > figure.Look.Skin.Blue + 40 ? 70 : 30;
        foreach (var side in new[] { -1, 1 })
        {
            SoftOval(canvas, cx + side * rx * 0.5f, figure.NoseY, rx * 0.2f, ry * 0.09f, new SKColor(200, 70, 70, (byte)blush), 16);
        }
        // The right side of the face turns away from the key light.
        using var shade = figure.Face();
        // Clamping keeps everything left of the start fully clear, and the shade grows to alpha
        // 175 just past the right edge. It is laid over the blush, so the far cheek's colour
        // darkens with the skin.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(cx + rx * 0.05f, 0), new SKPoint(cx + rx * 1.05f, 0),
            [dark.WithAlpha(0), dark.WithAlpha(175)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(shade, paint);
        // Hair and headwear shade the top of the forehead.
        SoftOval(canvas, cx, figure.Center.Y - ry * 0.78f, rx * 0.9f, ry * 0.16f, dark.WithAlpha(90), 16);
        // Brow ridge light.
        SoftOval(canvas, cx - rx * 0.15f, figure.EyeY - ry * 0.32f, rx * 0.45f, ry * 0.08f, Scale(skin, 1.25f).WithAlpha(60), 14);
    }

    /// <summary>
    /// Outline of the open eye, shared by the whites here and the iris clip in PortraitEyes, whose
    /// lid line also copies its upper curve. The side only picks the eye's centre: both eyes have
    /// the same tilt, with the right corner slightly higher, and are not mirrored. The caller owns
    /// the path and must dispose it.
    /// </summary>
    public static SKPath EyeShape(PortraitFigure figure, int side)
    {
        var eye = figure.Eye(side);
        var r = figure.EyeRadius;
        var path = new SKPath();
        path.MoveTo(eye.X - r * 1.35f, eye.Y + r * 0.1f);
        path.CubicTo(eye.X - r * 0.7f, eye.Y - r * 0.95f, eye.X + r * 0.7f, eye.Y - r * 0.95f, eye.X + r * 1.35f, eye.Y - r * 0.05f);
        path.CubicTo(eye.X + r * 0.7f, eye.Y + r * 0.7f, eye.X - r * 0.7f, eye.Y + r * 0.7f, eye.X - r * 1.35f, eye.Y + r * 0.1f);
        path.Close();
        return path;
    }

    private static void PaintEyeWhites(SKCanvas canvas, PortraitFigure figure)
    {
        // Mixing in skin keeps the whites from glaring out of the face.
        var white = Mix(new SKColor(210, 204, 196), figure.Look.Skin, 0.35f);
        foreach (var side in new[] { -1, 1 })
        {
            using var eye = EyeShape(figure, side);
            Fill(canvas, eye, white, 1.05f, 0.6f);
        }
    }

    private static void PaintNose(SKCanvas canvas, PortraitFigure figure)
    {
        var skin = figure.Look.Skin;
        var (cx, rx, ry) = (figure.Center.X, figure.RadiusX, figure.RadiusY);
        var top = figure.EyeY + ry * 0.05f;
        var tip = figure.NoseY;
        // Nose width spreads the shadow side, the base and the nostrils, but not the lit ridge. At
        // 1.3 the foot of the side shadow moves from 0.14 to 0.182 of the half width, and the
        // nostrils move apart without growing.
        var wide = figure.Look.Nose;
        using (var ridge = Curve(cx - rx * 0.04f, top, cx - rx * 0.07f, (top + tip) * 0.5f, cx - rx * 0.05f, tip - ry * 0.05f))
        {
            Line(canvas, ridge, Scale(skin, 1.22f).WithAlpha(110), rx * 0.06f, 4);
        }
        // The name side is a path in this block and a sign in the loop below; the braces keep the
        // two apart.
        using (var side = Curve(cx + rx * 0.07f, top + ry * 0.04f, cx + rx * 0.11f * wide, (top + tip) * 0.5f, cx + rx * 0.14f * wide, tip))
        {
            Line(canvas, side, Scale(skin, 0.42f).WithAlpha(200), rx * 0.1f, 7);
        }
        SoftOval(canvas, cx, tip + ry * 0.05f, rx * 0.2f * wide, ry * 0.04f, Scale(skin, 0.4f).WithAlpha(200), 5);
        foreach (var side in new[] { -1, 1 })
        {
            SoftOval(canvas, cx + side * rx * 0.1f * wide, tip + ry * 0.02f, rx * 0.045f, ry * 0.022f, Scale(skin, 0.25f).WithAlpha(220), 2);
            SoftOval(canvas, cx + side * rx * 0.15f * wide, tip - ry * 0.01f, rx * 0.06f, ry * 0.04f, Scale(skin, 0.6f).WithAlpha(120), 4);
        }
        if (figure.Look.Has(Accessory.RedNose))
        {
            SoftOval(canvas, cx, tip - ry * 0.02f, rx * 0.16f, ry * 0.07f, new SKColor(200, 60, 60, 120), 8);
        }
        // The highlight comes after the red of a drinker's nose so that it still shines on top.
        SoftOval(canvas, cx - rx * 0.04f, tip - ry * 0.03f, rx * 0.06f, ry * 0.03f, Scale(skin, 1.3f).WithAlpha(90), 4);
    }

    private static void PaintMouth(SKCanvas canvas, PortraitFigure figure)
    {
        var look = figure.Look;
        var (cx, rx, ry) = (figure.Center.X, figure.RadiusX, figure.RadiusY);
        var y = figure.MouthY;
        // A smile widens the mouth and lifts its corners, with negative lift meaning up. Smile 0.9
        // gives a half width of 0.374 and corners 0.063 of the face's half height higher; Smile
        // -0.4 gives 0.296 and corners 0.028 lower.
        var half = rx * (0.32f + 0.06f * look.Smile);
        var lift = -look.Smile * ry * 0.07f;
        var lip = Mix(Scale(look.Skin, 0.75f), new SKColor(150, 56, 60), look.Has(Accessory.Rouge) ? 0.85f : 0.5f);
        var full = look.Lips;
        using (var upper = new SKPath())
        {
            upper.MoveTo(cx - half, y + lift);
            // The two curves meet at a point lower than their control points, which makes the dip
            // in the middle of the upper lip. Fullness scales only the outer edges of the lips, so
            // full lips grow away from the parting line.
            upper.QuadTo(cx - half * 0.5f, y - ry * 0.06f * full, cx, y - ry * 0.035f * full);
            upper.QuadTo(cx + half * 0.5f, y - ry * 0.06f * full, cx + half, y + lift);
            upper.QuadTo(cx, y + ry * 0.01f, cx - half, y + lift);
            upper.Close();
            Soft(canvas, upper, Scale(lip, 0.8f), 1.5f);
        }
        using (var lower = new SKPath())
        {
            // The lower lip starts a little inside the corners, so the upper lip and the parting
            // line alone form the ends of the mouth.
            lower.MoveTo(cx - half * 0.9f, y + lift * 0.8f);
            lower.QuadTo(cx, y + ry * 0.11f * full, cx + half * 0.9f, y + lift * 0.8f);
            lower.QuadTo(cx, y + ry * 0.02f, cx - half * 0.9f, y + lift * 0.8f);
            lower.Close();
            Soft(canvas, lower, lip, 2f);
        }
        // Drawn after both lips to cover the seam between them. Its middle sinks as the corners
        // rise: the control point is 0.06 below the mouth height for Smile 0.9, and 0.005 above it
        // for -0.4.
        using (var line = Curve(cx - half, y + lift, cx, y + ry * (0.015f + 0.05f * look.Smile), cx + half, y + lift))
        {
            Line(canvas, line, Scale(look.Skin, 0.3f).WithAlpha(220), 2.5f, 0.6f);
        }
        SoftOval(canvas, cx, y + ry * 0.08f, half * 0.4f, ry * 0.02f, Scale(look.Skin, 1.25f).WithAlpha(80), 3);
        SoftOval(canvas, cx, y + ry * 0.18f, half * 0.5f, ry * 0.04f, Scale(look.Skin, 0.5f).WithAlpha(100), 6);
    }

    /// <summary>
    /// Adds lines in stages as Age passes fixed thresholds: folds and eye bags from 0.15, forehead
    /// creases above 0.4, crow's feet above 0.45, jowls above 0.6. The comparisons are strict after
    /// the first, so Venn at exactly 0.6 has no jowls.
    /// </summary>
    private static void PaintAge(SKCanvas canvas, PortraitFigure figure)
    {
        var age = figure.Look.Age;
        // This return also skips the fold under the chin, so a heavy build shows it only from Age
        // 0.15 up.
        if (age < 0.15f)
        {
            return;
        }
        // Lines darken with age as well as multiply: alpha is 95 at Age 0.5, from which crow's
        // feet take 66 and forehead creases 52.
        var line = Scale(figure.Look.Skin, 0.45f).WithAlpha((byte)(40 + 110 * age));
        var (cx, rx, ry) = (figure.Center.X, figure.RadiusX, figure.RadiusY);
        foreach (var side in new[] { -1, 1 })
        {
            // From the nostril wing to the corner of the mouth.
            using var fold = Curve(cx + side * rx * 0.2f, figure.NoseY, cx + side * rx * 0.42f, figure.MouthY - ry * 0.05f, cx + side * rx * 0.38f, figure.MouthY + ry * 0.12f);
            Line(canvas, fold, line, 3f, 1.5f);
            var eye = figure.Eye(side);
            using var bag = Curve(eye.X - figure.EyeRadius, eye.Y + figure.EyeRadius * 0.9f, eye.X, eye.Y + figure.EyeRadius * 1.5f, eye.X + figure.EyeRadius, eye.Y + figure.EyeRadius * 0.9f);
            Line(canvas, bag, line, 2f, 1f);
            if (age > 0.45f)
            {
                // Three lines fan out from just beyond the eye's outer corner: the middle one is
                // level, and the others start 0.3 radii from it and end 0.6 away.
                for (var i = -1; i <= 1; i++)
                {
                    var x = eye.X + side * figure.EyeRadius * 1.5f;
                    using var crow = Curve(x, eye.Y + i * figure.EyeRadius * 0.3f, x + side * figure.EyeRadius * 0.3f, eye.Y + i * figure.EyeRadius * 0.4f, x + side * figure.EyeRadius * 0.7f, eye.Y + i * figure.EyeRadius * 0.6f);
                    Line(canvas, crow, line.WithAlpha((byte)(line.Alpha * 0.7f)), 1.5f, 0.8f);
                }
            }
        }
        if (age > 0.4f)
        {
            for (var i = 0; i < 3; i++)
            {
                // The creases lie 0.42, 0.51 and 0.60 of the half height above the eyes, each
                // bowed slightly upwards.
                var y = figure.EyeY - ry * (0.42f + 0.09f * i);
                using var crease = Curve(cx - rx * 0.4f, y + ry * 0.02f, cx, y - ry * 0.02f, cx + rx * 0.4f, y + ry * 0.02f);
                Line(canvas, crease, line.WithAlpha((byte)(line.Alpha * 0.55f)), 2f, 1.2f);
            }
        }
        // Build decides this one, not age. The limit is strict: a build of 1.15 stays without the
        // fold, while 1.25 has it.
        if (figure.Look.Build > 1.15f)
        {
            using var fold = Curve(cx - rx * 0.35f, figure.Chin - ry * 0.02f, cx, figure.Chin + ry * 0.1f, cx + rx * 0.35f, figure.Chin - ry * 0.02f);
            Line(canvas, fold, line, 4f, 3f);
        }
        if (age > 0.6f)
        {
            foreach (var side in new[] { -1, 1 })
            {
                using var jowl = Curve(cx + side * rx * 0.45f, figure.MouthY + ry * 0.1f, cx + side * rx * 0.5f, figure.Chin - ry * 0.12f, cx + side * rx * 0.3f, figure.Chin - ry * 0.05f);
                Line(canvas, jowl, line, 3f, 2.5f);
            }
        }
    }

    private static void PaintMarks(SKCanvas canvas, PortraitFigure figure, Random random)
    {
        var look = figure.Look;
        var (cx, rx, ry) = (figure.Center.X, figure.RadiusX, figure.RadiusY);
        if (look.Has(Accessory.Freckles))
        {
            using var dot = new SKPaint { Color = Scale(look.Skin, 0.66f).WithAlpha(100), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.6f) };
            for (var i = 0; i < 90; i++)
            {
                // Alternating sides gives each cheek 45 freckles. They start 0.08 from the centre
                // line and end at 0.63, in a band from 0.18 above the nose tip to 0.04 below it.
                var side = i % 2 == 0 ? -1 : 1;
                var x = cx + side * rx * (0.08f + 0.55f * (float)random.NextDouble());
                var y = figure.NoseY - ry * (0.18f - 0.22f * (float)random.NextDouble());
                canvas.DrawCircle(x, y, 0.8f + 1.1f * (float)random.NextDouble(), dot);
            }
        }
        if (look.Has(Accessory.Scar))
        {
            var eye = figure.Eye(1);
            using var scar = Curve(eye.X + figure.EyeRadius * 0.4f, eye.Y - ry * 0.25f, eye.X + figure.EyeRadius * 1.2f, eye.Y + ry * 0.05f, eye.X + figure.EyeRadius * 0.8f, eye.Y + ry * 0.3f);
            // A broad pale line with a thin dark one along the same path reads as raised skin with
            // a groove; in the other order the pale line would cover the groove.
            Line(canvas, scar, Scale(look.Skin, 1.25f).WithAlpha(170), 3.5f, 0.8f);
            Line(canvas, scar, Scale(look.Skin, 0.5f).WithAlpha(90), 1.2f);
        }
    }

    private static void PaintFacialHair(SKCanvas canvas, PortraitFigure figure, SKPath face, Random random)
    {
        var look = figure.Look;
        var (cx, rx, ry) = (figure.Center.X, figure.RadiusX, figure.RadiusY);
        // A look with no facial hair matches no case, so nothing is drawn and no random numbers
        // are used.
        switch (look.FacialHair)
        {
            case FacialHair.Stubble:
                canvas.Save();
                // PaintHead has already lifted its clip, so stubble sets it again. The dots are
                // scattered over a plain rectangle that reaches past the jaw, and the clip trims
                // them to the face.
                canvas.ClipPath(face, antialias: true);
                using (var dot = new SKPaint { Color = Scale(look.Hair, 0.8f).WithAlpha(50), IsAntialias = true })
                {
                    for (var i = 0; i < 600; i++)
                    {
                        var x = cx + rx * ((float)random.NextDouble() * 2f - 1f);
                        var y = figure.NoseY + ry * 0.12f + (float)random.NextDouble() * (figure.Chin - figure.NoseY);
                        var nearMouth = MathF.Abs(y - figure.MouthY) < ry * 0.06f && MathF.Abs(x - cx) < rx * 0.3f;
                        if (!nearMouth && (MathF.Abs(x - cx) > rx * 0.45f || y > figure.MouthY - ry * 0.14f))
                        {
                            canvas.DrawCircle(x, y, 1.1f, dot);
                        }
                    }
                }
                canvas.Restore();
                break;
            case FacialHair.Trimmed or FacialHair.Full:
                var full = look.FacialHair == FacialHair.Full;
                using (var beard = new SKPath())
                {
                    // Both beards share one outline and differ in how far they hang below the
                    // chin: 0.4 of the half height for a full one, 0.08 for a trimmed one.
                    var drop = full ? ry * 0.4f : ry * 0.08f;
                    beard.MoveTo(cx - rx * 0.95f, figure.NoseY - ry * 0.1f);
                    beard.CubicTo(cx - rx * 0.9f, figure.Chin, cx - rx * 0.5f, figure.Chin + drop, cx, figure.Chin + drop);
                    beard.CubicTo(cx + rx * 0.5f, figure.Chin + drop, cx + rx * 0.9f, figure.Chin, cx + rx * 0.95f, figure.NoseY - ry * 0.1f);
                    // From here the outline turns back along the inner edge, passing 0.16 below
                    // the mouth at the centre, so the lips stay uncovered.
                    beard.LineTo(cx + rx * 0.55f, figure.NoseY);
                    beard.QuadTo(cx + rx * 0.45f, figure.MouthY + ry * 0.2f, cx, figure.MouthY + ry * 0.16f);
                    beard.QuadTo(cx - rx * 0.45f, figure.MouthY + ry * 0.2f, cx - rx * 0.55f, figure.NoseY);
                    beard.Close();
                    Fill(canvas, beard, look.Hair, 1.15f, 0.5f);
                    Strokes(canvas, beard, look.Hair, random, 120, 90, 22, 3);
                }
                using (var moustache = new SKPath())
                {
                    moustache.MoveTo(cx - rx * 0.42f, figure.MouthY + ry * 0.04f);
                    moustache.QuadTo(cx - rx * 0.2f, figure.NoseY + ry * 0.04f, cx, figure.NoseY + ry * 0.1f);
                    moustache.QuadTo(cx + rx * 0.2f, figure.NoseY + ry * 0.04f, cx + rx * 0.42f, figure.MouthY + ry * 0.04f);
                    moustache.QuadTo(cx, figure.MouthY - ry * 0.06f, cx - rx * 0.42f, figure.MouthY + ry * 0.04f);
                    moustache.Close();
                    // The moustache goes over the beard, in a deeper shade of the hair so that it
                    // stands out where the two meet. Its lower edge runs just above the middle of
                    // the mouth and hangs past the corners.
                    Fill(canvas, moustache, Scale(look.Hair, 0.75f), 1.1f, 0.6f);
                    Strokes(canvas, moustache, look.Hair, random, 30, 100, 12, 2.5f);
                }
                break;
        }
    }
}
