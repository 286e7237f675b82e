/*
 * Paints one frame of a night harbour clip, back to front, for a given phase. Prepare builds the
 * mist and the skyline for a frame size, and Draw needs both, so it must run first and with the
 * same size. Draw lays down sky, moon, skyline, water and mist, then hands over to DrawGates and
 * DrawLockWall before the closing vignette. Later paint covers earlier paint, so the call order is
 * the depth order. One PointLight placed at the moon goes to both helpers, which keeps the lit
 * surfaces in agreement with the moon in the sky.
 */
using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>
/// The Saltlock at night: the great timber lock gates closed across the basin with their balance beams,
/// the clerk's hut with its lit window on the lock wall, the town beyond, the moon shimmering in the basin.
/// </summary>
internal sealed class HarborScene : ClipScene
{
    private (SKImage A, SKImage B) mist;
    private Skyline? cranes;

    public override string Name => "bg_saltlock";

    /// <summary>
    /// LightTrack samples this once per frame and clamps it to 0 to 1. Warm is constant; with a
    /// wave between -1 and 1, cold swings from 0.5 to 0.9 and so stays clear of the clamp.
    /// </summary>
    public override (float Warm, float Cold) Light(float phase) => (0.2f, 0.7f + 0.2f * Loop.Wave(phase, 2));

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 190, 120), new SKColor(170, 200, 255));

    public override void Prepare(int width, int height)
    {
        mist = Loop.FogPair(width, height / 3, 0.005f, 53, new SKColor(160, 180, 200), 70);
        // The 0.58 repeats the horizon fraction in Draw; change the two together or the skyline
        // and the waterline part.
        cranes = new Skyline(width, height * 0.58f, height * 0.08f, height * 0.3f, 61);
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        var horizon = height * 0.58f;
        FillVertical(canvas, width, (int)horizon, new SKColor(8, 16, 34), new SKColor(40, 60, 86));
        var moonX = width * 0.7f;
        var moonY = height * 0.2f;
        Glow(canvas, moonX, moonY, width * 0.18f, new SKColor(170, 190, 230, 70));
        using var moon = new SKPaint { Color = new SKColor(230, 235, 245), IsAntialias = true };
        canvas.DrawCircle(moonX, moonY, width * 0.035f, moon);
        // The depth factor grows with nearness: 0.15 here, 0.45 for the gates, 1 for the lock
        // wall. The skyline comes before the water, so the water hides whatever hangs below the
        // horizon.
        Depth.Plane(canvas, width, height, phase, 0.15f, () => cranes!.Draw(canvas, new SKColor(16, 22, 34), new SKColor(240, 200, 120), phase));

        Water.Fill(canvas, width, horizon, height, new SKColor(22, 34, 52), new SKColor(6, 10, 18));
        // Uses the moon's own x, and like the moon is drawn outside any depth plane, so the streak
        // stays beneath it.
        Water.Reflect(canvas, phase, moonX, horizon, height, new SKColor(200, 215, 240, 140), 8, 2.5f);
        // The height / 6 is half the mist height requested in Prepare, so a change to one needs a
        // change to the other.
        Loop.DrawDrifting(canvas, mist, phase, horizon - height / 6f, 120, 70);
        var moonlight = new PointLight(new SKPoint(moonX, moonY), width * 0.9f, new SKColor(150, 175, 230, 150));
        Depth.Plane(canvas, width, height, phase, 0.45f, () => DrawGates(canvas, width, height, horizon, phase, moonlight));
        Depth.Plane(canvas, width, height, phase, 1f, () => DrawLockWall(canvas, width, height, moonlight));
        Vignette(canvas, width, height, 0.7f);
    }

    /// <summary>Two mitred lock gates meeting in a shallow V across the basin, planked and braced, each with its long balance beam.</summary>
    private static void DrawGates(SKCanvas canvas, int width, int height, float horizon, float phase, PointLight moonlight)
    {
        var timber = new SKColor(14, 18, 26);
        using var paint = new SKPaint { Color = timber, IsAntialias = true };
        // At a height of 720 the horizon is 417.6 and the gate top 295.2. The planks, posts, beams
        // and hut are placed from this value and move with it.
        var top = horizon - height * 0.17f;
        var (left, middle, right) = (width * 0.36f, width * 0.66f, width * 0.98f);
        using var gates = new SKPath();
        gates.MoveTo(left, top);
        gates.LineTo(middle, top + height * 0.02f);
        gates.LineTo(right, top);
        gates.LineTo(right, horizon + height * 0.04f);
        gates.LineTo(middle, horizon + height * 0.06f);
        gates.LineTo(left, horizon + height * 0.04f);
        gates.Close();
        canvas.DrawPath(gates, paint);
        // The leaf turned towards the moon is grey with its light, the other stays in shadow.
        Lighting.Wash(canvas, gates, moonlight, 0.35f);
        using var moonlit = new SKPaint { Color = new SKColor(150, 170, 210, 80), StrokeWidth = 1.5f, IsAntialias = true };
        for (var i = 1; i < 5; i++)
        {
            // Splits the gate face into fifths, giving four rails. Each drops by 0.02 of the
            // height at the middle, the same dip as the top edge, so they run parallel to it.
            var y = top + (horizon - top) * i / 5f;
            canvas.DrawLine(left, y, middle, y + height * 0.02f, moonlit);
            canvas.DrawLine(middle, y + height * 0.02f, right, y, moonlit);
        }
        canvas.DrawLine(left, horizon + height * 0.03f, middle, top + height * 0.03f, moonlit);
        canvas.DrawLine(right, horizon + height * 0.03f, middle, top + height * 0.03f, moonlit);
        // Upright planks, and the two leaves' heel posts and mitre post standing above the walkway.
        using var plank = new SKPaint { Color = new SKColor(120, 140, 180, 35), StrokeWidth = 1, IsAntialias = true };
        for (var x = left + width * 0.025f; x < right; x += width * 0.025f)
        {
            // Starts each plank on the sloping top edge: no drop at the left post, the full 0.02
            // of the height at the middle. Halfway along the left leaf, at 0.51 of the width, the
            // ratio is 0.5 and the drop 0.01.
            var y = top + height * 0.02f * (1f - Math.Abs(x - middle) / (middle - left));
            canvas.DrawLine(x, y, x, horizon + height * 0.04f, plank);
        }
        foreach (var x in new[] { left, middle, right })
        {
            // Starting 0.05 above the gate top and adding 0.09 to the length puts the foot 0.04
            // below the horizon, level with the gates' outer lower corners.
            canvas.DrawRect(x - width * 0.008f, top - height * 0.05f, width * 0.016f, horizon - top + height * 0.09f, paint);
            canvas.DrawLine(x - width * 0.008f, top - height * 0.05f, x - width * 0.008f, horizon, moonlit);
        }
        using var walkway = new SKPaint { Color = new SKColor(170, 190, 230, 110), StrokeWidth = 2, IsAntialias = true };
        canvas.DrawLine(left, top, middle, top + height * 0.02f, walkway);
        canvas.DrawLine(middle, top + height * 0.02f, right, top, walkway);
        using var beam = new SKPaint { Color = timber, StrokeWidth = height * 0.025f, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(left - width * 0.2f, top - height * 0.02f, left + width * 0.02f, top - height * 0.005f, beam);
        canvas.DrawLine(right - width * 0.02f, top - height * 0.005f, right + width * 0.2f, top - height * 0.02f, beam);
        // The hut on the gates' walkway, its window lit, and its reflection in the basin.
        var hut = new SKRect(middle - width * 0.07f, top - height * 0.15f, middle + width * 0.01f, top + height * 0.01f);
        // The roof path is created and disposed inside the callback, so the callback holds no
        // state between runs. The window is painted afterwards, or the dark hut would cover it.
        Lighting.Lit(canvas, () =>
        {
            canvas.DrawRect(hut, paint);
            using var roof = new SKPath();
            roof.MoveTo(hut.Left - width * 0.01f, hut.Top);
            roof.LineTo(hut.MidX, hut.Top - height * 0.05f);
            roof.LineTo(hut.Right + width * 0.01f, hut.Top);
            roof.Close();
            canvas.DrawPath(roof, paint);
            // The chimney's foot is 0.02 of the height above the eaves. The roof there is 0.02 to
            // 0.03 high, so the foot meets the slope without a gap.
            canvas.DrawRect(hut.Right - width * 0.02f, hut.Top - height * 0.07f, width * 0.01f, height * 0.05f, paint);
        }, moonlight, 0.2f, 0.04f);
        // One level drives the window, the pool and the glow, so they flicker together. With a
        // flicker from 0 to 1 the window's alpha runs from 176 to 220, within a byte.
        var level = 0.8f + 0.2f * Loop.Flicker(phase, 91, 5);
        using var window = new SKPaint { Color = new SKColor(240, 190, 110, (byte)(220 * level)), IsAntialias = true };
        canvas.DrawRect(hut.Left + hut.Width * 0.25f, hut.Top + hut.Height * 0.3f, hut.Width * 0.3f, hut.Height * 0.3f, window);
        // The window's lamplight spills out along the walkway planks.
        Lighting.Pool(canvas, new SKPoint(hut.Left + hut.Width * 0.4f, top + height * 0.012f), width * 0.09f, 0.2f, new SKColor(255, 190, 110, (byte)(110 * level)));
        // The 0.4 and 0.45 are the window's centre: 0.25 or 0.3 plus half of its 0.3 size.
        Glow(canvas, hut.Left + hut.Width * 0.4f, hut.Top + hut.Height * 0.45f, width * 0.05f, new SKColor(255, 190, 110, (byte)(60 * level)));
        Water.Reflect(canvas, phase, hut.Left + hut.Width * 0.4f, horizon + height * 0.06f, height * 0.9f, new SKColor(240, 190, 110, 90), 5, 1.5f);
    }

    /// <summary>Close by: the lock wall's stone coping along the bottom, an iron bollard and a ladder of rungs down into the water.</summary>
    private static void DrawLockWall(SKCanvas canvas, int width, int height, PointLight moonlight)
    {
        using var near = Depth.Near(new SKColor(6, 8, 12), width);
        using var coping = new SKPath();
        // Overshoots the frame by 5% at the sides and bottom, so a small shift of this plane bares
        // no gap. The edge line below repeats the two upper corners and must follow them.
        coping.AddPoly([new(-width * 0.05f, height * 0.86f), new(width * 1.05f, height * 0.9f), new(width * 1.05f, height * 1.05f), new(-width * 0.05f, height * 1.05f)]);
        canvas.DrawPath(coping, near);
        Lighting.Wash(canvas, coping, moonlight with { Reach = width * 1.1f }, 0.2f);
        using var edge = new SKPaint { Color = new SKColor(150, 170, 210, 70), StrokeWidth = 3, IsAntialias = true };
        canvas.DrawLine(-width * 0.05f, height * 0.86f, width * 1.05f, height * 0.9f, edge);
        using var rail = new SKPaint { Color = new SKColor(8, 10, 14), StrokeWidth = width * 0.006f, IsAntialias = true };
        // A local function because the shadow and the lit pass both draw it, so the two shapes
        // cannot drift apart. The oval's radius of 0.028 overhangs the post's half width of 0.02
        // to form a cap.
        void Bollard()
        {
            canvas.DrawRoundRect(width * 0.84f, height * 0.76f, width * 0.04f, height * 0.13f, width * 0.015f, width * 0.015f, near);
            canvas.DrawOval(width * 0.86f, height * 0.76f, width * 0.028f, height * 0.015f, near);
        }
        void Ladder()
        {
            canvas.DrawLine(width * 0.6f, height * 0.6f, width * 0.6f, height * 0.88f, rail);
            canvas.DrawLine(width * 0.66f, height * 0.6f, width * 0.66f, height * 0.89f, rail);
            canvas.DrawLine(width * 0.6f, height * 0.6f, width * 0.66f, height * 0.6f, rail);
        }
        // The moon is high behind: the bollard and the ladder's rails lay their shadows forward over the coping.
        Lighting.Shadow(canvas, Bollard, height * 0.89f, new SKPoint(0.25f, 0.5f), height * 0.12f, new SKColor(0, 0, 0, 200), 3);
        Lighting.Lit(canvas, Bollard, moonlight, 0.15f, 0.04f);
        Lighting.Lit(canvas, Ladder, moonlight, 0.3f, 0.02f);
    }
}
