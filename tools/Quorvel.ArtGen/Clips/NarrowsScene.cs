using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>Moored barges fading into river fog; the nearest hangs a red lantern from its mast.</summary>
internal sealed class NarrowsScene : ClipScene
{
    private static readonly SKColor fogColor = new(64, 74, 84);
    private static readonly SKColor red = new(255, 60, 40);
    private static readonly (float X, float Waterline, float Length, float Haze)[] moored =
        [(0.12f, 0.56f, 0.18f, 0.8f), (0.83f, 0.6f, 0.3f, 0.55f), (0.42f, 0.7f, 0.46f, 0.12f)];
    private Skyline? bank;
    private (SKImage A, SKImage B) farFog, nearFog;

    public override string Name => "bg_narrows";

    public override (float Warm, float Cold) Light(float phase) => (0.25f + 0.3f * Lantern(phase), 0.6f);

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 90, 60), new SKColor(110, 200, 150));

    public override void Prepare(int width, int height)
    {
        bank = new Skyline(width, height * 0.52f, height * 0.06f, height * 0.2f, 89);
        farFog = Loop.FogPair(width, height / 2, 0.004f, 97, new SKColor(120, 132, 144), 60);
        nearFog = Loop.FogPair(width, height / 3, 0.006f, 101, new SKColor(150, 160, 170), 80);
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        var horizon = height * 0.52f;
        FillVertical(canvas, width, (int)horizon, new SKColor(26, 32, 42), fogColor);
        bank!.Draw(canvas, Mix(fogColor, SKColors.Black, 0.3f), new SKColor(200, 170, 120, 90), phase);
        Loop.DrawDrifting(canvas, farFog, phase, height * 0.25f, 170, 60);
        Water.Fill(canvas, width, horizon, height, Mix(fogColor, SKColors.Black, 0.35f), new SKColor(5, 7, 10));

        for (var i = 0; i < moored.Length; i++)
        {
            var (x, waterline, length, haze) = moored[i];
            var bob = Loop.Wave(phase, 1, i * 0.3f) * 2;
            var tilt = Tilt(phase, i);
            var hull = Mix(new SKColor(8, 9, 12), fogColor, haze);
            // The hull's dark double lies on the water under it.
            using var shadow = Soft(hull.WithAlpha(110), 8);
            canvas.DrawRect(x * width - length * width * 0.45f, waterline * height + bob + 3, length * width * 0.86f, length * width * 0.06f, shadow);
            var window = new SKColor(230, 170, 100, (byte)(200 * (1 - haze) * (0.8f + 0.2f * Loop.Flicker(phase, 50 + i, 4))));
            Barge.Draw(canvas, x * width, waterline * height + bob, length * width, tilt, hull, 1 + 3 * haze, window);
            if (i == 1)
            {
                Loop.DrawDrifting(canvas, nearFog, phase, height * 0.42f, 120, 80);
            }
        }
        var heron = moored[^1];
        var heronLength = heron.Length * width;
        var mast = Barge.MastHead(heron.X * width, heron.Waterline * height + Loop.Wave(phase, 1, 0.6f) * 2, heronLength, Tilt(phase, moored.Length - 1));
        var level = Lantern(phase);
        using var cord = new SKPaint { Color = new SKColor(10, 10, 12), StrokeWidth = 2, IsAntialias = true };
        var lampY = mast.Y + height * 0.035f;
        canvas.DrawLine(mast.X, mast.Y, mast.X, lampY - 6, cord);
        using var lanternBody = new SKPaint { Color = new SKColor(60, 14, 10), IsAntialias = true };
        canvas.DrawRoundRect(mast.X - 7, lampY - 9, 14, 18, 3, 3, lanternBody);
        Lamp.Draw(canvas, mast.X, lampY, level, width * 0.2f, width * 0.014f, red.WithAlpha(110), new SKColor(255, 170, 130));
        Water.Reflect(canvas, phase, mast.X, heron.Waterline * height + heronLength * 0.05f, height, red.WithAlpha(130), 5, 1.6f, 24);

        Loop.DrawDrifting(canvas, farFog, phase, height * 0.68f, 70, 60);
        Vignette(canvas, width, height, 0.7f);
    }

    private static float Tilt(float phase, int barge) => Loop.Wave(phase, 1, barge * 0.3f + 0.25f) * 0.8f;

    private static float Lantern(float phase) => 0.7f + 0.3f * Loop.Flicker(phase, 31, 6);
}
