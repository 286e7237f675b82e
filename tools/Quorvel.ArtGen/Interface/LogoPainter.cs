/*
 * Paints two finished pictures on a canvas the caller supplies: Title draws the name lit by a
 * flame, and Studio draws a moth behind a lantern with two lines of lettering. Each works from
 * back to front, so a later call covers an earlier one and the order of the blocks is part of the
 * picture. Positions are mostly fractions of the height, while outlines and small gaps are fixed
 * pixels. The fonts are read from the content folder on each call, and Rule is shared by both
 * pictures.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Interface;

/// <summary>The title logo (the game's name in gilt with a candle flame) and the studio's moth and lantern.</summary>
internal sealed class LogoPainter(string contentFolder)
{
    public void Title(SKCanvas canvas, float width, float height)
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(contentFolder, "fonts", "AveriaSerifGWF-Bold.ttf"));
        using var font = new SKFont(typeface, height * 0.52f);
        // The letters stand on this line, so the shadow, gilt and edge passes all measure from it
        // and must move together.
        var baseline = height * 0.74f;
        // Every glow ends inside the picture: one running past an edge shows as a straight cut there.
        Glyphs.Glow(canvas, new SKPoint(width / 2, height * 0.55f), height * 0.44f, Palette.Gold, 30);
        using (var shadow = Glyphs.Fill(Palette.Night.WithAlpha(220)))
        {
            shadow.ImageFilter = SKImageFilter.CreateBlur(8, 8);
            // The blurred copy goes first and 4 right, 6 down, so that only its rim shows once the
            // gilt letters cover it.
            canvas.DrawText("QUORVEL", (width / 2) + 4, baseline + 6, SKTextAlign.Center, font, shadow);
        }

        // The gradient is purely vertical and ends on the baseline: at a height of 400 it runs
        // from y 128 to y 296, which spreads pale gold to bronze over the letters alone.
        using (var gilt = Glyphs.Gradient(new SKPoint(0, baseline - (height * 0.42f)), new SKPoint(0, baseline), Palette.PaleGold, Palette.Bronze))
        {
            canvas.DrawText("QUORVEL", width / 2, baseline, SKTextAlign.Center, font, gilt);
        }

        // The outline comes last because half its width lies inside the letters and the gilt would
        // hide that half.
        using (var edge = Glyphs.Stroke(new SKColor(0x3A, 0x24, 0x10, 200), 2))
        {
            canvas.DrawText("QUORVEL", width / 2, baseline, SKTextAlign.Center, font, edge);
        }

        Rule(canvas, width / 2, height * 0.88f, width * 0.34f);
        var flameAt = new SKPoint(width / 2, height * 0.17f);
        // Centre 0.17 and radius 0.16 of the height put the top of this glow at 0.01, just inside
        // the picture; raising the flame means shrinking the glow.
        Glyphs.Glow(canvas, flameAt, height * 0.16f, Palette.PaleGold, 150);
        using var flame = Glyphs.Flame(flameAt, height * 0.085f);
        using var fire = Glyphs.Gradient(new SKPoint(0, flameAt.Y - (height * 0.085f)), new SKPoint(0, flameAt.Y + (height * 0.06f)), SKColors.White, Palette.Gold);
        canvas.DrawPath(flame, fire);
    }

    public void Studio(SKCanvas canvas, float width, float height)
    {
        var lantern = new SKPoint(width / 2, height * 0.4f);
        Glyphs.Glow(canvas, lantern, height * 0.3f, Palette.PaleGold, 120);
        // The moth is drawn before the lantern so that the glass and frame lie over its body.
        Moth(canvas, new SKPoint(lantern.X, lantern.Y - (height * 0.13f)), height * 0.2f);
        using (var glass = Glyphs.Fill(Palette.PaleGold))
        {
            // The lantern is sized in pixels and does not grow with the height, unlike the moth
            // and the lettering.
            canvas.DrawRoundRect(SKRect.Create(lantern.X - 10, lantern.Y - 14, 20, 28), 5, 5, glass);
        }

        using (var frame = Glyphs.Stroke(Palette.Bronze, 3))
        {
            canvas.DrawRoundRect(SKRect.Create(lantern.X - 12, lantern.Y - 16, 24, 32), 5, 5, frame);
            canvas.DrawLine(lantern.X, lantern.Y - 16, lantern.X, lantern.Y - 30, frame);
        }

        // One typeface serves both font sizes below, so it has to outlive them; using declarations
        // dispose in reverse order, which ensures that.
        using var typeface = SKTypeface.FromFile(Path.Combine(contentFolder, "fonts", "AveriaSerifGWF-Regular.ttf"));
        using var font = new SKFont(typeface, height * 0.2f);
        using var ink = Glyphs.Fill(Palette.Parchment);
        canvas.DrawText("LANTERNMOTH", width / 2, height * 0.78f, SKTextAlign.Center, font, ink);
        Rule(canvas, width / 2, height * 0.86f, width * 0.3f);
        using var small = new SKFont(typeface, height * 0.09f);
        using var gold = Glyphs.Fill(Palette.Gold);
        canvas.DrawText("w o r k s", width / 2, height * 0.97f, SKTextAlign.Center, small, gold);
    }

    // Two pairs of wings spread round the lantern, the body a dark stroke across it.
    private static void Moth(SKCanvas canvas, SKPoint c, float s)
    {
        using var wing = Glyphs.Gradient(new SKPoint(c.X - s, c.Y), new SKPoint(c.X + s, c.Y), new SKColor(0x9A, 0xAC, 0xCC, 200), new SKColor(0x9A, 0xAC, 0xCC, 200));
        using var vein = Glyphs.Stroke(Palette.Night.WithAlpha(150), 1.5f);
        // The sign mirrors each x offset, so one set of numbers draws both sides: with s at 40 the
        // upper wing tips end at c.X - 40 and c.X + 40.
        foreach (var side in new[] { -1f, 1f })
        {
            using var upper = new SKPath();
            upper.MoveTo(c.X + (side * 6), c.Y - 4);
            upper.CubicTo(c.X + (side * s * 0.6f), c.Y - (s * 0.9f), c.X + (side * s * 1.2f), c.Y - (s * 0.5f), c.X + (side * s), c.Y + (s * 0.05f));
            upper.QuadTo(c.X + (side * s * 0.5f), c.Y + (s * 0.1f), c.X + (side * 6), c.Y + 2);
            canvas.DrawPath(upper, wing);
            // The path is left open, so the fill closes it by itself but this outline leaves the
            // root by the body unstroked.
            canvas.DrawPath(upper, vein);
            using var lower = new SKPath();
            lower.MoveTo(c.X + (side * 6), c.Y + 4);
            lower.CubicTo(c.X + (side * s * 0.7f), c.Y + (s * 0.15f), c.X + (side * s * 0.75f), c.Y + (s * 0.7f), c.X + (side * s * 0.3f), c.Y + (s * 0.65f));
            lower.QuadTo(c.X + (side * s * 0.1f), c.Y + (s * 0.4f), c.X + (side * 4), c.Y + 10);
            canvas.DrawPath(lower, wing);
            canvas.DrawPath(lower, vein);
        }

        using var body = Glyphs.Stroke(Palette.Night, 6);
        canvas.DrawLine(c.X, c.Y - (s * 0.25f), c.X, c.Y + (s * 0.4f), body);
    }

    /// <summary>
    /// Needs a halfWidth above 14, or the two lines would run backwards over the gap kept for the
    /// diamond.
    /// </summary>
    private static void Rule(SKCanvas canvas, float centre, float y, float halfWidth)
    {
        using var line = Glyphs.Stroke(Palette.Blood, 3);
        canvas.DrawLine(centre - halfWidth, y, centre - 14, y, line);
        canvas.DrawLine(centre + 14, y, centre + halfWidth, y, line);
        using var diamond = Glyphs.Diamond(new SKPoint(centre, y), 8, 8);
        using var fill = Glyphs.Fill(Palette.Blood);
        canvas.DrawPath(diamond, fill);
    }
}
