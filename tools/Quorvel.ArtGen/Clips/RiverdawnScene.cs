/*
 * Paints one frame of a sunrise over the sea, with everything placed from a horizon at 0.56 of the
 * height and a sun sitting on it. Prepare builds the town, gulls and haze for the frame size and
 * must run before Draw. Draw goes from the sky down to the water, then the headlands, the barge
 * and the near reeds. One sunlight value lights both headlands, the town and the barge, so they
 * agree on where the sun stands.
 */
using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>The river mouth at first light: headlands either side, a barge under sail heading out, the sun's road laid on the sea.</summary>
internal sealed class RiverdawnScene : ClipScene
{
    private Roofline? town;
    private Birds? gulls;
    private (SKImage A, SKImage B) haze;

    public override string Name => "bg_riverdawn";

    public override float Seconds => 5f;

    public override (float Warm, float Cold) Light(float phase) => (0.55f + 0.1f * Loop.Wave(phase, 1, 0.3f), 0.45f);

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 170, 110), new SKColor(150, 190, 240));

    public override void Prepare(int width, int height)
    {
        town = new Roofline(width / 3, height * 0.6f, height * 0.02f, height * 0.05f, 251);
        gulls = new Birds(new SKRect(width * 0.3f, height * 0.12f, width * 0.8f, height * 0.3f), 4, width * 0.007f, 257);
        haze = Loop.FogPair(width, height / 3, 0.004f, 263, new SKColor(230, 190, 170), 60);
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        var horizon = height * 0.56f;
        var sun = new SKPoint(width * 0.55f, horizon);
        // The middle colour falls at 0.62 of the way to the horizon, about 0.35 of the frame
        // height, which keeps the orange in a low band.
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, horizon),
            [new SKColor(34, 44, 70), new SKColor(150, 120, 130), new SKColor(250, 190, 130)], [0f, 0.62f, 1f], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sky })
        {
            canvas.DrawRect(0, 0, width, horizon, paint);
        }
        Glow(canvas, sun.X, sun.Y, width * 0.45f, new SKColor(255, 190, 120, 80));
        Glow(canvas, sun.X, sun.Y, width * 0.05f, new SKColor(255, 240, 210, 220));
        Loop.DrawDrifting(canvas, haze, phase, horizon - height * 0.2f, 90, 60);
        // The flag only withholds the drawing; Prepare builds the gulls either way.
        if (Particles)
        {
            gulls!.Draw(canvas, phase, new SKColor(50, 44, 54, 200));
        }

        // Opaque from the horizon down, so it cuts off the lower half of both glows. It must
        // follow them and come before the land, whose feet reach below the horizon.
        Water.Fill(canvas, width, horizon, height, new SKColor(150, 120, 120), new SKColor(20, 24, 40));
        // The glints' half-width grows from 30 to 30 + 43 * 5 = 245 pixels; these are pixels, not
        // shares of the width.
        Water.Reflect(canvas, phase, sun.X, horizon, height, new SKColor(255, 210, 150, 170), 30, 5f, 44);

        // Headlands closing the river mouth, the town's roofs on the left one.
        using var land = Soft(new SKColor(28, 26, 38), 1.5f);
        using var left = new SKPath();
        left.MoveTo(0, height * 0.48f);
        left.CubicTo(width * 0.18f, height * 0.5f, width * 0.3f, height * 0.58f, width * 0.36f, height * 0.62f);
        left.LineTo(width * 0.2f, height * 0.72f);
        left.LineTo(0, height * 0.75f);
        left.Close();
        // The sun on the horizon lights the headlands' slopes and roofs that face it.
        var sunlight = new PointLight(sun, width * 0.7f, new SKColor(255, 180, 120, 230));
        // Slope and roofs are drawn in one callback, so they are lit as a single shape.
        Lighting.Lit(canvas, () =>
        {
            canvas.DrawPath(left, land);
            town!.Draw(canvas, new SKColor(28, 26, 38), 1.5f, height * 0.62f);
        }, sunlight, 0.2f, 0.04f);
        using var right = new SKPath();
        right.MoveTo(width, height * 0.44f);
        right.CubicTo(width * 0.9f, height * 0.46f, width * 0.8f, height * 0.55f, width * 0.74f, height * 0.58f);
        right.LineTo(width, height * 0.6f);
        right.Close();
        Lighting.Lit(canvas, () => canvas.DrawPath(right, land), sunlight, 0.2f, 0.04f);

        var bob = Loop.Wave(phase, 1) * 2;
        // Offset from the bob by 0.25, so the barge does not reach its full tilt and its full
        // height together.
        var tilt = Loop.Wave(phase, 1, 0.25f) * 1.2f;
        var bargeX = width * 0.46f;
        var waterline = height * 0.66f;
        // Uses the waterline without the bob: the rings stay on the surface while the hull rises
        // and sinks.
        Ripples.Draw(canvas, phase, [(bargeX - width * 0.09f, waterline + 4, 1, 0f), (bargeX - width * 0.13f, waterline + 6, 1, 0.5f)], width * 0.05f, 0.15f, new SKColor(255, 220, 170, 90));
        Lighting.Lit(canvas, () => Barge.Draw(canvas, bargeX, waterline + bob, width * 0.2f, tilt, new SKColor(22, 20, 30), 1, sail: true), sunlight, 0.1f, 0.02f);
        // Applied before the reeds and vignette, which therefore lie over the grain.
        Grain(canvas, width, height, 29, 0.35f);
        Depth.Plane(canvas, width, height, phase, 1f, () => NearThings.Reeds(canvas, width, height, phase, new SKColor(255, 190, 140, 120)));
        Vignette(canvas, width, height, 0.5f);
    }
}
