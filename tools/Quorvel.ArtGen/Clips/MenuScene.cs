using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>The main menu: a skyline under a large pale moon, mist and embers rising slowly.</summary>
internal sealed class MenuScene : ClipScene
{
    private (SKImage A, SKImage B) mist;
    private Skyline? skyline;
    private Motes? embers;

    public override string Name => "menu_loop";

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 170, 120), new SKColor(200, 120, 150));

    public override float Seconds => 5f;

    public override void Prepare(int width, int height)
    {
        mist = Loop.FogPair(width, height / 2, 0.0035f, 71, new SKColor(170, 140, 160), 80);
        skyline = new Skyline(width, height * 0.8f, height * 0.15f, height * 0.45f, 73);
        embers = new Motes(new SKRect(0, 0, width, height), 70, 79, 1.5f, 4f);
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        FillVertical(canvas, width, height, new SKColor(14, 8, 22), new SKColor(70, 26, 40));
        Glow(canvas, width * 0.5f, height * 0.42f, width * 0.3f, new SKColor(220, 120, 120, 60));
        using var moon = new SKPaint { Color = new SKColor(240, 220, 215), IsAntialias = true };
        canvas.DrawCircle(width * 0.5f, height * 0.42f, height * 0.17f, moon);
        skyline!.Draw(canvas, new SKColor(10, 6, 14), new SKColor(250, 170, 110), phase);
        Loop.DrawDrifting(canvas, mist, phase, height * 0.55f, 110, 80);
        using var ember = new SKPaint { IsAntialias = true };
        foreach (var (x, y, size, _, flicker) in embers!.Rising(phase, 14).Where(_ => Particles))
        {
            ember.Color = new SKColor(255, 160, 80, (byte)(120 + 120 * flicker));
            canvas.DrawCircle(x, y, size, ember);
        }
        Vignette(canvas, width, height, 0.8f);
    }
}
