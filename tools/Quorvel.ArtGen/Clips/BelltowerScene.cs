/*
 * Paints a frame of a rooftop bell tower in layers, from a sky with stars through two skylines, a
 * foundry roof and the tower to blurred beams close to the eye. Prepare builds the skylines,
 * stars, street lights and haze for a given size, and Draw relies on them, so it must run first.
 * Draw then works out one furnace brightness from phase and hands it to the roof and tower, which
 * keeps the chimney, timber and bells pulsing together. Each layer goes through Depth.Plane with a
 * number that grows from 0.15 for the far city to 1 for the near beams.
 */
using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>The bellfoundry roof at night: bronze bells swinging in the tower's frame, furnace smoke, the city's lights below.</summary>
internal sealed class BelltowerScene : ClipScene
{
    /// <summary>
    /// These fields are filled by Prepare; Draw uses them without a null check.
    /// </summary>
    private Skyline? city, farCity;
    private Motes? stars, streetLights;
    private (SKImage A, SKImage B) haze;

    public override string Name => "bg_belltower";

    /// <summary>
    /// Shares Furnace with Draw, so the reported warmth matches the picture: a furnace of 0.6 gives
    /// 0.5 and a furnace of 1 gives 0.6.
    /// </summary>
    public override (float Warm, float Cold) Light(float phase) => (0.35f + 0.25f * Furnace(phase), 0.5f);

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 130, 60), new SKColor(110, 130, 190));

    public override void Prepare(int width, int height)
    {
        city = new Skyline(width, height * 0.78f, height * 0.03f, height * 0.1f, 163);
        farCity = new Skyline(width, height * 0.72f, height * 0.02f, height * 0.07f, 179);
        // The band from 0.7 to 0.8 of the height straddles the base lines given to the two
        // skylines, 0.72 and 0.78, so the lamps sit among the buildings. Each set has its own
        // seed, and changing one rearranges that set alone.
        streetLights = new Motes(new SKRect(0, height * 0.7f, width, height * 0.8f), 40, 181, 1.5f, 3f);
        stars = new Motes(new SKRect(0, 0, width, height * 0.5f), 90, 167, 0.6f, 1.6f);
        haze = Loop.FogPair(width, height / 3, 0.004f, 173, new SKColor(170, 140, 120), 60);
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        FillVertical(canvas, width, height, new SKColor(8, 12, 28), new SKColor(50, 42, 58));
        // Particles switches off the stars here and the chimney smoke in DrawFoundryRoof. The
        // street lights below are drawn either way.
        if (Particles)
        {
            using var star = new SKPaint { IsAntialias = true };
            foreach (var (x, y, size, flicker) in stars!.Hovering(phase, 0))
            {
                // One paint serves all the stars and only its colour changes. Alpha runs from 60
                // at no flicker to 200 at full flicker, so it stays within a byte.
                star.Color = new SKColor(220, 225, 255, (byte)(60 + 140 * flicker));
                canvas.DrawCircle(x, y, size, star);
            }
        }
        var furnace = Furnace(phase);
        Depth.Plane(canvas, width, height, phase, 0.15f, () =>
        {
            // The glow goes down before the far skyline, so the buildings stand dark against it.
            Glow(canvas, width * 0.4f, height * 0.75f, width * 0.5f, new SKColor(230, 140, 70, 45));
            farCity!.Draw(canvas, new SKColor(40, 34, 48), new SKColor(240, 180, 110, 160), phase);
        });
        Depth.Plane(canvas, width, height, phase, 0.35f, () =>
        {
            city!.Draw(canvas, new SKColor(20, 18, 28), new SKColor(250, 190, 110), phase);
            // Lamps follow the city so they shine in front of its walls, and the haze follows the
            // lamps so it veils them.
            foreach (var (x, y, size, flicker) in streetLights!.Hovering(phase, 0))
            {
                Lamp.Draw(canvas, x, y, 0.7f + 0.3f * flicker, size * 8, size, new SKColor(255, 170, 90, 70), new SKColor(255, 220, 160));
            }
            Loop.DrawDrifting(canvas, haze, phase, height * 0.62f, 90, 60);
        });
        Depth.Plane(canvas, width, height, phase, 0.55f, () => DrawFoundryRoof(canvas, width, height, phase, furnace));
        Depth.Plane(canvas, width, height, phase, 0.75f, () => DrawTower(canvas, width, height, phase, furnace));
        Depth.Plane(canvas, width, height, phase, 1f, () => DrawNearBeams(canvas, width, height, phase));
        Grain(canvas, width, height, 19, 0.4f);
        Vignette(canvas, width, height, 0.7f);
    }

    /// <summary>The foundry roof slanting down across the middle distance, its furnace chimney glowing and smoking.</summary>
    private void DrawFoundryRoof(SKCanvas canvas, int width, int height, float phase, float furnace)
    {
        if (Particles)
        {
            // Smoke starts at the chimney's top edge, 0.46 of the height, and is drawn first so
            // that the chimney covers whatever falls behind it.
            Plume.Draw(canvas, phase, width * 0.3f, height * 0.46f, height * 0.5f, width * 0.14f, width * 0.04f, new SKColor(60, 50, 56, 110), 10, 3);
        }
        using var roof = new SKPaint { Color = new SKColor(14, 12, 18), IsAntialias = true };
        using var roofPath = new SKPath();
        roofPath.MoveTo(-width * 0.05f, height * 0.7f);
        roofPath.LineTo(width * 0.5f, height * 0.8f);
        roofPath.LineTo(width * 1.05f, height * 0.8f);
        roofPath.LineTo(width * 1.05f, height * 1.05f);
        roofPath.LineTo(-width * 0.05f, height * 1.05f);
        roofPath.Close();
        // The chimney reaches down to 0.78 of the height while the roof line beneath it lies near
        // 0.76, so the two overlap without a gap. Both contours run clockwise, so the overlap
        // stays filled under the default winding rule.
        roofPath.AddRect(new SKRect(width * 0.27f, height * 0.46f, width * 0.33f, height * 0.78f));
        canvas.DrawPath(roofPath, roof);
        // The slates round the chimney's foot take its glow.
        using (var slope = new SKPath())
        {
            // Repeats the left slope of the roof without the chimney, so the wash lands on the
            // slates only. Its upper edge, like the ridge line below, copies the first segment of
            // the roof's outline, and all three must move together.
            slope.AddPoly([new(-width * 0.05f, height * 0.7f), new(width * 0.5f, height * 0.8f), new(width * 0.5f, height * 1.05f), new(-width * 0.05f, height * 1.05f)]);
            Lighting.Wash(canvas, slope, new PointLight(new SKPoint(width * 0.3f, height * 0.76f), width * 0.2f, new SKColor(255, 120, 50, (byte)(40 + 40 * furnace))), 1f);
        }
        // Roof ridges catch the furnace light along their tops.
        using var ridge = new SKPaint { Color = new SKColor(255, 140, 70, (byte)(40 + 50 * furnace)), StrokeWidth = 2, IsAntialias = true };
        canvas.DrawLine(-width * 0.05f, height * 0.7f, width * 0.5f, height * 0.8f, ridge);
        Glow(canvas, width * 0.3f, height * 0.46f, width * 0.06f, new SKColor(255, 120, 50, (byte)(60 + 80 * furnace)));
    }

    /// <summary>
    /// The bell frame on the tower top: two posts under a pitched cap, braced crosswise, with the great
    /// bell on its wheel swinging in the upper tier and two small bells below, lit by the furnace on one flank.
    /// </summary>
    private static void DrawTower(SKCanvas canvas, int width, int height, float phase, float furnace)
    {
        using var timber = new SKPaint { Color = new SKColor(17, 14, 17), IsAntialias = true };
        using var brace = new SKPaint { Color = new SKColor(17, 14, 17), IsAntialias = true, StrokeWidth = width * 0.012f };
        var left = width * 0.52f;
        var right = width * 0.94f;
        var post = width * 0.03f;
        // A local function, so that Lighting.Lit can be handed the whole frame as one drawing. It
        // borrows the two paints above, which live until DrawTower returns, and builds its own cap
        // path on each call, so it can be called repeatedly.
        void Frame()
        {
            canvas.DrawRect(left, height * 0.12f, post, height * 0.9f, timber);
            canvas.DrawRect(right - post, height * 0.12f, post, height * 0.9f, timber);
            canvas.DrawRect(left, height * 0.56f, right - left, height * 0.025f, timber);
            canvas.DrawRect(left, height * 0.86f, right - left, height * 0.03f, timber);
            canvas.DrawLine(left + post, height * 0.58f, right - post, height * 0.86f, brace);
            canvas.DrawLine(right - post, height * 0.58f, left + post, height * 0.86f, brace);
            using var cap = new SKPath();
            cap.MoveTo(left - width * 0.04f, height * 0.16f);
            cap.LineTo((left + right) / 2, -height * 0.02f);
            cap.LineTo(right + width * 0.04f, height * 0.16f);
            cap.Close();
            canvas.DrawPath(cap, timber);
            canvas.DrawRect(left - width * 0.015f, height * 0.15f, right - left + width * 0.03f, height * 0.03f, timber);
        }
        // The furnace down to the left lights the frame's faces turned to it, strongest low on the near post.
        var glow = new PointLight(new SKPoint(width * 0.3f, height * 0.5f), width * 0.75f, new SKColor(255, 120, 50, (byte)(110 + 80 * furnace)));
        Lighting.Lit(canvas, Frame, glow, 0.05f, 0.04f);
        // Cold sky light along the posts' outer edges.
        using (var rim = new SKPaint { Color = new SKColor(120, 140, 200, 70), StrokeWidth = 2, IsAntialias = true })
        {
            canvas.DrawLine(right - 1, height * 0.18f, right - 1, height, rim);
            canvas.DrawLine(left + 1, height * 0.18f, left + 1, height, rim);
        }
        // The great bell swings up to 14 degrees if the wave stays between -1 and 1. The wheel and
        // bell get the same angle and pivot, so they move as one piece, and the wheel is drawn
        // first to stay behind the bell.
        var swing = Loop.Wave(phase, 1) * 14f;
        var pivot = new SKPoint((left + right) / 2, height * 0.2f);
        DrawWheel(canvas, pivot, width * 0.085f, swing, furnace);
        DrawBell(canvas, pivot.X, pivot.Y, width * 0.13f, swing, furnace);
        // The small bells hang just under the crossbeam, whose lower edge is at 0.585 of the
        // height. Different wave offsets, 0.3 and 0.65, keep them from swinging in step.
        DrawBell(canvas, left + (right - left) * 0.3f, height * 0.6f, width * 0.055f, Loop.Wave(phase, 2, 0.3f) * 8, furnace);
        DrawBell(canvas, left + (right - left) * 0.7f, height * 0.6f, width * 0.045f, Loop.Wave(phase, 2, 0.65f) * 8, furnace);
    }

    /// <summary>The bell's wheel turning with its swing: a rim and spokes beside the headstock, the rope off its edge.</summary>
    private static void DrawWheel(SKCanvas canvas, SKPoint pivot, float radius, float angle, float furnace)
    {
        canvas.Save();
        canvas.RotateDegrees(angle, pivot.X, pivot.Y);
        using var wood = new SKPaint { Color = new SKColor(30, 22, 20), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = radius * 0.08f };
        // The wheel's centre sits a quarter radius to the right of the pivot it turns about, so
        // the whole rim shifts with the swing instead of only spinning in place.
        var center = new SKPoint(pivot.X + radius * 0.25f, pivot.Y);
        canvas.DrawCircle(center, radius, wood);
        for (var i = 0; i < 6; i++)
        {
            // Six spokes, 60 degrees apart.
            var a = i * MathF.PI / 3;
            canvas.DrawLine(center, new SKPoint(center.X + MathF.Cos(a) * radius, center.Y + MathF.Sin(a) * radius), wood);
        }
        canvas.Restore();
        using var rope = new SKPaint { Color = new SKColor(60, 44, 30), StrokeWidth = 3, IsAntialias = true };
        // Drawn after Restore, so the rope is not turned with the wheel. Its top stays at 1.25
        // radii from the pivot, the rim's right edge at rest (0.25 offset plus 1 radius), and only
        // its foot moves, by half a pixel per degree: 7 pixels at 14 degrees.
        canvas.DrawLine(pivot.X + radius * 1.25f, pivot.Y, pivot.X + radius * 1.25f + angle * 0.5f, pivot.Y + radius * 5, rope);
    }

    /// <summary>Heavy beams of the belfry floor close to the eye, out of focus, with a rope hanging in front.</summary>
    private static void DrawNearBeams(SKCanvas canvas, int width, int height, float phase)
    {
        using var near = Depth.Near(new SKColor(6, 5, 7), width);
        // The beams start outside the picture, so their blurred outer edges do not show along the
        // frame.
        Polygon(canvas, near, new(-width * 0.05f, -height * 0.05f), new(width * 0.42f, -height * 0.05f), new(width * 0.22f, height * 0.08f), new(-width * 0.05f, height * 0.2f));
        canvas.DrawRect(width * 0.965f, -height * 0.05f, width * 0.06f, height * 1.1f, near);
        using var rope = new SKPaint { Color = new SKColor(40, 30, 24), StrokeWidth = width * 0.006f, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f) };
        var sway = Loop.Wave(phase, 1, 0.1f) * width * 0.006f;
        // The top end is fixed above the frame and only the lower end sways, as a rope hung from a
        // beam would.
        canvas.DrawLine(width * 0.45f, -height * 0.05f, width * 0.45f + sway, height * 0.75f, rope);
    }

    /// <summary>A bronze bell hanging from its headstock, swung by <paramref name="angle"/> degrees, lit gold on its flank.</summary>
    private static void DrawBell(SKCanvas canvas, float x, float y, float size, float angle, float furnace)
    {
        canvas.Save();
        // From here the bell is drawn upright in multiples of size below the pivot (x, y), and the
        // canvas does the turning, so the outline, the gradient and the headstock all tilt
        // together.
        canvas.RotateDegrees(angle, x, y);
        using var path = new SKPath();
        path.MoveTo(x - size * 0.25f, y + size * 0.15f);
        path.CubicTo(x - size * 0.3f, y + size * 0.5f, x - size * 0.35f, y + size * 0.9f, x - size * 0.6f, y + size * 1.1f);
        path.LineTo(x + size * 0.6f, y + size * 1.1f);
        path.CubicTo(x + size * 0.35f, y + size * 0.9f, x + size * 0.3f, y + size * 0.5f, x + size * 0.25f, y + size * 0.15f);
        // Rounds off the crown. The curve is pulled towards the pivot but passes only halfway to
        // it, so its top lies 0.075 of size below the pivot, behind the headstock.
        path.QuadTo(x, y, x - size * 0.25f, y + size * 0.15f);
        path.Close();
        // The bright stop at 0.3 falls 0.24 of size left of the middle, on the flank facing the
        // furnace. At full furnace it reaches 210 red and 140 green, so both casts fit a byte.
        using var bronze = SKShader.CreateLinearGradient(new SKPoint(x - size * 0.6f, y), new SKPoint(x + size * 0.6f, y),
            [new SKColor(40, 26, 14), new SKColor((byte)(150 + 60 * furnace), (byte)(100 + 40 * furnace), 50), new SKColor(70, 46, 24), new SKColor(20, 14, 10)],
            [0f, 0.3f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = bronze, IsAntialias = true };
        canvas.DrawPath(path, paint);
        using var lip = new SKPaint { Color = new SKColor(200, 150, 80, 160), StrokeWidth = 2, IsAntialias = true };
        canvas.DrawLine(x - size * 0.58f, y + size * 1.08f, x + size * 0.58f, y + size * 1.08f, lip);
        using var stock = new SKPaint { Color = new SKColor(16, 13, 16), IsAntialias = true };
        canvas.DrawRect(x - size * 0.4f, y - size * 0.05f, size * 0.8f, size * 0.12f, stock);
        using var mouth = new SKPaint { Color = new SKColor(8, 6, 6), IsAntialias = true };
        canvas.DrawOval(x, y + size * 1.1f, size * 0.56f, size * 0.07f, mouth);
        // Inside the mouth the clapper hangs straight while the bell swings about it.
        canvas.RotateDegrees(-angle * 0.6f, x, y + size * 0.2f);
        // The second turn adds to the first and takes back six tenths of it, so at a swing of 14
        // degrees the clapper still leans 5.6. The single Restore after it undoes both turns.
        canvas.DrawCircle(x, y + size * 1.12f, size * 0.08f, stock);
        canvas.Restore();
    }

    /// <summary>
    /// A flicker of 0 still leaves 0.6, so the fire sinks but does not go out.
    /// </summary>
    private static float Furnace(float phase) => 0.6f + 0.4f * Loop.Flicker(phase, 37, 6);
}
