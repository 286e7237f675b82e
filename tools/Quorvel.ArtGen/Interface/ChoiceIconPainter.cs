/*
 * Draws one of four small icons, picked by name, centred in a square of the given size. Every
 * dimension is a fraction of that size, so the icons scale without change. Each main shape is
 * stroked with a dark outline first and then filled, so the fill hides the inner half of the
 * stroke and leaves a thin rim.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Interface;

/// <summary>
/// The choice icons, light enough that a choice's colour still tints them: a gilt diamond for an
/// ordinary answer, a star for a discipline, a blood drop for a chance to feed, fangs for hunger.
/// </summary>
internal static class ChoiceIconPainter
{
    /// <summary>
    /// "hunger" has no case of its own in Paint: it reaches the default branch, as does any name
    /// not listed here.
    /// </summary>
    public static readonly string[] Names = ["default", "discipline", "feeding", "hunger"];

    public static void Paint(SKCanvas canvas, string name, float size)
    {
        var c = new SKPoint(size / 2, size / 2);
        // Shapes reach at most about 0.42 of the size from the centre. With half the 0.05 stroke
        // outside, that comes to 0.445, which stays within the 0.5 to the edge.
        var s = size * 0.42f;
        using var outline = Glyphs.Stroke(Palette.Night.WithAlpha(200), size * 0.05f);
        switch (name)
        {
            case "default":
                using (var diamond = Glyphs.Diamond(c, s * 0.62f, s * 0.9f))
                using (var fill = Glyphs.Gradient(new SKPoint(0, c.Y - s), new SKPoint(0, c.Y + s), Palette.PaleGold, Palette.Gold))
                {
                    canvas.DrawPath(diamond, outline);
                    canvas.DrawPath(diamond, fill);
                }

                break;
            case "discipline":
                Glyphs.Glow(canvas, c, s * 1.15f, Palette.PaleGold, 90);
                using (var star = Glyphs.Star(c, s, s * 0.3f, 4))
                using (var small = Glyphs.Star(c, s * 0.62f, s * 0.2f, 4))
                using (var fill = Glyphs.Fill(Palette.PaleGold))
                using (var light = Glyphs.Fill(SKColors.White))
                {
                    canvas.DrawPath(star, outline);
                    canvas.DrawPath(star, fill);
                    canvas.Save();
                    // The small star is turned 45 degrees about the centre so its points fall
                    // between those of the large one. Save and Restore keep the turn from
                    // affecting whatever the caller draws next.
                    canvas.RotateDegrees(45, c.X, c.Y);
                    canvas.DrawPath(small, light);
                    canvas.Restore();
                }

                break;
            case "feeding":
                using (var drop = Glyphs.Drop(new SKPoint(c.X, c.Y - (s * 0.12f)), s))
                using (var fill = Glyphs.Gradient(new SKPoint(0, c.Y - s), new SKPoint(0, c.Y + s), new SKColor(0xF0, 0x5A, 0x6C), new SKColor(0x9A, 0x10, 0x28)))
                using (var shine = Glyphs.Fill(SKColors.White.WithAlpha(170)))
                {
                    canvas.DrawPath(drop, outline);
                    canvas.DrawPath(drop, fill);
                    canvas.DrawOval(new SKPoint(c.X - (s * 0.25f), c.Y + (s * 0.12f)), new SKSize(s * 0.1f, s * 0.2f), shine);
                }

                break;
            default:
                using (var gum = new SKPath())
                using (var gumFill = Glyphs.Fill(new SKColor(0xC8, 0x30, 0x48)))
                using (var tooth = Glyphs.Fill(Palette.Ivory))
                {
                    // The gum's lower edge is at 0.42 s above the centre and the fangs start at
                    // 0.44 s, so they overlap slightly and no gap shows.
                    gum.AddRoundRect(SKRect.Create(c.X - s, c.Y - (s * 0.8f), s * 2, s * 0.38f), s * 0.15f, s * 0.15f);
                    canvas.DrawPath(gum, outline);
                    canvas.DrawPath(gum, gumFill);
                    // Each side value is a fang's centre line in units of s. For -0.42 the root
                    // runs from -0.62 to -0.22 and the tip lies at -0.42, 0.85 s below the centre.
                    foreach (var side in new[] { -0.42f, 0.42f })
                    {
                        using var fang = new SKPath();
                        fang.MoveTo(c.X + ((side - 0.2f) * s), c.Y - (s * 0.44f));
                        fang.QuadTo(c.X + ((side - 0.12f) * s), c.Y + (s * 0.4f), c.X + (side * s), c.Y + (s * 0.85f));
                        fang.QuadTo(c.X + ((side + 0.12f) * s), c.Y + (s * 0.4f), c.X + ((side + 0.2f) * s), c.Y - (s * 0.44f));
                        fang.Close();
                        canvas.DrawPath(fang, outline);
                        canvas.DrawPath(fang, tooth);
                    }
                }

                break;
        }
    }
}
