using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>The game-over screen: a candle just snuffed in the dark, its wick glowing out, smoke curling up, the last of its light on the wax and the table.</summary>
internal sealed class GameOverScene : ClipScene
{
    private const int STRANDS = 7;

    public override string Name => "gameover_loop";

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        FillVertical(canvas, width, height, new SKColor(6, 4, 6), new SKColor(18, 10, 12));
        var wickX = width * 0.5f;
        var wickY = height * 0.62f;
        var ember = 0.5f + 0.5f * Loop.Flicker(phase, 5, 4);
        // The tabletop the candle stands on, the ember's last light a faint patch round its foot.
        var table = height * 0.93f;
        using (var top = new SKPaint { Color = new SKColor(16, 10, 10) })
        {
            canvas.DrawRect(0, table, width, height - table, top);
        }
        var glow = new PointLight(new SKPoint(wickX, wickY), height * 0.45f, new SKColor(255, 100, 50, (byte)(60 + 60 * ember)));
        Lighting.Pool(canvas, new SKPoint(wickX, table + height * 0.02f), width * 0.22f, 0.15f, new SKColor(255, 110, 60, (byte)(30 + 25 * ember)));
        using var wax = new SKPaint { Color = new SKColor(120, 110, 100), IsAntialias = true };
        void Candle() => canvas.DrawRoundRect(wickX - 28, wickY + 6, 56, height * 0.3f, 6, 6, wax);
        Lighting.Shadow(canvas, Candle, table + height * 0.01f, new SKPoint(0.2f, 0.08f), height * 0.2f, new SKColor(0, 0, 0, 160), 4);
        // The wax darkens down its length, away from the ember at its top.
        using var fade = SKShader.CreateLinearGradient(new SKPoint(0, wickY), new SKPoint(0, wickY + height * 0.3f), [new SKColor(120, 110, 100), new SKColor(40, 34, 32)], SKShaderTileMode.Clamp);
        wax.Shader = fade;
        Lighting.Lit(canvas, Candle, glow, 0.6f, 0.03f);
        Glow(canvas, wickX, wickY, width * 0.05f, new SKColor(255, 90, 40, (byte)(60 + 80 * ember)));
        using var wick = new SKPaint { Color = new SKColor(255, 120, 60, (byte)(150 + 100 * ember)), StrokeWidth = 3, IsAntialias = true };
        canvas.DrawLine(wickX, wickY + 6, wickX + 2, wickY - 6, wick);

        using var smoke = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            IsAntialias = true,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6),
        };
        for (var strand = 0; strand < STRANDS; strand++)
        {
            // Each strand rises one whole lap per loop, offset in phase so the plume never empties.
            var age = (phase + strand / (float)STRANDS) % 1f;
            using var path = new SKPath();
            path.MoveTo(wickX, wickY - 6);
            for (var step = 1; step <= 24; step++)
            {
                var t = step / 24f * age;
                var y = wickY - 6 - t * height * 0.7f;
                var x = wickX + MathF.Sin(t * 9 + strand) * t * width * 0.08f + t * t * width * 0.05f;
                path.LineTo(x, y);
            }
            smoke.StrokeWidth = 4 + 18 * age;
            smoke.Color = new SKColor(150, 145, 150, (byte)(90 * (1 - age)));
            canvas.DrawPath(path, smoke);
        }
        Vignette(canvas, width, height, 0.9f);
    }
}
