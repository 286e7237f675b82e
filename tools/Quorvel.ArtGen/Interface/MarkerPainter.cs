/*
 * Draws one round quest marker, chosen by a type name and an active flag, centred on a square of
 * the given size. Paint lays down glow, shadow, disc and two rings, then hands a smaller radius to
 * Sign for the symbol on top. RingColor and Sign each switch on the same type string, so a new
 * type needs an arm in both as well as an entry in Types.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Interface;

/// <summary>
/// The quest markers: a dark medallion with a ring and a sign per quest type (a flame for the story, a
/// diamond for side errands, a moon for events, linked rings for loyalty, a drop for hunger warnings),
/// and a brighter variant for the marker whose quest is open.
/// </summary>
internal static class MarkerPainter
{
    public static readonly string[] Types = ["Main", "Side", "Event", "Loyalty", "Warning"];

    /// <summary>
    /// At size 128 the centre is 64, the disc radius about 43.5, the inner ring about 36.6 and the
    /// sign's unit s about 23.9, so everything but the shadow's offset scales with the size.
    /// </summary>
    public static void Paint(SKCanvas canvas, string type, float size, bool active)
    {
        var c = new SKPoint(size / 2, size / 2);
        var ring = RingColor(type);
        // The radius is half the size, so the glow just reaches the middle of each edge and is not
        // cut off.
        Glyphs.Glow(canvas, c, size * 0.5f, active ? Palette.PaleGold : ring, active ? (byte)150 : (byte)70);
        var radius = size * 0.34f;
        using (var shadow = Glyphs.Fill(Palette.Night.WithAlpha(200)))
        {
            canvas.DrawCircle(c.X + 3, c.Y + 5, radius, shadow);
        }

        using (var disc = Glyphs.Gradient(new SKPoint(c.X, c.Y - radius), new SKPoint(c.X, c.Y + radius), Palette.Slate, Palette.Night))
        {
            canvas.DrawCircle(c, radius, disc);
        }

        using (var outer = Glyphs.Stroke(active ? Palette.PaleGold : ring, size * (active ? 0.045f : 0.035f)))
        {
            canvas.DrawCircle(c, radius, outer);
        }

        // This ring keeps the type's colour even when active, since the glow and outer ring then
        // turn pale gold for all types.
        using (var inner = Glyphs.Stroke(ring.WithAlpha(120), size * 0.012f))
        {
            canvas.DrawCircle(c, radius * 0.84f, inner);
        }

        Sign(canvas, type, c, radius * 0.55f, active);
    }

    /// <summary>
    /// Any name without an arm of its own gets the blood red ring, which is how "Warning" gets its
    /// colour; Sign falls back to the drop in the same way.
    /// </summary>
    private static SKColor RingColor(string type) => type switch
    {
        "Main" => Palette.Gold,
        "Side" => new SKColor(0xA8, 0xBC, 0xDC),
        "Event" => new SKColor(0x8C, 0xA4, 0xD8),
        "Loyalty" => new SKColor(0xE8, 0xC4, 0x8A),
        _ => Palette.Blood,
    };

    private static void Sign(SKCanvas canvas, string type, SKPoint c, float s, bool active)
    {
        // Only the diamond, the moon and the second loyalty ring use this, so the candle and the
        // drop look the same active or not.
        var light = active ? SKColors.White : Palette.Parchment;
        switch (type)
        {
            case "Main":
                using (var candle = Glyphs.Gradient(new SKPoint(c.X - (s * 0.3f), 0), new SKPoint(c.X + (s * 0.3f), 0), Palette.Ivory, new SKColor(0xA8, 0x9C, 0x88)))
                using (var flame = Glyphs.Flame(new SKPoint(c.X, c.Y - (s * 0.45f)), s * 0.6f))
                using (var fire = Glyphs.Gradient(new SKPoint(c.X, c.Y - s), new SKPoint(c.X, c.Y), SKColors.White, Palette.Gold))
                {
                    canvas.DrawRoundRect(SKRect.Create(c.X - (s * 0.26f), c.Y + (s * 0.05f), s * 0.52f, s * 0.9f), s * 0.06f, s * 0.06f, candle);
                    // The glow goes over the candle's top to light it, and the flame follows so
                    // that it stays sharp.
                    Glyphs.Glow(canvas, new SKPoint(c.X, c.Y - (s * 0.4f)), s * 0.7f, Palette.PaleGold, 140);
                    canvas.DrawPath(flame, fire);
                }

                break;
            case "Side":
                using (var diamond = Glyphs.Diamond(c, s * 0.7f, s))
                using (var stroke = Glyphs.Stroke(light, s * 0.16f))
                using (var dot = Glyphs.Fill(Palette.Gold))
                {
                    canvas.DrawPath(diamond, stroke);
                    canvas.DrawCircle(c, s * 0.22f, dot);
                }

                break;
            case "Event":
                using (var moon = Glyphs.Crescent(c, s * 0.9f))
                using (var fill = Glyphs.Fill(light))
                {
                    canvas.DrawPath(moon, fill);
                }

                break;
            case "Loyalty":
                using (var rings = Glyphs.Stroke(Palette.Gold, s * 0.18f))
                using (var second = Glyphs.Stroke(light, s * 0.18f))
                {
                    // Centres 0.64s apart with radii of 0.52s overlap by 0.4s, which makes the
                    // rings look linked; the second lies over the first at both crossings.
                    canvas.DrawCircle(c.X - (s * 0.32f), c.Y, s * 0.52f, rings);
                    canvas.DrawCircle(c.X + (s * 0.32f), c.Y, s * 0.52f, second);
                }

                break;
            default:
                using (var drop = Glyphs.Drop(new SKPoint(c.X, c.Y - (s * 0.1f)), s))
                using (var fill = Glyphs.Gradient(new SKPoint(c.X, c.Y - s), new SKPoint(c.X, c.Y + s), new SKColor(0xE8, 0x4A, 0x5E), Palette.DeepBlood))
                {
                    canvas.DrawPath(drop, fill);
                }

                break;
        }
    }
}
