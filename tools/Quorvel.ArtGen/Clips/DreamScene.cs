using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>
/// The lock basin seen from under the water: light wavering down through the surface between the gates,
/// falling on the walls' inner faces, the beams' tops and a sunken barge on the silt, bubbles rising,
/// one warm light far above.
/// </summary>
internal sealed class DreamScene : ClipScene
{
    private Motes? bubbles, silt;
    private (SKImage A, SKImage B) surface;

    public override string Name => "bg_dream";

    public override float Seconds => 5f;

    public override (float Warm, float Cold) Light(float phase) => (0.15f + 0.1f * Memory(phase), 0.7f + 0.15f * Loop.Wave(phase, 2));

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(200, 220, 180), new SKColor(80, 200, 190));

    public override void Prepare(int width, int height)
    {
        bubbles = new Motes(new SKRect(width * 0.25f, height * 0.05f, width * 0.75f, height), 40, 271, 1.5f, 5f, 1, 2);
        silt = new Motes(new SKRect(0, 0, width, height), 80, 277, 0.8f, 1.8f);
        surface = Loop.FogPair(width, height / 3, 0.008f, 281, new SKColor(170, 230, 230), 60);
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        FillVertical(canvas, width, height, new SKColor(40, 104, 116), new SKColor(2, 10, 18));
        // The surface overhead, its ripples crossing, and a lamp on the quay swimming in it.
        Loop.DrawDrifting(canvas, surface, phase, -height * 0.08f, 170, 60);
        var memory = Memory(phase);
        var lampX = width * 0.42f + Loop.Wave(phase, 2, 0.1f) * width * 0.01f;
        Glow(canvas, lampX, height * 0.06f, width * 0.16f, new SKColor(255, 180, 100, (byte)(60 + 50 * memory)));
        Rays.Draw(canvas, phase, new SKPoint(width * 0.5f, -height * 0.1f), 60, 120, 11, height * 1.1f, width * 0.025f, new SKColor(170, 230, 220, 60), 283);

        // The lock's floor of silt far below, the light wavering on it in a pale patch under the opening.
        var surfaceLight = new PointLight(new SKPoint(width * 0.5f, -height * 0.05f), height * 1.15f, new SKColor(120, 210, 200, 150));
        using (var silt = SKShader.CreateLinearGradient(new SKPoint(0, height * 0.8f), new SKPoint(0, height), [new SKColor(14, 40, 46), new SKColor(4, 14, 20)], SKShaderTileMode.Clamp))
        using (var floor = new SKPaint { Shader = silt, IsAntialias = true })
        using (var bed = new SKPath())
        {
            bed.MoveTo(0, height * 0.86f);
            bed.QuadTo(width * 0.5f, height * 0.8f, width, height * 0.86f);
            bed.LineTo(width, height);
            bed.LineTo(0, height);
            bed.Close();
            canvas.DrawPath(bed, floor);
        }
        var waver = 0.8f + 0.2f * Loop.Wave(phase, 2, 0.3f);
        Lighting.Pool(canvas, new SKPoint(width * 0.5f + Loop.Wave(phase, 1, 0.2f) * width * 0.02f, height * 0.87f), width * 0.32f, 0.22f, new SKColor(140, 230, 210, (byte)(90 * waver)));
        // A barge sunk on the silt, lit along its gunwale and cabin roof from above, its shadow under it.
        void Wreck() => Barge.Draw(canvas, width * 0.56f, height * 0.88f, width * 0.34f, -7f, new SKColor(4, 16, 22), 2.5f);
        Lighting.Shadow(canvas, Wreck, height * 0.88f, new SKPoint(0.05f, 0.12f), height * 0.1f, new SKColor(0, 0, 0, 150), 6);
        Lighting.Lit(canvas, Wreck, surfaceLight, 0.1f, 0.03f);

        // The lock's walls and the dark mass of its gates closing in at the sides.
        using var stone = Soft(new SKColor(6, 22, 30), 3);
        using var walls = new SKPath();
        walls.MoveTo(0, 0);
        walls.LineTo(width * 0.2f, height * 0.12f);
        walls.LineTo(width * 0.26f, height);
        walls.LineTo(0, height);
        walls.Close();
        walls.MoveTo(width, 0);
        walls.LineTo(width * 0.8f, height * 0.12f);
        walls.LineTo(width * 0.74f, height);
        walls.LineTo(width, height);
        walls.Close();
        canvas.DrawPath(walls, stone);
        // The walls' inner faces take the light from the opening above, fading as they go down into the deep.
        Lighting.Wash(canvas, walls, surfaceLight, 0.35f);
        using var beam = Soft(new SKColor(3, 12, 18), 2);
        void Beams()
        {
            for (var i = 0; i < 5; i++)
            {
                var y = height * (0.2f + i * 0.18f);
                canvas.DrawRect(0, y, width * (0.2f + 0.012f * i), height * 0.03f, beam);
                canvas.DrawRect(width * (0.8f - 0.012f * i), y, width * (0.2f + 0.012f * i), height * 0.03f, beam);
            }
        }
        // Each beam shades the wall just under it and catches the light along its top.
        Lighting.OnWall(canvas, Beams, new SKPoint(0, height * 0.025f), new SKColor(0, 0, 0, 120), 5);
        Lighting.Lit(canvas, Beams, surfaceLight, 0.05f, 0.03f);

        using var dot = new SKPaint { IsAntialias = true };
        foreach (var (x, y, size, flicker) in silt!.Hovering(phase, 8).Where(_ => Particles))
        {
            dot.Color = new SKColor(180, 220, 210, (byte)(40 + 60 * flicker));
            canvas.DrawCircle(x, y, size, dot);
        }
        using var ring = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f, IsAntialias = true };
        foreach (var (x, y, size, risen, _) in bubbles!.Rising(phase, width * 0.01f).Where(_ => Particles))
        {
            ring.Color = new SKColor(210, 245, 240, (byte)(160 * MathF.Sin(MathF.PI * risen)));
            canvas.DrawCircle(x, y, size, ring);
        }
        Grain(canvas, width, height, 31, 0.4f);
        Vignette(canvas, width, height, 0.8f);
    }

    /// <summary>The warm light above swells and fades once a loop, like something half remembered.</summary>
    private static float Memory(float phase) => 0.5f + 0.5f * Loop.Wave(phase, 1, 0.6f);
}
