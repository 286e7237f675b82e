using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>Rain over rooftops under a violet sky, with a single distant lightning flash per loop.</summary>
internal sealed class RainRooftopsScene : ClipScene
{
    private Skyline? far, near;
    private Rain? rain;
    private (SKImage A, SKImage B) clouds;

    public override string Name => "bg_tramshelter";

    public override (float Warm, float Cold) Light(float phase) => (0.4f, 0.4f + 0.6f * Flash(phase));

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 190, 120), new SKColor(180, 200, 255));

    public override void Prepare(int width, int height)
    {
        far = new Skyline(width, height * 0.75f, height * 0.2f, height * 0.4f, 17);
        near = new Skyline(width, height * 1.02f, height * 0.15f, height * 0.35f, 29);
        clouds = Loop.FogPair(width, height / 2, 0.003f, 41, new SKColor(90, 70, 120), 50);
        rain = new Rain(width, height, 420, 3);
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        var flash = Flash(phase);
        FillVertical(canvas, width, height, new SKColor(28, 20, 46), new SKColor(66, 50, 82));
        Loop.DrawDrifting(canvas, clouds, phase, 0, (byte)(140 + 100 * flash), 50);
        if (flash > 0)
        {
            using var sky = new SKPaint { Color = new SKColor(200, 200, 255, (byte)(90 * flash)), BlendMode = SKBlendMode.Plus };
            canvas.DrawRect(0, 0, width, height * 0.7f, sky);
        }
        far!.Draw(canvas, new SKColor(30, 26, 44), new SKColor(210, 170, 110), phase);
        near!.Draw(canvas, new SKColor(10, 9, 16), new SKColor(240, 200, 130), phase);

        rain!.Draw(canvas, phase, new SKColor(180, 190, 230, 110), 1.4f * width / 1280f);
        Vignette(canvas, width, height, 0.6f);
    }

    private static float Flash(float phase)
    {
        var since = phase - 0.4f;
        if (since is < 0 or > 0.12f)
        {
            return 0;
        }
        return MathF.Exp(-since * 40) * (0.6f + 0.4f * MathF.Abs(Loop.Wave(phase, 30)));
    }
}
