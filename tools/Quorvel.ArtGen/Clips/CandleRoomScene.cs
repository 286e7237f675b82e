/*
 * Paints a frame of a candlelit hall as seen along a table, from the back wall through floor,
 * table and chairs to a pillar and hanging candle wheel close to the eye. The class keeps nothing
 * between frames: positions come from the picture's size, and flicker and sway from phase. Along
 * and CandleFoot turn a distance down the table into a point on the picture, and DrawTable,
 * DrawChairs and DrawCandles place things through them. One PointLight stands for the candles
 * together and is passed to whatever they light. Draw darkens the hall before it adds the flames,
 * and that order keeps them bright.
 */
using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>
/// The Chandlery's hall in the old lampworks: a long table running away under tall windows, seven
/// high-backed chairs, the seventh at its head, candles down its length and an iron candle wheel overhead.
/// </summary>
internal sealed class CandleRoomScene : ClipScene
{
    private static readonly SKPoint vanish = new(0.6f, 0.4f);
    /// <summary>
    /// Distances along each side of the table, 0 at the near end and 1 at the far end. Each is used
    /// on both sides, which makes six chairs, and DrawChairs adds one at the head.
    /// </summary>
    private static readonly float[] chairs = [0.1f, 0.42f, 0.72f];
    /// <summary>
    /// T is the distance along the middle of the table. Seed picks the candle's flicker and also
    /// shifts its sway, so two candles with one seed would move together.
    /// </summary>
    private static readonly (float T, int Seed)[] candles = [(0.3f, 3), (0.6f, 9), (0.82f, 14)];

    public override string Name => "bg_candlehill";

    public override (float Warm, float Cold) Light(float phase) => (0.5f + 0.5f * Level(phase, 9), 0.15f);

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 160, 70), new SKColor(150, 120, 120));

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        FillVertical(canvas, width, height, new SKColor(22, 12, 9), new SKColor(40, 24, 16));
        // Seed 9 is also the middle candle's seed, so the hall's overall light, here and in Light,
        // brightens and dims with that flame.
        var glow = Level(phase, 9);
        Depth.Plane(canvas, width, height, phase, 0.1f, () => DrawWall(canvas, width, height, glow));
        var candle = Candlelight(width, height).Dimmed(glow);
        Depth.Plane(canvas, width, height, phase, 0.45f, () =>
        {
            DrawTable(canvas, width, height, candle);
            DrawChairs(canvas, width, height, candle);
        });
        // The hall sinks into the dark away from the table; the flames themselves stay bright.
        Lighting.Falloff(canvas, width, height, candle with { Reach = width * 0.62f }, new SKColor(110, 80, 66), 0.8f);
        // Uses the same depth number as the table's plane, so the candles stay on the wood.
        Depth.Plane(canvas, width, height, phase, 0.45f, () => DrawCandles(canvas, width, height, phase));
        Depth.Plane(canvas, width, height, phase, 1f, () => DrawNear(canvas, width, height, phase, candle));
        Grain(canvas, width, height, 23, 0.35f);
        Vignette(canvas, width, height, 0.8f);
    }

    /// <summary>Panelled walls and the tall windows at the hall's end, a little moonlight in their glass.</summary>
    private static void DrawWall(SKCanvas canvas, int width, int height, float glow)
    {
        using var panel = new SKPaint { Color = new SKColor(52, 30, 20), IsAntialias = true };
        using var seam = new SKPaint { Color = new SKColor(18, 9, 7), StrokeWidth = 3 };
        for (var i = 0; i < 9; i++)
        {
            // Nine bays of an eighth of the width start half a bay left of the picture and end
            // half a bay past its right side, so no bare strip is left. Each panel is inset 12
            // pixels on both sides to leave room for the seam.
            var x = (i - 0.5f) * width / 8f;
            canvas.DrawRect(x + 12, height * 0.08f, width / 8f - 24, height * 0.4f, panel);
            // The seam runs down to 0.62 of the height, past the floor's far edge at 0.52, and the
            // floorboards painted later cover its end.
            canvas.DrawLine(x, 0, x, height * 0.62f, seam);
        }
        foreach (var x in new[] { 0.42f, 0.6f, 0.78f })
        {
            using var window = new SKPath();
            var (left, right, top, bottom) = (width * (x - 0.05f), width * (x + 0.05f), height * 0.1f, height * 0.42f);
            window.MoveTo(left, bottom);
            window.LineTo(left, top + (right - left) * 0.5f);
            // The box is as tall as it is wide, so the arc is a true half circle. It starts at 180
            // degrees, exactly where the left side ended, and sweeps over the top to the right
            // side.
            window.ArcTo(new SKRect(left, top, right, top + (right - left)), 180, 180, false);
            window.LineTo(right, bottom);
            window.Close();
            using var glass = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), [new SKColor(46, 52, 72), new SKColor(24, 22, 30)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = glass, IsAntialias = true };
            canvas.DrawPath(window, paint);
            using var bars = new SKPaint { Color = new SKColor(14, 8, 6), StrokeWidth = 3, IsAntialias = true };
            canvas.DrawLine((left + right) / 2, top, (left + right) / 2, bottom, bars);
            // Taking 0.55 of the sum puts the crossbar at 0.286 of the height, a little below the
            // window's middle at 0.26.
            canvas.DrawLine(left, (top + bottom) * 0.55f, right, (top + bottom) * 0.55f, bars);
        }
        Glow(canvas, width * vanish.X, height * 0.55f, width * 0.45f, new SKColor(255, 140, 60, (byte)(40 + 40 * glow)));
    }

    /// <summary>
    /// Gives the point on one long edge of the table, where side is -1 for left or 1 for right, and
    /// t runs from 0 at the near corner to 1 at the far one. The step is even on the picture, not
    /// in real depth. For side -1 and t 0.42 it gives 0.354 of the width and 0.775 of the height.
    /// </summary>
    private static SKPoint Along(int width, int height, float side, float t)
    {
        // The table's long edges run from the near corners to the vanishing point.
        var near = new SKPoint(width * (side < 0 ? 0.22f : 1.02f), height * 0.96f);
        var far = new SKPoint(width * (vanish.X + side * 0.06f), height * 0.52f);
        return new SKPoint(near.X + (far.X - near.X) * t, near.Y + (far.Y - near.Y) * t);
    }

    /// <summary>The candles down the table's length, the light of the hall: their flames near the middle of the tabletop.</summary>
    private static PointLight Candlelight(int width, int height) =>
        new(new SKPoint(width * 0.61f, height * 0.62f), width * 0.7f, new SKColor(255, 150, 70, 255));

    /// <summary>
    /// Follows the midline between the two edges of Along: 0.62 is halfway between 0.22 and 1.02,
    /// and the far end is vanish.X. At t = 0.3 the foot is at 0.614 across and 0.828 down. If the
    /// table's corners move, these numbers must move with them.
    /// </summary>
    private static SKPoint CandleFoot(int width, int height, float t) =>
        new(width * (0.62f + (vanish.X - 0.62f) * t), height * (0.96f + (0.52f - 0.96f) * t));

    /// <summary>The tabletop running away, each candle's light pooled on the wood around its foot.</summary>
    private static void DrawTable(SKCanvas canvas, int width, int height, PointLight candle)
    {
        // Floorboards running to the far wall, the light spread on them round the table.
        using var floor = SKShader.CreateLinearGradient(new SKPoint(0, height * 0.52f), new SKPoint(0, height), [new SKColor(20, 12, 8), new SKColor(9, 5, 4)], SKShaderTileMode.Clamp);
        using var boards = new SKPaint { Shader = floor };
        canvas.DrawRect(-width * 0.1f, height * 0.52f, width * 1.2f, height * 0.6f, boards);
        using var joint = new SKPaint { Color = new SKColor(8, 4, 3, 160), StrokeWidth = 1.5f, IsAntialias = true };
        for (var i = -12; i <= 12; i++)
        {
            // The joints stand 0.012 of the width apart at the far wall and 0.14 apart below the
            // frame, and this fanning out makes the floor recede.
            canvas.DrawLine(width * vanish.X + i * width * 0.012f, height * 0.52f, width * vanish.X + i * width * 0.14f, height * 1.05f, joint);
        }
        // Spread on the floor before the tabletop is painted, so the wood covers the middle and
        // the light shows only around the table.
        Lighting.Pool(canvas, new SKPoint(width * 0.62f, height * 0.74f), width * 0.55f, 0.45f, candle.Color.WithAlpha((byte)(candle.Color.Alpha * 0.22f)));
        using var top = new SKPath();
        top.MoveTo(Along(width, height, -1, 0));
        top.LineTo(Along(width, height, -1, 1));
        top.LineTo(Along(width, height, 1, 1));
        top.LineTo(Along(width, height, 1, 0));
        top.Close();
        using var wood = SKShader.CreateLinearGradient(new SKPoint(0, height * 0.52f), new SKPoint(0, height), [new SKColor(74, 40, 22), new SKColor(44, 24, 14)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = wood, IsAntialias = true };
        canvas.DrawPath(top, paint);
        using var edge = new SKPaint { Color = candle.Color.WithAlpha((byte)(candle.Color.Alpha * 0.5f)), StrokeWidth = 2, IsAntialias = true, Style = SKPaintStyle.Stroke };
        canvas.DrawLine(Along(width, height, -1, 0), Along(width, height, -1, 1), edge);
        canvas.DrawLine(Along(width, height, 1, 0), Along(width, height, 1, 1), edge);
        canvas.Save();
        // Confines the pools to the wood; without the clip they would spill over the table's edges
        // onto the floor. Restore lifts it again.
        canvas.ClipPath(top, antialias: true);
        foreach (var (t, _) in candles)
        {
            var foot = CandleFoot(width, height, t);
            // Shrinks things with distance, as DrawChairs and DrawCandles do: t = 0.3 gives 0.76
            // and t = 0.82 gives 0.344.
            var scale = 1f - t * 0.8f;
            Lighting.Pool(canvas, foot, width * 0.22f * scale, 0.3f, candle.Color.WithAlpha((byte)(candle.Color.Alpha * 0.45f)));
        }
        canvas.Restore();
    }

    /// <summary>
    /// The chairs down both sides and the seventh at the head, their backs lit on the faces turned to the
    /// candles and their shadows thrown outwards across the floor.
    /// </summary>
    private static void DrawChairs(SKCanvas canvas, int width, int height, PointLight candle)
    {
        var head = new SKPoint(width * vanish.X, height * 0.52f);
        var placed = new List<(SKPoint Seat, float Tall)> { (head, height * 0.3f) };
        foreach (var side in new[] { -1f, 1f })
        {
            // Goes from the far chair to the near one, and the head chair is already first in the
            // list, so nearer chairs are painted over farther ones on each side.
            for (var i = chairs.Length - 1; i >= 0; i--)
            {
                var at = Along(width, height, side, chairs[i]);
                var scale = 1f - chairs[i] * 0.8f;
                // Moves the chair outwards from the table's edge and sizes it by distance: the
                // nearest is about 0.57 of the height tall, the farthest about 0.26.
                placed.Add((new SKPoint(at.X + side * width * 0.03f * scale, at.Y), height * 0.62f * scale));
            }
        }
        // All the shadows are laid before the first chair is drawn, so no shadow falls across a
        // chair's back.
        foreach (var (seat, tall) in placed)
        {
            var lean = Lighting.LeanFrom(candle, seat.X, seat.Y, 0.12f);
            // The clamp limits how far a shadow stretches sideways: a lean of 3 becomes 1.8 and is
            // cut to 1.2.
            Lighting.Shadow(canvas, () => DrawChair(canvas, seat.X, seat.Y, tall), seat.Y, new SKPoint(Math.Clamp(lean.X * 0.6f, -1.2f, 1.2f), lean.Y), tall * 0.8f, new SKColor(0, 0, 0, 150), tall * 0.02f);
        }
        Lighting.Lit(canvas, () =>
        {
            foreach (var (seat, tall) in placed)
            {
                DrawChair(canvas, seat.X, seat.Y, tall);
            }
        }, candle, 0.08f, 0.05f);
    }

    private static void DrawCandles(SKCanvas canvas, int width, int height, float phase)
    {
        foreach (var (t, seed) in candles)
        {
            var at = CandleFoot(width, height, t);
            var scale = (1f - t * 0.8f) * 0.7f;
            var level = Level(phase, seed);
            using var stick = new SKPaint { Color = new SKColor(30, 20, 12), IsAntialias = true };
            // Widths here are in pixels and heights are fractions of the picture, so a larger
            // picture gives taller candles of the same thickness.
            canvas.DrawRect(at.X - 6 * scale, at.Y - height * 0.06f * scale, 12 * scale, height * 0.06f * scale, stick);
            canvas.DrawOval(at.X, at.Y, 22 * scale, 6 * scale, stick);
            using var wax = new SKPaint { Color = new SKColor(214, 198, 170) };
            // The wax hangs 0.07 down from the flame at 0.13, ending at 0.06, where the stick's
            // top is, so the parts meet at every scale.
            var flameY = at.Y - height * 0.13f * scale;
            canvas.DrawRect(at.X - 12 * scale, flameY, 24 * scale, height * 0.07f * scale, wax);
            // The last 0.05 of the width is not scaled, so the far candles keep a visible halo.
            Glow(canvas, at.X, flameY - 20 * scale, width * (0.2f + 0.05f * level) * scale + width * 0.05f, new SKColor(255, 150, 60, (byte)(60 + 60 * level)));
            Flame.DrawCandle(canvas, at.X, flameY, level, Loop.Wave(phase, 3, seed * 0.13f) * 3f * scale);
        }
    }

    /// <summary>A high-backed chair's silhouette seen from behind or the side: a tall back with two finials and a pointed crest.</summary>
    private static void DrawChair(SKCanvas canvas, float x, float seat, float tall)
    {
        // The outline rises from seat, its lowest line, to the crest at seat minus tall, with all
        // widths taken from tall. It depends only on its arguments, so the shadow and the lit
        // chair come out in the same shape.
        var w = tall * 0.24f;
        using var back = new SKPath();
        back.MoveTo(x - w / 2, seat);
        back.LineTo(x - w / 2, seat - tall * 0.85f);
        back.LineTo(x - w * 0.28f, seat - tall * 0.92f);
        back.LineTo(x, seat - tall);
        back.LineTo(x + w * 0.28f, seat - tall * 0.92f);
        back.LineTo(x + w / 2, seat - tall * 0.85f);
        back.LineTo(x + w / 2, seat);
        back.Close();
        back.AddCircle(x - w / 2, seat - tall * 0.87f, w * 0.09f);
        back.AddCircle(x + w / 2, seat - tall * 0.87f, w * 0.09f);
        using var paint = new SKPaint { Color = new SKColor(14, 8, 6), IsAntialias = true };
        canvas.DrawPath(back, paint);
    }

    /// <summary>Close to the eye: a carved pillar on the left and the hanging iron candle wheel across the top.</summary>
    private static void DrawNear(SKCanvas canvas, int width, int height, float phase, PointLight candle)
    {
        using var near = Depth.Near(new SKColor(8, 5, 4), width);
        Lighting.Lit(canvas, () => canvas.DrawRect(-width * 0.05f, -height * 0.05f, width * 0.09f, height * 1.1f, near), candle, 0.2f, 0.02f);
        // Chain foot, ring and flames all add this one sway, so the wheel moves as a whole while
        // the chain's top stays put above the frame.
        var sway = Loop.Wave(phase, 1, 0.2f) * width * 0.004f;
        using var chain = new SKPaint { Color = new SKColor(10, 7, 6), StrokeWidth = 3, IsAntialias = true };
        canvas.DrawLine(width * 0.62f, -height * 0.05f, width * 0.62f + sway, height * 0.08f, chain);
        using var ring = new SKPaint { Color = new SKColor(10, 7, 6), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width * 0.008f, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2) };
        canvas.DrawOval(width * 0.62f + sway, height * 0.1f, width * 0.16f, height * 0.03f, ring);
        for (var i = 0; i < 7; i++)
        {
            // Dividing by 7f keeps the fraction; whole-number division would give 0 for each i and
            // stack the seven candles on one spot. The ellipse radii below repeat those of the
            // ring.
            var a = i / 7f * MathF.PI * 2;
            var x = width * 0.62f + sway + MathF.Cos(a) * width * 0.16f;
            var y = height * 0.1f + MathF.Sin(a) * height * 0.03f;
            // Seeds 30 to 36 differ from those of the table candles, so the wheel flickers on its
            // own.
            var level = Level(phase, 30 + i);
            Glow(canvas, x, y - 10, width * 0.03f, new SKColor(255, 170, 80, (byte)(70 * level)));
            Flame.DrawCandle(canvas, x, y - 4, level, Loop.Wave(phase, 2, i * 0.17f) * 2f);
        }
    }

    /// <summary>
    /// Keeps a floor of 0.6 under the flicker, so a flame dims without going out.
    /// </summary>
    private static float Level(float phase, int seed) => 0.6f + 0.4f * Loop.Flicker(phase, seed, 10);
}
