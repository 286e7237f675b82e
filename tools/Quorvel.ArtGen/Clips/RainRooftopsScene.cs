/*
 * Paints one frame of a rainy tram stop for a given phase of the loop. Prepare builds the skyline,
 * cloud pair and rain from the frame size, and Draw uses them without a null check, so Prepare has
 * to run first, and again if the size changes. Draw works from back to front: sky, clouds,
 * lightning, skyline, station, street, rain, shelter, vignette. Flash depends on phase alone; Draw
 * evaluates it once and passes the value to the station, street and shelter, while Light evaluates
 * it again, so the reported cold light and the picture brighten together.
 */
using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>
/// The tram shelter by Greywater Station in the rain: the station's arched front and lit clock across the
/// wet street, tram rails and overhead wires, and the shelter's iron posts, canopy and bench close by,
/// under a violet sky with a single distant lightning flash per loop.
/// </summary>
internal sealed class RainRooftopsScene : ClipScene
{
    private Skyline? far;
    private Rain? rain;
    /// <summary>
    /// Not declared nullable like the fields above, yet both images are null until Prepare assigns
    /// them.
    /// </summary>
    private (SKImage A, SKImage B) clouds;

    public override string Name => "bg_tramshelter";

    /// <summary>
    /// Warm stays level while cold climbs from 0.4 towards 1 at the height of the flash and drops
    /// back with it.
    /// </summary>
    public override (float Warm, float Cold) Light(float phase) => (0.4f, 0.4f + 0.6f * Flash(phase));

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 190, 120), new SKColor(180, 200, 255));

    public override void Prepare(int width, int height)
    {
        far = new Skyline(width, height * 0.75f, height * 0.2f, height * 0.4f, 17);
        clouds = Loop.FogPair(width, height / 2, 0.003f, 41, new SKColor(90, 70, 120), 50);
        rain = new Rain(width, height, 420, 3);
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        var flash = Flash(phase);
        FillVertical(canvas, width, height, new SKColor(28, 20, 46), new SKColor(66, 50, 82));
        // The lightning also thickens the clouds: alpha goes from 140 to at most 240, which still
        // fits the byte cast.
        Loop.DrawDrifting(canvas, clouds, phase, 0, (byte)(140 + 100 * flash), 50);
        if (flash > 0)
        {
            // Plus adds this colour to what is already there, so clouds and sky brighten without
            // losing their shapes. It has to come before the skyline and station, which then stand
            // dark against the lit sky.
            using var sky = new SKPaint { Color = new SKColor(200, 200, 255, (byte)(90 * flash)), BlendMode = SKBlendMode.Plus };
            canvas.DrawRect(0, 0, width, height * 0.7f, sky);
        }
        Depth.Plane(canvas, width, height, phase, 0.15f, () => far!.Draw(canvas, new SKColor(30, 26, 44), new SKColor(210, 170, 110), phase));
        Depth.Plane(canvas, width, height, phase, 0.35f, () => DrawStation(canvas, width, height, phase, flash));
        DrawStreet(canvas, width, height, flash);
        if (Particles)
        {
            // The last argument is scaled to the frame: 1.4 at a width of 1280, 2.8 at 2560.
            rain!.Draw(canvas, phase, new SKColor(180, 190, 230, 110), 1.4f * width / 1280f);
        }
        Depth.Plane(canvas, width, height, phase, 1f, () => DrawShelter(canvas, width, height, phase, flash));
        Vignette(canvas, width, height, 0.6f);
    }

    /// <summary>Greywater Station's front: a great arched window, a pediment, and a clock lit from within.</summary>
    private static void DrawStation(SKCanvas canvas, int width, int height, float phase, float flash)
    {
        // The front is centred on (0.36 + 0.86) / 2 = 0.61 of the width and stands at 0.66 of the
        // height. DrawStreet repeats both numbers for the point its rails run to, so move them
        // together.
        var (left, right, top, ground) = (width * 0.36f, width * 0.86f, height * 0.3f, height * 0.66f);
        using var body = new SKPaint { Color = new SKColor(22, 18, 32), IsAntialias = true };
        using var front = new SKPath();
        front.MoveTo(left, ground);
        front.LineTo(left, top);
        front.LineTo((left + right) / 2, top - height * 0.1f);
        front.LineTo(right, top);
        front.LineTo(right, ground);
        front.Close();
        // The side wings join the same path as the front, so one fill and one wash of light cover
        // all three without a seam.
        front.AddRect(new SKRect(left - width * 0.04f, top + height * 0.06f, left, ground));
        front.AddRect(new SKRect(right, top + height * 0.06f, right + width * 0.04f, ground));
        canvas.DrawPath(front, body);
        // The station's stone takes the glow of its own great window and the lit clock above it.
        Lighting.Wash(canvas, front, new PointLight(new SKPoint((left + right) / 2, ground - height * 0.1f), width * 0.3f, new SKColor(220, 160, 90, 110)), 1f);
        var arch = new SKRect((left + right) / 2 - width * 0.12f, top + height * 0.06f, (left + right) / 2 + width * 0.12f, ground);
        using var glass = new SKPath();
        glass.MoveTo(arch.Left, arch.Bottom);
        // The springing line lies half the arch's width below its top, so the square given to
        // ArcTo yields a true half circle that starts exactly where this line ends. At 1280 by 720
        // the arch is 307 wide, springs at 413 and stands on 475. The straight sides exist only
        // while the width is under 2.5 times the height.
        glass.LineTo(arch.Left, arch.Top + arch.Width * 0.5f);
        glass.ArcTo(new SKRect(arch.Left, arch.Top, arch.Right, arch.Top + arch.Width), 180, 180, false);
        glass.LineTo(arch.Right, arch.Bottom);
        glass.Close();
        using var lit = new SKPaint { Color = new SKColor(200, 150, 90, 110), IsAntialias = true };
        canvas.DrawPath(glass, lit);
        using var mullion = new SKPaint { Color = new SKColor(22, 18, 32), StrokeWidth = 3, IsAntialias = true };
        // Five bars make six panes. They start 0.2 of the arch's width below its top; at the
        // outermost bars the curve begins about 0.13 down, so no bar pokes out of the glass.
        for (var i = 1; i < 6; i++)
        {
            var x = arch.Left + arch.Width * i / 6f;
            canvas.DrawLine(x, arch.Top + arch.Width * 0.2f, x, arch.Bottom, mullion);
        }
        canvas.DrawLine(arch.Left, arch.Top + arch.Width * 0.5f, arch.Right, arch.Top + arch.Width * 0.5f, mullion);
        // The clock in the pediment, its hands at twenty to three.
        var clock = new SKPoint((left + right) / 2, top - height * 0.005f);
        var r = height * 0.045f;
        // Full flash gives 200 + 55 = 255, the most a byte holds; raising either number would wrap
        // the alpha round to nearly nothing.
        using var face = new SKPaint { Color = new SKColor(236, 214, 160, (byte)(200 + 55 * flash)), IsAntialias = true };
        canvas.DrawCircle(clock, r, face);
        Glow(canvas, clock.X, clock.Y, r * 3f, new SKColor(255, 210, 140, 60));
        using var hands = new SKPaint { Color = new SKColor(30, 24, 30), StrokeWidth = 2.5f, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(clock, new SKPoint(clock.X - r * 0.75f, clock.Y - r * 0.35f), hands);
        canvas.DrawLine(clock, new SKPoint(clock.X + r * 0.35f, clock.Y + r * 0.3f), hands);
        Lighting.Pool(canvas, new SKPoint((left + right) / 2, ground + height * 0.03f), width * 0.2f, 0.18f, new SKColor(220, 160, 90, 70));
        Water.Reflect(canvas, phase, (left + right) / 2, ground + height * 0.02f, height * 0.95f, new SKColor(220, 160, 90, 70), width * 0.06f, 2f, 18);
    }

    /// <summary>The wet street: tram rails running to the station, shining, and the overhead wires above them.</summary>
    private static void DrawStreet(SKCanvas canvas, int width, int height, float flash)
    {
        using var road = SKShader.CreateLinearGradient(new SKPoint(0, height * 0.66f), new SKPoint(0, height), [new SKColor(30, 26, 40), new SKColor(12, 10, 18)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = road };
        canvas.DrawRect(0, height * 0.66f, width, height * 0.34f, paint);
        using var rail = new SKPaint { Color = new SKColor(170, 170, 210, (byte)(60 + 120 * flash)), StrokeWidth = 2, IsAntialias = true };
        var vanish = new SKPoint(width * 0.61f, height * 0.66f);
        foreach (var x in new[] { 0.25f, 0.42f, 0.78f, 0.95f })
        {
            // Each rail's offset from 0.61 is shrunk to 0.12 at the horizon and stretched to 2.2
            // at the foot, which gives the perspective. For 0.78 the offset is 0.17, so the rail
            // runs from 0.63 of the width down to 0.98; the outer two leave the screen before they
            // reach the foot.
            canvas.DrawLine(vanish.X + (x - 0.61f) * width * 0.12f, vanish.Y, width * (0.61f + (x - 0.61f) * 2.2f), height, rail);
        }
        using var wire = new SKPaint { Color = new SKColor(8, 6, 12), StrokeWidth = 1.5f, IsAntialias = true, Style = SKPaintStyle.Stroke };
        foreach (var y in new[] { 0.18f, 0.21f })
        {
            using var sag = new SKPath();
            sag.MoveTo(-width * 0.05f, height * y);
            // The curve passes only halfway towards its control point, so the wire at 0.18 hangs
            // at about 0.205 of the height in mid-screen. Both ends lie 5% outside the frame and
            // are not seen.
            sag.QuadTo(width * 0.5f, height * (y + 0.06f), width * 1.05f, height * (y - 0.02f));
            canvas.DrawPath(sag, wire);
        }
    }

    /// <summary>The shelter close by on the left: iron posts, a glazed canopy dripping along its edge, a bench and its lamp.</summary>
    private static void DrawShelter(SKCanvas canvas, int width, int height, float phase, float flash)
    {
        // The position and the Flicker arguments are repeated in the Lamp.Draw call at the end;
        // keep them equal, or the light on the iron drifts out of step with the lamp that casts
        // it.
        var lamp = new PointLight(new SKPoint(width * 0.3f, height * 0.16f), width * 0.45f, new SKColor(255, 190, 110, (byte)(150 + 40 * Loop.Flicker(phase, 7, 4))));
        // The shelter lamp's light on the wet paving under the bench.
        Lighting.Pool(canvas, new SKPoint(width * 0.28f, height * 0.95f), width * 0.3f, 0.22f, lamp.Color.WithAlpha(90));
        using var iron = Depth.Near(new SKColor(8, 7, 12), width);
        // The canopy overruns the left and top of the frame by 5%. Its sloping lower edge, from
        // 0.13 to 0.09 of the height, is written out again for the bright line below and
        // approximated by the drips.
        Polygon(canvas, iron, new(-width * 0.05f, -height * 0.05f), new(width * 0.53f, -height * 0.05f), new(width * 0.5f, height * 0.09f), new(-width * 0.05f, height * 0.13f));
        using var edge = new SKPaint { Color = new SKColor(190, 190, 240, (byte)(50 + 150 * flash)), StrokeWidth = 2, IsAntialias = true };
        canvas.DrawLine(-width * 0.05f, height * 0.13f, width * 0.5f, height * 0.09f, edge);
        Lighting.Lit(canvas, () =>
        {
            foreach (var x in new[] { 0.03f, 0.47f })
            {
                // The posts start at 0.08 of the height, above the canopy's lower edge, so no gap
                // shows at the joint, and they run on past the foot of the screen.
                canvas.DrawRect(width * x, height * 0.08f, width * 0.018f, height, iron);
            }
        }, lamp, 0.3f, 0.03f);
        canvas.DrawRect(width * 0.505f, height * 0.1f, width * 0.004f, height * 0.55f, iron);
        using var sign = new SKPaint { Color = new SKColor(40, 70, 60), IsAntialias = true };
        // Both radii come from the width, so the sign stays round at any aspect ratio.
        canvas.DrawOval(width * 0.507f, height * 0.12f, width * 0.022f, width * 0.022f, sign);
        // Drips gather along the canopy's edge and fall, whole falls per loop.
        using var drop = new SKPaint { Color = new SKColor(200, 200, 240, 150), IsAntialias = true };
        for (var i = 0; i < 8; i++)
        {
            var x = width * (0.06f + 0.055f * i);
            // Follows the canopy's slope: drip 0 at 0.06 of the width starts at 0.125 of the
            // height, drip 7 at 0.445 starts at 0.094, each 3 pixels lower still.
            var edgeY = height * (0.13f - 0.04f * x / (width * 0.5f)) + 3;
            var fall = Loop.Wrap(i * 0.37f, phase, 2, 1f);
            // Squaring the progress makes the drop gather speed: halfway through its fall it has
            // covered an eighth of the height, at the end a half.
            canvas.DrawOval(x, edgeY + fall * fall * height * 0.5f, 1.5f, 4f, drop);
        }
        using var bench = Depth.Near(new SKColor(10, 8, 12), width);
        // A local function because the bench is drawn twice, once as a shadow and once lit, and
        // both must have the same shape. The legs end at 0.78 + 0.22 = 1 times the height, the
        // ground line given to the shadow.
        void Bench()
        {
            canvas.DrawRect(width * 0.1f, height * 0.78f, width * 0.36f, height * 0.03f, bench);
            canvas.DrawRect(width * 0.12f, height * 0.78f, width * 0.012f, height * 0.22f, bench);
            canvas.DrawRect(width * 0.42f, height * 0.78f, width * 0.012f, height * 0.22f, bench);
            canvas.DrawRect(width * 0.1f, height * 0.66f, width * 0.36f, height * 0.02f, bench);
        }
        // The lamp overhead drops the bench's shadow straight down on the paving.
        Lighting.Shadow(canvas, Bench, height * 1.0f, new SKPoint(0, 0.12f), height * 0.3f, new SKColor(0, 0, 0, 170), 5);
        // Comes after the shadow so that the bench covers it, and before the lamp so that the
        // lamp's glow lies over the wood and iron.
        Lighting.Lit(canvas, Bench, lamp, 0.35f, 0.04f);
        Lamp.Draw(canvas, width * 0.3f, height * 0.16f, 0.85f + 0.15f * Loop.Flicker(phase, 7, 4), width * 0.18f, width * 0.01f, new SKColor(255, 190, 110, 90), new SKColor(255, 230, 180));
    }

    /// <summary>
    /// Strength of the lightning: zero except for phases 0.4 to 0.52, so it strikes once per loop.
    /// </summary>
    private static float Flash(float phase)
    {
        var since = phase - 0.4f;
        if (since is < 0 or > 0.12f)
        {
            return 0;
        }
        // The exponential falls to about 0.14 after 0.05 of the loop and to under 0.01 at 0.12, so
        // the cut to zero at the window's end is not noticeable. The wave makes it stutter, but
        // never below 0.6 of that curve.
        return MathF.Exp(-since * 40) * (0.6f + 0.4f * MathF.Abs(Loop.Wave(phase, 30)));
    }
}
