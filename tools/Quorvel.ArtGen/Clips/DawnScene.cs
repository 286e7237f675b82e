/*
 * Paints a looping dawn over three rows of roofs. Prepare must run before Draw, because it sizes
 * the rooflines, birds, clouds and mist to the frame. Draw goes from the sky forwards, laying mist
 * between the rows so that each one stands out from the row behind. One sun position drives the
 * sky, glows, rays and the light on the roofs.
 */
using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>Grey dawn breaking over the roofs: a hard gold rim on the horizon, rays through low cloud, chimney smoke, mist in the streets.</summary>
internal sealed class DawnScene : ClipScene
{
    private Roofline? far, middle, near;
    private Birds? birds;
    private (SKImage A, SKImage B) clouds, mist;

    public override string Name => "bg_dawn";

    public override float Seconds => 5f;

    /// <summary>
    /// A wave of -1 gives 0.27 and a wave of 1 gives 0.43, so the warm side stays below the steady
    /// cold 0.7.
    /// </summary>
    public override (float Warm, float Cold) Light(float phase) => (0.35f + 0.08f * Loop.Wave(phase, 1), 0.7f);

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 190, 150), new SKColor(150, 185, 255));

    public override void Prepare(int width, int height)
    {
        far = new Roofline(width, height * 0.66f, height * 0.04f, height * 0.1f, 211);
        middle = new Roofline(width, height * 0.78f, height * 0.08f, height * 0.16f, 223);
        near = new Roofline(width, height * 1.0f, height * 0.12f, height * 0.26f, 227);
        birds = new Birds(new SKRect(width * 0.15f, height * 0.15f, width * 0.6f, height * 0.35f), 5, width * 0.008f, 229);
        clouds = Loop.FogPair(width, height / 2, 0.003f, 233, new SKColor(170, 160, 150), 60);
        mist = Loop.FogPair(width, height / 3, 0.005f, 239, new SKColor(220, 200, 170), 80);
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        var sun = new SKPoint(width * 0.62f, height * 0.63f);
        // The gradient ends at the sun's height, and Clamp carries the last gold on down to the
        // frame's bottom. In a frame 1000 high the middle grey falls at 378 and the gold at 630.
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, sun.Y),
            [new SKColor(58, 64, 78), new SKColor(130, 128, 124), new SKColor(226, 196, 140)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sky })
        {
            canvas.DrawRect(0, 0, width, height, paint);
        }
        // Maps a wave from -1..1 to 0..1, which keeps the alphas built on it within a byte: 70 to
        // 90 for the wide glow, 120 to 150 for the light on the roofs.
        var breath = 0.5f + 0.5f * Loop.Wave(phase, 1);
        Glow(canvas, sun.X, sun.Y, width * 0.5f, new SKColor(255, 210, 140, (byte)(70 + 20 * breath)));
        Glow(canvas, sun.X, sun.Y, width * 0.07f, new SKColor(255, 245, 220, 230));
        Loop.DrawDrifting(canvas, clouds, phase, height * 0.05f, 140, 60);
        Rays.Draw(canvas, phase, sun, 200, 340, 9, height * 0.9f, width * 0.02f, new SKColor(255, 230, 180, 50), 241);
        if (Particles)
        {
            birds!.Draw(canvas, phase, new SKColor(40, 40, 46, 200));
        }

        // The low sun behind the roofs gilds their tops and the faces turned towards it.
        var dawn = new PointLight(sun, width * 0.7f, new SKColor(255, 200, 140, (byte)(120 + 30 * breath)));
        Lighting.Lit(canvas, () => far!.Draw(canvas, new SKColor(120, 116, 114), 2, height), dawn, 0.1f, 0.02f);
        Loop.DrawDrifting(canvas, mist, phase, height * 0.56f, 120, 80);
        // The sun pours into the streets between the rows: the mist there glows gold below it.
        Lighting.Pool(canvas, new SKPoint(sun.X, height * 0.72f), width * 0.4f, 0.18f, new SKColor(255, 200, 130, (byte)(70 + 20 * breath)));
        // Smoke goes down before its own row, so the roofs cover the foot of each plume. The
        // stack's left edge gives the last argument a value that stays the same from frame to
        // frame. Plumes are drawn even when Particles is false, unlike the birds.
        foreach (var stack in middle!.Stacks)
        {
            Plume.Draw(canvas, phase, stack.MidX, stack.Top, height * 0.3f, width * 0.1f, width * 0.02f, new SKColor(150, 146, 140, 70), 8, (int)stack.Left);
        }
        Lighting.Lit(canvas, () => middle.Draw(canvas, new SKColor(74, 72, 76), 1, height), dawn, 0.08f, 0.025f);
        // The same mist pair is used a second time, lower and with a different fifth argument, so
        // no second set of images is needed.
        Loop.DrawDrifting(canvas, mist, phase, height * 0.68f, 90, 80);
        Lighting.Lit(canvas, () => near!.Draw(canvas, new SKColor(30, 30, 36), 0, height), dawn with { Reach = width * 0.9f }, 0.05f, 0.02f);
        Grain(canvas, width, height, 23, 0.35f);
        Depth.Plane(canvas, width, height, phase, 1f, () => NearThings.ChimneyPots(canvas, width, height, new SKColor(255, 200, 160, 130)));
        Vignette(canvas, width, height, 0.45f);
    }
}
