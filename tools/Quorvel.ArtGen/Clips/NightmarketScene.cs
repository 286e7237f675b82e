/*
 * Paints a looping market inside a covered bridge, using a vault whose ribs, numbered from the far
 * end, set the scale of what stands at each depth. Prepare must run before Draw, as it builds the
 * vault, the haze images and the crowd. Draw lays night sky and far bank, then the vault, which
 * calls back with ribs and openings for stalls and lantern strings, then deck seams, light pools,
 * haze, browsers and the masks close by. Paper gives the flicker for lanterns, pools and reported
 * Light, with a seed to tell them apart.
 */
using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>A market under a covered bridge: timber frames down its length, strings of paper lanterns, stalls of masks.</summary>
internal sealed class NightmarketScene : ClipScene
{
    private static readonly SKColor[] paper = [new(255, 120, 60), new(255, 170, 80), new(240, 90, 70), new(255, 200, 120)];
    private static readonly SKColor[] faces = [new(226, 218, 200), new(200, 160, 70), new(170, 50, 40), new(90, 110, 120)];
    private Vault? bridge;
    private (SKImage A, SKImage B) haze;
    private Crowd? browsers;

    public override string Name => "bg_nightmarket";

    /// <summary>
    /// Seed 5 is also used for the light passed to the vault in Draw, so the reported warmth and
    /// the glow on the timbers flicker together.
    /// </summary>
    public override (float Warm, float Cold) Light(float phase) => (0.6f + 0.3f * Paper(phase, 5), 0.25f);

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 150, 80), new SKColor(140, 120, 170));

    public override void Prepare(int width, int height)
    {
        // The near frame is larger than the canvas on all four sides, so the viewer seems to stand
        // inside the bridge.
        bridge = new Vault(new SKRect(-0.12f * width, -0.1f * height, 1.12f * width, 1.06f * height), new SKPoint(0.5f * width, 0.52f * height), 7, 0.11f, ArchShape.Gable, 0.3f);
        haze = Loop.FogPair(width, height / 2, 0.004f, 137, new SKColor(150, 110, 90), 50);
        browsers = new Crowd(new SKPoint(width * 0.62f, height * 0.9f), new SKPoint(width * 0.5f, height * 0.62f), 9, height * 0.34f, height * 0.1f, 229);
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        var far = bridge!.Opening(0);
        // The sky covers the whole canvas first; the bank then takes the lowest 28% of the far
        // opening, and its lamp sits at 0.70, just above the bank's top at 0.72.
        FillVertical(canvas, width, height, new SKColor(14, 18, 34), new SKColor(30, 30, 46));
        using (var bank = new SKPaint { Color = new SKColor(10, 12, 22) })
        {
            canvas.DrawRect(far.Left, far.Top + far.Height * 0.72f, far.Width, far.Height * 0.28f, bank);
        }
        Lamp.Draw(canvas, far.Left + far.Width * 0.3f, far.Top + far.Height * 0.7f, 1, width * 0.03f, 2, new SKColor(230, 180, 110, 80), new SKColor(255, 220, 160));
        // The lanterns strung down the covered bridge light its gables from above the aisle.
        var strung = new PointLight(new SKPoint(width * 0.5f, height * 0.3f), width * 0.75f, new SKColor(255, 150, 80, (byte)(70 * Paper(phase, 5))));
        bridge.Draw(canvas, new SKColor(70, 46, 36), new SKColor(20, 12, 10), width * 0.03f, (new SKColor(52, 34, 26), new SKColor(14, 9, 8)), (rib, opening) =>
        {
            // Stalls stand at ribs 2 to 5 and change sides: odd ribs have theirs on the left, even
            // ribs on the right.
            if (rib is >= 2 and <= 5)
            {
                DrawMaskStall(canvas, opening, rib % 2 == 1, rib);
            }
            // Rib 0 is the far opening that frames the night, so no string is hung across it.
            if (rib >= 1)
            {
                DrawLanternString(canvas, opening, phase, rib);
            }
        }, strung);
        // Drawn after the vault, so that the seams lie over its floor, and before the pools and
        // browsers, which belong on top of the boards.
        DrawPlanks(canvas, far, bridge.Opening(bridge.Ribs - 1));
        for (var rib = 1; rib < bridge.Ribs; rib++)
        {
            var opening = bridge.Opening(rib);
            // Each pool is seeded by its rib, so the patches of light down the aisle don't
            // brighten together; the alpha is 40 when Paper gives 1.
            Lighting.Pool(canvas, new SKPoint(opening.MidX, opening.Bottom - opening.Height * 0.04f), opening.Width * 0.3f, 0.25f, new SKColor(255, 150, 80, (byte)(40 * Paper(phase, rib))));
        }
        Loop.DrawDrifting(canvas, haze, phase, height * 0.3f, 60, 50);
        Depth.Plane(canvas, width, height, phase, 0.5f, () =>
        {
            // Lit from the strings overhead: heads and shoulders catch the light, shadows gather round the feet.
            void Browsers() => browsers!.Draw(canvas, phase, new SKColor(14, 9, 8), SKColors.Transparent, 1.2f);
            // The browsers are drawn only through these two calls, shadow first, so that the
            // figures cover the part of the shadow that falls behind them.
            Lighting.Shadow(canvas, Browsers, height * 0.9f, new SKPoint(0.1f, 0.15f), height * 0.08f, new SKColor(0, 0, 0, 120), 3);
            Lighting.Lit(canvas, Browsers, new PointLight(new SKPoint(width * 0.5f, height * 0.25f), width * 0.6f, new SKColor(255, 160, 90, 170)), 0.04f, 0.025f);
        });
        Depth.Plane(canvas, width, height, phase, 1f, () => DrawHangingMasks(canvas, width, height, phase));
        Grain(canvas, width, height, 11, 0.4f);
        Vignette(canvas, width, height, 0.75f);
    }

    /// <summary>Close by on the right: masks on strings hanging from the nearest beam, turning a little, out of focus.</summary>
    private static void DrawHangingMasks(SKCanvas canvas, int width, int height, float phase)
    {
        using var beam = Depth.Near(new SKColor(10, 6, 5), width);
        // Starts above the canvas, so only the lowest 0.01 of the height shows as a dark edge for
        // the cords to hang from.
        canvas.DrawRect(width * 0.7f, -height * 0.05f, width * 0.35f, height * 0.06f, beam);
        // Hides the class's own faces palette within this method. It is indexed straight by i, so
        // it needs at least as many colours as the loop has masks.
        SKColor[] faces = [new(200, 190, 170), new(150, 40, 40), new(200, 160, 60), new(60, 80, 110)];
        using var cord = new SKPaint { Color = new SKColor(20, 14, 10), StrokeWidth = 2, IsAntialias = true };
        for (var i = 0; i < 4; i++)
        {
            var x = width * (0.76f + 0.065f * i);
            // The drop alternates between 0.14 and 0.19 of the height, so neighbouring masks don't
            // hang in a level row.
            var drop = height * (0.14f + 0.05f * (i % 2));
            var sway = Loop.Wave(phase, 1, i * 0.27f) * width * 0.004f;
            // Only the lower end takes the sway; the top stays fixed at the beam, so cord and mask
            // swing as one.
            canvas.DrawLine(x, 0, x + sway, drop, cord);
            using var face = Depth.Near(Mix(faces[i], SKColors.Black, 0.35f), width);
            canvas.DrawOval(x + sway, drop + height * 0.05f, width * 0.022f, height * 0.055f, face);
            using var eye = new SKPaint { Color = new SKColor(10, 6, 6), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f) };
            canvas.DrawOval(x + sway - width * 0.009f, drop + height * 0.04f, width * 0.006f, height * 0.006f, eye);
            canvas.DrawOval(x + sway + width * 0.009f, drop + height * 0.04f, width * 0.006f, height * 0.006f, eye);
        }
    }

    /// <summary>A sagging cord across the frame with paper lanterns swinging under it.</summary>
    private static void DrawLanternString(SKCanvas canvas, SKRect opening, float phase, int rib)
    {
        // The canvas width isn't passed in, so it is read from the current clip. A narrower clip
        // round this call would thicken the cord and widen the swing.
        var scale = opening.Width / canvas.LocalClipBounds.Width;
        var spring = opening.Top + opening.Width / 2 * 0.3f;
        var left = new SKPoint(opening.Left, spring);
        var right = new SKPoint(opening.Right, spring);
        var sag = opening.Height * 0.05f;
        using var cord = new SKPaint { Color = new SKColor(20, 12, 10), Style = SKPaintStyle.Stroke, StrokeWidth = MathF.Max(1, 2 * scale), IsAntialias = true };
        using var path = new SKPath();
        path.MoveTo(left);
        // The control point lies twice the sag below the ends because the curve reaches only half
        // way to it, so the cord's middle hangs by exactly sag.
        path.QuadTo(opening.MidX, spring + sag * 2, right.X, right.Y);
        canvas.DrawPath(path, cord);
        const int LANTERNS = 9;
        // Nine is the number of gaps: i runs from 1 to 8, giving eight lanterns and none at the
        // posts.
        for (var i = 1; i < LANTERNS; i++)
        {
            var t = i / (float)LANTERNS;
            var x = opening.Left + opening.Width * t;
            // The same parabola as the cord's curve, so each lantern hangs from the cord itself.
            // At i = 3, t is 1/3 and the drop is 8/9 of sag; change one formula and the other must
            // follow.
            var y = spring + sag * 4 * t * (1 - t);
            // Adding t shifts the swing along the string, so it passes from lantern to lantern
            // instead of moving them all at once.
            var swing = Loop.Wave(phase, 1, rib * 0.17f + t) * 4 * scale;
            var color = paper[(rib + i) % paper.Length];
            // Ten seeds per rib leave room for i up to 8, so no two lanterns share one: rib 3,
            // lantern 4 takes 34.
            var level = Paper(phase, rib * 10 + i);
            var size = opening.Width * 0.012f;
            canvas.DrawLine(x, y, x + swing, y + size * 0.8f, cord);
            // The glow goes down before the body so that the paper keeps its own colour; the
            // brighter the level, the paler that colour is mixed.
            Glow(canvas, x + swing, y + size * 2, size * 6, color.WithAlpha((byte)(50 * level)));
            using var body = new SKPaint { Color = Mix(color, new SKColor(255, 240, 200), 0.25f * level), IsAntialias = true };
            canvas.DrawOval(x + swing, y + size * 2, size * 0.9f, size * 1.15f, body);
            using var ring = new SKPaint { Color = Mix(color, SKColors.Black, 0.45f), Style = SKPaintStyle.Stroke, StrokeWidth = MathF.Max(0.6f, scale), IsAntialias = true };
            canvas.DrawOval(x + swing, y + size * 2, size * 0.9f, size * 0.4f, ring);
        }
    }

    /// <summary>A board of masks beside a pier: pale, gilt and red faces with dark eye holes.</summary>
    private static void DrawMaskStall(SKCanvas canvas, SKRect opening, bool left, int rib)
    {
        var w = opening.Width * 0.08f;
        var h = opening.Height * 0.2f;
        var x = left ? opening.Left + opening.Width * 0.02f : opening.Right - opening.Width * 0.02f - w;
        // The board ends 16% of the opening's height above the floor and the counter below takes
        // up the lowest 10%, which leaves a gap of 6% between them.
        var y = opening.Bottom - h - opening.Height * 0.16f;
        using var board = new SKPaint { Color = new SKColor(40, 26, 18), IsAntialias = true };
        canvas.DrawRect(x, y, w, h, board);
        canvas.DrawRect(x - w * 0.05f, opening.Bottom - opening.Height * 0.1f, w * 1.1f, opening.Height * 0.1f, board);
        using var face = new SKPaint { IsAntialias = true };
        using var eye = new SKPaint { Color = new SKColor(8, 5, 5), IsAntialias = true };
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 2; column++)
            {
                var cx = x + w * (0.28f + column * 0.44f);
                var cy = y + h * (0.18f + row * 0.31f);
                var r = w * 0.15f;
                // One paint is recoloured for each mask. The remainder keeps the index in the
                // palette: at rib 2 the rows take colours 2 and 3, then 0 and 1, then 2 and 3
                // again.
                face.Color = Mix(faces[(rib + row * 2 + column) % faces.Length], SKColors.Black, 0.2f);
                canvas.DrawOval(cx, cy, r, r * 1.25f, face);
                canvas.DrawOval(cx - r * 0.4f, cy - r * 0.15f, r * 0.22f, r * 0.12f, eye);
                canvas.DrawOval(cx + r * 0.4f, cy - r * 0.15f, r * 0.22f, r * 0.12f, eye);
            }
        }
    }

    /// <summary>The bridge deck: boards running from the near frame away to the far one.</summary>
    private static void DrawPlanks(SKCanvas canvas, SKRect far, SKRect near)
    {
        using var seam = new SKPaint { Color = new SKColor(6, 4, 4, 120), StrokeWidth = 1.2f, IsAntialias = true };
        for (var board = -10; board <= 10; board++)
        {
            // Each seam joins the same fraction of the far and near widths, from -10/20 to 10/20,
            // so the 21 lines span the deck from edge to edge and draw together with distance.
            canvas.DrawLine(far.MidX + board * far.Width / 20, far.Bottom, near.MidX + board * near.Width / 20, near.Bottom, seam);
        }
    }

    /// <summary>
    /// The level is 0.75 when the flicker is 0 and 1 when it is 1, so a lantern dims but doesn't go
    /// out.
    /// </summary>
    private static float Paper(float phase, int seed) => 0.75f + 0.25f * Loop.Flicker(phase, 60 + seed, 5);
}
