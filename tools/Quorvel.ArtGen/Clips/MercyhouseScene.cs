/*
 * Paints a frame of a looping clinic ward from the phase alone, back to front. Prepare must run
 * before Draw, because it builds the vault whose openings place nearly everything. Draw fills the
 * far opening, lets the vault call back with a rib and its opening so that beds and gas jets are
 * sized to that depth, then lays falloff, floor gleam, grain, a near screen and the vignette over
 * them. Gas drives both the jets and the reported Light level, while Pulse touches the jets alone.
 */
using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>A long clinic ward: rows of white beds with pale sleepers breathing slowly, under hissing blue gas jets.</summary>
internal sealed class MercyhouseScene : ClipScene
{
    /// <summary>
    /// Must stay a whole number so that the throb meets itself where the loop restarts; 6 beats in
    /// a 5 second loop make 72 a minute.
    /// </summary>
    private const int BEATS = 6;
    private static readonly SKColor gas = new(110, 160, 255);
    private Vault? ward;

    public override string Name => "bg_mercyhouse";

    public override float Seconds => 5f;

    /// <summary>
    /// Seed 2 is also the left jet's seed at rib 1 (1 * 2 + 0), so the reported cold light flickers
    /// with a jet in the picture.
    /// </summary>
    public override (float Warm, float Cold) Light(float phase) => (0.1f, 0.6f + 0.3f * Gas(phase, 2));

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 200, 150), new SKColor(110, 170, 255));

    public override void Prepare(int width, int height) =>
        ward = new Vault(new SKRect(-0.14f * width, -0.05f * height, 1.14f * width, 1.08f * height), new SKPoint(0.5f * width, 0.48f * height), 7, 0.12f, ArchShape.Round, 0.3f);

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        var far = ward!.Opening(0);
        FillVertical(canvas, far, new SKColor(70, 86, 110), new SKColor(46, 56, 72));
        var window = new SKRect(far.MidX - far.Width * 0.12f, far.Top + far.Height * 0.22f, far.MidX + far.Width * 0.12f, far.Top + far.Height * 0.7f);
        FillVertical(canvas, window, new SKColor(130, 150, 190), new SKColor(80, 100, 140));
        Glow(canvas, window.MidX, window.MidY, width * 0.12f, new SKColor(120, 150, 220, 60));
        var pulse = Pulse(phase);
        ward.Draw(canvas, new SKColor(60, 72, 90), new SKColor(16, 20, 28), width * 0.03f, (new SKColor(54, 64, 80), new SKColor(10, 12, 18)), (rib, opening) =>
        {
            if (rib is >= 1 and < 6)
            {
                DrawBed(canvas, opening, phase, rib, left: true);
                DrawBed(canvas, opening, phase, rib, left: false);
            }
            if (rib is >= 1 and < 6)
            {
                // The square root below makes the first lamp size shrink more slowly than the
                // second: at a scale of 0.25 one is halved and the other quartered, but not below
                // 2 pixels.
                var scale = opening.Width / width;
                foreach (var x in new[] { opening.Left + opening.Width * 0.03f, opening.Right - opening.Width * 0.03f })
                {
                    // Two seeds per rib keep the jets out of step: rib 3 takes 6 on the left and 7
                    // on the right. A throb lifts the second factor from 0.94 to about 1.
                    var level = Gas(phase, rib * 2 + (x < opening.MidX ? 0 : 1)) * (0.94f + 0.06f * pulse);
                    Lamp.Draw(canvas, x, opening.Top + opening.Height * 0.36f, level, width * 0.18f * MathF.Sqrt(scale), MathF.Max(2, width * 0.012f * scale), gas.WithAlpha(100), new SKColor(200, 225, 255));
                }
            }
        });
        // The ward darkens towards the eye, away from the window and the lamps gathered down its length.
        Lighting.Falloff(canvas, width, height, new PointLight(new SKPoint(far.MidX, far.MidY), width * 0.75f, SKColors.White), new SKColor(120, 128, 150), 0.8f);
        var nearest = ward.Opening(5);
        Water.Reflect(canvas, phase, far.MidX, far.Bottom, nearest.Bottom, new SKColor(130, 160, 220, 40), 8, 2f, 30);
        Grain(canvas, width, height, 13, 0.4f);
        Depth.Plane(canvas, width, height, phase, 1f, () => NearThings.Screen(canvas, width, height, phase, new SKColor(60, 74, 96, 230)));
        Vignette(canvas, width, height, 0.8f);
    }

    /// <summary>An iron bed along the wall with a sleeper under a white sheet that rises and falls with each breath.</summary>
    private static void DrawBed(SKCanvas canvas, SKRect opening, float phase, int rib, bool left)
    {
        var length = opening.Width * 0.2f;
        // This is the bed's left edge on either side, so only head, foot, chest and pillow have to
        // be mirrored below.
        var x = left ? opening.Left + opening.Width * 0.06f : opening.Right - opening.Width * 0.06f - length;
        var top = opening.Bottom - opening.Height * 0.16f;
        var thick = opening.Height * 0.05f;
        // Each wall lamp lays its light on the floor beside the bed below it.
        Lighting.Pool(canvas, new SKPoint(left ? opening.Left + opening.Width * 0.1f : opening.Right - opening.Width * 0.1f, opening.Bottom - opening.Height * 0.02f), opening.Width * 0.16f, 0.3f, gas.WithAlpha(110));
        using var shadow = Soft(new SKColor(0, 0, 0, 110), opening.Height * 0.02f);
        canvas.DrawOval(x + length / 2, opening.Bottom - opening.Height * 0.03f, length * 0.55f, opening.Height * 0.018f, shadow);
        using var iron = new SKPaint { Color = new SKColor(14, 16, 22), IsAntialias = true, StrokeWidth = MathF.Max(1, opening.Width * 0.003f) };
        var head = left ? x : x + length;
        canvas.DrawLine(head, top - thick * 1.6f, head, opening.Bottom - opening.Height * 0.03f, iron);
        canvas.DrawLine(head, top - thick * 1.6f, head + (left ? 1 : -1) * length * 0.06f, top - thick * 1.6f, iron);
        var foot = left ? x + length : x;
        canvas.DrawLine(foot, top - thick * 0.6f, foot, opening.Bottom - opening.Height * 0.03f, iron);
        using var frame = new SKPaint { Color = new SKColor(20, 22, 30), IsAntialias = true };
        canvas.DrawRect(x, top + thick * 0.9f, length, thick * 0.35f, frame);

        // Rib and side both shift the wave, so that neighbouring sleepers don't breathe in step.
        var breath = 0.5f + 0.5f * Loop.Wave(phase, 1, rib * 0.23f + (left ? 0 : 0.5f));
        using var sheet = new SKPaint { Color = new SKColor(196, 206, 220), IsAntialias = true };
        canvas.DrawRoundRect(x, top, length, thick, thick * 0.4f, thick * 0.4f, sheet);
        using var body = new SKPath();
        var chest = x + length * (left ? 0.35f : 0.65f);
        body.MoveTo(x + length * 0.12f, top + thick * 0.2f);
        // The curve rises only half way to its control point, so a breath of 0 to 1 lifts the
        // chest from 0.35 to 0.475 of the thickness above the sheet's top.
        body.QuadTo(chest, top - thick * (0.9f + 0.25f * breath), x + length * 0.88f, top + thick * 0.2f);
        body.Close();
        canvas.DrawPath(body, sheet);
        using var skin = new SKPaint { Color = new SKColor(170, 176, 186), IsAntialias = true };
        // The pillow is 0.16 of the length wide, so it covers 0.04 to 0.20 on the left and 0.80 to
        // 0.96 on the right, at the head end each time.
        var pillow = left ? x + length * 0.04f : x + length * 0.8f;
        using var linen = new SKPaint { Color = new SKColor(220, 226, 236), IsAntialias = true };
        canvas.DrawRoundRect(pillow, top - thick * 0.45f, length * 0.16f, thick * 0.6f, 3, 3, linen);
        canvas.DrawOval(pillow + length * 0.08f, top - thick * 0.55f, length * 0.05f, thick * 0.5f, skin);
    }

    private static float Gas(float phase, int seed) => 0.82f + 0.18f * Loop.Flicker(phase, 70 + seed, 7);

    /// <summary>A faint double throb, like a heartbeat, <see cref="BEATS"/> times a loop.</summary>
    private static float Pulse(float phase)
    {
        var beat = phase * BEATS % 1f;
        // The first throb jumps to 1 at the start of a beat and dies away; the second peaks at 0.6
        // when beat is 0.18, about 0.15 seconds later.
        return MathF.Exp(-beat * 30) + 0.6f * MathF.Exp(-MathF.Abs(beat - 0.18f) * 40);
    }
}
