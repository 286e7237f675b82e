/*
 * Paints one frame of a market hall at night around a Vault of eight ribs. Prepare lays out the
 * hall and derives two lamps for each inner rib from its openings; Draw relies on both, so it must
 * run afterwards with the same size. While the vault paints itself far to near, it calls back
 * after each rib to add that rib's lamps, net and stall. Floor light, mist, shoppers and the near
 * stall follow on top. The flicker is tied together by seeds: equal seeds passed to Gas give equal
 * levels in any one frame.
 */
using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>
/// A fish hall at night: iron trusses down its length, a gas lamp on every pier, nets drying overhead, wet
/// cobbles, shoppers in coats and shawls between the stalls, and a fishmonger's striped awning close by.
/// </summary>
internal sealed class SaltmarketScene : ClipScene
{
    /// <summary>
    /// Fully opaque; each use sets its own strength through WithAlpha.
    /// </summary>
    private static readonly SKColor gas = new(255, 190, 110);
    private Vault? hall;
    private (SKImage A, SKImage B) mist;
    /// <summary>
    /// Floor holds the bottom of the rib's opening and doubles as the key by which Draw finds a
    /// rib's lamps. Scale is the opening's width over that of the nearest one.
    /// </summary>
    private readonly List<(float X, float Y, float Floor, float Scale, int Seed)> lamps = [];
    private Crowd? leftCrowd, rightCrowd;

    public override string Name => "bg_saltmarket";

    /// <summary>
    /// Seed 3 is shared with the hall light in Draw and with the right-hand lamp of rib 1, so these
    /// rise and fall together.
    /// </summary>
    public override (float Warm, float Cold) Light(float phase) => (0.45f + 0.35f * Gas(phase, 3), 0.35f);

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 210, 140), new SKColor(120, 160, 170));

    public override void Prepare(int width, int height)
    {
        // Larger than the frame on all sides, so the nearest rib's piers stand off-screen.
        var near = new SKRect(-0.16f * width, -0.04f * height, 1.16f * width, 1.1f * height);
        hall = new Vault(near, new SKPoint(0.5f * width, 0.54f * height), 8, 0.09f, ArchShape.Round, 0.42f);
        mist = Loop.FogPair(width, height / 3, 0.005f, 107, new SKColor(140, 150, 165), 60);
        leftCrowd = new Crowd(new SKPoint(width * 0.34f, height * 0.86f), new SKPoint(width * 0.46f, height * 0.6f), 9, height * 0.36f, height * 0.08f, 211);
        rightCrowd = new Crowd(new SKPoint(width * 0.7f, height * 0.84f), new SKPoint(width * 0.54f, height * 0.6f), 8, height * 0.34f, height * 0.08f, 223);
        // The list outlives a call, so without this a second Prepare would double the lamps.
        lamps.Clear();
        // Leaves out the farthest rib and the nearest, whose lamps would hang outside the frame.
        // Ribs 1 to 6 give twelve lamps with seeds 2 to 13, none repeated.
        for (var rib = 1; rib < hall.Ribs - 1; rib++)
        {
            var opening = hall.Opening(rib);
            var scale = opening.Width / near.Width;
            lamps.Add((opening.Left + opening.Width * 0.05f, opening.Top + opening.Height * 0.48f, opening.Bottom, scale, rib * 2));
            lamps.Add((opening.Right - opening.Width * 0.05f, opening.Top + opening.Height * 0.48f, opening.Bottom, scale, rib * 2 + 1));
        }
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        // The farthest opening, about 0.12 of the width across with its floor at 0.59 of the
        // height; its centre and floor also steer the glow, cobbles and pools below.
        var far = hall!.Opening(0);
        FillVertical(canvas, width, height, new SKColor(22, 28, 44), new SKColor(40, 46, 60));
        Glow(canvas, far.MidX, far.MidY, width * 0.1f, new SKColor(120, 140, 180, 80));
        var hallLight = new PointLight(new SKPoint(far.MidX, height * 0.42f), width * 0.7f, gas.WithAlpha((byte)(60 * Gas(phase, 3))));
        // The callback runs before the next rib is painted, so nearer walls hide what hangs deeper
        // in the hall.
        hall.Draw(canvas, new SKColor(50, 56, 70), new SKColor(13, 14, 19), width * 0.022f, (new SKColor(34, 36, 44), new SKColor(9, 9, 12)), (rib, opening) =>
        {
            // Half a pixel absorbs rounding yet picks out one rib: at a height of 720 the closest
            // floors that carry lamps lie about 21 pixels apart.
            foreach (var lamp in lamps.Where(l => Math.Abs(l.Floor - opening.Bottom) < 0.5f))
            {
                DrawLamp(canvas, lamp, phase, width);
            }
            if (rib is 4 or 6)
            {
                DrawNet(canvas, opening, phase, rib);
            }
            if (rib is >= 2 and <= 5)
            {
                // Even ribs have their stall on the left, odd ones on the right. The level follows
                // seed rib * 2, that of the rib's left lamp.
                DrawStall(canvas, opening, rib % 2 == 0, Gas(phase, rib * 2));
            }
        }, hallLight);

        // The floor effects wait until the hall is finished, because every rib repaints the ground
        // from its own floor line to the foot of the screen and would cut them off.
        DrawCobbles(canvas, far, width, height);
        // Each gas lamp lays a pool of light on the cobbles at the foot of its pier.
        foreach (var (x, _, floorY, scale, seed) in lamps)
        {
            Lighting.Pool(canvas, new SKPoint(x + (far.MidX - x) * 0.15f, floorY), width * 0.35f * scale, 0.3f, gas.WithAlpha((byte)(70 * Gas(phase, seed))));
        }
        foreach (var (x, y, floorY, scale, seed) in lamps)
        {
            var level = Gas(phase, seed);
            // The streak is 0.9 times as long as the lamp is high above its floor, like a slightly
            // shortened mirror image. For rib 1 that is about 0.07 of the height; for rib 6 it
            // runs off the screen.
            Water.Reflect(canvas, phase, x + (far.MidX - x) * 0.08f, floorY, floorY + (floorY - y) * 0.9f, gas.WithAlpha((byte)(90 * level)), 2 + 6 * scale, 0.6f * scale, 14);
        }
        // Lies over hall and floor but under the shoppers and the near stall, which stay clear.
        Loop.DrawDrifting(canvas, mist, phase, height * 0.5f, 60, 60);
        Depth.Plane(canvas, width, height, phase, 0.5f, () =>
        {
            // The lamps down the hall throw the shoppers' shadows forward along the aisle, and light their heads and shoulders.
            var aisle = new PointLight(new SKPoint(far.MidX, height * 0.4f), width * 0.6f, gas.WithAlpha(130));
            // Shared by the shadow and the lit pass, so both show the same figures; the shadow
            // goes first to lie beneath them.
            void People()
            {
                leftCrowd!.Draw(canvas, phase, new SKColor(12, 12, 16), SKColors.Transparent, 1.2f);
                rightCrowd!.Draw(canvas, phase, new SKColor(12, 12, 16), SKColors.Transparent, 1.2f);
            }
            Lighting.Shadow(canvas, People, height * 0.86f, new SKPoint(0, 0.2f), height * 0.1f, new SKColor(0, 0, 0, 110), 3);
            Lighting.Lit(canvas, People, aisle, 0.04f, 0.025f);
        });
        Depth.Plane(canvas, width, height, phase, 1f, () => DrawNearStall(canvas, width, height, phase));
        Vignette(canvas, width, height, 0.75f);
    }

    /// <summary>Close by on the right: a fishmonger's striped awning overhead, fish hung from its rail and crates of the catch below.</summary>
    private static void DrawNearStall(SKCanvas canvas, int width, int height, float phase)
    {
        Awning.Draw(canvas, (new SKPoint(width * 0.98f, -height * 0.02f), new SKPoint(width * 1.1f, -height * 0.02f)),
            (new SKPoint(width * 0.62f, height * 0.12f), new SKPoint(width * 1.1f, height * 0.2f)), 7,
            new SKColor(70, 22, 24), new SKColor(120, 104, 86), height * 0.025f, phase, width * 0.003f);
        using var hook = new SKPaint { Color = new SKColor(10, 10, 12), StrokeWidth = 2, IsAntialias = true };
        using var fish = Depth.Near(new SKColor(40, 46, 52), width);
        using var scale = new SKPaint { Color = new SKColor(190, 200, 210, 70), IsAntialias = true, StrokeWidth = 1.5f };
        for (var i = 0; i < 4; i++)
        {
            var x = width * (0.68f + 0.075f * i);
            // Steps down 0.012 per fish, close to the slope of the awning's front edge, so each
            // hook starts a little under it.
            var top = height * (0.15f + 0.012f * i);
            var swing = Loop.Wave(phase, 1, i * 0.21f) * width * 0.004f;
            canvas.DrawLine(x, top, x + swing, top + height * 0.06f, hook);
            canvas.Save();
            // Turns the fish about the top of its hook. Save and Restore keep the turn from adding
            // up over the four fish.
            canvas.RotateDegrees(swing * 0.8f, x, top);
            canvas.DrawOval(x + swing, top + height * 0.14f, width * 0.012f, height * 0.08f, fish);
            canvas.DrawLine(x + swing - width * 0.006f, top + height * 0.1f, x + swing - width * 0.006f, top + height * 0.18f, scale);
            canvas.Restore();
        }
        using var crate = Depth.Near(new SKColor(16, 12, 10), width);
        canvas.DrawRect(width * 0.74f, height * 0.82f, width * 0.3f, height * 0.2f, crate);
        canvas.DrawRect(width * 0.8f, height * 0.74f, width * 0.22f, height * 0.1f, crate);
        using var ice = new SKPaint { Color = new SKColor(170, 185, 200, 60), IsAntialias = true };
        for (var i = 0; i < 9; i++)
        {
            // Nine lumps from 0.815 to 0.991 of the width, within the upper crate's 0.8 to 1.02;
            // the remainder staggers them over three heights along its top.
            canvas.DrawOval(width * (0.815f + 0.022f * i), height * (0.742f + 0.004f * (i % 3)), width * 0.011f, height * 0.006f, ice);
        }
    }

    private static void DrawLamp(SKCanvas canvas, (float X, float Y, float Floor, float Scale, int Seed) lamp, float phase, int width)
    {
        var level = Gas(phase, lamp.Seed);
        using var bracket = new SKPaint { Color = new SKColor(8, 8, 10), StrokeWidth = MathF.Max(1, 5 * lamp.Scale), IsAntialias = true };
        canvas.DrawLine(lamp.X, lamp.Y + 40 * lamp.Scale, lamp.X, lamp.Y + 12 * lamp.Scale, bracket);
        // The square root lets the glow shrink more slowly than the lamp: at scale 0.13 it keeps
        // about 0.36 of its size. The minimum of 3 stops far lamps from vanishing, as the minimum
        // stroke of 1 does for the bracket.
        Lamp.Draw(canvas, lamp.X, lamp.Y, level, width * 0.16f * MathF.Sqrt(lamp.Scale), MathF.Max(3, width * 0.016f * lamp.Scale), gas.WithAlpha(90), new SKColor(255, 236, 190));
    }

    /// <summary>A net hung from the truss to dry: a sagging curtain of diamond mesh whose hem stirs in the draught.</summary>
    private static void DrawNet(SKCanvas canvas, SKRect opening, float phase, int rib)
    {
        using var cord = new SKPaint { Color = new SKColor(12, 12, 16, 190), Style = SKPaintStyle.Stroke, StrokeWidth = 1.4f, IsAntialias = true };
        // Puts the net of rib 4 on the left, from 0.1 to 0.34 of the opening, and any other on the
        // right, from 0.66 to 0.9.
        var left = opening.Left + opening.Width * (rib == 4 ? 0.1f : 0.66f);
        var span = opening.Width * 0.24f;
        var top = opening.Top + opening.Height * 0.3f;
        var drop = opening.Height * 0.22f;
        var sway = Loop.Wave(phase, 1, rib * 0.2f) * span * 0.04f;
        // Gives a point on the lower (hem) or upper edge for t from 0 to 1. The sine is zero at
        // both ends, so the corners stay put while the middle sags and only the lower edge sways.
        // The net is 0.55 of the drop deep at its sides and 0.7 in the middle.
        SKPoint Edge(float t, bool hem) => hem
            ? new SKPoint(left + span * t + sway * MathF.Sin(MathF.PI * t), top + drop * (0.55f + 0.45f * MathF.Sin(MathF.PI * t)))
            : new SKPoint(left + span * t, top + drop * 0.3f * MathF.Sin(MathF.PI * t));
        const int MESH = 14;
        for (var i = 0; i <= MESH; i++)
        {
            var t = i / (float)MESH;
            var from = Edge(t, false);
            // Each upper point is tied to the lower edge 0.2 ahead and 0.2 behind, and the
            // crossing cords form the diamonds. Clamping gathers the outermost cords at the
            // corners instead of letting them overshoot.
            canvas.DrawLine(from, Edge(Math.Clamp(t + 0.2f, 0, 1), true), cord);
            canvas.DrawLine(from, Edge(Math.Clamp(t - 0.2f, 0, 1), true), cord);
        }
        using var hem = new SKPath();
        hem.MoveTo(Edge(0, false));
        for (var i = 1; i <= MESH; i++)
        {
            // Joins the fifteen upper points, giving the net a sagging cord along its top.
            hem.LineTo(Edge(i / (float)MESH, false));
        }
        canvas.DrawPath(hem, cord);
    }

    /// <summary>A fishmonger's stall against the pier: a dark trestle with the pale glint of the catch on ice.</summary>
    private static void DrawStall(SKCanvas canvas, SKRect opening, bool left, float level)
    {
        var w = opening.Width * 0.16f;
        var h = opening.Height * 0.1f;
        // The right-hand stall subtracts its own width, so both sides keep the same 0.09 margin
        // from the pier.
        var x = left ? opening.Left + opening.Width * 0.09f : opening.Right - opening.Width * 0.09f - w;
        using var trestle = new SKPaint { Color = new SKColor(10, 10, 13), IsAntialias = true };
        canvas.DrawRect(x, opening.Bottom - h, w, h, trestle);
        using var catchOnIce = new SKPaint { Color = new SKColor(170, 180, 190, (byte)(30 + 30 * level)), IsAntialias = true };
        for (var fish = 0; fish < 5; fish++)
        {
            canvas.DrawOval(x + w * (0.15f + fish * 0.17f), opening.Bottom - h, w * 0.07f, h * 0.08f, catchOnIce);
        }
    }

    /// <summary>Wet cobbles catching the light, crowding together towards the far end.</summary>
    private static void DrawCobbles(SKCanvas canvas, SKRect far, int width, int height)
    {
        using var glint = new SKPaint { Color = new SKColor(130, 140, 160, 26), IsAntialias = true, StrokeWidth = 1.2f, Style = SKPaintStyle.Stroke };
        // The same seed in every frame repeats the same sequence, so the stones hold still; a
        // shared generator would make them crawl.
        var random = new Random(131);
        for (var row = 1; row < 22; row++)
        {
            // 484 is 22 squared, so t grows with the square of the row: 0.002 at row 1, 0.25 at
            // row 11, 0.91 at row 21. Spacing, row width and stone size all follow it.
            var t = row * row / 484f;
            var y = far.Bottom + (height - far.Bottom) * t;
            var half = far.Width / 2 + (width * 0.75f - far.Width / 2) * t;
            var stone = 6 + 40 * t;
            // Steps are 0.8 to 1.4 stones long and an arc spans 0.7, so neighbours never touch.
            for (var x = far.MidX - half + (float)random.NextDouble() * stone; x < far.MidX + half; x += stone * (0.8f + 0.6f * (float)random.NextDouble()))
            {
                var jitter = (float)random.NextDouble() * stone * 0.1f;
                // Sweeping from 200 to 340 degrees draws only the upper rim of each stone.
                canvas.DrawArc(new SKRect(x, y - stone * 0.1f + jitter, x + stone * 0.7f, y + stone * 0.1f + jitter), 200, 140, false, glint);
            }
        }
    }

    /// <summary>
    /// Brightness of one gas flame, never dark as long as Flicker stays at zero or above; the seed
    /// alone tells flames apart.
    /// </summary>
    private static float Gas(float phase, int seed) => 0.8f + 0.2f * Loop.Flicker(phase, 40 + seed, 5);
}
