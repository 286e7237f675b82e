/*
 * Paints one clan emblem on a square canvas: a glow, a shield in the clan's colours with two gold
 * outlines, then the charge on top. Paint chooses colours and charge by the clan key in two
 * separate switches, which must agree. Every measure is a fraction of the size, so an emblem keeps
 * its proportions at any size.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Interface;

/// <summary>
/// The clan emblems: a gilt shield on a night field with the clan's charge. Eskel keep oaths and debts
/// (a key), Faryn walk the river roads (a crescent over the waters), Gildar hold the counting rooms
/// (a crown over a coin).
/// </summary>
internal static class EmblemPainter
{
    /// <summary>
    /// These keys also become file names in InterfaceArtWriter. A new key needs a case in both
    /// switches of Paint; without one it gets the last clan's red field and crown.
    /// </summary>
    public static readonly string[] Clans = ["eskel", "faryn", "gildar"];

    public static void Paint(SKCanvas canvas, string clan, float size)
    {
        var field = clan switch
        {
            "eskel" => (new SKColor(0x1A, 0x2A, 0x52), new SKColor(0x08, 0x0E, 0x22)),
            "faryn" => (new SKColor(0x12, 0x3A, 0x46), new SKColor(0x06, 0x14, 0x1C)),
            _ => (new SKColor(0x62, 0x12, 0x22), new SKColor(0x22, 0x04, 0x0C)),
        };
        using var shield = Shield(size);
        // The glow goes down before the shield, which covers its middle and leaves the light
        // around the edge.
        Glyphs.Glow(canvas, new SKPoint(size / 2, size * 0.48f), size * 0.5f, Palette.Gold, 60);
        using (var fill = Glyphs.Gradient(new SKPoint(0, size * 0.1f), new SKPoint(0, size * 0.9f), field.Item1, field.Item2))
        {
            canvas.DrawPath(shield, fill);
        }

        using (var outer = Glyphs.Stroke(Palette.Gold, size * 0.035f))
        {
            canvas.DrawPath(shield, outer);
        }

        canvas.Save();
        // The same path serves as the inner outline, shrunk about a point near the shield's
        // middle. The scale thins the line too: at size 512 the stroke of 5.1 comes out at about
        // 4.4 pixels.
        canvas.Scale(0.86f, 0.86f, size / 2, size * 0.47f);
        using (var inner = Glyphs.Stroke(Palette.Gold.WithAlpha(110), size * 0.01f))
        {
            canvas.DrawPath(shield, inner);
        }

        // Scaling ends here, so the charge is drawn at its full measures.
        canvas.Restore();
        var c = new SKPoint(size / 2, size * 0.46f);
        switch (clan)
        {
            case "eskel": Key(canvas, c, size); break;
            case "faryn": Waters(canvas, c, size); break;
            default: Crown(canvas, c, size); break;
        }
    }

    private static SKPath Shield(float size)
    {
        var path = new SKPath();
        path.MoveTo(size * 0.16f, size * 0.12f);
        // The control point at 0.2 makes the top edge sag to 0.16 in the middle, half of the way
        // down from the corners at 0.12.
        path.QuadTo(size * 0.5f, size * 0.2f, size * 0.84f, size * 0.12f);
        path.LineTo(size * 0.84f, size * 0.5f);
        path.CubicTo(size * 0.84f, size * 0.72f, size * 0.64f, size * 0.84f, size * 0.5f, size * 0.92f);
        path.CubicTo(size * 0.36f, size * 0.84f, size * 0.16f, size * 0.72f, size * 0.16f, size * 0.5f);
        // Closing draws the straight left side, from 0.5 up to the corner at 0.12.
        path.Close();
        return path;
    }

    private static void Key(SKCanvas canvas, SKPoint c, float s)
    {
        using var metal = Glyphs.Gradient(new SKPoint(0, c.Y - (s * 0.25f)), new SKPoint(0, c.Y + (s * 0.3f)), Palette.PaleGold, Palette.Bronze);
        using var stroke = Glyphs.Stroke(Palette.PaleGold, s * 0.045f);
        // The stroke borrows the gradient, which then replaces its plain colour. Ring, shaft and
        // teeth thus share one fall from pale gold to bronze instead of each having its own.
        stroke.Shader = metal.Shader;
        canvas.DrawCircle(c.X, c.Y - (s * 0.17f), s * 0.085f, stroke);
        // The shaft begins at the ring's lower edge: the ring's centre is 0.17 above c and its
        // radius is 0.085.
        canvas.DrawLine(c.X, c.Y - (s * 0.085f), c.X, c.Y + (s * 0.28f), stroke);
        canvas.DrawLine(c.X, c.Y + (s * 0.2f), c.X + (s * 0.08f), c.Y + (s * 0.2f), stroke);
        canvas.DrawLine(c.X, c.Y + (s * 0.27f), c.X + (s * 0.06f), c.Y + (s * 0.27f), stroke);
        using var seal = Glyphs.Fill(Palette.Blood);
        canvas.DrawCircle(c.X, c.Y - (s * 0.17f), s * 0.03f, seal);
    }

    private static void Waters(SKCanvas canvas, SKPoint c, float s)
    {
        using var moon = Glyphs.Crescent(new SKPoint(c.X, c.Y - (s * 0.14f)), s * 0.11f);
        using var light = Glyphs.Fill(Palette.Parchment);
        canvas.DrawPath(moon, light);
        using var wave = Glyphs.Stroke(Palette.Gold, s * 0.025f);
        for (var row = 0; row < 3; row++)
        {
            var y = c.Y + (s * 0.06f) + (row * s * 0.075f);
            using var path = new SKPath();
            path.MoveTo(c.X - (s * 0.22f), y);
            for (var i = 0; i < 4; i++)
            {
                // Each step draws one crest and one trough, 0.11 wide together. Four steps make
                // 0.44, twice the starting offset of 0.22, so the wave is centred on c. A curve
                // reaches half the height of its control point, here 0.015.
                var x = c.X - (s * 0.22f) + (i * s * 0.11f);
                path.QuadTo(x + (s * 0.0275f), y - (s * 0.03f), x + (s * 0.055f), y);
                path.QuadTo(x + (s * 0.0825f), y + (s * 0.03f), x + (s * 0.11f), y);
            }

            canvas.DrawPath(path, wave);
        }
    }

    private static void Crown(SKCanvas canvas, SKPoint c, float s)
    {
        using var gold = Glyphs.Gradient(new SKPoint(0, c.Y - (s * 0.2f)), new SKPoint(0, c.Y + (s * 0.3f)), Palette.PaleGold, Palette.Bronze);
        using var crown = new SKPath();
        var top = c.Y - (s * 0.2f);
        var band = c.Y - (s * 0.04f);
        crown.MoveTo(c.X - (s * 0.18f), band);
        crown.LineTo(c.X - (s * 0.2f), top);
        // The outline alternates between tips and dips. The dips lie 0.12 above c, the outer tips
        // 0.2 and the middle tip 0.23.
        crown.LineTo(c.X - (s * 0.09f), band - (s * 0.08f));
        crown.LineTo(c.X, top - (s * 0.03f));
        crown.LineTo(c.X + (s * 0.09f), band - (s * 0.08f));
        crown.LineTo(c.X + (s * 0.2f), top);
        crown.LineTo(c.X + (s * 0.18f), band);
        crown.Close();
        canvas.DrawPath(crown, gold);
        // The coin's top is 0.04 below c and the crown's band 0.04 above it, which leaves a gap of
        // 0.08 between them.
        canvas.DrawCircle(c.X, c.Y + (s * 0.16f), s * 0.12f, gold);
        using var rim = Glyphs.Stroke(Palette.Night.WithAlpha(160), s * 0.012f);
        canvas.DrawCircle(c.X, c.Y + (s * 0.16f), s * 0.085f, rim);
        using var jewel = Glyphs.Fill(Palette.Blood);
        canvas.DrawCircle(c.X, top + (s * 0.02f), s * 0.022f, jewel);
    }
}
