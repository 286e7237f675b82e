/*
 * Draws age lines, skin marks and facial hair onto a face, placing each by the figure's landmarks
 * (eyes, nose, mouth, chin) and tinting it from the look's skin or hair colour. The three methods
 * share no state and can be called separately, but each paints over what is already on the canvas.
 * Mirrored features use a side of -1 or 1 as a factor on x. PaintAge seeds its own generator,
 * while the other two draw from the Random they are given, so their order affects the result when
 * they share one.
 */
using SkiaSharp;
using static Quorvel.ArtGen.Portraits.PortraitBrush;

namespace Quorvel.ArtGen.Portraits;

/// <summary>The marks of a life on a face: folds and lines of age, freckles, a scar, stubble and beards.</summary>
internal static class PortraitMarks
{
    /// <summary>
    /// Signs of age add up by threshold: folds and eye bags from 0.15, forehead creases above 0.4,
    /// crow's feet above 0.45, spots and jowls above 0.6.
    /// </summary>
    public static void PaintAge(SKCanvas canvas, PortraitFigure figure)
    {
        var age = figure.Look.Age;
        if (age < 0.15f)
        {
            return;
        }
        // Lines darken with age as well as multiply: alpha is 73 at age 0.3 and 150 at age 1,
        // which stays within a byte for the 0..1 range.
        var line = Scale(figure.Look.Skin, 0.45f).WithAlpha((byte)(40 + 110 * age));
        var (cx, rx, ry) = (figure.Center.X, figure.RadiusX, figure.RadiusY);
        foreach (var side in new[] { -1, 1 })
        {
            // From the nostril wing to the corner of the mouth.
            using var fold = Curve(cx + side * rx * 0.2f, figure.NoseY, cx + side * rx * 0.42f, figure.MouthY - ry * 0.05f, cx + side * rx * 0.38f, figure.MouthY + ry * 0.12f);
            Line(canvas, fold, line, 3f, 1.5f);
            var eye = figure.Eye(side);
            // The control point at 1.5 eye radii makes the bag sag to 1.2 radii below the eye in
            // the middle, from 0.9 at its ends.
            using var bag = Curve(eye.X - figure.EyeRadius, eye.Y + figure.EyeRadius * 0.9f, eye.X, eye.Y + figure.EyeRadius * 1.5f, eye.X + figure.EyeRadius, eye.Y + figure.EyeRadius * 0.9f);
            Line(canvas, bag, line, 2f, 1f);
            if (age > 0.45f)
            {
                // Three short lines fan out from the outer corner: the middle one is level, and
                // the others double their distance from it, from 0.3 to 0.6 eye radii. Multiplying
                // by side makes them point away from the nose.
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
                // Creases stand 0.42, 0.51 and 0.60 ry above the eyes, each bowed slightly upwards
                // in the middle.
                var y = figure.EyeY - ry * (0.42f + 0.09f * i);
                using var crease = Curve(cx - rx * 0.4f, y + ry * 0.02f, cx, y - ry * 0.02f, cx + rx * 0.4f, y + ry * 0.02f);
                Line(canvas, crease, line.WithAlpha((byte)(line.Alpha * 0.55f)), 2f, 1.2f);
            }
        }
        // A fold under the chin for a heavy build, dipping about 0.04 ry below it. The early
        // return above means a face younger than 0.15 does not get it, whatever its build.
        if (figure.Look.Build > 1.15f)
        {
            using var fold = Curve(cx - rx * 0.35f, figure.Chin - ry * 0.02f, cx, figure.Chin + ry * 0.1f, cx + rx * 0.35f, figure.Chin - ry * 0.02f);
            Line(canvas, fold, line, 4f, 3f);
        }
        if (age > 0.6f)
        {
            // Spots of age on the temple and cheek, never in a pattern.
            var spots = new Random(figure.Look.Seed + 5);
            using var spot = new SKPaint { Color = Scale(figure.Look.Skin, 0.72f).WithAlpha(70), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f) };
            for (var i = 0; i < 9; i++)
            {
                var side = spots.Next(2) == 0 ? -1 : 1;
                // Spots keep 0.45 to 0.85 rx from the middle line and run from 0.5 ry above the
                // face centre to 0.3 ry below it, which leaves the nose and mouth clear.
                canvas.DrawCircle(cx + side * rx * (0.45f + 0.4f * (float)spots.NextDouble()), figure.Center.Y - ry * (0.5f - 0.8f * (float)spots.NextDouble()), 2f + 3f * (float)spots.NextDouble(), spot);
            }
            foreach (var side in new[] { -1, 1 })
            {
                using var jowl = Curve(cx + side * rx * 0.45f, figure.MouthY + ry * 0.1f, cx + side * rx * 0.5f, figure.Chin - ry * 0.12f, cx + side * rx * 0.3f, figure.Chin - ry * 0.05f);
                Line(canvas, jowl, line, 3f, 2.5f);
            }
        }
    }

    /// <summary>
    /// Freckles and scar are separate flags and may both be set. Only freckles use random, so
    /// switching them on shifts every later draw from the same generator.
    /// </summary>
    public static void PaintMarks(SKCanvas canvas, PortraitFigure figure, Random random)
    {
        var look = figure.Look;
        var (cx, rx, ry) = (figure.Center.X, figure.RadiusX, figure.RadiusY);
        if (look.Has(Accessory.Freckles))
        {
            using var dot = new SKPaint { Color = Scale(look.Skin, 0.66f).WithAlpha(100), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.6f) };
            for (var i = 0; i < 90; i++)
            {
                // Alternating sides gives each cheek exactly 45 freckles; they lie in a band from
                // 0.18 ry above the nose landmark to 0.04 ry below it.
                var side = i % 2 == 0 ? -1 : 1;
                var x = cx + side * rx * (0.08f + 0.55f * (float)random.NextDouble());
                var y = figure.NoseY - ry * (0.18f - 0.22f * (float)random.NextDouble());
                canvas.DrawCircle(x, y, 0.8f + 1.1f * (float)random.NextDouble(), dot);
            }
        }
        if (look.Has(Accessory.Scar))
        {
            // The scar is on side 1 only, running from above the eye to the cheek and bulging past
            // its outer edge.
            var eye = figure.Eye(1);
            using var scar = Curve(eye.X + figure.EyeRadius * 0.4f, eye.Y - ry * 0.25f, eye.X + figure.EyeRadius * 1.2f, eye.Y + ry * 0.05f, eye.X + figure.EyeRadius * 0.8f, eye.Y + ry * 0.3f);
            // A wide pale line goes down first and a thin dark one on top as the groove; in the
            // other order the pale line would cover it.
            Line(canvas, scar, Scale(look.Skin, 1.25f).WithAlpha(170), 3.5f, 0.8f);
            Line(canvas, scar, Scale(look.Skin, 0.5f).WithAlpha(90), 1.2f);
        }
    }

    /// <summary>
    /// The face outline is needed only to clip stubble; beards are meant to reach past it. A
    /// FacialHair value without a case draws nothing.
    /// </summary>
    public static void PaintFacialHair(SKCanvas canvas, PortraitFigure figure, SKPath face, Random random)
    {
        var look = figure.Look;
        var (cx, rx, ry) = (figure.Center.X, figure.RadiusX, figure.RadiusY);
        switch (look.FacialHair)
        {
            case FacialHair.Stubble:
                canvas.Save();
                // Dots are picked from a rectangle as wide as the face that reaches 0.12 ry below
                // the chin, so the clip removes those that fall outside the outline.
                canvas.ClipPath(face, antialias: true);
                using (var dot = new SKPaint { Color = Scale(look.Hair, 0.8f).WithAlpha(50), IsAntialias = true })
                {
                    for (var i = 0; i < 600; i++)
                    {
                        var x = cx + rx * ((float)random.NextDouble() * 2f - 1f);
                        var y = figure.NoseY + ry * 0.12f + (float)random.NextDouble() * (figure.Chin - figure.NoseY);
                        // Keeps the lips bare.
                        var nearMouth = MathF.Abs(y - figure.MouthY) < ry * 0.06f && MathF.Abs(x - cx) < rx * 0.3f;
                        // Besides the lips, this leaves out the middle of the face next to the
                        // nose: a dot must be more than 0.45 rx to the side or lower than 0.14 ry
                        // above the mouth. Rejected dots are not retried, so fewer than 600
                        // appear, but each turn still uses two random numbers.
                        if (!nearMouth && (MathF.Abs(x - cx) > rx * 0.45f || y > figure.MouthY - ry * 0.14f))
                        {
                            canvas.DrawCircle(x, y, 1.1f, dot);
                        }
                    }
                }
                // Without this, everything painted later would stay clipped to the face.
                canvas.Restore();
                break;
            case FacialHair.Trimmed or FacialHair.Full:
                var full = look.FacialHair == FacialHair.Full;
                using (var beard = new SKPath())
                {
                    // How far the beard hangs below the chin; this is the only difference between
                    // the full and the trimmed shape.
                    var drop = full ? ry * 0.4f : ry * 0.08f;
                    beard.MoveTo(cx - rx * 0.95f, figure.NoseY - ry * 0.1f);
                    beard.CubicTo(cx - rx * 0.9f, figure.Chin, cx - rx * 0.5f, figure.Chin + drop, cx, figure.Chin + drop);
                    beard.CubicTo(cx + rx * 0.5f, figure.Chin + drop, cx + rx * 0.9f, figure.Chin, cx + rx * 0.95f, figure.NoseY - ry * 0.1f);
                    // From here the outline returns along the inner edge, passing 0.16 ry below
                    // the mouth, so the lips stay uncovered.
                    beard.LineTo(cx + rx * 0.55f, figure.NoseY);
                    beard.QuadTo(cx + rx * 0.45f, figure.MouthY + ry * 0.2f, cx, figure.MouthY + ry * 0.16f);
                    beard.QuadTo(cx - rx * 0.45f, figure.MouthY + ry * 0.2f, cx - rx * 0.55f, figure.NoseY);
                    beard.Close();
                    Fill(canvas, beard, look.Hair, 1.15f, 0.5f);
                    Strokes(canvas, beard, look.Hair, random, 120, 90, 22, 3);
                }
                using (var moustache = new SKPath())
                {
                    // Painted after the beard so that it overlaps the beard's inner edge. The
                    // lower side bends up to about 0.01 ry above the mouth line in the middle,
                    // while the tips hang 0.04 ry below it.
                    moustache.MoveTo(cx - rx * 0.42f, figure.MouthY + ry * 0.04f);
                    moustache.QuadTo(cx - rx * 0.2f, figure.NoseY + ry * 0.04f, cx, figure.NoseY + ry * 0.1f);
                    moustache.QuadTo(cx + rx * 0.2f, figure.NoseY + ry * 0.04f, cx + rx * 0.42f, figure.MouthY + ry * 0.04f);
                    moustache.QuadTo(cx, figure.MouthY - ry * 0.06f, cx - rx * 0.42f, figure.MouthY + ry * 0.04f);
                    moustache.Close();
                    // The base is darker than the hair colour so that the strokes in the plain
                    // colour stand out on it.
                    Fill(canvas, moustache, Scale(look.Hair, 0.75f), 1.1f, 0.6f);
                    Strokes(canvas, moustache, look.Hair, random, 30, 100, 12, 2.5f);
                }
                break;
        }
    }
}
