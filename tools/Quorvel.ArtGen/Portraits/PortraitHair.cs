/*
 * Builds and paints the hair of a generated portrait from the landmarks of a PortraitFigure and
 * the style in its Look. Back and Front only build geometry: the caller owns the returned SKPath,
 * must dispose it and passes it to Paint for shadow, colour, shine and strands. PaintFlyaways and
 * PaintBraid draw straight onto the canvas and return at once for any style but their own. Outline
 * jitter comes from generators seeded from Look.Seed, so a look keeps its shape, while painting
 * draws from the Random passed in, so reordering calls that share one changes the picture.
 */
using SkiaSharp;
using static Quorvel.ArtGen.Portraits.PortraitBrush;

namespace Quorvel.ArtGen.Portraits;

/// <summary>
/// The hair in three parts: what falls behind the head, the cap and locks in front of the face, and a
/// braid over the shoulder. The first two are paths, null when the style has none.
/// </summary>
internal static class PortraitHair
{
    /// <summary>
    /// Styles without a case, such as Cropped, Braid and Hidden, give null, which Paint does not
    /// accept, so the caller has to test for it. Sizes are fractions of the face radii and y grows
    /// downwards, so subtracting from cy moves up.
    /// </summary>
    public static SKPath? Back(PortraitFigure figure)
    {
        var (cx, cy, rx, ry) = (figure.Center.X, figure.Center.Y, figure.RadiusX, figure.RadiusY);
        var path = new SKPath();
        switch (figure.Look.HairStyle)
        {
            case HairStyle.Long or HairStyle.Wild:
                // Half the width of the falling hair in face radii; the hem widens it by another
                // 5%, so wild hair ends about 1.52 rx from the middle and long hair about 1.28 rx.
                var spread = figure.Look.HairStyle == HairStyle.Wild ? 1.45f : 1.22f;
                var bottom = figure.ShoulderY + figure.Height * (figure.Look.HairStyle == HairStyle.Wild ? 0.07f : 0.03f);
                // The outline runs clockwise from the left temple over the crown, as AddCircle
                // does by default, so under the default winding fill the tufts added later merge
                // with it instead of cutting holes. The control points at 1.5 ry pull the crown to
                // only 1.2 ry, because a cubic passes its middle at a quarter of the ends plus
                // three quarters of the controls.
                path.MoveTo(cx - rx * 1.1f, cy - ry * 0.3f);
                path.CubicTo(cx - rx * 1.2f, cy - ry * 1.5f, cx + rx * 1.2f, cy - ry * 1.5f, cx + rx * 1.1f, cy - ry * 0.3f);
                path.CubicTo(cx + rx * spread, cy + ry * 0.4f, cx + rx * spread, bottom - ry * 0.3f, cx + rx * spread * 1.05f, bottom);
                // The hem's control point is 0.25 ry higher than its ends, which lifts the middle
                // of the hem by half that.
                path.QuadTo(cx, bottom - ry * 0.25f, cx - rx * spread * 1.05f, bottom);
                path.CubicTo(cx - rx * spread, bottom - ry * 0.3f, cx - rx * spread, cy + ry * 0.4f, cx - rx * 1.1f, cy - ry * 0.3f);
                path.Close();
                if (figure.Look.HairStyle == HairStyle.Wild)
                {
                    // Wild hair escapes at the sides, not on top.
                    AddTufts(path, figure, new Random(figure.Look.Seed), 12, 1.18f, rx * 0.13f, 0.98f, 1.3f);
                    // The right side mirrors the left only roughly: the next seed gives it
                    // different jitter, yet still the same one on each run.
                    AddTufts(path, figure, new Random(figure.Look.Seed + 1), 12, 1.18f, rx * 0.13f, 1.7f, 2.02f);
                }
                return path;
            case HairStyle.Bun:
                // The centre lies just over one ry above the face centre, so about half of the bun
                // rises clear of the head.
                path.AddCircle(cx + rx * 0.12f, cy - ry * 1.02f, rx * 0.4f);
                return path;
            case HairStyle.PinnedHigh:
                path.AddOval(new SKRect(cx - rx * 0.85f, cy - ry * 1.52f, cx + rx * 0.85f, cy - ry * 0.62f));
                return path;
            case HairStyle.Curly:
                // Curls need no base shape: 22 tufts over 0.9 half turns stand about 0.135 radians
                // apart, while their radii are at least 0.24 rx, so neighbours overlap into one
                // mass.
                AddTufts(path, figure, new Random(figure.Look.Seed), 22, 1.0f, rx * 0.3f, 1.05f, 1.95f);
                return path;
            default:
                // The path was allocated before the style was known, so it is released here rather
                // than left to the finalizer.
                path.Dispose();
                return null;
        }
    }

    /// <summary>
    /// Only Hidden gives null; Bun, PinnedHigh and Braid have no shape of their own here and take
    /// the fallback values below.
    /// </summary>
    public static SKPath? Front(PortraitFigure figure)
    {
        var style = figure.Look.HairStyle;
        if (style == HairStyle.Hidden)
        {
            return null;
        }
        var (cx, cy, rx, ry) = (figure.Center.X, figure.Center.Y, figure.RadiusX, figure.RadiusY);
        // Height of the hairline above the face centre in ry, so a larger value bares more
        // forehead.
        var hairline = style switch { HairStyle.Receding => 0.82f, HairStyle.Curly => 0.6f, HairStyle.Long or HairStyle.Wild => 0.58f, _ => 0.64f };
        // Positive moves down: long and wild locks end below the face centre, other styles
        // slightly above it.
        var sideDrop = style is HairStyle.Long or HairStyle.Wild ? ry * 0.1f : -ry * 0.05f;
        // Extra height for the crown's control points, of which three quarters reaches the curve:
        // 0.2 for curls puts the top near 1.25 ry, 0.02 for cropped hair near 1.11 ry.
        var volume = style switch { HairStyle.Curly => 0.2f, HairStyle.Cropped or HairStyle.Receding => 0.02f, _ => 0.08f };
        var path = new SKPath();
        path.MoveTo(cx - rx * 1.04f, cy + sideDrop);
        path.CubicTo(cx - rx * 1.12f, cy - ry * (1.45f + volume), cx + rx * 1.12f, cy - ry * (1.45f + volume), cx + rx * 1.04f, cy + sideDrop);
        path.LineTo(cx + rx * 0.9f, cy + sideDrop);
        if (style == HairStyle.Receding)
        {
            // The edge climbs to 0.86 ry at both temples and comes down between them, which leaves
            // the bare corners of a receding hairline.
            path.CubicTo(cx + rx * 0.85f, cy - ry * 0.5f, cx + rx * 0.7f, cy - ry * 0.86f, cx + rx * 0.45f, cy - ry * 0.86f);
            path.QuadTo(cx + rx * 0.2f, cy - ry * 0.72f, cx, cy - ry * hairline);
            path.QuadTo(cx - rx * 0.2f, cy - ry * 0.72f, cx - rx * 0.45f, cy - ry * 0.86f);
            path.CubicTo(cx - rx * 0.7f, cy - ry * 0.86f, cx - rx * 0.85f, cy - ry * 0.5f, cx - rx * 0.9f, cy + sideDrop);
        }
        else
        {
            // A side parting: the hairline sweeps lower on the right.
            path.CubicTo(cx + rx * 0.88f, cy - ry * 0.4f, cx + rx * 0.5f, cy - ry * (hairline - 0.05f), cx + rx * 0.1f, cy - ry * hairline);
            path.CubicTo(cx - rx * 0.2f, cy - ry * (hairline + 0.1f), cx - rx * 0.7f, cy - ry * (hairline + 0.05f), cx - rx * 0.9f, cy + sideDrop);
        }
        path.Close();
        if (style == HairStyle.Curly)
        {
            // A separate seed offset keeps these curls from repeating the jitter of the tufts
            // behind the head.
            var random = new Random(figure.Look.Seed + 7);
            for (var i = 0; i < 9; i++)
            {
                var t = i / 8f;
                var x = cx + rx * (-0.8f + 1.6f * t);
                // Curls follow an arch: with the curly hairline of 0.6 the middle one sits 0.59 ry
                // above the centre and the outermost two 0.34 ry, down by the temples.
                var y = cy - ry * (hairline + 0.05f - 0.25f * MathF.Abs(t - 0.5f) * 2f) + ry * 0.06f;
                path.AddCircle(x, y, rx * (0.13f + 0.06f * (float)random.NextDouble()));
            }
        }
        return path;
    }

    /// <summary>Flyaway strands that break the outline of wild hair, pointing away from the face.</summary>
    public static void PaintFlyaways(SKCanvas canvas, PortraitFigure figure, Random random)
    {
        if (figure.Look.HairStyle != HairStyle.Wild)
        {
            return;
        }
        var (cx, cy, rx, ry) = (figure.Center.X, figure.Center.Y, figure.RadiusX, figure.RadiusY);
        using var strand = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, StrokeCap = SKStrokeCap.Round };
        for (var i = 0; i < 160; i++)
        {
            // Out at the sides, where loose hair falls; a few over the crown.
            var side = random.Next(5);
            // Angles are in half turns with 1.5 at the top: one strand in five starts over the
            // crown (1.3 to 1.7), two on the left (0.85 to 1.25) and two on the right (1.75 to
            // 2.15), on average.
            var angle = MathF.PI * (side switch { 0 => 1.3f + 0.4f * (float)random.NextDouble(), 1 or 2 => 0.85f + 0.4f * (float)random.NextDouble(), _ => 1.75f + 0.4f * (float)random.NextDouble() });
            var (dx, dy) = (MathF.Cos(angle), MathF.Sin(angle));
            // Strands that do not point clearly upwards start up to 0.6 ry lower, spreading them
            // down the length of the hair; crown angles have a sine below -0.8 and stay on the
            // outline.
            var start = new SKPoint(cx + dx * rx * 1.12f, cy - ry * 0.15f + dy * ry * 1.2f + (dy > -0.3f ? ry * 0.6f * (float)random.NextDouble() : 0));
            var reach = 18f + 40f * (float)random.NextDouble();
            // Sideways shift of the control point, applied along (-dy, dx), the perpendicular of
            // the strand; it is at most half the reach to either side.
            var bend = (float)(random.NextDouble() - 0.5) * reach;
            strand.Color = Scale(figure.Look.Hair, 0.8f + 0.5f * (float)random.NextDouble()).WithAlpha((byte)random.Next(90, 170));
            using var path = Curve(start.X, start.Y, start.X + dx * reach * 0.5f - dy * bend, start.Y + dy * reach * 0.5f + dx * bend, start.X + dx * reach, start.Y + dy * reach);
            canvas.DrawPath(path, strand);
        }
    }

    /// <summary>A plait over the right shoulder: lobes leaning left and right in turn, each with its own edge.</summary>
    public static void PaintBraid(SKCanvas canvas, PortraitFigure figure, Random random)
    {
        if (figure.Look.HairStyle != HairStyle.Braid)
        {
            return;
        }
        var (cx, rx, ry) = (figure.Center.X, figure.RadiusX, figure.RadiusY);
        var start = figure.EyeY + ry * 0.7f;
        var end = figure.ShoulderY + figure.Height * 0.17f;
        const int lobes = 15;
        for (var i = 0; i < lobes; i++)
        {
            // Dividing by lobes - 1 makes the last lobe land exactly on end.
            var t = i / (lobes - 1f);
            // The plait tapers from 0.18 rx at the top to 0.13 rx at the tip.
            var r = rx * (0.18f - 0.05f * t);
            var lean = i % 2 == 0 ? -1 : 1;
            var x = cx + rx * (0.98f + 0.22f * t) + lean * r * 0.3f;
            var y = start + t * (end - start);
            // Each lobe turns about its own centre; without the matching Restore the rotations
            // would pile up from lobe to lobe. Later lobes cover the edge of the one above, which
            // gives the woven look.
            canvas.Save();
            canvas.RotateDegrees(lean * 28, x, y);
            using var lobe = Oval(x, y, r, r * 0.7f);
            Fill(canvas, lobe, figure.Look.Hair, 1.35f, 0.45f);
            Strokes(canvas, lobe, figure.Look.Hair, random, 6, 0, 12, 2.5f);
            Line(canvas, lobe, Scale(figure.Look.Hair, 0.45f).WithAlpha(90), 1.5f);
            canvas.Restore();
        }
        // 1.2 rx is where the lobes' centre line ends (0.98 + 0.22), so the tie must move with it.
        using var tie = Oval(cx + rx * 1.2f, end + ry * 0.08f, rx * 0.09f, rx * 0.05f);
        Fill(canvas, tie, figure.Look.Trim);
    }

    /// <summary>
    /// Works for either path, back or front. The layers build up from shadow to fill, shine and
    /// strands, and each covers part of the one before, so their order matters.
    /// </summary>
    public static void Paint(SKCanvas canvas, SKPath hair, PortraitLook look, Random random, float strandAngle)
    {
        // A soft fringe of the hair's own shadow first, so the hairline melts into the skin instead of a cut edge.
        Soft(canvas, hair, Scale(look.Hair, 0.7f).WithAlpha(130), 5f);
        Fill(canvas, hair, look.Hair, 1.25f, 0.5f);
        // Hair shines in a band across the crown, on the side of the key light.
        canvas.Save();
        // The highlight is placed by the bounding box, not the outline, so the clip keeps it off
        // the skin and background.
        canvas.ClipPath(hair, antialias: true);
        // Bounds also takes in curve control points, so its top can lie well above the visible
        // crown; changing those points shifts the shine too.
        var crown = hair.Bounds;
        SoftOval(canvas, crown.MidX - crown.Width * 0.18f, crown.Top + crown.Height * 0.22f, crown.Width * 0.28f, crown.Height * 0.07f, Scale(look.Hair, 1.8f).WithAlpha(70), 10);
        canvas.Restore();
        Strokes(canvas, hair, Scale(look.Hair, 1.35f), random, 60, strandAngle, 36, 1.6f, 0.3f);
        var curly = look.HairStyle == HairStyle.Curly;
        if (look.HairStyle == HairStyle.Wild)
        {
            // Unkempt: many long strands of clearly different tones.
            Strokes(canvas, hair, look.Hair, random, 320, strandAngle, 70, 3.5f, 0.45f);
        }
        // This pass runs for every style, so wild hair gets it on top of its own strands.
        Strokes(canvas, hair, look.Hair, random, curly ? 160 : 110, strandAngle, curly ? 14 : 46, curly ? 5 : 3.5f);
        if (curly)
        {
            // Loose curls catch little arcs of light.
            canvas.Save();
            canvas.ClipPath(hair, antialias: true);
            using var arc = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Scale(look.Hair, 1.4f).WithAlpha(40) };
            var bounds = hair.Bounds;
            for (var i = 0; i < 60; i++)
            {
                // Arcs are scattered over the whole bounding box and the clip drops what misses
                // the hair, so fewer than 60 may show.
                var x = bounds.Left + (float)random.NextDouble() * bounds.Width;
                var y = bounds.Top + (float)random.NextDouble() * bounds.Height;
                var r = 5f + 7f * (float)random.NextDouble();
                // Angles run clockwise from the right, so a start of 180 to 269 with a sweep of
                // 120 always crosses the top at 270, as if lit from above.
                canvas.DrawArc(new SKRect(x - r, y - r, x + r, y + r), 180 + random.Next(0, 90), 120, false, arc);
            }
            canvas.Restore();
        }
    }

    /// <summary>Round tufts around the head between two angles (in half turns, 1 = left, 1.5 = top), for curls and wild hair.</summary>
    private static void AddTufts(SKPath path, PortraitFigure figure, Random random, int count, float reach, float size, float from, float to)
    {
        var (cx, cy, rx, ry) = (figure.Center.X, figure.Center.Y, figure.RadiusX, figure.RadiusY);
        for (var i = 0; i < count; i++)
        {
            // Both end angles get a tuft, so count must be at least 2, or the division is by zero.
            // The jitter is at most 0.05 radians either way.
            var angle = MathF.PI * (from + (to - from) * i / (count - 1f)) + (float)(random.NextDouble() - 0.5) * 0.1f;
            var x = cx + MathF.Cos(angle) * rx * reach * 1.02f;
            // The ring is centred 0.15 ry above the face centre; sine is negative between 1 and 2
            // half turns, which puts those tufts on the upper side.
            var y = cy - ry * 0.15f + MathF.Sin(angle) * ry * reach * 1.02f;
            path.AddCircle(x, y, size * (0.8f + 0.5f * (float)random.NextDouble()));
        }
    }
}
