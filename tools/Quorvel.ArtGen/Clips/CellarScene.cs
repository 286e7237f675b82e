/*
 * Paints a looping cellar background from nothing but the frame size and the phase. Prepare must
 * run before Draw, and again if the size changes, because it builds the vault, the dust and the
 * ledger spines in pixels. Draw then works from back to front: wall and window, vault, moonbeam,
 * furniture, candle, near ledgers, vignette. Candle and Moon turn the phase into brightness for
 * both Draw and Light, so the portraits' light follows the same flicker as the picture.
 */
using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>A low brick cellar: moonlight falling through a barred window, shelves of ledgers, a cot, a candle on the desk.</summary>
internal sealed class CellarScene : ClipScene
{
    private static readonly SKColor[] bindings = [new(92, 40, 30), new(46, 60, 44), new(110, 84, 48), new(60, 44, 38), new(40, 44, 60)];
    private Vault? vault;
    private Motes? dust;
    private readonly List<(SKRect Spine, SKColor Color)> ledgers = [];

    public override string Name => "bg_cellar";

    /// <summary>
    /// Needs no Prepare, as it depends on the phase alone. With Candle at 0.6 the warm part is
    /// 0.65, and with Candle at 1 it is 0.85.
    /// </summary>
    public override (float Warm, float Cold) Light(float phase) => (0.35f + 0.5f * Candle(phase), 0.25f + 0.15f * Moon(phase));

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 170, 100), new SKColor(150, 170, 220));

    public override void Prepare(int width, int height)
    {
        vault = new Vault(new SKRect(-0.12f * width, -0.08f * height, 1.12f * width, 1.1f * height), new SKPoint(0.5f * width, 0.5f * height), 4, 0.42f, ArchShape.Round, 0.75f);
        var back = vault.Opening(0);
        dust = new Motes(new SKRect(back.MidX - width * 0.12f, back.Top + height * 0.1f, back.MidX + width * 0.2f, height * 0.8f), 60, 113, 0.8f, 2f);
        // The fixed seed gives the same shelves on each run. Random numbers are drawn here and not
        // in Draw, where they would make the spines jump from frame to frame. Clearing the list
        // lets Prepare run again without doubling the ledgers.
        var random = new Random(127);
        ledgers.Clear();
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var bottom = height * (0.36f + shelf * 0.15f);
            // Each ledger takes its thickness, height and colour from the generator in that order,
            // so an added or moved call reshuffles all later ones. The test looks at the left edge
            // only, so the last spine may end a little past 0.22 of the width.
            for (var x = width * 0.035f; x < width * 0.22f;)
            {
                var thick = width * (0.008f + (float)random.NextDouble() * 0.01f);
                var tall = height * (0.08f + (float)random.NextDouble() * 0.04f);
                ledgers.Add((new SKRect(x, bottom - tall, x + thick, bottom), bindings[random.Next(bindings.Length)]));
                x += thick + 1;
            }
        }
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        var back = vault!.Opening(0);
        FillVertical(canvas, back, new SKColor(46, 36, 32), new SKColor(30, 24, 22));
        DrawBricks(canvas, back);
        var moon = Moon(phase);
        var window = new SKRect(back.MidX + back.Width * 0.06f, back.Top + back.Height * 0.3f, back.MidX + back.Width * 0.28f, back.Top + back.Height * 0.46f);
        FillVertical(canvas, window, new SKColor(120, 140, 170), new SKColor(70, 86, 110));
        using var bars = new SKPaint { Color = new SKColor(18, 16, 16), StrokeWidth = 5, IsAntialias = true };
        // Four bars split the window into five equal panes; starting at 1 and stopping before 5
        // leaves its two side edges bare.
        for (var i = 1; i < 5; i++)
        {
            canvas.DrawLine(window.Left + window.Width * i / 5, window.Top, window.Left + window.Width * i / 5, window.Bottom, bars);
        }
        var candle = Candle(phase);
        var candleX = width * 0.42f;
        var candleY = height * 0.66f;
        // One light serves the vault, shelves, cot, desk and near ledgers, so they agree on where
        // the candle stands. It sits 0.07 of the height above the desk, just over the wax, which
        // is 0.05 tall. Its alpha runs from 132 at Candle 0.6 to 160 at 1, within a byte.
        var light = new PointLight(new SKPoint(candleX, candleY - height * 0.07f), width * 0.6f, new SKColor(255, 160, 90, (byte)(90 + 70 * candle)));
        vault.Draw(canvas, new SKColor(40, 31, 28), new SKColor(16, 12, 11), width * 0.05f, (new SKColor(32, 26, 23), new SKColor(12, 10, 9)), light: light);

        // The beam adds light to what is already painted, so it must follow the wall and vault;
        // the furniture drawn later is not brightened by it.
        DrawMoonbeam(canvas, window, height, moon);
        // Where the shaft lands: a cold patch on the flags, barred like the window.
        Lighting.Pool(canvas, new SKPoint(window.Left - window.Width * 0.55f, height * 0.86f), window.Width * 1.6f, 0.22f, new SKColor(150, 175, 220, (byte)(60 * moon)));
        foreach (var (x, y, size, flicker) in dust!.Hovering(phase, 10).Where(_ => Particles))
        {
            Glow(canvas, x, y, size * 3, new SKColor(180, 200, 230, (byte)(60 * moon * flicker)));
        }
        Lighting.Lit(canvas, () => DrawShelves(canvas, width, height), light, 0.3f, 0.04f);
        Lighting.Lit(canvas, () => DrawCot(canvas, width, height), light, 0.3f, 0.04f);

        using var desk = new SKPaint { Color = new SKColor(30, 18, 12), IsAntialias = true };
        // 0.66 + 0.2 puts the floor at 0.86 of the height, where the desk legs, the cot legs and
        // the moonbeam also end. Move them together.
        var floor = candleY + height * 0.2f;
        // Shared by the shadow and the lit pass below, so that both use the same outline.
        void Desk()
        {
            canvas.DrawRect(width * 0.3f, candleY, width * 0.24f, height * 0.025f, desk);
            canvas.DrawRect(width * 0.31f, candleY, width * 0.015f, height * 0.2f, desk);
            canvas.DrawRect(width * 0.515f, candleY, width * 0.015f, height * 0.2f, desk);
        }
        // The desk's own shadow pooled under it, the candle's light spread round it on the floor.
        Lighting.Pool(canvas, new SKPoint(candleX, floor), width * 0.3f, 0.25f, light.Color.WithAlpha((byte)(light.Color.Alpha * 0.45f)));
        Lighting.Shadow(canvas, Desk, floor, new SKPoint(0, 0.35f), height * 0.1f, new SKColor(0, 0, 0, 170), 6);
        Lighting.Lit(canvas, Desk, light, 0.4f, 0.03f);
        // The copy made by "with" widens the reach for this pass only. Page, wax and flame are
        // painted afterwards so that the falloff leaves them alone.
        Lighting.Falloff(canvas, width, height, light with { Reach = width * 0.8f }, new SKColor(90, 84, 96), 0.75f);
        using var page = new SKPaint { Color = new SKColor(170, 150, 120), IsAntialias = true };
        canvas.DrawRect(width * 0.45f, candleY - 4, width * 0.07f, 5, page);
        using var wax = new SKPaint { Color = new SKColor(200, 184, 150), IsAntialias = true };
        canvas.DrawRect(candleX - 6, candleY - height * 0.05f, 12, height * 0.05f, wax);
        Flame.DrawLitCandle(canvas, candleX, candleY - height * 0.05f, candle, Loop.Wave(phase, 2, 0.1f) * 2.5f, 0.8f, width * 0.3f);
        Depth.Plane(canvas, width, height, phase, 1f, () => Lighting.Lit(canvas, () => NearThings.Ledgers(canvas, width, height, SKColors.Transparent), light, 0.2f, 0.03f));
        Vignette(canvas, width, height, 0.8f);
    }

    /// <summary>
    /// Draws 16 courses of bricks, each two courses long, with odd rows shifted by half a brick. A
    /// wall 320 high gives courses of 20 and bricks of 40, odd rows starting 20 in. The wall needs
    /// a positive height, since the course is also the step along x.
    /// </summary>
    private static void DrawBricks(SKCanvas canvas, SKRect wall)
    {
        using var mortar = new SKPaint { Color = new SKColor(20, 16, 14, 140), StrokeWidth = 1, IsAntialias = true };
        var course = wall.Height / 16;
        for (var row = 0; row < 16; row++)
        {
            var y = wall.Top + row * course;
            canvas.DrawLine(wall.Left, y, wall.Right, y, mortar);
            for (var x = wall.Left + (row % 2) * course; x < wall.Right; x += course * 2)
            {
                canvas.DrawLine(x, y, x, y + course, mortar);
            }
        }
    }

    /// <summary>The cold shaft from the window to the floor, breathing as clouds cross the moon.</summary>
    private static void DrawMoonbeam(SKCanvas canvas, SKRect window, int height, float moon)
    {
        // The shaft leans left and widens on its way down. For a window from x 500 to 600 the foot
        // runs from 280 to 490, and the pool of light that Draw lays on the floor is centred at
        // 445, inside it.
        using var beam = new SKPath();
        beam.MoveTo(window.Left, window.Top);
        beam.LineTo(window.Right, window.Top);
        beam.LineTo(window.Right - window.Width * 1.1f, height * 0.86f);
        beam.LineTo(window.Left - window.Width * 2.2f, height * 0.86f);
        beam.Close();
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, window.Top), new SKPoint(0, height * 0.86f),
            [new SKColor(150, 175, 220, (byte)(70 * moon)), new SKColor(150, 175, 220, (byte)(14 * moon))], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Plus, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14) };
        canvas.DrawPath(beam, paint);
    }

    private void DrawShelves(SKCanvas canvas, int width, int height)
    {
        using var wood = new SKPaint { Color = new SKColor(26, 16, 11), IsAntialias = true };
        canvas.DrawRect(width * 0.025f, height * 0.2f, width * 0.205f, height * 0.5f, wood);
        using var spine = new SKPaint { IsAntialias = true };
        foreach (var (rect, color) in ledgers)
        {
            spine.Color = Mix(color, SKColors.Black, 0.45f);
            canvas.DrawRect(rect, spine);
        }
        // These heights repeat the ones Prepare uses for the spines' lower edges (0.36, 0.51 and
        // 0.66); change both or the ledgers will float or sink.
        for (var shelf = 0; shelf < 3; shelf++)
        {
            canvas.DrawRect(width * 0.02f, height * (0.36f + shelf * 0.15f), width * 0.215f, height * 0.012f, wood);
        }
    }

    private static void DrawCot(SKCanvas canvas, int width, int height)
    {
        using var frame = new SKPaint { Color = new SKColor(14, 11, 10), IsAntialias = true };
        canvas.DrawRect(width * 0.66f, height * 0.76f, width * 0.3f, height * 0.02f, frame);
        canvas.DrawRect(width * 0.665f, height * 0.76f, width * 0.01f, height * 0.1f, frame);
        canvas.DrawRect(width * 0.945f, height * 0.76f, width * 0.01f, height * 0.1f, frame);
        using var blanket = new SKPaint { Color = new SKColor(54, 54, 58), IsAntialias = true };
        canvas.DrawRoundRect(width * 0.665f, height * 0.715f, width * 0.29f, height * 0.055f, 10, 10, blanket);
        blanket.Color = new SKColor(92, 88, 84);
        canvas.DrawRoundRect(width * 0.9f, height * 0.7f, width * 0.05f, height * 0.035f, 8, 8, blanket);
    }

    private static float Candle(float phase) => 0.6f + 0.4f * Loop.Flicker(phase, 23, 9);

    private static float Moon(float phase) => 0.75f + 0.25f * Loop.Wave(phase, 1, 0.1f);
}
