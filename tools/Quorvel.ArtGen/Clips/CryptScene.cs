/*
 * Paints a looping flooded crypt lit by one candle. Prepare must run before Draw, since it builds
 * the vault and the mist for the given frame size. Draw lays down the dark and the vault, then the
 * light and reflections on the water, then mist, tomb and candle, and last a near pillar and the
 * vignette. Candle sets the strength of the flame, its pools and reflections, and of the warm
 * light reported to the portraits.
 */
using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>A flooded crypt: round arches stepping into the dark over black water, one candle stub on a drowned tomb.</summary>
internal sealed class CryptScene : ClipScene
{
    /// <summary>
    /// X and Y are fractions of the frame, scaled in Draw: the first drip lands at (580, 370) in a
    /// frame of 1000 by 500. Different offsets keep the drips out of step.
    /// </summary>
    private static readonly (float X, float Y, int Laps, float Offset)[] drips = [(0.58f, 0.74f, 1, 0f), (0.47f, 0.63f, 2, 0.4f), (0.66f, 0.9f, 1, 0.55f)];
    private Vault? vault;
    private (SKImage A, SKImage B) mist;

    public override string Name => "bg_crypt";

    public override float Seconds => 5f;

    public override (float Warm, float Cold) Light(float phase) => (0.3f + 0.5f * Candle(phase), 0.3f);

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 180, 110), new SKColor(90, 150, 140));

    public override void Prepare(int width, int height)
    {
        vault = new Vault(new SKRect(-0.1f * width, 0.02f * height, 1.1f * width, 1.08f * height), new SKPoint(0.52f * width, 0.5f * height), 7, 0.1f, ArchShape.Round, 0.6f);
        mist = Loop.FogPair(width, height / 3, 0.006f, 83, new SKColor(120, 135, 140), 50);
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        var far = vault!.Opening(0);
        FillVertical(canvas, width, height, new SKColor(20, 26, 30), new SKColor(6, 8, 10));
        Glow(canvas, far.MidX, far.MidY, width * 0.12f, new SKColor(110, 140, 150, 70));
        var candle = Candle(phase);
        var candleX = width * 0.34f;
        var candleY = height * 0.66f;
        var light = new PointLight(new SKPoint(candleX, candleY - height * 0.04f), width * 0.55f, new SKColor(255, 150, 70, (byte)(70 + 60 * candle)));
        vault.Draw(canvas, new SKColor(50, 56, 60), new SKColor(15, 14, 16), width * 0.06f, (new SKColor(20, 26, 28), new SKColor(3, 4, 5)), light: light);
        // The water round the tomb holds the candle's light; the arches beyond sink into the dark.
        Lighting.Pool(canvas, new SKPoint(candleX, candleY + height * 0.08f), width * 0.3f, 0.25f, new SKColor(255, 150, 70, (byte)(40 + 30 * candle)));
        // Comes before the glow, reflections, ripples and mist, so those keep their full strength
        // over the darkened vault.
        Lighting.Falloff(canvas, width, height, light with { Reach = width * 0.75f }, new SKColor(90, 100, 110), 0.7f);
        Glow(canvas, candleX, candleY - height * 0.05f, width * 0.22f, new SKColor(255, 130, 50, (byte)(30 + 20 * candle)));
        Water.Reflect(canvas, phase, far.MidX, far.Bottom, height * 0.85f, new SKColor(120, 150, 160, 45), 10, 1.2f, 30);
        Water.Reflect(canvas, phase, candleX, candleY + height * 0.07f, height, new SKColor(255, 170, 90, (byte)(60 + 60 * candle)), 6, 1.8f, 22);
        Ripples.Draw(canvas, phase, drips.Select(d => (d.X * width, d.Y * height, d.Laps, d.Offset)), width * 0.06f, 0.22f, new SKColor(150, 170, 175, 80));
        Loop.DrawDrifting(canvas, mist, phase, height * 0.42f, 70, 50);

        // The drowned tomb and the stub on its lid.
        using var stone = Soft(new SKColor(20, 18, 18), 1);
        using var lid = Soft(new SKColor(40, 33, 30), 1);
        // The lid is drawn after the stone, reaching 0.005 of the width past it on each side and
        // starting slightly higher, so it covers the joint.
        Lighting.Lit(canvas, () =>
        {
            canvas.DrawRect(candleX - width * 0.1f, candleY, width * 0.2f, height * 0.075f, stone);
            canvas.DrawRect(candleX - width * 0.105f, candleY - height * 0.004f, width * 0.21f, height * 0.014f, lid);
        }, light, 0.5f, 0.02f);
        using var wax = new SKPaint { Color = new SKColor(190, 172, 140), IsAntialias = true };
        // The stub is sized in pixels, not fractions: 25 tall from 24 above candleY, it overlaps
        // the tomb by one pixel. The flame below uses the same 24, so change both together.
        canvas.DrawRoundRect(candleX - 11, candleY - 24, 22, 25, 4, 4, wax);
        Flame.DrawLitCandle(canvas, candleX, candleY - 24, candle, Loop.Wave(phase, 3, 0.2f) * 3f, 1.2f, width * 0.14f);
        Grain(canvas, width, height, 7, 0.5f);
        // The pillar is painted after the grain, so it gets none; the widened reach belongs to
        // this copy of the light only.
        Depth.Plane(canvas, width, height, phase, 1f, () => Lighting.Lit(canvas, () => NearThings.Pillar(canvas, width, height, width * 0.88f, width * 0.16f, SKColors.Transparent), light with { Reach = width * 0.8f }, 0.25f, 0.03f));
        Vignette(canvas, width, height, 0.85f);
    }

    private static float Candle(float phase) => 0.6f + 0.4f * Loop.Flicker(phase, 19, 9);
}
