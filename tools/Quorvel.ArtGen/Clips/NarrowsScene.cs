/*
 * Paints a looping canal view in layers from far to near: sky, bank and fog, water, bridge, three
 * moored barges, then the quay. Prepare must run before Draw, since it makes the skyline and the
 * two pairs of fog images that Draw reuses for each phase. The nearest barge's bob and tilt are
 * worked out twice, once to draw the hull and again to hang the lantern, and the two must agree or
 * the lantern leaves its mast. Lantern gives one flicker level to the lamp, the light it throws on
 * barge and water, and the reported warm Light.
 */
using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>
/// The canal narrows: a humped stone bridge over green water, moored barges fading into the fog under it,
/// the nearest hanging a red lantern from its mast, mooring posts and the quay's edge close by.
/// </summary>
internal sealed class NarrowsScene : ClipScene
{
    private static readonly SKColor fogColor = new(58, 78, 72);
    private static readonly SKColor red = new(255, 60, 40);
    /// <summary>
    /// Positions and lengths are fractions of the canvas. The order is the painting order, far to
    /// near, with waterlines sinking and haze thinning; Draw also relies on it by index, laying fog
    /// after entry 1 and hanging the lantern on the last entry.
    /// </summary>
    private static readonly (float X, float Waterline, float Length, float Haze)[] moored =
        [(0.12f, 0.56f, 0.18f, 0.8f), (0.83f, 0.6f, 0.3f, 0.55f), (0.42f, 0.7f, 0.46f, 0.12f)];
    private Skyline? bank;
    private (SKImage A, SKImage B) farFog, nearFog;

    public override string Name => "bg_narrows";

    /// <summary>
    /// Uses the same Lantern level as the drawn lamp, so the warm light reported here rises and
    /// falls with it.
    /// </summary>
    public override (float Warm, float Cold) Light(float phase) => (0.25f + 0.3f * Lantern(phase), 0.6f);

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 90, 60), new SKColor(110, 200, 150));

    public override void Prepare(int width, int height)
    {
        // The 0.52 is the horizon that Draw works out again for itself; change both together, or
        // the bank and the water's edge part.
        bank = new Skyline(width, height * 0.52f, height * 0.06f, height * 0.2f, 89);
        farFog = Loop.FogPair(width, height / 2, 0.004f, 97, new SKColor(120, 132, 144), 60);
        nearFog = Loop.FogPair(width, height / 3, 0.006f, 101, new SKColor(150, 160, 170), 80);
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        var horizon = height * 0.52f;
        // The sky ends in the fog colour at the horizon, the same colour the bank and the hazier
        // hulls are mixed with, so that distance seems to swallow them.
        FillVertical(canvas, width, (int)horizon, new SKColor(24, 32, 36), fogColor);
        Depth.Plane(canvas, width, height, phase, 0.15f, () =>
        {
            bank!.Draw(canvas, Mix(fogColor, SKColors.Black, 0.3f), new SKColor(200, 170, 120, 90), phase);
            Loop.DrawDrifting(canvas, farFog, phase, height * 0.25f, 170, 60);
        });
        Water.Fill(canvas, width, horizon, height, Mix(fogColor, SKColors.Black, 0.35f), new SKColor(4, 8, 7));
        Depth.Plane(canvas, width, height, phase, 0.35f, () => DrawBridge(canvas, width, height, horizon, phase));

        for (var i = 0; i < moored.Length; i++)
        {
            var (x, waterline, length, haze) = moored[i];
            // Bob is in pixels and shifted by 0.3 per barge, so the hulls don't rise together.
            // Tilt adds a further 0.25 to the same shift, which keeps the roll out of step with
            // the rise.
            var bob = Loop.Wave(phase, 1, i * 0.3f) * 2;
            var tilt = Tilt(phase, i);
            // Haze fades a barge in three ways: the hull goes towards fog, the blur grows from
            // 1.36 at haze 0.12 to 3.4 at 0.8, and the window dims.
            var hull = Mix(new SKColor(8, 9, 12), fogColor, haze);
            // The hull's dark double lies on the water under it.
            using var shadow = Soft(hull.WithAlpha(110), 8);
            canvas.DrawRect(x * width - length * width * 0.45f, waterline * height + bob + 3, length * width * 0.86f, length * width * 0.06f, shadow);
            // With the flicker at 1, the window's alpha is 176 for the nearest barge (200 * 0.88)
            // but only 40 for the farthest (200 * 0.2).
            var window = new SKColor(230, 170, 100, (byte)(200 * (1 - haze) * (0.8f + 0.2f * Loop.Flicker(phase, 50 + i, 4))));
            Barge.Draw(canvas, x * width, waterline * height + bob, length * width, tilt, hull, 1 + 3 * haze, window);
            if (i == moored.Length - 1)
            {
                // The red lantern at the masthead lights the deck and cabin top below it.
                var masthead = Barge.MastHead(x * width, waterline * height + bob, length * width, tilt);
                var lanternLight = new PointLight(new SKPoint(masthead.X, masthead.Y + height * 0.04f), length * width * 0.6f, red.WithAlpha((byte)(150 * Lantern(phase))));
                // The barge is drawn again with no window colour, which leaves the pane out of the
                // pass that takes the red light.
                Lighting.Lit(canvas, () => Barge.Draw(canvas, x * width, waterline * height + bob, length * width, tilt, hull, 1 + 3 * haze), lanternLight, 0.3f, 0.05f);
                Lighting.Pool(canvas, new SKPoint(masthead.X, waterline * height + length * width * 0.06f), length * width * 0.5f, 0.2f, red.WithAlpha((byte)(60 * Lantern(phase))));
            }
            // Laid between the second and third barges, so this fog veils the two far hulls and
            // leaves the lantern barge in front of it.
            if (i == 1)
            {
                Loop.DrawDrifting(canvas, nearFog, phase, height * 0.42f, 120, 80);
            }
        }
        var heron = moored[^1];
        var heronLength = heron.Length * width;
        // The 0.6 is the loop's i * 0.3 for the last index, 2. If a barge is added or removed it
        // has to follow, or the lantern will bob apart from its mast.
        var mast = Barge.MastHead(heron.X * width, heron.Waterline * height + Loop.Wave(phase, 1, 0.6f) * 2, heronLength, Tilt(phase, moored.Length - 1));
        var level = Lantern(phase);
        using var cord = new SKPaint { Color = new SKColor(10, 10, 12), StrokeWidth = 2, IsAntialias = true };
        var lampY = mast.Y + height * 0.035f;
        // The cord stops 6 pixels above the lamp's centre while the body starts 9 above it, so the
        // body, drawn afterwards, covers the cord's end.
        canvas.DrawLine(mast.X, mast.Y, mast.X, lampY - 6, cord);
        using var lanternBody = new SKPaint { Color = new SKColor(60, 14, 10), IsAntialias = true };
        canvas.DrawRoundRect(mast.X - 7, lampY - 9, 14, 18, 3, 3, lanternBody);
        Lamp.Draw(canvas, mast.X, lampY, level, width * 0.2f, width * 0.014f, red.WithAlpha(110), new SKColor(255, 170, 130));
        Water.Reflect(canvas, phase, mast.X, heron.Waterline * height + heronLength * 0.05f, height, red.WithAlpha(130), 5, 1.6f, 24);

        // The far fog pair is used a second time, lower down, so that mist also passes over the
        // barges and the lantern.
        Loop.DrawDrifting(canvas, farFog, phase, height * 0.68f, 70, 60);
        Depth.Plane(canvas, width, height, phase, 1f, () => DrawQuay(canvas, width, height, phase));
        Vignette(canvas, width, height, 0.7f);
    }

    /// <summary>A humped stone bridge across the canal, its arch opening on fog, a lamp on the parapet, its double in the water.</summary>
    private static void DrawBridge(SKCanvas canvas, int width, int height, float horizon, float phase)
    {
        // The right end lies just past the canvas, so the arch opens from 0.43 to 0.99 of the
        // width and the far abutment runs out of the picture.
        var (left, right) = (width * 0.4f, width * 1.02f);
        var deck = height * 0.24f;
        var crown = height * 0.31f;
        var stone = new SKColor(30, 38, 36);
        using var bridge = new SKPath();
        // One closed outline goes over the hump and comes back along the arch, so the opening is
        // simply left unfilled. The curves stop short of their control points: the hump crests at
        // about 0.245 of the height and the arch at about 0.365.
        bridge.MoveTo(left - width * 0.1f, horizon + height * 0.01f);
        bridge.LineTo(left - width * 0.08f, deck + height * 0.07f);
        bridge.QuadTo((left + right) / 2, deck - height * 0.06f, right + width * 0.08f, deck + height * 0.07f);
        bridge.LineTo(right + width * 0.1f, horizon + height * 0.01f);
        bridge.LineTo(right - width * 0.03f, horizon + height * 0.01f);
        bridge.CubicTo(right - width * 0.05f, crown, left + width * 0.05f, crown, left + width * 0.03f, horizon + height * 0.01f);
        bridge.Close();
        using (var paint = Soft(stone, 1.5f))
        {
            canvas.DrawPath(bridge, paint);
        }
        // The canal throws its green light up under the arch; the parapet lamp warms the stone round it.
        Lighting.Wash(canvas, bridge, new PointLight(new SKPoint((left + right) / 2, horizon + height * 0.04f), width * 0.32f, new SKColor(90, 170, 130, 75)), 1f);
        // Stands 0.28 of the way along the bridge, as the lamp drawn at the end does; move the two
        // together or the warm patch loses its source.
        Lighting.Wash(canvas, bridge, new PointLight(new SKPoint(left + (right - left) * 0.28f, deck), width * 0.16f, new SKColor(230, 190, 120, 90)), 1f);
        // The parapet's top edge and the voussoirs of the arch catch the fog's light.
        using var edge = new SKPaint { Color = new SKColor(110, 140, 130, 70), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        using (var top = new SKPath())
        {
            // Repeats the hump's curve from the bridge outline, so the lit edge follows the stone
            // only while both keep the same points.
            top.MoveTo(left - width * 0.08f, deck + height * 0.07f);
            top.QuadTo((left + right) / 2, deck - height * 0.06f, right + width * 0.08f, deck + height * 0.07f);
            canvas.DrawPath(top, edge);
        }
        // Eleven short strokes follow a half sine over the arch and fan outwards: the middle one
        // (t = 0.5) is upright, and those before and after lean left and right.
        for (var i = 1; i < 12; i++)
        {
            var t = i / 12f;
            var x = left + width * 0.03f + (right - left - width * 0.06f) * t;
            var y = horizon - (horizon - crown) * MathF.Sin(MathF.PI * t) * 0.97f;
            canvas.DrawLine(x, y, x + (t - 0.5f) * width * 0.02f, y - height * 0.03f, edge);
        }
        // The arch's reflection closes it into a dark ring on the water.
        using (var reflection = Soft(stone.WithAlpha(120), 6))
        using (var under = new SKPath())
        {
            under.MoveTo(left - width * 0.1f, horizon + height * 0.01f);
            under.LineTo(left + width * 0.03f, horizon + height * 0.01f);
            // The mirrored arch dips to about 0.66 of the height, below the band's lower edge at
            // 0.61. Skia's default winding rule fills that overhang too, and this closes the ring
            // at the bottom.
            under.CubicTo(left + width * 0.05f, horizon + (horizon - crown) * 0.9f, right - width * 0.05f, horizon + (horizon - crown) * 0.9f, right - width * 0.03f, horizon + height * 0.01f);
            under.LineTo(right + width * 0.1f, horizon + height * 0.01f);
            under.LineTo(right + width * 0.1f, horizon + height * 0.09f);
            under.LineTo(left - width * 0.1f, horizon + height * 0.09f);
            under.Close();
            canvas.DrawPath(under, reflection);
        }
        var lamp = new SKPoint(left + (right - left) * 0.28f, deck - height * 0.005f);
        using var post = new SKPaint { Color = stone, StrokeWidth = 3, IsAntialias = true };
        canvas.DrawLine(lamp.X, lamp.Y + height * 0.05f, lamp.X, lamp.Y, post);
        Lamp.Draw(canvas, lamp.X, lamp.Y, 0.8f + 0.2f * Loop.Flicker(phase, 71, 4), width * 0.08f, width * 0.006f, new SKColor(230, 190, 120, 90), new SKColor(255, 230, 180));
    }

    /// <summary>Close by: the quay's stone edge along the bottom right, two mooring posts and a slack rope between them.</summary>
    private static void DrawQuay(SKCanvas canvas, int width, int height, float phase)
    {
        using var near = Depth.Near(new SKColor(6, 8, 8), width);
        // Light off the canal on the left, green, catching the quay's edge and the posts' water side.
        var canal = new PointLight(new SKPoint(width * 0.55f, height * 0.7f), width * 0.55f, new SKColor(90, 170, 130, 120));
        using var quay = new SKPath();
        quay.AddPoly([new(width * 0.55f, height * 1.05f), new(width * 0.78f, height * 0.86f), new(width * 1.05f, height * 0.84f), new(width * 1.05f, height * 1.05f)]);
        canvas.DrawPath(quay, near);
        Lighting.Wash(canvas, quay, canal, 0.4f);
        using var lit = new SKPaint { Color = new SKColor(110, 150, 130, 60), StrokeWidth = 3, IsAntialias = true };
        canvas.DrawLine(width * 0.78f, height * 0.86f, width * 1.05f, height * 0.84f, lit);
        // A local function, because the shadow and the lit pass each need to draw the same shape.
        // The shadow goes first so that the posts stand on top of it.
        void Posts()
        {
            foreach (var x in new[] { 0.82f, 0.95f })
            {
                canvas.DrawRoundRect(width * x, height * 0.72f, width * 0.028f, height * 0.16f, width * 0.012f, width * 0.012f, near);
                // The cap is centred at half the post's 0.028 width and is a little wider than the
                // post, which gives it a lip.
                canvas.DrawOval(width * (x + 0.014f), height * 0.72f, width * 0.019f, height * 0.012f, near);
            }
        }
        Lighting.Shadow(canvas, Posts, height * 0.87f, new SKPoint(0.6f, 0.08f), height * 0.16f, new SKColor(0, 0, 0, 160), 3);
        Lighting.Lit(canvas, Posts, canal, 0.15f, 0.05f);
        using var rope = new SKPaint { Color = new SKColor(14, 14, 12), StrokeWidth = width * 0.004f, IsAntialias = true, Style = SKPaintStyle.Stroke };
        using var slack = new SKPath();
        // The rope hangs only half as low as its control point, about 0.03 of the height. Its
        // ends, 0.834 and 0.964, are the centres of the two posts, so they must move with them.
        var sag = height * (0.06f + 0.006f * Loop.Wave(phase, 1));
        slack.MoveTo(width * 0.834f, height * 0.75f);
        slack.QuadTo(width * 0.9f, height * 0.75f + sag, width * 0.964f, height * 0.75f);
        canvas.DrawPath(slack, rope);
    }

    private static float Tilt(float phase, int barge) => Loop.Wave(phase, 1, barge * 0.3f + 0.25f) * 0.8f;

    private static float Lantern(float phase) => 0.7f + 0.3f * Loop.Flicker(phase, 31, 6);
}
