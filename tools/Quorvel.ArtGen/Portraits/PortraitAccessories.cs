/*
 * Draws the accessories a look asks for, one independent block per Accessory flag, with
 * PaintOnHead for the face and ears and PaintOnBody for the neck and chest. Positions come from
 * the figure's measurements, and neither method turns the canvas, so a tilt has to be set on it
 * beforehand. Blocks run in a fixed order and later ones cover earlier ones where they meet. The
 * shapes and shading come from PortraitBrush, while GlassShine and Dotted add lens reflections and
 * beaded chains.
 */
using SkiaSharp;
using static Quorvel.ArtGen.Portraits.PortraitBrush;

namespace Quorvel.ArtGen.Portraits;

/// <summary>
/// The "Additional" layer: metal, glass and small things that keep their own shine whatever light
/// falls on the face. Head-worn pieces follow the head's tilt, neck pieces do not.
/// </summary>
internal static class PortraitAccessories
{
    /// <summary>
    /// The metals are base tones: Scale darkens them for thin wire, and Fill derives the highlights
    /// from them.
    /// </summary>
    private static readonly SKColor gold = new(206, 168, 88);
    private static readonly SKColor silver = new(190, 194, 200);
    private static readonly SKColor brass = new(180, 140, 70);

    public static void PaintOnHead(SKCanvas canvas, PortraitFigure figure)
    {
        var look = figure.Look;
        var (cx, rx, ry) = (figure.Center.X, figure.RadiusX, figure.RadiusY);
        if (look.Has(Accessory.Monocle))
        {
            var eye = figure.Eye(1);
            using var rim = Oval(eye.X, eye.Y, figure.EyeRadius * 1.7f, figure.EyeRadius * 1.7f);
            // The shine comes before the rim so that the rim's stroke hides the edge of the
            // clipped glass.
            GlassShine(canvas, rim);
            Line(canvas, rim, silver, 3.5f);
            // The chain starts 1.5 eye radii across and 1 down, about 1.8 from the centre, so it
            // hangs from just outside the 1.7 rim.
            using var chain = Curve(eye.X + figure.EyeRadius * 1.5f, eye.Y + figure.EyeRadius, eye.X + rx * 0.55f, figure.Chin, eye.X + rx * 0.2f, figure.ShoulderY + figure.Height * 0.06f);
            Dotted(canvas, chain, silver);
        }
        if (look.Has(Accessory.Spectacles))
        {
            foreach (var side in new[] { -1, 1 })
            {
                var eye = figure.Eye(side);
                using var lens = Oval(eye.X, eye.Y + figure.EyeRadius * 0.1f, figure.EyeRadius * 1.65f, figure.EyeRadius * 1.5f);
                GlassShine(canvas, lens);
                Line(canvas, lens, Scale(gold, 0.75f), 3f);
                using var arm = Curve(eye.X + side * figure.EyeRadius * 1.65f, eye.Y, eye.X + side * rx * 0.6f, eye.Y - figure.EyeRadius * 0.2f, cx + side * rx * 0.98f, eye.Y - figure.EyeRadius * 0.1f);
                Line(canvas, arm, Scale(gold, 0.7f), 2.5f);
            }
            // The ends reach 1.6 eye radii in from each eye, slightly inside the 1.65 lens edge,
            // so the bridge joins both rims. With a spread of 40 and an eye radius of 10 it runs
            // from cx - 24 to cx + 24; a spread under 1.6 radii would cross the ends.
            using var bridge = Curve(cx - figure.EyeSpread + figure.EyeRadius * 1.6f, figure.EyeY, cx, figure.EyeY - figure.EyeRadius * 0.5f, cx + figure.EyeSpread - figure.EyeRadius * 1.6f, figure.EyeY);
            Line(canvas, bridge, Scale(gold, 0.75f), 2.5f);
        }
        // Hoops and pearls both hang from this height, so moving it moves both.
        var earY = figure.EyeY + ry * 0.36f;
        if (look.Has(Accessory.HoopEarring))
        {
            // Long or wild hair leaves a single hoop, on side 1; other styles get one on each
            // side.
            foreach (var side in look.HairStyle is HairStyle.Long or HairStyle.Wild ? [1] : new[] { -1, 1 })
            {
                // The centre is 0.09 ry below the ear line and the radius 0.1 ry, so the hoop's
                // top just overlaps that line.
                using var hoop = Oval(cx + side * rx * 1.0f, earY + ry * 0.09f, rx * 0.08f, ry * 0.1f);
                Line(canvas, hoop, gold, 3.5f);
            }
        }
        if (look.Has(Accessory.PearlEarrings))
        {
            foreach (var side in new[] { -1, 1 })
            {
                using var pearl = Oval(cx + side * rx * 0.98f, earY + ry * 0.04f, 6, 7);
                Fill(canvas, pearl, new SKColor(236, 230, 220), 1.1f, 0.6f);
            }
        }
    }

    public static void PaintOnBody(SKCanvas canvas, PortraitFigure figure)
    {
        var look = figure.Look;
        var (cx, rx, top, h) = (figure.Center.X, figure.RadiusX, figure.ShoulderY, figure.Height);
        if (look.Has(Accessory.Scarf))
        {
            // The neck band and the hanging end are two contours of one path, so the shading and
            // the strokes treat them as one cloth. Both run rightwards along the top and then
            // down; reversing one would cancel the winding where they overlap and leave a hole.
            using var scarf = new SKPath();
            scarf.MoveTo(cx - rx * 0.75f, top - h * 0.04f);
            scarf.QuadTo(cx, top + h * 0.05f, cx + rx * 0.75f, top - h * 0.04f);
            scarf.LineTo(cx + rx * 0.85f, top + h * 0.02f);
            scarf.QuadTo(cx, top + h * 0.11f, cx - rx * 0.85f, top + h * 0.02f);
            scarf.Close();
            scarf.MoveTo(cx + rx * 0.2f, top + h * 0.05f);
            scarf.LineTo(cx + rx * 0.55f, top + h * 0.04f);
            scarf.LineTo(cx + rx * 0.5f, top + h * 0.22f);
            scarf.LineTo(cx + rx * 0.22f, top + h * 0.21f);
            scarf.Close();
            var wool = Scale(look.Trim, 0.8f);
            Fill(canvas, scarf, wool, 1.2f, 0.45f);
            // Seeding from the look gives the same wool strokes on each run for the same portrait.
            Strokes(canvas, scarf, wool, new Random(look.Seed + 40), 60, 100, 12, 4);
        }
        if (look.Has(Accessory.ChainOfOffice))
        {
            using var chain = Curve(cx - figure.ShoulderHalf * 0.55f, top + h * 0.01f, cx, top + h * 0.26f, cx + figure.ShoulderHalf * 0.55f, top + h * 0.01f);
            Dotted(canvas, chain, gold, 9f, 14f);
            // A quadratic curve passes halfway to its control point, so the chain's lowest point
            // is at 0.135 h, not 0.26 h. The medal at 0.15 h is placed to cover it; change the two
            // together.
            using var medal = Oval(cx, top + h * 0.15f, rx * 0.22f, rx * 0.22f);
            Fill(canvas, medal, gold, 1.5f, 0.45f);
            using var candle = new SKPath();
            candle.AddRect(new SKRect(cx - rx * 0.04f, top + h * 0.13f, cx + rx * 0.04f, top + h * 0.17f));
            Fill(canvas, candle, Scale(gold, 0.55f));
        }
        if (look.Has(Accessory.Pendant))
        {
            using var cord = Curve(cx - rx * 0.4f, top - h * 0.01f, cx, top + h * 0.14f, cx + rx * 0.4f, top - h * 0.01f);
            Line(canvas, cord, new SKColor(60, 46, 36, 220), 2.5f);
            using var stone = Oval(cx, top + h * 0.1f, rx * 0.09f, rx * 0.12f);
            Fill(canvas, stone, look.Headwear == Headwear.Veil ? silver : new SKColor(150, 40, 40), 1.6f, 0.5f);
        }
        if (look.Has(Accessory.TapeMeasure))
        {
            foreach (var side in new[] { -1, 1 })
            {
                using var tape = Curve(cx + side * rx * 0.55f, top - h * 0.03f, cx + side * rx * 0.95f, top + h * 0.02f, cx + side * rx * 0.8f, h);
                Line(canvas, tape, new SKColor(226, 210, 150), 9);
                // The same curve as the tape, stroked again with dashes 1.2 long and 4 wide, which
                // read as ticks across a tape 9 wide. One tick comes every 8.2 pixels.
                using var marks = Curve(cx + side * rx * 0.55f, top - h * 0.03f, cx + side * rx * 0.95f, top + h * 0.02f, cx + side * rx * 0.8f, h);
                using var tick = new SKPaint { Color = new SKColor(60, 50, 40, 200), Style = SKPaintStyle.Stroke, StrokeWidth = 4, PathEffect = SKPathEffect.CreateDash([1.2f, 7f], 0), IsAntialias = true };
                canvas.DrawPath(marks, tick);
            }
        }
        if (look.Has(Accessory.Badge))
        {
            var x = cx - figure.ShoulderHalf * 0.55f;
            var y = top + h * 0.14f;
            using var badge = new SKPath();
            // Twelve points alternate between an outer and an inner radius, giving a six-pointed
            // star that starts at the top. With rx at 100, point 0 is 20 straight above the centre
            // and point 1 is 12 away at 30 degrees to its right.
            for (var i = 0; i < 12; i++)
            {
                var angle = MathF.PI * 2 * i / 12f - MathF.PI / 2;
                var r = i % 2 == 0 ? rx * 0.2f : rx * 0.12f;
                if (i == 0) { badge.MoveTo(x + MathF.Cos(angle) * r, y + MathF.Sin(angle) * r); }
                else { badge.LineTo(x + MathF.Cos(angle) * r, y + MathF.Sin(angle) * r); }
            }
            badge.Close();
            Fill(canvas, badge, brass, 1.6f, 0.45f);
            using var lamp = Oval(x, y, rx * 0.05f, rx * 0.07f);
            Fill(canvas, lamp, new SKColor(90, 60, 20));
        }
        if (look.Has(Accessory.Choker))
        {
            using var band = Curve(cx - rx * 0.5f, top - h * 0.05f, cx, top - h * 0.02f, cx + rx * 0.5f, top - h * 0.05f);
            // A gown takes a pale band; other garments take a darkened tone of their own trim.
            Line(canvas, band, look.Garment == Garment.Gown ? new SKColor(236, 230, 220) : Scale(look.Trim, 0.6f), 7);
            using var jewel = Oval(cx, top - h * 0.025f, 7, 8);
            Fill(canvas, jewel, gold, 1.5f, 0.5f);
        }
        if (look.Has(Accessory.KeyCord))
        {
            using var cord = Curve(cx - rx * 0.45f, top - h * 0.02f, cx, top + h * 0.2f, cx + rx * 0.45f, top - h * 0.02f);
            Line(canvas, cord, new SKColor(40, 34, 30, 230), 3);
            using var key = new SKPath();
            var y = top + h * 0.155f;
            key.AddCircle(cx, y, rx * 0.08f);
            // The shaft starts 0.06 rx below the ring's centre, inside its radius of 0.08 rx, so
            // ring, shaft and teeth fill as one piece of metal.
            key.AddRect(new SKRect(cx - 3, y + rx * 0.06f, cx + 3, y + rx * 0.36f));
            key.AddRect(new SKRect(cx, y + rx * 0.26f, cx + rx * 0.1f, y + rx * 0.3f));
            key.AddRect(new SKRect(cx, y + rx * 0.32f, cx + rx * 0.08f, y + rx * 0.36f));
            Fill(canvas, key, Scale(brass, 0.8f), 1.5f, 0.5f);
            using var hole = Oval(cx, y, rx * 0.035f, rx * 0.035f);
            // The hole is not cut out but painted in the coat's colour, to look as if the cloth
            // shows through.
            Fill(canvas, hole, look.Coat);
        }
        if (look.Has(Accessory.Brooch))
        {
            // A clerk's dress wears the brooch slightly lower and in gold; other garments have it
            // at the shoulder line in silver.
            var y = top + (look.Garment == Garment.ClerkDress ? h * 0.01f : h * 0.0f);
            using var brooch = Oval(cx, y, rx * 0.1f, rx * 0.08f);
            Fill(canvas, brooch, look.Garment == Garment.ClerkDress ? gold : silver, 1.6f, 0.45f);
            using var stone = Oval(cx, y, rx * 0.045f, rx * 0.035f);
            Fill(canvas, stone, new SKColor(40, 70, 90));
        }
    }

    private static void GlassShine(SKCanvas canvas, SKPath lens)
    {
        // Save and Restore keep the lens clip from cutting off whatever is drawn next.
        canvas.Save();
        canvas.ClipPath(lens, antialias: true);
        var bounds = lens.Bounds;
        // White fades from alpha 70 to nothing at the middle and back to 25, so the corners gleam
        // while the eye stays visible.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(bounds.Left, bounds.Top), new SKPoint(bounds.Right, bounds.Bottom),
            [SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(25)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(bounds, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Each dash is only 0.1 long, so its round caps turn it into a dot as wide as size. Dots
    /// repeat every gap + 0.1 pixels, so gap must exceed size to keep them apart: the defaults
    /// leave about 3 pixels between dots.
    /// </summary>
    private static void Dotted(SKCanvas canvas, SKPath path, SKColor color, float size = 3f, float gap = 6f)
    {
        using var paint = new SKPaint
        {
            Color = color,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = size,
            StrokeCap = SKStrokeCap.Round,
            IsAntialias = true,
            PathEffect = SKPathEffect.CreateDash([0.1f, gap], 0),
        };
        canvas.DrawPath(path, paint);
    }
}
