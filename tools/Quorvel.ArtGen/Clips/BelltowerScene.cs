using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>The bellfoundry roof at night: bronze bells swinging in the tower's frame, furnace smoke, the city's lights below.</summary>
internal sealed class BelltowerScene : ClipScene
{
    private static readonly (float X, float Y, float Size, int Swings, float Offset)[] bells =
        [(0.655f, 0.3f, 0.075f, 1, 0f), (0.795f, 0.3f, 0.055f, 2, 0.3f), (0.725f, 0.55f, 0.045f, 2, 0.65f)];
    private Skyline? city, farCity;
    private Motes? stars, streetLights;
    private (SKImage A, SKImage B) haze;

    public override string Name => "bg_belltower";

    public override (float Warm, float Cold) Light(float phase) => (0.35f + 0.25f * Furnace(phase), 0.5f);

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 130, 60), new SKColor(110, 130, 190));

    public override void Prepare(int width, int height)
    {
        city = new Skyline(width, height * 0.78f, height * 0.03f, height * 0.1f, 163);
        farCity = new Skyline(width, height * 0.72f, height * 0.02f, height * 0.07f, 179);
        streetLights = new Motes(new SKRect(0, height * 0.7f, width, height * 0.8f), 40, 181, 1.5f, 3f);
        stars = new Motes(new SKRect(0, 0, width, height * 0.5f), 90, 167, 0.6f, 1.6f);
        haze = Loop.FogPair(width, height / 3, 0.004f, 173, new SKColor(170, 140, 120), 60);
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        FillVertical(canvas, width, height, new SKColor(8, 12, 28), new SKColor(50, 42, 58));
        using (var star = new SKPaint { IsAntialias = true })
        {
            foreach (var (x, y, size, flicker) in stars!.Hovering(phase, 0))
            {
                star.Color = new SKColor(220, 225, 255, (byte)(60 + 140 * flicker));
                canvas.DrawCircle(x, y, size, star);
            }
        }
        Glow(canvas, width * 0.4f, height * 0.75f, width * 0.5f, new SKColor(230, 140, 70, 45));
        farCity!.Draw(canvas, new SKColor(40, 34, 48), new SKColor(240, 180, 110, 160), phase);
        city!.Draw(canvas, new SKColor(20, 18, 28), new SKColor(250, 190, 110), phase);
        foreach (var (x, y, size, flicker) in streetLights!.Hovering(phase, 0))
        {
            Lamp.Draw(canvas, x, y, 0.7f + 0.3f * flicker, size * 8, size, new SKColor(255, 170, 90, 70), new SKColor(255, 220, 160));
        }
        Loop.DrawDrifting(canvas, haze, phase, height * 0.62f, 90, 60);

        // The foundry roof slanting down across the foreground, its furnace vent glowing.
        var furnace = Furnace(phase);
        Plume.Draw(canvas, phase, width * 0.2f, height * 0.5f, height * 0.55f, width * 0.14f, width * 0.04f, new SKColor(60, 50, 56, 110), 10, 3);
        using var roof = new SKPaint { Color = new SKColor(12, 11, 16), IsAntialias = true };
        using var roofPath = new SKPath();
        roofPath.MoveTo(0, height * 0.74f);
        roofPath.LineTo(width * 0.55f, height * 0.86f);
        roofPath.LineTo(width, height * 0.86f);
        roofPath.LineTo(width, height);
        roofPath.LineTo(0, height);
        roofPath.Close();
        roofPath.AddRect(new SKRect(width * 0.17f, height * 0.5f, width * 0.23f, height * 0.8f));
        canvas.DrawPath(roofPath, roof);
        Glow(canvas, width * 0.2f, height * 0.5f, width * 0.05f, new SKColor(255, 120, 50, (byte)(60 + 80 * furnace)));

        DrawTower(canvas, width, height, phase, furnace);
        Grain(canvas, width, height, 19, 0.4f);
        Vignette(canvas, width, height, 0.7f);
    }

    private static void DrawTower(SKCanvas canvas, int width, int height, float phase, float furnace)
    {
        using var timber = new SKPaint { Color = new SKColor(16, 13, 16), IsAntialias = true };
        var left = width * 0.58f;
        var right = width * 0.87f;
        canvas.DrawRect(left, height * 0.16f, width * 0.025f, height * 0.72f, timber);
        canvas.DrawRect(right - width * 0.025f, height * 0.16f, width * 0.025f, height * 0.72f, timber);
        canvas.DrawRect(left, height * 0.43f, right - left, height * 0.02f, timber);
        canvas.DrawRect(left, height * 0.68f, right - left, height * 0.02f, timber);
        using var cap = new SKPath();
        cap.MoveTo(left - width * 0.03f, height * 0.2f);
        cap.LineTo((left + right) / 2, height * 0.04f);
        cap.LineTo(right + width * 0.03f, height * 0.2f);
        cap.Close();
        canvas.DrawPath(cap, timber);
        canvas.DrawRect(left - width * 0.01f, height * 0.2f, right - left + width * 0.02f, height * 0.02f, timber);
        foreach (var (x, y, size, swings, offset) in bells)
        {
            DrawBell(canvas, x * width, y * height, size * width, Loop.Wave(phase, swings, offset) * 9, furnace);
        }
    }

    /// <summary>A bronze bell hanging from its headstock, swung by <paramref name="angle"/> degrees, lit gold on its flank.</summary>
    private static void DrawBell(SKCanvas canvas, float x, float y, float size, float angle, float furnace)
    {
        canvas.Save();
        canvas.RotateDegrees(angle, x, y);
        using var path = new SKPath();
        path.MoveTo(x - size * 0.25f, y + size * 0.15f);
        path.CubicTo(x - size * 0.3f, y + size * 0.5f, x - size * 0.35f, y + size * 0.9f, x - size * 0.6f, y + size * 1.1f);
        path.LineTo(x + size * 0.6f, y + size * 1.1f);
        path.CubicTo(x + size * 0.35f, y + size * 0.9f, x + size * 0.3f, y + size * 0.5f, x + size * 0.25f, y + size * 0.15f);
        path.QuadTo(x, y, x - size * 0.25f, y + size * 0.15f);
        path.Close();
        using var bronze = SKShader.CreateLinearGradient(new SKPoint(x - size * 0.6f, y), new SKPoint(x + size * 0.6f, y),
            [new SKColor(40, 26, 14), new SKColor((byte)(150 + 60 * furnace), (byte)(100 + 40 * furnace), 50), new SKColor(70, 46, 24), new SKColor(20, 14, 10)],
            [0f, 0.3f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = bronze, IsAntialias = true };
        canvas.DrawPath(path, paint);
        using var lip = new SKPaint { Color = new SKColor(200, 150, 80, 160), StrokeWidth = 2, IsAntialias = true };
        canvas.DrawLine(x - size * 0.58f, y + size * 1.08f, x + size * 0.58f, y + size * 1.08f, lip);
        using var stock = new SKPaint { Color = new SKColor(16, 13, 16), IsAntialias = true };
        canvas.DrawRect(x - size * 0.4f, y - size * 0.05f, size * 0.8f, size * 0.12f, stock);
        canvas.Restore();
    }

    private static float Furnace(float phase) => 0.6f + 0.4f * Loop.Flicker(phase, 37, 6);
}
