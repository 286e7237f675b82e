/*
 * Paints a character's clothes in layers that depend on their order: first the body of the garment
 * and its texture, then light and shadow clipped to that body, then the sleeve folds, and last the
 * details of the chosen garment. Paint is the entry point and the private helpers draw pieces that
 * several garments share. Positions come from the figure: heights are mostly fractions of the
 * frame height measured from the shoulder line, widths are fractions of the face radius near the
 * neck or of the shoulder half width further out. Y grows downwards, so a minus after the shoulder
 * line means higher, towards the chin. Mirrored pieces are drawn once per side, with side as -1
 * for the viewer's left and 1 for the right.
 */
using SkiaSharp;
using static Quorvel.ArtGen.Portraits.PortraitBrush;

namespace Quorvel.ArtGen.Portraits;

/// <summary>The clothes on the shoulders: the body of the garment, its opening at the neck, collars, lapels and buttons.</summary>
internal static class PortraitGarment
{
    /// <summary>
    /// The clothes are drawn without the figure's Tilt, which is meant for what lies above the
    /// shoulders, so the canvas should not carry that rotation here.
    /// </summary>
    public static void Paint(SKCanvas canvas, PortraitFigure figure, Random random)
    {
        var look = figure.Look;
        var (cx, rx) = (figure.Center.X, figure.RadiusX);
        var top = figure.ShoulderY;
        var h = figure.Height;
        using var body = figure.Shoulders();
        // Only the robe darkens the shared cloth colour. The cases below mostly start again from
        // look.Coat, so a change to this factor does not reach them.
        var cloth = look.Garment == Garment.Robe ? Scale(look.Coat, 0.7f) : look.Coat;
        Fill(canvas, body, cloth, 1.35f, 0.45f);
        // One random is handed to each Strokes call in turn, so adding, removing or reordering a
        // call can change the texture of those after it.
        Strokes(canvas, body, cloth, random, 160, 70, 70, 12);
        // The key light rests on the top of the left shoulder; the right one turns into shadow.
        canvas.Save();
        // The soft ovals are wider than the garment: the shadow on the right reaches 0.8 + 0.35 =
        // 1.15 shoulder half widths from the centre, past the sleeve. Without the clip it would
        // darken the background.
        canvas.ClipPath(body, antialias: true);
        SoftOval(canvas, cx - figure.ShoulderHalf * 0.62f, top + h * 0.04f, figure.ShoulderHalf * 0.4f, h * 0.05f, Scale(cloth, 1.6f).WithAlpha(70), 18);
        SoftOval(canvas, cx + figure.ShoulderHalf * 0.8f, top + h * 0.2f, figure.ShoulderHalf * 0.35f, h * 0.25f, Scale(cloth, 0.35f).WithAlpha(120), 30);
        // The head's shadow falls on the chest just under the collar.
        SoftOval(canvas, cx + rx * 0.2f, top + h * 0.03f, rx * 1.1f, h * 0.04f, Scale(cloth, 0.4f).WithAlpha(110), 14);
        // The clip has to end here because collars and lapels rise above the body's outline and
        // would be cut off by it.
        canvas.Restore();
        // Where the sleeves meet the chest: folds that make arms of the shoulders.
        foreach (var side in new[] { -1, 1 })
        {
            var x = cx + side * figure.ShoulderHalf * 0.62f;
            // Multiplying the offsets by side mirrors the fold. It starts at 0.67 of the shoulder
            // half width, swings in to 0.58 and ends at 0.64 on the bottom edge.
            using var fold = Curve(x + side * figure.ShoulderHalf * 0.05f, top + h * 0.05f, x - side * figure.ShoulderHalf * 0.04f, top + h * 0.22f, x + side * figure.ShoulderHalf * 0.02f, h);
            Line(canvas, fold, Scale(cloth, 0.4f).WithAlpha(150), 10, 7);
            // The lit line keeps outside the dark fold, at 0.74, 0.68 and 0.72, so the two read as
            // one rounded sleeve.
            using var lit = Curve(x + side * figure.ShoulderHalf * 0.12f, top + h * 0.07f, x + side * figure.ShoulderHalf * 0.06f, top + h * 0.22f, x + side * figure.ShoulderHalf * 0.1f, h);
            Line(canvas, lit, Scale(cloth, 1.5f).WithAlpha(50), 14, 9);
        }
        // There is no default case: a garment added to the enum without a case here gets plain
        // cloth and sleeve folds, with no error.
        switch (look.Garment)
        {
            case Garment.HighCollarCoat:
                // Four buttons sit at 0.09, 0.16, 0.23 and 0.30 of the height below the shoulder
                // line, the first just clear of the collar's lower edge at 0.05.
                Buttons(canvas, cx, top + h * 0.09f, h * 0.07f, 4, look.Trim);
                foreach (var side in new[] { -1, 1 })
                {
                    using var collar = new SKPath();
                    collar.MoveTo(cx + side * rx * 0.05f, top + h * 0.05f);
                    // This corner reaches the chin: at a Build of 1 the shoulder line is 0.075 of
                    // the height below the chin, exactly what is subtracted here. A heavier build
                    // raises the shoulders, and the collar with them.
                    collar.LineTo(cx + side * rx * 0.62f, top - h * 0.075f);
                    collar.LineTo(cx + side * rx * 0.95f, top - h * 0.04f);
                    collar.LineTo(cx + side * rx * 1.05f, top + h * 0.04f);
                    collar.Close();
                    Fill(canvas, collar, Scale(look.Coat, 1.15f), 1.4f, 0.5f);
                    Strokes(canvas, collar, look.Coat, random, 20, 110, 30, 6);
                }
                Seam(canvas, cx, top + h * 0.05f, cx, h, look.Coat);
                break;
            case Garment.Oilskin:
                Opening(canvas, figure, Scale(look.Trim, 0.6f), depth: 0.14f, width: 0.6f);
                // The depth matches that of the opening above, so the lapels close just below the
                // point of the V. Change both together.
                Lapels(canvas, figure, Scale(look.Coat, 1.1f), random, 0.14f);
                // Oilskin shines where the light catches the folds.
                foreach (var x in new[] { -0.9f, 0.7f })
                {
                    // The two x values are signed fractions of the shoulder half width and
                    // deliberately uneven, -0.9 and 0.7, so the shine is not mirrored.
                    using var sheen = Curve(cx + x * figure.ShoulderHalf, top + h * 0.05f, cx + (x * 0.9f) * figure.ShoulderHalf, top + h * 0.15f, cx + (x * 0.95f) * figure.ShoulderHalf, h);
                    Line(canvas, sheen, Scale(look.Coat, 2.0f).WithAlpha(70), 8, 6);
                }
                break;
            case Garment.ClerkDress:
                Buttons(canvas, cx, top + h * 0.09f, h * 0.05f, 5, Scale(look.Coat, 0.6f));
                foreach (var side in new[] { -1, 1 })
                {
                    using var collar = new SKPath();
                    collar.MoveTo(cx, top - h * 0.005f);
                    // Each half starts and ends on the centre line, so the two meet without a gap.
                    // The lobes stay above the first button at 0.09.
                    collar.CubicTo(cx + side * rx * 0.5f, top - h * 0.03f, cx + side * rx * 0.95f, top + h * 0.01f, cx + side * rx * 0.8f, top + h * 0.06f);
                    collar.QuadTo(cx + side * rx * 0.35f, top + h * 0.08f, cx, top + h * 0.04f);
                    collar.Close();
                    Fill(canvas, collar, look.Trim, 1.1f, 0.65f);
                }
                break;
            case Garment.Jacket:
                Opening(canvas, figure, new SKColor(196, 186, 166), depth: 0.16f, width: 0.5f);
                Lapels(canvas, figure, Scale(look.Coat, 0.9f), random, 0.16f);
                using (var patch = new SKPath())
                {
                    // The patch is on the viewer's left only. It is placed by shoulder width but
                    // sized by face width, so it keeps its size on a broader build.
                    var px = cx - figure.ShoulderHalf * 0.65f;
                    patch.AddRect(new SKRect(px, top + h * 0.14f, px + rx * 0.45f, top + h * 0.2f));
                    Fill(canvas, patch, Scale(look.Coat, 1.3f), 1.2f, 0.7f);
                    Line(canvas, patch, Scale(look.Trim, 0.7f).WithAlpha(150), 1.5f);
                }
                break;
            case Garment.VelvetCoat:
                Opening(canvas, figure, new SKColor(60, 50, 48), depth: 0.2f, width: 0.7f);
                // The cravat goes over the opening and under the lapels, which must therefore be
                // drawn after it.
                using (var cravat = new SKPath())
                {
                    cravat.MoveTo(cx - rx * 0.35f, top - h * 0.01f);
                    cravat.QuadTo(cx, top + h * 0.03f, cx + rx * 0.35f, top - h * 0.01f);
                    cravat.LineTo(cx + rx * 0.18f, top + h * 0.12f);
                    cravat.QuadTo(cx, top + h * 0.15f, cx - rx * 0.18f, top + h * 0.12f);
                    cravat.Close();
                    Fill(canvas, cravat, new SKColor(222, 214, 200), 1.1f, 0.6f);
                    Strokes(canvas, cravat, new SKColor(200, 190, 180), random, 20, 90, 20, 4);
                }
                Lapels(canvas, figure, Scale(look.Coat, 0.7f), random, 0.2f);
                // Velvet: the nap glows along the shoulders.
                using (var glow = Oval(cx - figure.ShoulderHalf * 0.6f, top + h * 0.06f, figure.ShoulderHalf * 0.3f, h * 0.05f))
                {
                    Soft(canvas, glow, Scale(look.Coat, 2.2f).WithAlpha(60), 20);
                }
                break;
            case Garment.Shawl:
                using (var dress = new SKPath())
                {
                    // The shawl is the whole of the shoulders; the dress shows in the V where its ends cross.
                    var half = figure.ShoulderHalf;
                    var tip = top + h * 0.2f;
                    // The dress is a triangle with its point up, widening to 0.22 of the shoulder
                    // half width on each side at the bottom edge.
                    dress.MoveTo(cx - half * 0.22f, figure.Height);
                    dress.LineTo(cx, tip);
                    dress.LineTo(cx + half * 0.22f, figure.Height);
                    dress.Close();
                    Fill(canvas, dress, Scale(look.Trim, 0.55f), 1.2f, 0.5f);
                    using var fringe = new SKPaint { Color = Scale(look.Coat, 1.3f).WithAlpha(180), StrokeWidth = 2, IsAntialias = true };
                    // The fringe climbs both edges of that triangle, from the bottom corners at t
                    // = 0 towards the tip at t = 1. At t = 0.5 a thread starts halfway up, 0.11 of
                    // the shoulder half width from the centre. Adding 0.04 in floats gathers
                    // rounding error, so do not count on a last thread exactly at the tip.
                    for (var t = 0f; t <= 1f; t += 0.04f)
                    {
                        foreach (var side in new[] { -1, 1 })
                        {
                            var x = cx + side * half * 0.22f * (1f - t);
                            var y = tip + (figure.Height - tip) * (1f - t);
                            // Each thread hangs 6 pixels inwards and 12 down, in fixed pixels that
                            // do not grow with the frame.
                            canvas.DrawLine(x, y, x - side * 6, y + 12, fringe);
                        }
                    }
                }
                break;
            case Garment.Habit:
                using (var scapular = new SKPath())
                {
                    scapular.AddRect(new SKRect(cx - rx * 0.7f, top + h * 0.04f, cx + rx * 0.7f, figure.Height));
                    Fill(canvas, scapular, Scale(look.Coat, 0.8f), 1.2f, 0.5f);
                    // The seams trace the panel's two long edges and must follow its 0.7 if that
                    // changes.
                    Seam(canvas, cx - rx * 0.7f, top + h * 0.04f, cx - rx * 0.7f, h, look.Coat);
                    Seam(canvas, cx + rx * 0.7f, top + h * 0.04f, cx + rx * 0.7f, h, look.Coat);
                }
                break;
            case Garment.Robe:
                for (var i = -2; i <= 2; i++)
                {
                    var x = cx + i * figure.ShoulderHalf * 0.35f;
                    // The folds fan out with i: the outer ones drift 36 pixels outwards by the
                    // bottom edge, the middle one (i = 0) stays straight.
                    using var fold = Curve(x, top + h * 0.04f, x + i * 10, top + h * 0.15f, x + i * 18, h);
                    Line(canvas, fold, Scale(look.Coat, 0.55f).WithAlpha(150), 7, 5);
                }
                break;
            case Garment.Apron:
                Opening(canvas, figure, look.Trim, depth: 0.1f, width: 0.55f);
                using (var bib = new SKPath())
                {
                    // The bib starts at 0.08, above the opening's point at 0.1, and covers it. The
                    // extra 20 pixels push the lower rounded corners, radius 12, out of the frame.
                    bib.AddRoundRect(new SKRect(cx - rx * 0.8f, top + h * 0.08f, cx + rx * 0.8f, figure.Height + 20), 12, 12);
                    var leather = new SKColor(110, 70, 40);
                    Fill(canvas, bib, leather, 1.3f, 0.5f);
                    Strokes(canvas, bib, leather, random, 60, 90, 40, 8);
                    foreach (var side in new[] { -1, 1 })
                    {
                        using var strap = Curve(cx + side * rx * 0.7f, top + h * 0.09f, cx + side * rx * 0.95f, top, cx + side * rx * 1.1f, top - h * 0.01f);
                        Line(canvas, strap, Scale(leather, 0.8f), 14);
                    }
                    // Scorch marks from the casting pit.
                    SoftOval(canvas, cx + rx * 0.3f, top + h * 0.2f, rx * 0.2f, h * 0.03f, new SKColor(30, 20, 10, 120), 10);
                }
                break;
            case Garment.Gown:
                using (var neckline = new SKPath())
                {
                    neckline.MoveTo(cx - figure.ShoulderHalf * 0.55f, top + h * 0.01f);
                    // The control point at 0.11 only pulls the curve: its lowest point is halfway
                    // there, at 0.06 of the height. The area is skin colour painted over the
                    // cloth, not a hole in it.
                    neckline.QuadTo(cx, top + h * 0.11f, cx + figure.ShoulderHalf * 0.55f, top + h * 0.01f);
                    neckline.LineTo(cx + rx * 0.5f, top - h * 0.02f);
                    neckline.LineTo(cx - rx * 0.5f, top - h * 0.02f);
                    neckline.Close();
                    Fill(canvas, neckline, Scale(look.Skin, 0.85f), 1.1f, 0.6f);
                    // The hem repeats the neckline's three points, so move them together or the
                    // trim leaves the edge of the skin.
                    using var hem = Curve(cx - figure.ShoulderHalf * 0.55f, top + h * 0.01f, cx, top + h * 0.11f, cx + figure.ShoulderHalf * 0.55f, top + h * 0.01f);
                    Line(canvas, hem, look.Trim, 6);
                    foreach (var side in new[] { -1, 1 })
                    {
                        using var bone = Curve(cx + side * rx * 0.15f, top + h * 0.035f, cx + side * rx * 0.5f, top + h * 0.02f, cx + side * rx * 0.9f, top + h * 0.03f);
                        Line(canvas, bone, Scale(look.Skin, 0.6f).WithAlpha(90), 4, 3);
                    }
                }
                break;
        }
    }

    /// <summary>The shirt or throat showing in a V under an open collar.</summary>
    private static void Opening(SKCanvas canvas, PortraitFigure figure, SKColor inside, float depth, float width)
    {
        // Depth is a fraction of the frame height below the shoulder line, width a fraction of the
        // face radius to each side. With a height of 1000, a depth of 0.14 puts the point 140
        // pixels down.
        var (cx, rx, top, h) = (figure.Center.X, figure.RadiusX, figure.ShoulderY, figure.Height);
        using var v = new SKPath();
        v.MoveTo(cx - rx * width, top - h * 0.015f);
        v.LineTo(cx + rx * width, top - h * 0.015f);
        v.LineTo(cx, top + h * depth);
        v.Close();
        Fill(canvas, v, inside, 1.1f, 0.5f);
    }

    /// <summary>
    /// Draws a notched lapel on each side, to be called after Opening so that it overlaps the V's
    /// upper corners.
    /// </summary>
    private static void Lapels(SKCanvas canvas, PortraitFigure figure, SKColor color, Random random, float depth)
    {
        var (cx, rx, top, h) = (figure.Center.X, figure.RadiusX, figure.ShoulderY, figure.Height);
        foreach (var side in new[] { -1, 1 })
        {
            using var lapel = new SKPath();
            lapel.MoveTo(cx + side * rx * 0.5f, top - h * 0.02f);
            lapel.LineTo(cx + side * rx * 1.15f, top + h * 0.02f);
            // Stepping in to 0.85 and back out to 0.95 cuts the notch between collar and lapel.
            lapel.LineTo(cx + side * rx * 0.85f, top + h * 0.06f);
            lapel.LineTo(cx + side * rx * 0.95f, top + h * 0.09f);
            // The lower tips end 0.02 below the given depth and 0.08 of the face radius off the
            // centre, leaving a narrow gap between the sides.
            lapel.LineTo(cx + side * rx * 0.08f, top + h * (depth + 0.02f));
            lapel.Close();
            Fill(canvas, lapel, color, 1.4f, 0.5f);
            Strokes(canvas, lapel, color, random, 20, 120, 30, 6);
            Line(canvas, lapel, Scale(color, 0.45f).WithAlpha(160), 2.5f);
        }
    }

    /// <summary>
    /// Here top is the centre of the first button, not the shoulder line. Button sizes are in
    /// pixels; a count of zero draws nothing.
    /// </summary>
    private static void Buttons(SKCanvas canvas, float x, float top, float step, int count, SKColor color)
    {
        for (var i = 0; i < count; i++)
        {
            var y = top + i * step;
            // The shadow, offset down and to the right, has to come before the button so that only
            // its rim shows.
            SoftOval(canvas, x + 2, y + 3, 8, 8, SKColors.Black.WithAlpha(120), 3);
            using var button = Oval(x, y, 7, 7);
            Fill(canvas, button, color, 1.5f, 0.5f);
        }
    }

    private static void Seam(SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor cloth)
    {
        // The midpoint of the two ends as the middle point keeps the seam straight.
        using var seam = Curve(x0, y0, (x0 + x1) * 0.5f, (y0 + y1) * 0.5f, x1, y1);
        Line(canvas, seam, Scale(cloth, 0.45f).WithAlpha(170), 3, 1);
    }
}
