using SkiaSharp;
using static Quorvel.ArtGen.Portraits.PortraitBrush;

namespace Quorvel.ArtGen.Portraits;

/// <summary>
/// The eyes (iris with its dark ring and fibres, pupil, the lid's shadow on the ball) and their frame
/// (lid lines, lashes, the fold above, brows), painted above the lights so the gaze stays readable in
/// any scene. The catch lights are not painted here: the eye layer leaves their spots open and the
/// light layers put a glint there, so the glint takes the colour and strength of the scene's light.
/// </summary>
internal static class PortraitEyes
{
    /// <summary>Iris and pupil of one eye, for a canvas already clipped to the eye's opening.</summary>
    public static void PaintIris(SKCanvas canvas, PortraitFigure figure, int side)
    {
        var look = figure.Look;
        var hooded = look.Headwear == Headwear.Hood;
        var pupil = figure.Pupil(side);
        var r = figure.IrisRadius(side);
        var iris = hooded ? Scale(look.Eyes, 0.6f) : look.Eyes;
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(pupil.X, pupil.Y + r * 0.25f), r * 1.05f,
            [Scale(iris, 1.35f), iris, Scale(iris, 0.7f), Scale(iris, 0.3f)], [0f, 0.45f, 0.82f, 1f], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawCircle(pupil, r, paint);
        }
        // Fibres radiating from the pupil.
        using (var fibre = new SKPaint { IsAntialias = true, StrokeWidth = 1f, Style = SKPaintStyle.Stroke })
        {
            var random = new Random(look.Seed * 3 + side);
            for (var i = 0; i < 28; i++)
            {
                var angle = (float)(random.NextDouble() * Math.PI * 2);
                fibre.Color = (i % 2 == 0 ? Scale(iris, 1.5f) : Scale(iris, 0.55f)).WithAlpha(90);
                canvas.DrawLine(pupil.X + MathF.Cos(angle) * r * 0.45f, pupil.Y + MathF.Sin(angle) * r * 0.45f, pupil.X + MathF.Cos(angle) * r * 0.9f, pupil.Y + MathF.Sin(angle) * r * 0.9f, fibre);
            }
        }
        using (var ring = new SKPaint { Color = Scale(iris, 0.25f).WithAlpha(200), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.12f })
        {
            canvas.DrawCircle(pupil, r * 0.94f, ring);
        }
        using (var dark = new SKPaint { Color = new SKColor(10, 7, 9), IsAntialias = true })
        {
            canvas.DrawCircle(pupil, r * 0.4f, dark);
        }
        // The upper lid and lashes shade the top of the ball.
        var eye = figure.Eye(side);
        var er = figure.EyeRadiusOf(side);
        SoftOval(canvas, eye.X, eye.Y - er * 0.85f, er * 1.6f, er * 0.55f, Scale(look.Skin, 0.22f).WithAlpha(190), 3);
    }

    /// <summary>The eye layer: the irises crisp above the light, with the glint spots left open.</summary>
    public static void PaintIrises(SKCanvas canvas, PortraitFigure figure)
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var opening = PortraitFace.EyeOpening(figure, side);
            canvas.Save();
            canvas.ClipPath(opening, antialias: true);
            PaintIris(canvas, figure, side);
            using var hole = new SKPaint { BlendMode = SKBlendMode.DstOut, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.8f) };
            foreach (var fromLeft in new[] { true, false })
            {
                var (point, radius) = figure.Glint(side, fromLeft);
                canvas.DrawCircle(point, radius * 1.15f, hole);
            }
            canvas.Restore();
        }
    }

    public static void PaintFrame(SKCanvas canvas, PortraitFigure figure)
    {
        var look = figure.Look;
        var lidColor = Mix(Scale(look.Skin, 0.2f), Scale(look.Hair, 0.35f), 0.5f);
        var lashColor = Mix(new SKColor(20, 14, 14), Scale(look.Hair, 0.5f), 0.3f);
        foreach (var side in new[] { -1, 1 })
        {
            var eye = figure.Eye(side);
            var r = figure.EyeRadiusOf(side);
            using (var upperLid = PortraitFace.EyeLid(figure, side, upper: true))
            using (var lowerLid = PortraitFace.EyeLid(figure, side, upper: false))
            {
                // The upper lid line thickens towards the outer corner, where the lashes are densest.
                Line(canvas, upperLid, lidColor.WithAlpha(235), 2.2f + 1.4f * look.Lashes * (1f - 0.5f * look.Age));
                PaintLashes(canvas, upperLid, lashColor.WithAlpha((byte)(110 + 145 * look.Lashes)), side, r * (0.12f + 0.22f * look.Lashes) * (look.Age < 0.5f ? 1f : 0.75f), look.Seed);
                Line(canvas, lowerLid, Scale(look.Skin, 1.1f).WithAlpha(110), 2f, 0.6f);
                Line(canvas, lowerLid, lidColor.WithAlpha(70), 1.2f, 0.8f);
            }
            // The fold of the lid above the opening; a hooded eye's fold comes down over it.
            var foldDrop = look.EyeShape == EyeShape.Hooded ? 0.7f : look.EyeShape == EyeShape.Round ? 1.5f : 1.25f;
            using (var crease = Curve(eye.X - side * r * 1.15f, eye.Y - r * 0.55f, eye.X + side * r * 0.1f, eye.Y - r * foldDrop, eye.X + side * r * 1.3f, eye.Y - r * 0.45f))
            {
                Line(canvas, crease, lidColor.WithAlpha(look.EyeShape == EyeShape.Hooded ? (byte)170 : (byte)100), look.EyeShape == EyeShape.Hooded ? 3f : 2f, 1.2f);
            }
            if (look.Headwear == Headwear.Hood)
            {
                continue;
            }
            // The brow: its inner end drops for a stern look and rises for a worried one; one always sits higher.
            var lift = figure.BrowLift(side);
            var inner = new SKPoint(eye.X - side * r * 1.15f, eye.Y - r * (1.85f - 0.5f * look.Brow + lift));
            var outer = new SKPoint(eye.X + side * r * 1.5f, eye.Y - r * (1.7f - 0.1f * look.Brow + lift * 0.6f));
            var peak = new SKPoint(eye.X + side * r * (0.15f + 0.25f * look.BrowArch), eye.Y - r * (1.75f + 0.6f * look.BrowArch - 0.15f * look.Brow + lift));
            var browColor = Mix(look.Hair, lidColor, look.Hair.Red > 140 ? 0.5f : 0.15f);
            var weight = r * (0.3f + 0.2f * look.Jaw + (look.FacialHair != FacialHair.None ? 0.08f : 0f)) * (1f - 0.3f * Math.Max(0f, look.Age - 0.6f)) * look.BrowWeight;
            PaintBrow(canvas, inner, peak, outer, weight, browColor, side);
        }
    }

    private static void PaintLashes(SKCanvas canvas, SKPath lid, SKColor color, int side, float length, int seed)
    {
        using var measure = new SKPathMeasure(lid);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke };
        var random = new Random(seed + side * 11);
        const int count = 22;
        for (var i = 0; i < count; i++)
        {
            var t = (i + 0.3f + 0.4f * (float)random.NextDouble()) / count;
            // Along the lid from the inner corner: longer and leaning out towards the outer corner.
            if (!measure.GetPositionAndTangent(t * measure.Length, out var root, out _))
            {
                continue;
            }
            var reach = length * (0.35f + 0.9f * t) * (0.8f + 0.4f * (float)random.NextDouble());
            var lean = side * (0.2f + 1.1f * t);
            paint.Color = color.WithAlpha((byte)(color.Alpha * (0.6f + 0.4f * t)));
            paint.StrokeWidth = 1.2f + 0.8f * t;
            using var lash = new SKPath();
            lash.MoveTo(root);
            lash.QuadTo(root.X + lean * reach * 0.3f, root.Y - reach * 0.8f, root.X + lean * reach * 0.75f, root.Y - reach * 0.95f);
            canvas.DrawPath(lash, paint);
        }
    }

    /// <summary>A brow thick at the inner end and tapering outwards, then combed with single hairs.</summary>
    private static void PaintBrow(SKCanvas canvas, SKPoint inner, SKPoint peak, SKPoint outer, float thickness, SKColor color, int side)
    {
        const int steps = 12;
        var top = new List<SKPoint>();
        var bottom = new List<SKPoint>();
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var point = Quad(inner, peak, outer, t);
            var half = thickness * 0.5f * (1f - 0.65f * t);
            top.Add(new SKPoint(point.X, point.Y - half));
            bottom.Add(new SKPoint(point.X, point.Y + half));
        }
        using var shape = new SKPath();
        shape.AddPoly([.. top, .. Enumerable.Reverse(bottom)], close: true);
        Soft(canvas, shape, color.WithAlpha(185), 1.5f);
        using var hair = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeWidth = 1.6f };
        var random = new Random(side + 2);
        for (var i = 0; i < 50; i++)
        {
            // Unevenly spaced, so the hairs never line up like stitches.
            var t = (float)random.NextDouble();
            var root = Quad(inner, peak, outer, t);
            var reach = thickness * (0.6f - 0.3f * t);
            hair.Color = Scale(color, 0.6f + 0.3f * (float)random.NextDouble()).WithAlpha(120);
            // Hairs lean outwards and up from the inner end.
            canvas.DrawLine(root.X - side * reach * 0.2f, root.Y + reach * 0.45f, root.X + side * reach * 0.6f, root.Y - reach * 0.35f, hair);
        }
    }

    /// <summary>
    /// Point on a quadratic curve: t = 0 gives a, t = 1 gives c, and b only pulls the curve, so a
    /// brow passes below its peak point.
    /// </summary>
    private static SKPoint Quad(SKPoint a, SKPoint b, SKPoint c, float t)
    {
        var u = 1f - t;
        return new SKPoint(u * u * a.X + 2 * u * t * b.X + t * t * c.X, u * u * a.Y + 2 * u * t * b.Y + t * t * c.Y);
    }
}
