using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>A quay at night: moon, still cranes, water whose reflections shimmer, a low mist.</summary>
internal sealed class HarborScene : ClipScene
{
    private (SKImage A, SKImage B) mist;
    private Skyline? cranes;

    public override string Name => "bg_saltlock";

    public override (float Warm, float Cold) Light(float phase) => (0.2f, 0.7f + 0.2f * Loop.Wave(phase, 2));

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 190, 120), new SKColor(170, 200, 255));

    public override void Prepare(int width, int height)
    {
        mist = Loop.FogPair(width, height / 3, 0.005f, 53, new SKColor(160, 180, 200), 70);
        cranes = new Skyline(width, height * 0.58f, height * 0.08f, height * 0.3f, 61);
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        var horizon = height * 0.58f;
        FillVertical(canvas, width, (int)horizon, new SKColor(8, 16, 34), new SKColor(40, 60, 86));
        var moonX = width * 0.7f;
        var moonY = height * 0.2f;
        Glow(canvas, moonX, moonY, width * 0.18f, new SKColor(170, 190, 230, 70));
        using var moon = new SKPaint { Color = new SKColor(230, 235, 245), IsAntialias = true };
        canvas.DrawCircle(moonX, moonY, width * 0.035f, moon);
        cranes!.Draw(canvas, new SKColor(12, 16, 26), new SKColor(240, 200, 120), phase);

        Water.Fill(canvas, width, horizon, height, new SKColor(22, 34, 52), new SKColor(6, 10, 18));
        Water.Reflect(canvas, phase, moonX, horizon, height, new SKColor(200, 215, 240, 140), 8, 2.5f);
        Loop.DrawDrifting(canvas, mist, phase, horizon - height / 6f, 120, 70);
        Vignette(canvas, width, height, 0.7f);
    }
}
