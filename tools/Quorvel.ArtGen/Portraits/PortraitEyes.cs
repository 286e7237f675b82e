/*
 * Paints both eyes in two passes over one PortraitFigure. PaintIrises fills the opening given by
 * PortraitFace.EyeShape with iris, pupil and lid shadow, then adds the catch light; PaintFrame
 * draws lid lines and brows around it. Both place everything in multiples of figure.EyeRadius from
 * figure.Eye(side), so the parts keep their fit when a look changes its eye size. The lid line
 * runs along the edge of the opening, so irises painted after the frame would cover its inner
 * half.
 */
using SkiaSharp;
using static Quorvel.ArtGen.Portraits.PortraitBrush;

namespace Quorvel.ArtGen.Portraits;

/// <summary>
/// The eyes (iris, pupil, the catch light) and their frame (lids, lashes, brows), painted above the
/// lights so the gaze stays readable in any scene.
/// </summary>
internal static class PortraitEyes
{
    public static void PaintIrises(SKCanvas canvas, PortraitFigure figure)
    {
        var look = figure.Look;
        var hooded = look.Headwear == Headwear.Hood;
        foreach (var side in new[] { -1, 1 })
        {
            // EyeShape hands over a new path for each eye, so it is disposed here once the clip
            // has been used.
            using var shape = PortraitFace.EyeShape(figure, side);
            var eye = figure.Eye(side);
            // Everyone looks a little to the viewer's right, towards the dialogue.
            var x = eye.X + figure.EyeRadius * 0.15f;
            // The opening reaches about 0.71 eye radii above the centre and 0.53 below, so an iris
            // of 0.62 just fits under the upper lid and is cut by the lower one.
            var r = figure.EyeRadius * 0.62f;
            canvas.Save();
            canvas.ClipPath(shape, antialias: true);
            var iris = hooded ? Scale(look.Eyes, 0.6f) : look.Eyes;
            using (var shader = SKShader.CreateRadialGradient(new SKPoint(x, eye.Y), r, [Scale(iris, 1.3f), iris, Scale(iris, 0.45f)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
            {
                canvas.DrawCircle(x, eye.Y, r, paint);
            }
            using (var pupil = new SKPaint { Color = new SKColor(12, 8, 10), IsAntialias = true })
            {
                canvas.DrawCircle(x, eye.Y, r * 0.42f, pupil);
            }
            // The upper lid shades the top of the eyeball.
            SoftOval(canvas, eye.X, eye.Y - figure.EyeRadius * 0.75f, figure.EyeRadius * 1.5f, figure.EyeRadius * 0.45f, Scale(look.Skin, 0.3f).WithAlpha(170), 3);
            canvas.Restore();
            // Painted after Restore, so neither the clip nor the lid shadow dulls the catch light.
            // It sits up and to the left, on the side the face is lit from.
            SoftOval(canvas, x - r * 0.35f, eye.Y - r * 0.35f, r * 0.2f, r * 0.16f, SKColors.White.WithAlpha(hooded ? (byte)150 : (byte)220), 1);
        }
    }

    public static void PaintFrame(SKCanvas canvas, PortraitFigure figure)
    {
        var look = figure.Look;
        var lidColor = Mix(Scale(look.Skin, 0.25f), Scale(look.Hair, 0.4f), 0.5f);
        var r = figure.EyeRadius;
        var lashes = look.Age < 0.5f ? 3.6f : 2.8f;
        foreach (var side in new[] { -1, 1 })
        {
            var eye = figure.Eye(side);
            using var lid = new SKPath();
            // This repeats the upper edge of PortraitFace.EyeShape point for point. Change one
            // without the other and the lid line leaves the edge of the eye white.
            lid.MoveTo(eye.X - r * 1.35f, eye.Y + r * 0.1f);
            lid.CubicTo(eye.X - r * 0.7f, eye.Y - r * 0.95f, eye.X + r * 0.7f, eye.Y - r * 0.95f, eye.X + r * 1.35f, eye.Y - r * 0.05f);
            Line(canvas, lid, lidColor.WithAlpha(230), lashes);
            using var crease = Curve(eye.X - r * 1.2f, eye.Y - r * 0.5f, eye.X, eye.Y - r * 1.45f, eye.X + r * 1.25f, eye.Y - r * 0.55f);
            Line(canvas, crease, lidColor.WithAlpha(90), 2f, 1f);
            using var lower = Curve(eye.X - r * 1.1f, eye.Y + r * 0.3f, eye.X, eye.Y + r * 0.75f, eye.X + r * 1.2f, eye.Y + r * 0.1f);
            Line(canvas, lower, lidColor.WithAlpha(80), 1.5f, 0.5f);
            // A hood hides the brows, but the lid lines above are still drawn.
            if (look.Headwear == Headwear.Hood)
            {
                continue;
            }
            // The brow: its inner end drops for a stern look and rises for a worried one.
            var inner = new SKPoint(eye.X - side * r * 1.1f, eye.Y - r * (1.9f - 0.5f * look.Brow));
            // Y grows downwards, so a smaller factor means a lower point. Brow 0.8 puts the inner
            // end 1.5 radii above the eye and Brow -0.6 puts it at 2.2, while the outer end only
            // moves from 1.67 to 1.81.
            var outer = new SKPoint(eye.X + side * r * 1.45f, eye.Y - r * (1.75f - 0.1f * look.Brow));
            var peak = new SKPoint(eye.X + side * r * 0.3f, eye.Y - r * (2.35f - 0.15f * look.Brow));
            var browColor = Mix(look.Hair, lidColor, look.Hair.Red > 140 ? 0.5f : 0.15f);
            PaintBrow(canvas, inner, peak, outer, r * (0.34f + 0.15f * look.Jaw), browColor, side);
        }
    }

    /// <summary>A brow thick at the inner end and tapering outwards, then combed with single hairs.</summary>
    private static void PaintBrow(SKCanvas canvas, SKPoint inner, SKPoint peak, SKPoint outer, float thickness, SKColor color, int side)
    {
        // Twelve steps give thirteen points along each edge. Half the thickness shrinks from 0.5
        // at the inner end to 0.175 at the outer.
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
        // The bottom edge is reversed so the outline runs out along the top and back underneath;
        // in the same order it would cross itself.
        shape.AddPoly([.. top, .. Enumerable.Reverse(bottom)], close: true);
        Soft(canvas, shape, color.WithAlpha(195), 1.5f);
        using var hair = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeWidth = 1.6f };
        // Seeds 1 and 3 make the two brows differ yet repeat on every run, without taking numbers
        // from the random stream the face uses.
        var random = new Random(side + 2);
        for (var i = 0; i < 44; i++)
        {
            // Unevenly spaced, so the hairs never line up like stitches.
            var t = (float)random.NextDouble();
            var root = Quad(inner, peak, outer, t);
            var reach = thickness * (0.6f - 0.3f * t);
            hair.Color = Scale(color, 0.6f + 0.3f * (float)random.NextDouble()).WithAlpha(110);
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
