using SkiaSharp;

namespace Quorvel.ArtGen.Interface;

/// <summary>
/// The nine-slice frames of the interface. Buttons are painted at their focused brightness: the game
/// shows them dimmer and lifts the tint on hover and focus, so a plain tint transition shows focus.
/// </summary>
internal static class FramePainter
{
    /// <summary>A soft white glow, tinted by whatever shows it (the night clock's flash).</summary>
    public static void Glow(SKCanvas canvas, float width, float height)
    {
        canvas.Save();
        canvas.Scale(1, height / width, 0, 0);
        Glyphs.Glow(canvas, new SKPoint(width / 2, width / 2), width / 2, SKColors.White, 255);
        canvas.Restore();
    }

    // The game slices the panel with a 30-pixel border and the button with an 18-pixel one. The body is
    // opaque: panels stand over text (the log, the journal, the settings), which must not show through.
    public static void Panel(SKCanvas canvas, float size)
    {
        var body = SKRect.Create(3, 3, size - 6, size - 6);
        using (var fill = Glyphs.Gradient(new SKPoint(0, 0), new SKPoint(0, size), new SKColor(0x12, 0x1A, 0x30), new SKColor(0x09, 0x0D, 0x1A)))
        {
            canvas.DrawRoundRect(body, 6, 6, fill);
        }

        using (var outer = Glyphs.Stroke(Palette.Gold.WithAlpha(210), 2.5f))
        {
            canvas.DrawRoundRect(body, 6, 6, outer);
        }

        using (var inner = Glyphs.Stroke(Palette.Gold.WithAlpha(90), 1.2f))
        {
            canvas.DrawRect(SKRect.Create(11, 11, size - 22, size - 22), inner);
        }

        using var corner = Glyphs.Fill(Palette.Gold);
        foreach (var (x, y) in new[] { (11f, 11f), (size - 11, 11f), (11f, size - 11), (size - 11, size - 11) })
        {
            using var diamond = Glyphs.Diamond(new SKPoint(x, y), 4.5f, 4.5f);
            canvas.DrawPath(diamond, corner);
        }
    }

    public static void Button(SKCanvas canvas, float size)
    {
        var body = SKRect.Create(2, 2, size - 4, size - 4);
        using (var fill = Glyphs.Gradient(new SKPoint(0, 0), new SKPoint(0, size), new SKColor(0x3A, 0x46, 0x6E), new SKColor(0x1C, 0x24, 0x42)))
        {
            canvas.DrawRoundRect(body, 5, 5, fill);
        }

        using (var sheen = Glyphs.Stroke(SKColors.White.WithAlpha(40), 1.5f))
        {
            canvas.DrawLine(8, 6, size - 8, 6, sheen);
        }

        using (var rim = Glyphs.Stroke(Palette.PaleGold, 2.5f))
        {
            canvas.DrawRoundRect(body, 5, 5, rim);
        }

        using var notch = Glyphs.Fill(Palette.PaleGold);
        foreach (var x in new[] { 2f, size - 2 })
        {
            using var diamond = Glyphs.Diamond(new SKPoint(x, size / 2), 3.5f, 5f);
            canvas.DrawPath(diamond, notch);
        }
    }
}
