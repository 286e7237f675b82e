using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>A narrow lane at dusk: two walls, one flickering lamp, fog drifting through.</summary>
internal sealed class FogLaneScene : ClipScene
{
    private (SKImage A, SKImage B) nearFog, farFog;
    private Skyline? skyline;

    public override string Name => "bg_street";

    public override (float Warm, float Cold) Light(float phase) => (0.35f + 0.65f * LampLevel(phase), 0.6f);

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 200, 120), new SKColor(130, 160, 210));

    public override void Prepare(int width, int height)
    {
        farFog = Loop.FogPair(width, height / 2, 0.004f, 11, new SKColor(150, 170, 200), 60);
        nearFog = Loop.FogPair(width, height / 2, 0.006f, 23, new SKColor(190, 200, 215), 90);
        skyline = new Skyline(width, height * 0.62f, height * 0.25f, height * 0.5f, 5);
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        FillVertical(canvas, width, height, new SKColor(18, 24, 42), new SKColor(52, 58, 78));
        skyline!.Draw(canvas, new SKColor(20, 22, 34), new SKColor(230, 190, 120), phase);
        Loop.DrawDrifting(canvas, farFog, phase, height * 0.3f, 150, 60);

        using var wall = new SKPaint { Color = new SKColor(12, 12, 20), IsAntialias = true };
        using var left = new SKPath();
        left.MoveTo(0, 0); left.LineTo(width * 0.28f, height * 0.2f); left.LineTo(width * 0.28f, height * 0.8f); left.LineTo(0, height); left.Close();
        canvas.DrawPath(left, wall);
        using var right = new SKPath();
        right.MoveTo(width, 0); right.LineTo(width * 0.74f, height * 0.16f); right.LineTo(width * 0.74f, height * 0.82f); right.LineTo(width, height); right.Close();
        canvas.DrawPath(right, wall);

        var lamp = LampLevel(phase);
        var lampX = width * 0.3f;
        var lampY = height * 0.34f;
        using var post = new SKPaint { Color = new SKColor(8, 8, 12), StrokeWidth = 6 * width / 1280f };
        canvas.DrawLine(lampX, lampY, lampX, height * 0.86f, post);
        Lamp.Draw(canvas, lampX, lampY, lamp, width * 0.22f, width * 0.03f, new SKColor(255, 180, 90, 120), new SKColor(255, 230, 170));
        Glow(canvas, lampX, height * 0.9f, width * 0.2f, new SKColor(200, 140, 80, (byte)(60 * lamp)));

        Loop.DrawDrifting(canvas, nearFog, phase, height * 0.58f, 150, 90);
        Vignette(canvas, width, height, 0.75f);
    }

    private static float LampLevel(float phase)
    {
        var flicker = Loop.Flicker(phase, 7, 8);
        // A short stutter once per loop, like a failing filament.
        var stutter = phase is > 0.62f and < 0.68f ? 0.35f + 0.65f * MathF.Abs(Loop.Wave(phase, 40)) : 1f;
        return (0.75f + 0.25f * flicker) * stutter;
    }
}
