/*
 * Draws a character's headwear as vector shapes scaled from the face's centre and radii, so it
 * follows whatever proportions the figure has. PortraitPainter's base pass calls in three times:
 * PaintBehind before hair and neck, PaintWimple after the garment but before the head, and Paint
 * once the head and front hair are down. That order makes the overlaps right, since later cloth
 * simply covers earlier paint. Behind supplies the outline both for the back cloth and for the
 * hood's front, which keeps the two aligned. The passes share one seeded Random, so drawing more
 * or fewer numbers from it shifts the sequence for whatever is painted afterwards.
 */
using SkiaSharp;
using static Quorvel.ArtGen.Portraits.PortraitBrush;

namespace Quorvel.ArtGen.Portraits;

/// <summary>
/// Caps, hats, scarves, the veil and the hood. <see cref="Behind"/> is what falls behind the head
/// (the veil's cloth, the hood's back), <see cref="Paint"/> draws the part over the hair and face.
/// </summary>
internal static class PortraitHeadwear
{
    /// <summary>
    /// Builds a new closed outline that the caller owns and must dispose, or returns null when the
    /// headwear has nothing behind the head. PaintBehind fills it whole, while Paint cuts the face
    /// opening out of it for the hood.
    /// </summary>
    public static SKPath? Behind(PortraitFigure figure)
    {
        var (cx, cy, rx, ry) = (figure.Center.X, figure.Center.Y, figure.RadiusX, figure.RadiusY);
        var path = new SKPath();
        switch (figure.Look.Headwear)
        {
            case Headwear.Veil:
                // The outline runs clockwise from the crown, and the second curve mirrors the
                // first about cx, so a factor changed on one side needs the same change on the
                // other. The hem lies 12% of the picture height below the shoulder line, 108
                // pixels in a 900 pixel portrait.
                path.MoveTo(cx, cy - ry * 1.32f);
                path.CubicTo(cx + rx * 1.5f, cy - ry * 1.32f, cx + rx * 1.45f, cy + ry * 0.5f, cx + rx * 1.9f, figure.ShoulderY + figure.Height * 0.12f);
                path.LineTo(cx - rx * 1.9f, figure.ShoulderY + figure.Height * 0.12f);
                path.CubicTo(cx - rx * 1.45f, cy + ry * 0.5f, cx - rx * 1.5f, cy - ry * 1.32f, cx, cy - ry * 1.32f);
                path.Close();
                return path;
            case Headwear.Hood:
                // Close round the head, then spreading over the shoulders like a cape.
                var hem = figure.ShoulderY + figure.Height * 0.08f;
                path.MoveTo(cx, cy - ry * 1.42f);
                path.CubicTo(cx + rx * 1.4f, cy - ry * 1.42f, cx + rx * 1.3f, cy + ry * 0.7f, cx + rx * 1.5f, figure.Chin);
                // Below the chin the width switches from face radii to the shoulder half-width, so
                // the cape follows the build of the body and not the size of the face.
                path.QuadTo(cx + figure.ShoulderHalf * 0.8f, figure.ShoulderY, cx + figure.ShoulderHalf * 1.02f, hem);
                path.LineTo(cx - figure.ShoulderHalf * 1.02f, hem);
                path.QuadTo(cx - figure.ShoulderHalf * 0.8f, figure.ShoulderY, cx - rx * 1.5f, figure.Chin);
                path.CubicTo(cx - rx * 1.3f, cy + ry * 0.7f, cx - rx * 1.4f, cy - ry * 1.42f, cx, cy - ry * 1.42f);
                path.Close();
                return path;
            default:
                // The path is created before the switch, so the case that returns no shape has to
                // release it here.
                path.Dispose();
                return null;
        }
    }

    /// <summary>The opening of the hood or wimple the face looks out of.</summary>
    private static SKPath Opening(PortraitFigure figure, float scale, float lift)
    {
        var (cx, cy, rx, ry) = (figure.Center.X, figure.Center.Y, figure.RadiusX, figure.RadiusY);
        var path = new SKPath();
        // Scale sets the size and lift moves the oval up without changing its height. With scale
        // 0.96 and lift 0.1 the top is 1.06 radii above the face centre and the bottom 0.86 below;
        // a negative lift moves it down.
        path.AddOval(new SKRect(cx - rx * scale, cy - ry * (scale + lift), cx + rx * scale, cy + ry * (scale - lift)));
        return path;
    }

    /// <summary>
    /// Has to run before the back hair and neck, which are painted over this cloth. Headwear
    /// without a back part returns early and leaves the random sequence untouched.
    /// </summary>
    public static void PaintBehind(SKCanvas canvas, PortraitFigure figure, Random random)
    {
        using var behind = Behind(figure);
        if (behind is null)
        {
            return;
        }
        // These shades match the front pieces in Paint: the veil uses the coat at 0.45 in both
        // places and the hood the plain coat. Change them together, or front and back will look
        // like two different cloths.
        var cloth = figure.Look.Headwear == Headwear.Veil ? Scale(figure.Look.Coat, 0.45f) : figure.Look.Coat;
        Fill(canvas, behind, cloth, 1.3f, 0.45f);
        Strokes(canvas, behind, cloth, random, 90, 80, 60, 10);
    }

    /// <summary>The white wimple under a veil, around the face and over the throat, painted over the habit.</summary>
    public static void PaintWimple(SKCanvas canvas, PortraitFigure figure, Random random)
    {
        if (figure.Look.Headwear != Headwear.Veil)
        {
            return;
        }
        using var wimple = new SKPath();
        var (cx, cy, rx, ry) = (figure.Center.X, figure.Center.Y, figure.RadiusX, figure.RadiusY);
        // Round the face, down the throat and out over the chest as a rounded bib.
        var bib = figure.ShoulderY + figure.Height * 0.07f;
        wimple.MoveTo(cx, cy - ry * 1.18f);
        wimple.CubicTo(cx + rx * 1.32f, cy - ry * 1.18f, cx + rx * 1.2f, cy + ry * 0.7f, cx + rx * 1.25f, figure.Chin + ry * 0.1f);
        // The two lower curves meet at the centre, 2% of the height below the bib line. In a 900
        // pixel portrait that puts the tip 81 pixels under the shoulder line, 63 for the bib and
        // 18 for the dip.
        wimple.CubicTo(cx + rx * 1.7f, figure.ShoulderY, cx + rx * 1.5f, bib, cx, bib + figure.Height * 0.02f);
        wimple.CubicTo(cx - rx * 1.5f, bib, cx - rx * 1.7f, figure.ShoulderY, cx - rx * 1.25f, figure.Chin + ry * 0.1f);
        wimple.CubicTo(cx - rx * 1.2f, cy + ry * 0.7f, cx - rx * 1.32f, cy - ry * 1.18f, cx, cy - ry * 1.18f);
        wimple.Close();
        Fill(canvas, wimple, figure.Look.Trim, 1.05f, 0.55f);
        Strokes(canvas, wimple, figure.Look.Trim, random, 60, 95, 50, 7);
        // A crisp tucked edge round the face and the folds of the bib keep it cloth, not a beard.
        canvas.Save();
        // The clip keeps the blurred edge and the folds from spilling onto the habit, and the
        // Restore after the loop lifts it again.
        canvas.ClipPath(wimple, antialias: true);
        using (var edge = figure.Face())
        {
            // Offset alters the path itself and the using disposes it, so this relies on Face
            // handing out a separate path on each call. The 3 pixel drop moves the shadow line
            // down from the face outline.
            edge.Offset(0, 3);
            Line(canvas, edge, Scale(figure.Look.Trim, 0.5f).WithAlpha(170), 3, 1);
        }
        // Five folds fan out from the chin to the bib. For i = 2 the horizontal offsets are 0.6,
        // 0.84 and 1.0 face radii, and i = 0 gives a straight fold down the middle.
        for (var i = -2; i <= 2; i++)
        {
            using var fold = Curve(cx + i * rx * 0.3f, figure.Chin + ry * 0.3f, cx + i * rx * 0.42f, figure.ShoulderY, cx + i * rx * 0.5f, bib);
            Line(canvas, fold, Scale(figure.Look.Trim, 0.6f).WithAlpha(110), 4, 3);
        }
        canvas.Restore();
    }

    /// <summary>
    /// Draws the part that lies over the finished head and front hair. A headwear value with no
    /// case here paints nothing and takes no random numbers.
    /// </summary>
    public static void Paint(SKCanvas canvas, PortraitFigure figure, Random random)
    {
        var look = figure.Look;
        var (cx, cy, rx, ry) = (figure.Center.X, figure.Center.Y, figure.RadiusX, figure.RadiusY);
        switch (look.Headwear)
        {
            case Headwear.FlatCap:
                PaintCap(canvas, figure, random, Scale(look.Coat, 0.8f), flat: true);
                break;
            case Headwear.WatchCap:
                PaintCap(canvas, figure, random, look.Trim, flat: false);
                break;
            case Headwear.BrimmedHat:
                using (var brim = Oval(cx + rx * 0.1f, cy - ry * 0.8f, rx * 1.35f, ry * 0.2f))
                using (var crown = new SKPath())
                {
                    crown.AddRoundRect(new SKRect(cx - rx * 0.62f, cy - ry * 1.42f, cx + rx * 0.78f, cy - ry * 0.78f), rx * 0.3f, rx * 0.3f);
                    var felt = Scale(look.Coat, 1.3f);
                    // The shadow goes down before the brim, which then hides its upper part. What
                    // remains is a soft strip on the forehead from about 0.6 to 0.46 radii above
                    // the face centre.
                    SoftOval(canvas, cx, cy - ry * 0.62f, rx * 1.0f, ry * 0.16f, SKColors.Black.WithAlpha(110), 14);
                    Fill(canvas, brim, felt, 1.4f, 0.5f);
                    Fill(canvas, crown, felt, 1.4f, 0.5f);
                    Strokes(canvas, crown, felt, random, 30, 0, 30, 6);
                    using var band = new SKPath();
                    // Shares its left and right edges with the crown, so the band ends flush with
                    // the hat; move both together.
                    band.AddRect(new SKRect(cx - rx * 0.62f, cy - ry * 0.98f, cx + rx * 0.78f, cy - ry * 0.86f));
                    Fill(canvas, band, Scale(look.Trim, 0.7f));
                    // A pheasant feather tucked in the band.
                    using var feather = Curve(cx + rx * 0.6f, cy - ry * 0.92f, cx + rx * 1.25f, cy - ry * 1.25f, cx + rx * 1.05f, cy - ry * 1.75f);
                    // The same curve is stroked twice: a broad brown vane, then a pale shaft a
                    // quarter as wide on top of it.
                    Line(canvas, feather, new SKColor(120, 90, 50, 230), rx * 0.1f);
                    Line(canvas, feather, new SKColor(200, 170, 110, 160), rx * 0.025f);
                }
                break;
            case Headwear.Headscarf:
                using (var scarf = new SKPath())
                {
                    var cloth = Scale(look.Trim, 0.85f);
                    scarf.MoveTo(cx - rx * 1.06f, cy - ry * 0.25f);
                    // A curve does not reach its control points: with ends at 0.25 and controls at
                    // 1.55 the scarf peaks about 1.23 radii above the face centre. The two curves
                    // after it form the lower edge, which rises in the middle to leave the
                    // forehead free.
                    scarf.CubicTo(cx - rx * 1.15f, cy - ry * 1.55f, cx + rx * 1.15f, cy - ry * 1.55f, cx + rx * 1.06f, cy - ry * 0.25f);
                    scarf.QuadTo(cx + rx * 0.5f, cy - ry * 0.78f, cx, cy - ry * 0.72f);
                    scarf.QuadTo(cx - rx * 0.5f, cy - ry * 0.78f, cx - rx * 1.06f, cy - ry * 0.25f);
                    scarf.Close();
                    Fill(canvas, scarf, cloth, 1.3f, 0.5f);
                    Strokes(canvas, scarf, cloth, random, 60, 20, 50, 7);
                    // The knot and its tails over the left ear.
                    using var knot = Oval(cx + rx * 1.02f, cy - ry * 0.45f, rx * 0.16f, ry * 0.12f);
                    using var tails = new SKPath();
                    // Two separate triangles in one path, both starting beside the knot. The knot
                    // is filled after them so that it covers their roots.
                    tails.MoveTo(cx + rx * 1.0f, cy - ry * 0.42f);
                    tails.LineTo(cx + rx * 1.38f, cy - ry * 0.02f);
                    tails.LineTo(cx + rx * 1.18f, cy + ry * 0.08f);
                    tails.Close();
                    tails.MoveTo(cx + rx * 1.05f, cy - ry * 0.4f);
                    tails.LineTo(cx + rx * 1.5f, cy - ry * 0.4f);
                    tails.LineTo(cx + rx * 1.4f, cy - ry * 0.22f);
                    tails.Close();
                    Fill(canvas, tails, Scale(cloth, 0.85f), 1.2f, 0.5f);
                    Fill(canvas, knot, cloth, 1.3f, 0.6f);
                    // Dots on the cloth, the kind sold by the yard in the night market.
                    canvas.Save();
                    // Limits the dots to the scarf itself, leaving the knot and tails plain.
                    canvas.ClipPath(scarf, antialias: true);
                    using var dot = new SKPaint { Color = Scale(look.Coat, 0.9f).WithAlpha(170), IsAntialias = true };
                    for (var i = 0; i < 40; i++)
                    {
                        // Spots are picked in a box 2.2 radii wide and from 1.4 to 0.3 radii above
                        // the centre, and the clip drops those that miss the cloth. The loop takes
                        // 80 random numbers whether or not a dot shows, and the braid painted next
                        // continues from there.
                        canvas.DrawCircle(cx - rx * 1.1f + (float)random.NextDouble() * rx * 2.2f, cy - ry * 1.4f + (float)random.NextDouble() * ry * 1.1f, 3.5f, dot);
                    }
                    canvas.Restore();
                }
                break;
            case Headwear.Veil:
                using (var band = new SKPath())
                {
                    // At the middle the band reaches from about 0.59 to 0.96 radii above the face
                    // centre. The veil's front edge also sits at 0.96 there, so the two meet
                    // without a gap, while at the sides the veil dips lower and overlaps the band.
                    band.MoveTo(cx - rx * 1.02f, cy - ry * 0.45f);
                    band.QuadTo(cx, cy - ry * 0.72f, cx + rx * 1.02f, cy - ry * 0.45f);
                    band.LineTo(cx + rx * 1.0f, cy - ry * 0.8f);
                    band.QuadTo(cx, cy - ry * 1.12f, cx - rx * 1.0f, cy - ry * 0.8f);
                    band.Close();
                    Fill(canvas, band, look.Trim, 1.1f, 0.7f);
                    // The black veil comes forward over the top of the white band.
                    using var veil = new SKPath();
                    veil.MoveTo(cx - rx * 1.16f, cy - ry * 0.62f);
                    veil.CubicTo(cx - rx * 1.2f, cy - ry * 1.45f, cx + rx * 1.2f, cy - ry * 1.45f, cx + rx * 1.16f, cy - ry * 0.62f);
                    veil.QuadTo(cx + rx * 0.9f, cy - ry * 0.95f, cx, cy - ry * 0.96f);
                    veil.QuadTo(cx - rx * 0.9f, cy - ry * 0.95f, cx - rx * 1.16f, cy - ry * 0.62f);
                    veil.Close();
                    Fill(canvas, veil, Scale(look.Coat, 0.45f), 1.4f, 0.5f);
                    // Even-odd filling keeps points covered by just one of the two shapes. Inside
                    // the rectangle the oval becomes a hole for the face, while the part of the
                    // oval above the rectangle, 0.6 to 0.91 radii up, stays cloth on the forehead.
                    using var cheeks = new SKPath { FillType = SKPathFillType.EvenOdd };
                    cheeks.AddRect(new SKRect(cx - rx * 1.3f, cy - ry * 0.6f, cx + rx * 1.3f, figure.Chin + ry * 0.35f));
                    using var opening = Opening(figure, 0.93f, -0.02f);
                    cheeks.AddPath(opening);
                    // Intersecting with the face outline keeps the cloth on the cheeks, chin and
                    // forehead. Op yields null when the path operation fails, and the strip is
                    // then skipped.
                    using var cloth = figure.Face().Op(cheeks, SKPathOp.Intersect);
                    if (cloth is not null)
                    {
                        Fill(canvas, cloth, look.Trim, 1.05f, 0.65f);
                    }
                }
                break;
            case Headwear.Hood:
                // Behind returns a path for the hood, which is why the null-forgiving operator
                // holds. Subtracting the opening leaves a front with a hole, so the cloth is not
                // painted over the face.
                using (var hood = Behind(figure))
                using (var opening = Opening(figure, 0.96f, 0.1f))
                using (var front = hood!.Op(opening, SKPathOp.Difference))
                {
                    // Deep shade inside the hood first: only the lower face and two eye glints come out of it.
                    canvas.Save();
                    canvas.ClipPath(opening, antialias: true);
                    // The shade is solid black at the top, still 235 of 255 at 60% of the way
                    // down, and falls to 60 at the mouth. Clamp carries that last value on over
                    // the chin.
                    using var shader = SKShader.CreateLinearGradient(new SKPoint(0, cy - ry * 1.1f), new SKPoint(0, figure.MouthY),
                        [SKColors.Black.WithAlpha(255), SKColors.Black.WithAlpha(235), SKColors.Black.WithAlpha(60)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
                    using var shade = new SKPaint { Shader = shader };
                    canvas.DrawRect(0, 0, figure.Width, figure.Height, shade);
                    canvas.Restore();
                    if (front is not null)
                    {
                        Fill(canvas, front, look.Coat, 1.35f, 0.45f);
                        Strokes(canvas, front, look.Coat, random, 120, 75, 60, 10);
                        // The hood's edge catches the light; its inside falls away into the dark.
                        using var rim = Opening(figure, 1.0f, 0.1f);
                        Line(canvas, rim, Scale(look.Coat, 1.8f).WithAlpha(150), 9, 3);
                        using var inner = Opening(figure, 0.93f, 0.1f);
                        Line(canvas, inner, SKColors.Black.WithAlpha(200), 8, 5);
                    }
                }
                break;
            case Headwear.Goggles:
                using (var strap = new SKPath())
                {
                    strap.MoveTo(cx - rx * 1.04f, cy - ry * 0.5f);
                    strap.QuadTo(cx, cy - ry * 0.82f, cx + rx * 1.04f, cy - ry * 0.5f);
                    Line(canvas, strap, Scale(look.Coat, 0.6f), ry * 0.09f);
                    foreach (var side in new[] { -1, 1 })
                    {
                        var x = cx + side * rx * 0.36f;
                        var y = cy - ry * 0.78f;
                        // Both radii derive from the face width, so a longer face does not stretch
                        // the lenses. The strap is already drawn, and the lenses cover it where
                        // they meet.
                        using var lens = Oval(x, y, rx * 0.24f, rx * 0.21f);
                        Fill(canvas, lens, new SKColor(120, 90, 40), 1.6f, 0.5f);
                        using var glass = Oval(x, y, rx * 0.17f, rx * 0.15f);
                        Fill(canvas, glass, new SKColor(40, 60, 60), 1.8f, 0.6f);
                        // The glint is shifted up and left on both lenses instead of being
                        // mirrored by side, as if one light struck them.
                        SoftOval(canvas, x - rx * 0.05f, y - rx * 0.05f, rx * 0.05f, rx * 0.03f, SKColors.White.WithAlpha(140), 2);
                    }
                }
                break;
        }
    }

    /// <summary>
    /// Draws two caps from one crown outline: flat gives a low cap with a peak and a seam,
    /// otherwise a taller one with a ribbed, turned-up band. The caller picks the cloth colour and
    /// the other tones are scaled from it.
    /// </summary>
    private static void PaintCap(SKCanvas canvas, PortraitFigure figure, Random random, SKColor cloth, bool flat)
    {
        var (cx, cy, rx, ry) = (figure.Center.X, figure.Center.Y, figure.RadiusX, figure.RadiusY);
        using var crown = new SKPath();
        var bottom = cy - ry * (flat ? 0.5f : 0.4f);
        crown.MoveTo(cx - rx * 1.08f, bottom);
        // The flat cap's control points differ left and right, which makes it lean to the right,
        // while the other cap is nearly symmetrical. Their tops come out at roughly 1.23 and 1.41
        // radii above the face centre.
        crown.CubicTo(cx - rx * (flat ? 1.3f : 1.1f), cy - ry * (flat ? 1.45f : 1.75f), cx + rx * (flat ? 1.4f : 1.1f), cy - ry * (flat ? 1.5f : 1.75f), cx + rx * 1.1f, bottom);
        crown.Close();
        Fill(canvas, crown, cloth, 1.3f, 0.5f);
        Strokes(canvas, crown, cloth, random, 60, flat ? 10 : 90, flat ? 40 : 20, flat ? 6 : 4);
        if (flat)
        {
            SoftOval(canvas, cx, bottom + ry * 0.1f, rx * 0.9f, ry * 0.1f, SKColors.Black.WithAlpha(140), 10);
            using var brim = new SKPath();
            brim.MoveTo(cx - rx * 0.9f, bottom - ry * 0.02f);
            // Lower and upper curves share their end points, so the peak tapers to a tip on each
            // side. In the middle it reaches from 0.05 radii above the crown's bottom line to 0.07
            // below it.
            brim.QuadTo(cx, bottom + ry * 0.16f, cx + rx * 0.95f, bottom - ry * 0.02f);
            brim.QuadTo(cx, bottom - ry * 0.08f, cx - rx * 0.9f, bottom - ry * 0.02f);
            brim.Close();
            Fill(canvas, brim, Scale(cloth, 0.7f), 1.2f, 0.6f);
            using var seam = Curve(cx - rx * 0.2f, cy - ry * 1.28f, cx + rx * 0.1f, cy - ry * 0.9f, cx + rx * 0.05f, bottom);
            Line(canvas, seam, Scale(cloth, 0.5f).WithAlpha(160), 2.5f);
            return;
        }
        using var band = new SKPath();
        // Straddles the crown's bottom line and so hides the crown's straight lower edge.
        band.AddRoundRect(new SKRect(cx - rx * 1.1f, bottom - ry * 0.26f, cx + rx * 1.1f, bottom + ry * 0.04f), 10, 10);
        Fill(canvas, band, Scale(cloth, 0.85f), 1.2f, 0.55f);
        using var rib = new SKPaint { Color = Scale(cloth, 0.55f).WithAlpha(150), StrokeWidth = 2.5f, IsAntialias = true };
        // Ribs are a fixed 9 pixels apart, so a wider face gets more of them: a radius of 120
        // gives about 28. They stop short of the band's edges on all sides.
        for (var x = cx - rx * 1.05f; x < cx + rx * 1.05f; x += 9)
        {
            canvas.DrawLine(x, bottom - ry * 0.24f, x, bottom + ry * 0.02f, rib);
        }
    }
}
