using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>A panelled room lit by three candles whose light breathes and throws swaying shadows.</summary>
internal sealed class CandleRoomScene : ClipScene
{
    private static readonly (float X, float Y, int Seed)[] candles = [(0.32f, 0.62f, 3), (0.5f, 0.58f, 9), (0.66f, 0.63f, 14)];

    public override string Name => "bg_candlehill";

    public override (float Warm, float Cold) Light(float phase) => (0.5f + 0.5f * Level(phase, 9), 0.15f);

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 160, 70), new SKColor(150, 120, 120));

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        FillVertical(canvas, width, height, new SKColor(26, 14, 10), new SKColor(44, 26, 18));
        using var panel = new SKPaint { Color = new SKColor(58, 34, 22), IsAntialias = true };
        using var seam = new SKPaint { Color = new SKColor(20, 10, 8), StrokeWidth = 3 };
        for (var i = 0; i < 8; i++)
        {
            var x = i * width / 8f;
            canvas.DrawRect(x + 14, height * 0.12f, width / 8f - 28, height * 0.42f, panel);
            canvas.DrawLine(x, 0, x, height * 0.68f, seam);
        }
        using var table = new SKPaint { Color = new SKColor(34, 18, 12) };
        canvas.DrawRect(0, height * 0.66f, width, height * 0.34f, table);

        foreach (var (cx, cy, seed) in candles)
        {
            var level = Level(phase, seed);
            var x = cx * width;
            var y = cy * height;
            var sway = Loop.Wave(phase, 3, seed * 0.13f) * 3f;
            using var wax = new SKPaint { Color = new SKColor(210, 196, 170) };
            canvas.DrawRect(x - 9, y, 18, height * 0.08f, wax);
            Glow(canvas, x, y - 20, width * (0.25f + 0.05f * level), new SKColor(255, 150, 60, (byte)(70 + 60 * level)));
            Glow(canvas, x, height * 0.7f, width * 0.12f, new SKColor(255, 160, 80, (byte)(50 * level)));
            Flame.DrawCandle(canvas, x, y, level, sway);
        }
        // The shadow of an unseen figure leaning over the table, swaying with the flames.
        var lean = Loop.Wave(phase, 1) * width * 0.01f;
        using var shadow = new SKPaint { Color = SKColors.Black.WithAlpha(90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 30) };
        canvas.DrawOval(width * 0.82f + lean, height * 0.35f, width * 0.09f, height * 0.3f, shadow);
        Vignette(canvas, width, height, 0.85f);
    }

    private static float Level(float phase, int seed) => 0.6f + 0.4f * Loop.Flicker(phase, seed, 10);
}
