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
        Depth.Plane(canvas, width, height, phase, 0.15f, () =>
        {
            skyline!.Draw(canvas, new SKColor(20, 22, 34), new SKColor(230, 190, 120), phase);
            Loop.DrawDrifting(canvas, farFog, phase, height * 0.3f, 150, 60);
        });
        var lamp = LampLevel(phase);
        Depth.Plane(canvas, width, height, phase, 0.45f, () => DrawLane(canvas, width, height, phase, lamp));
        // Away from the lamp the lane falls dark; near it the fog itself takes the light.
        Lighting.Falloff(canvas, width, height, Lamplight(width, height).Dimmed(lamp) with { Reach = width * 0.75f }, new SKColor(110, 116, 140), 0.9f);
        Loop.DrawDrifting(canvas, nearFog, phase, height * 0.58f, 150, 90);
        Depth.Plane(canvas, width, height, phase, 1f, () => DrawSign(canvas, width, height, phase));
        Vignette(canvas, width, height, 0.75f);
    }

    /// <summary>
    /// The lane between its walls, doors and lit windows, a row of lamps going away, and the nearest lamp
    /// with the lamplighter's ladder leaning on its post.
    /// </summary>
    private static PointLight Lamplight(int width, int height) => new(new SKPoint(width * 0.66f, height * 0.3f), width * 0.5f, new SKColor(255, 190, 110, 200));

    private static void DrawLane(SKCanvas canvas, int width, int height, float phase, float lamp)
    {
        var light = Lamplight(width, height).Dimmed(lamp);
        // The cobbles between the walls, the lamp's light lying on them round the foot of its post.
        using var street = SKShader.CreateLinearGradient(new SKPoint(0, height * 0.72f), new SKPoint(0, height), [new SKColor(34, 36, 48), new SKColor(16, 16, 24)], SKShaderTileMode.Clamp);
        using var cobbles = new SKPaint { Shader = street, IsAntialias = true };
        Polygon(canvas, cobbles, new(width * 0.38f, height * 0.72f), new(width * 0.58f, height * 0.74f), new(width * 1.05f, height * 1.05f), new(-width * 0.05f, height * 1.05f));
        Lighting.Pool(canvas, new SKPoint(width * 0.63f, height * 0.9f), width * 0.32f, 0.28f, light.Color.WithAlpha((byte)(light.Color.Alpha * 0.5f)));
        using var wall = new SKPaint { Color = new SKColor(12, 12, 20), IsAntialias = true };
        using var left = new SKPath();
        left.MoveTo(-width * 0.05f, -height * 0.05f); left.LineTo(width * 0.38f, height * 0.22f); left.LineTo(width * 0.38f, height * 0.72f); left.LineTo(-width * 0.05f, height * 1.05f); left.Close();
        canvas.DrawPath(left, wall);
        using var right = new SKPath();
        right.MoveTo(width * 1.05f, -height * 0.05f); right.LineTo(width * 0.58f, height * 0.2f); right.LineTo(width * 0.58f, height * 0.74f); right.LineTo(width * 1.05f, height * 1.05f); right.Close();
        canvas.DrawPath(right, wall);
        // The right wall beside the lamp takes its light; the far wall only a little of it.
        Lighting.Wash(canvas, right, light, 0.55f);
        Lighting.Wash(canvas, left, light with { Reach = width * 0.6f }, 0.25f);
        // Windows and doors in the walls, shrinking towards the end of the lane.
        using var window = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 5; i++)
        {
            var t = i / 5f;
            var x = width * (1.0f - 0.42f * MathF.Sqrt(t));
            var size = (1 - 0.8f * MathF.Sqrt(t)) * height * 0.08f;
            var glow = Loop.Flicker(phase, 60 + i, 3);
            window.Color = new SKColor(230, 180, 110, (byte)(i % 2 == 0 ? 150 + 60 * glow : 40));
            canvas.DrawRect(x - size * 0.5f, height * 0.34f - size * (0.5f - t), size * 0.6f, size, window);
        }
        var door = new SKRect(width * 0.3f, height * 0.4f, width * 0.35f, height * 0.72f);
        using var doorPaint = new SKPaint { Color = new SKColor(30, 22, 18), IsAntialias = true };
        canvas.DrawRect(door, doorPaint);
        // Lamps along the lane, then the nearest one.
        using var post = new SKPaint { Color = new SKColor(8, 8, 12), IsAntialias = true };
        foreach (var (x, top, bottom, scale) in new[] { (0.545f, 0.36f, 0.62f, 0.3f), (0.57f, 0.3f, 0.68f, 0.55f) })
        {
            post.StrokeWidth = 6 * scale * width / 1280f;
            canvas.DrawLine(width * x, height * top, width * x, height * bottom, post);
            Lamp.Draw(canvas, width * x, height * top, 0.8f + 0.2f * Loop.Flicker(phase, (int)(x * 100), 5), width * 0.12f * scale, width * 0.03f * scale, new SKColor(255, 180, 90, 100), new SKColor(255, 230, 170));
        }
        var lampX = width * 0.66f;
        var lampY = height * 0.3f;
        post.StrokeWidth = 7 * width / 1280f;
        canvas.DrawLine(lampX, lampY, lampX, height * 0.9f, post);
        canvas.DrawLine(lampX - width * 0.02f, lampY + height * 0.04f, lampX + width * 0.02f, lampY + height * 0.04f, post);
        using var ladder = new SKPaint { Color = new SKColor(46, 32, 22), StrokeWidth = 4 * width / 1280f, IsAntialias = true };
        var (footL, footR, topL, topR) = (new SKPoint(lampX + width * 0.07f, height * 0.9f), new SKPoint(lampX + width * 0.105f, height * 0.9f), new SKPoint(lampX + width * 0.005f, lampY + height * 0.07f), new SKPoint(lampX + width * 0.03f, lampY + height * 0.07f));
        void Ladder()
        {
            canvas.DrawLine(footL, topL, ladder);
            canvas.DrawLine(footR, topR, ladder);
            for (var i = 1; i < 10; i++)
            {
                var t = i / 10f;
                canvas.DrawLine(footL.X + (topL.X - footL.X) * t, footL.Y + (topL.Y - footL.Y) * t, footR.X + (topR.X - footR.X) * t, footR.Y + (topR.Y - footR.Y) * t, ladder);
            }
        }
        // The ladder under the lamp throws its rungs across the cobbles towards the eye.
        Lighting.Shadow(canvas, Ladder, height * 0.9f, new SKPoint(0.35f, 0.3f), height * 0.5f, new SKColor(0, 0, 0, 150), 2);
        Lighting.OnWall(canvas, Ladder, new SKPoint(width * 0.035f, height * 0.015f), new SKColor(0, 0, 0, 120), 4);
        Ladder();
        Lamp.Draw(canvas, lampX, lampY, lamp, width * 0.22f, width * 0.03f, new SKColor(255, 180, 90, 120), new SKColor(255, 230, 170));
        Glow(canvas, lampX, height * 0.9f, width * 0.2f, new SKColor(200, 140, 80, (byte)(60 * lamp)));
    }

    /// <summary>Close by, top right: a shop sign hanging from its iron bracket, turning a little on its rings.</summary>
    private static void DrawSign(SKCanvas canvas, int width, int height, float phase)
    {
        using var near = Depth.Near(new SKColor(6, 6, 10), width);
        canvas.DrawRect(width * 0.8f, height * 0.05f, width * 0.25f, height * 0.012f, near);
        canvas.Save();
        canvas.RotateDegrees(Loop.Wave(phase, 1, 0.3f) * 3f, width * 0.89f, height * 0.06f);
        canvas.DrawRect(width * 0.84f, height * 0.08f, width * 0.1f, height * 0.13f, near);
        using var rim = new SKPaint { Color = new SKColor(230, 180, 110, 60), StrokeWidth = 2, IsAntialias = true, Style = SKPaintStyle.Stroke };
        canvas.DrawRect(width * 0.84f, height * 0.08f, width * 0.1f, height * 0.13f, rim);
        canvas.Restore();
    }

    /// <summary>
    /// The stutter covers phases 0.62 to 0.68, about a quarter second of a 4 second loop and well
    /// away from the seam.
    /// </summary>
    private static float LampLevel(float phase)
    {
        var flicker = Loop.Flicker(phase, 7, 8);
        // A short stutter once per loop, like a failing filament.
        var stutter = phase is > 0.62f and < 0.68f ? 0.35f + 0.65f * MathF.Abs(Loop.Wave(phase, 40)) : 1f;
        // With a flicker of 0.5 the lamp is at 0.875; at the bottom of a stutter that is
        // multiplied by 0.35 and falls to about 0.31.
        return (0.75f + 0.25f * flicker) * stutter;
    }
}
