using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>
/// The main menu: a skyline under a large pale moon, mist and embers rising slowly, and close by the
/// roofs the city is watched from, their slopes and chimneys silvered on the side turned to the moon.
/// </summary>
internal sealed class MenuScene : ClipScene
{
    private (SKImage A, SKImage B) mist;
    private Skyline? skyline;
    private Roofline? roofs;
    private Motes? embers;

    public override string Name => "menu_loop";

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 170, 120), new SKColor(200, 120, 150));

    public override float Seconds => 5f;

    public override void Prepare(int width, int height)
    {
        mist = Loop.FogPair(width, height / 2, 0.0035f, 71, new SKColor(170, 140, 160), 80);
        skyline = new Skyline(width, height * 0.8f, height * 0.15f, height * 0.45f, 73);
        roofs = new Roofline(width, height * 1.04f, height * 0.07f, height * 0.15f, 83);
        embers = new Motes(new SKRect(0, 0, width, height), 70, 79, 1.5f, 4f);
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        FillVertical(canvas, width, height, new SKColor(14, 8, 22), new SKColor(70, 26, 40));
        Glow(canvas, width * 0.5f, height * 0.42f, width * 0.3f, new SKColor(220, 120, 120, 60));
        using var moon = new SKPaint { Color = new SKColor(240, 220, 215), IsAntialias = true };
        canvas.DrawCircle(width * 0.5f, height * 0.42f, height * 0.17f, moon);
        var moonlight = new PointLight(new SKPoint(width * 0.5f, height * 0.42f), width * 0.6f, new SKColor(240, 190, 200, 130));
        // Towers before the moon catch its light on their edges and tops; those further off only a little.
        Depth.Plane(canvas, width, height, phase, 0.2f, () => Lighting.Lit(canvas, () => skyline!.Draw(canvas, new SKColor(10, 6, 14), new SKColor(250, 170, 110), phase), moonlight, 0.12f, 0.02f));
        Loop.DrawDrifting(canvas, mist, phase, height * 0.55f, 110, 80);
        // The mist under the moon holds its light, a pale pool over the city's streets.
        Lighting.Pool(canvas, new SKPoint(width * 0.5f, height * 0.8f), width * 0.4f, 0.25f, new SKColor(220, 150, 170, 45));
        Depth.Plane(canvas, width, height, phase, 1f, () =>
        {
            void Roofs() => roofs!.Draw(canvas, new SKColor(8, 5, 10), width * 0.002f, height * 1.1f);
            // The moon is ahead: only the slopes and chimney sides turned to it take its light.
            Lighting.Lit(canvas, Roofs, moonlight with { Reach = width * 0.8f }, 0.08f, 0.025f);
        });
        using var ember = new SKPaint { IsAntialias = true };
        foreach (var (x, y, size, _, flicker) in embers!.Rising(phase, 14).Where(_ => Particles))
        {
            ember.Color = new SKColor(255, 160, 80, (byte)(120 + 120 * flicker));
            canvas.DrawCircle(x, y, size, ember);
        }
        Vignette(canvas, width, height, 0.8f);
    }
}
