using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>
/// Things close to the eye that frame a scene, dark and soft with nearness, each with an edge lit by
/// the scene's light: a cemetery fence, a stone pillar, a ward's folding screen, reeds and jetty posts,
/// chimney pots on a ridge, a stack of ledgers by a barrel.
/// </summary>
internal static class NearThings
{
    private static readonly SKColor dark = new(6, 6, 9);

    private static SKPaint Edge(SKColor light, float width) => new() { Color = light, StrokeWidth = width, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f) };

    /// <summary>Iron railings with spear tops from <paramref name="left"/> to the right edge, standing on <paramref name="ground"/>.</summary>
    public static void Fence(SKCanvas canvas, int width, int height, float left, float ground, float tall, SKColor light)
    {
        using var iron = Depth.Near(dark, width);
        using var rim = Edge(light, 2);
        canvas.DrawRect(left, ground - tall * 0.85f, width * 1.1f - left, tall * 0.04f, iron);
        canvas.DrawRect(left, ground - tall * 0.25f, width * 1.1f - left, tall * 0.04f, iron);
        for (var x = left; x < width * 1.1f; x += tall * 0.11f)
        {
            canvas.DrawRect(x, ground - tall, tall * 0.025f, tall + height * 0.1f, iron);
            using var spear = new SKPath();
            spear.MoveTo(x - tall * 0.02f, ground - tall);
            spear.LineTo(x + tall * 0.0125f, ground - tall * 1.09f);
            spear.LineTo(x + tall * 0.045f, ground - tall);
            spear.Close();
            canvas.DrawPath(spear, iron);
            canvas.DrawLine(x, ground - tall, x, ground, rim);
        }
        canvas.DrawRect(left - tall * 0.06f, ground - tall * 1.2f, tall * 0.1f, tall * 1.2f + height * 0.1f, iron);
    }

    /// <summary>A square stone pillar standing at <paramref name="x"/> from top to bottom, its lit face towards the middle.</summary>
    public static void Pillar(SKCanvas canvas, int width, int height, float x, float thickness, SKColor light)
    {
        using var stone = Depth.Near(dark, width);
        canvas.DrawRect(x, -height * 0.05f, thickness, height * 1.1f, stone);
        using var rim = Edge(light, 3);
        canvas.DrawLine(x, -height * 0.05f, x, height * 1.05f, rim);
        canvas.DrawRect(x - thickness * 0.12f, height * 0.12f, thickness * 1.24f, height * 0.035f, stone);
    }

    /// <summary>A ward's folding screen of cloth panels in frames, at the right of the frame, the cloth glowing faintly.</summary>
    public static void Screen(SKCanvas canvas, int width, int height, float phase, SKColor cloth)
    {
        using var frame = Depth.Near(dark, width);
        for (var i = 0; i < 3; i++)
        {
            var left = width * (0.8f + 0.08f * i);
            var top = height * (0.3f - 0.02f * i);
            using var fabric = Depth.Near(cloth.WithAlpha((byte)(cloth.Alpha * (0.7f + 0.3f * Loop.Wave(phase, 1, i * 0.2f) * 0.1f + 0.3f * (i % 2)))), width);
            canvas.DrawRect(left, top, width * 0.08f, height * 0.7f, fabric);
            canvas.DrawRect(left, top, width * 0.006f, height * 0.75f, frame);
            canvas.DrawRect(left, top, width * 0.08f, height * 0.012f, frame);
        }
    }

    /// <summary>Reeds along the bottom right and a jetty's two posts, the reeds bending in the wind.</summary>
    public static void Reeds(SKCanvas canvas, int width, int height, float phase, SKColor light)
    {
        using var reed = new SKPaint { Color = dark, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 0.002f) };
        var random = new Random(241);
        for (var i = 0; i < 38; i++)
        {
            var x = width * (0.62f + 0.42f * (float)random.NextDouble());
            var tall = height * (0.16f + 0.2f * (float)random.NextDouble());
            var bend = Loop.Wave(phase, 1, (float)random.NextDouble()) * width * 0.01f + width * 0.012f;
            reed.StrokeWidth = width * (0.002f + 0.002f * (float)random.NextDouble());
            using var stem = new SKPath();
            stem.MoveTo(x, height * 1.02f);
            stem.QuadTo(x + bend * 0.3f, height - tall * 0.5f, x + bend, height - tall);
            canvas.DrawPath(stem, reed);
        }
        using var post = Depth.Near(dark, width);
        using var rim = Edge(light, 2.5f);
        foreach (var x in new[] { 0.7f, 0.86f })
        {
            canvas.DrawRect(width * x, height * 0.64f, width * 0.022f, height * 0.4f, post);
            canvas.DrawLine(width * x, height * 0.64f, width * x, height * 1.02f, rim);
        }
    }

    /// <summary>A roof ridge across the bottom right with a stack of chimney pots, lit along one side.</summary>
    public static void ChimneyPots(SKCanvas canvas, int width, int height, SKColor light)
    {
        using var roof = Depth.Near(dark, width);
        Shade.Polygon(canvas, roof, new(width * 0.5f, height * 1.05f), new(width * 0.72f, height * 0.84f), new(width * 1.05f, height * 0.8f), new(width * 1.05f, height * 1.05f));
        var stack = new SKRect(width * 0.8f, height * 0.62f, width * 0.9f, height * 0.84f);
        canvas.DrawRect(stack, roof);
        using var rim = Edge(light, 3);
        canvas.DrawLine(stack.Left, stack.Top, stack.Left, stack.Bottom, rim);
        canvas.DrawLine(width * 0.5f, height * 1.05f, width * 0.72f, height * 0.84f, rim);
        for (var i = 0; i < 3; i++)
        {
            var x = stack.Left + stack.Width * (0.12f + 0.3f * i);
            var pot = new SKRect(x, stack.Top - height * (0.05f + 0.015f * (i % 2)), x + stack.Width * 0.2f, stack.Top);
            canvas.DrawRect(pot, roof);
            canvas.DrawLine(pot.Left, pot.Top, pot.Left, pot.Bottom, rim);
        }
    }

    /// <summary>A barrel and a leaning stack of ledgers at the bottom right, their spines catching the candle.</summary>
    public static void Ledgers(SKCanvas canvas, int width, int height, SKColor light)
    {
        using var thing = Depth.Near(dark, width);
        canvas.DrawRoundRect(width * 0.86f, height * 0.66f, width * 0.16f, height * 0.38f, width * 0.03f, width * 0.03f, thing);
        using var rim = Edge(light, 2.5f);
        for (var i = 0; i < 6; i++)
        {
            var y = height * (0.95f - 0.05f * i);
            var x = width * (0.7f + 0.006f * (i % 3));
            canvas.DrawRect(x, y, width * 0.15f, height * 0.045f, thing);
            canvas.DrawLine(x, y + 1, x + width * 0.15f, y + 1, rim);
        }
        canvas.DrawLine(width * 0.86f, height * 0.7f, width * 0.86f, height, rim);
    }
}
