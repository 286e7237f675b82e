/*
 * Paints one frame of a night scene back to front: sky, moon, clouds, hill with graves and tree,
 * fog, lane, house, then a near fence, grain and vignette. Prepare builds what depends on the
 * picture's size and has to run before Draw, with the same width and height, since the stones and
 * the tree are stored in pixels. Draw takes its movement from phase alone. Hill is the shared
 * ground line for the hill, the tree's foot and the stones, and Candle the shared brightness for
 * the window, its light on the lane and the reported warm light.
 */
using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>A narrow house on a lane with a candle in its window, and the cemetery hill above it under a clouded moon.</summary>
internal sealed class AshgardenScene : ClipScene
{
    /// <summary>
    /// Stays null until Prepare runs, and Draw uses it without a check.
    /// </summary>
    private BareTree? tree;
    private (SKImage A, SKImage B) clouds, hollowFog;
    private readonly List<(SKRect Stone, bool Cross)> graves = [];

    public override string Name => "bg_ashgarden";

    /// <summary>
    /// Warm light follows the same Candle value that Draw paints with, so it rises and falls with
    /// the window: a candle of 0.6 gives 0.46, a candle of 1 gives 0.6.
    /// </summary>
    public override (float Warm, float Cold) Light(float phase) => (0.25f + 0.35f * Candle(phase), 0.6f);

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 170, 90), new SKColor(120, 150, 200));

    public override void Prepare(int width, int height)
    {
        tree = new BareTree(width * 0.74f, Hill(width * 0.74f, width, height), height * 0.36f, 139);
        clouds = Loop.FogPair(width, height / 2, 0.003f, 149, new SKColor(110, 120, 140), 60);
        hollowFog = Loop.FogPair(width, height / 3, 0.005f, 151, new SKColor(150, 160, 175), 70);
        // The fixed seed gives the same graveyard for the same size. Each stone takes three draws
        // in order, its size, whether it is a cross, and the step to the next stone, so adding or
        // reordering a draw moves the stones after it.
        var random = new Random(157);
        // Empties the list so that a second Prepare replaces the stones instead of doubling them.
        graves.Clear();
        for (var x = width * 0.42f; x < width * 1.02f; x += width * (0.012f + (float)random.NextDouble() * 0.02f))
        {
            var ground = Hill(x, width, height);
            var size = height * (0.012f + (float)random.NextDouble() * 0.012f);
            // The stone rises 1.6 times its width above the crest and ends 3 pixels below it, so
            // no gap shows where the ground slopes under its base.
            graves.Add((new SKRect(x, ground - size * 1.6f, x + size, ground + 3), random.NextDouble() < 0.3));
        }
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        FillVertical(canvas, width, height, new SKColor(12, 18, 32), new SKColor(48, 58, 78));
        var moonX = width * 0.6f;
        var moonY = height * 0.16f;
        Glow(canvas, moonX, moonY, width * 0.2f, new SKColor(170, 185, 220, 60));
        using (var moon = new SKPaint { Color = new SKColor(222, 228, 238), IsAntialias = true })
        {
            canvas.DrawCircle(moonX, moonY, width * 0.028f, moon);
        }
        Loop.DrawDrifting(canvas, clouds, phase, 0, 150, 60);

        using var hillPaint = Soft(new SKColor(18, 22, 30), 1.5f);
        using var hill = new SKPath();
        hill.MoveTo(width * 0.3f, height);
        // Samples the crest every 8 pixels. The upright left side of this shape, at 0.3 of the
        // width, is hidden later by the house, whose wall reaches 0.34.
        for (var x = width * 0.3f; x <= width; x += 8)
        {
            hill.LineTo(x, Hill(x, width, height));
        }
        hill.LineTo(width, height);
        hill.Close();
        canvas.DrawPath(hill, hillPaint);
        // The moon stands behind the hill: its crest and the stones' tops are silvered.
        var moonlight = new PointLight(new SKPoint(moonX, moonY), width * 0.6f, new SKColor(150, 170, 215, 120));
        Lighting.Wash(canvas, hill, moonlight, 0.35f);
        Lighting.Lit(canvas, () => DrawGraves(canvas), moonlight, 0.2f, 0.06f);
        Lighting.Lit(canvas, () => tree!.Draw(canvas, phase, new SKColor(14, 17, 24), width * 0.004f), moonlight.Dimmed(0.35f), 0.05f, 0.01f);
        // Fog comes after the hill, stones and tree, so it lies over them, and before the lane and
        // house, which stay clear of it.
        Loop.DrawDrifting(canvas, hollowFog, phase, height * 0.52f, 150, 70);

        // The lane winding up between the house and the hill.
        using var lane = Soft(new SKColor(40, 44, 54), 3);
        using var lanePath = new SKPath();
        lanePath.MoveTo(width * 0.36f, height);
        lanePath.CubicTo(width * 0.46f, height * 0.85f, width * 0.5f, height * 0.78f, width * 0.47f, height * 0.7f);
        lanePath.LineTo(width * 0.5f, height * 0.7f);
        lanePath.CubicTo(width * 0.56f, height * 0.8f, width * 0.66f, height * 0.9f, width * 0.78f, height);
        lanePath.Close();
        canvas.DrawPath(lanePath, lane);
        // The lit window's light falls on the lane as a long patch, barred by the window's cross.
        var candle = Candle(phase);
        Lighting.Pool(canvas, new SKPoint(width * 0.47f, height * 0.9f), width * 0.16f, 0.35f, new SKColor(255, 160, 80, (byte)(50 + 40 * candle)));
        DrawHouse(canvas, width, height, phase);
        Depth.Plane(canvas, width, height, phase, 1f, () => NearThings.Fence(canvas, width, height, width * 0.62f, height * 1.0f, height * 0.3f, new SKColor(150, 165, 200, 110)));
        Grain(canvas, width, height, 17, 0.45f);
        Vignette(canvas, width, height, 0.75f);
    }

    private void DrawGraves(SKCanvas canvas)
    {
        using var stone = new SKPaint { Color = new SKColor(30, 34, 44), IsAntialias = true };
        foreach (var (rect, cross) in graves)
        {
            if (cross)
            {
                canvas.DrawRect(rect.MidX - rect.Width * 0.12f, rect.Top - rect.Height * 0.3f, rect.Width * 0.24f, rect.Height * 1.3f, stone);
                canvas.DrawRect(rect.Left, rect.Top, rect.Width, rect.Height * 0.2f, stone);
            }
            else
            {
                canvas.DrawRoundRect(rect, rect.Width * 0.45f, rect.Width * 0.45f, stone);
            }
        }
    }

    private static void DrawHouse(SKCanvas canvas, int width, int height, float phase)
    {
        using var wall = new SKPaint { Color = new SKColor(10, 10, 14), IsAntialias = true };
        using var house = new SKPath();
        house.MoveTo(0, height);
        house.LineTo(0, height * 0.28f);
        house.LineTo(width * 0.16f, height * 0.08f);
        house.LineTo(width * 0.34f, height * 0.3f);
        house.LineTo(width * 0.34f, height);
        house.Close();
        // The chimney joins the same path so that one fill and one wash cover both. Both contours
        // run clockwise, which keeps their overlap filled under the default winding rule; opposite
        // directions would cut a hole there.
        house.AddRect(new SKRect(width * 0.22f, height * 0.06f, width * 0.26f, height * 0.2f));
        canvas.DrawPath(house, wall);
        // The gable end turned towards the moon takes a little of its light along the eaves.
        Lighting.Wash(canvas, house, new PointLight(new SKPoint(width * 0.6f, height * 0.16f), width * 0.5f, new SKColor(150, 170, 215, 60)), 1f);
        Plume.Draw(canvas, phase, width * 0.24f, height * 0.05f, height * 0.3f, width * 0.08f, width * 0.02f, new SKColor(110, 116, 130, 90));

        var candle = Candle(phase);
        var pane = new SKRect(width * 0.13f, height * 0.42f, width * 0.23f, height * 0.6f);
        FillVertical(canvas, pane, new SKColor(120, 70, 30), new SKColor(70, 36, 18));
        // The candle stands a quarter of the way across the pane, off the upright bar in the
        // middle. Flame and wax share the height 0.03 above the sill, so the wax fills exactly the
        // space beneath the flame.
        var candleX = pane.Left + pane.Width * 0.25f;
        Flame.DrawLitCandle(canvas, candleX, pane.Bottom - height * 0.03f, candle, Loop.Wave(phase, 2, 0.3f) * 2, 0.8f, width * 0.06f);
        using var wax = new SKPaint { Color = new SKColor(200, 180, 150), IsAntialias = true };
        canvas.DrawRect(candleX - 5, pane.Bottom - height * 0.03f, 10, height * 0.03f, wax);
        using var mullion = new SKPaint { Color = new SKColor(12, 10, 12), StrokeWidth = 5, IsAntialias = true };
        // The bars are drawn after the candle, so they stand in front of it, and the glow after
        // them spills over both.
        canvas.DrawLine(pane.MidX, pane.Top, pane.MidX, pane.Bottom, mullion);
        canvas.DrawLine(pane.Left, pane.MidY, pane.Right, pane.MidY, mullion);
        Glow(canvas, pane.MidX, pane.MidY, width * 0.16f, new SKColor(255, 150, 70, (byte)(30 + 30 * candle)));
        // The window's light laid on the lane.
        Glow(canvas, pane.MidX + width * 0.12f, height * 0.95f, width * 0.14f, new SKColor(255, 150, 80, (byte)(20 + 20 * candle)));
    }

    /// <summary>The hill's crest at <paramref name="x"/>: rising from the lane to a rounded top on the right.</summary>
    private static float Hill(float x, int width, int height)
    {
        // A bell curve centred at 0.82 of the width. Y grows downwards, so subtracting raises the
        // ground: at t = 0.82 the crest is at 0.42 of the height, at t = 0.54 about 0.61, and at t
        // = 0.3 about 0.71, almost the flat 0.72.
        var t = x / width;
        return height * (0.72f - 0.3f * MathF.Exp(-MathF.Pow((t - 0.82f) / 0.28f, 2)));
    }

    /// <summary>
    /// Depends on phase only, so separate calls within one frame agree. A flicker of 0 gives 0.6,
    /// so the candle dims without going out.
    /// </summary>
    private static float Candle(float phase) => 0.6f + 0.4f * Loop.Flicker(phase, 29, 9);
}
