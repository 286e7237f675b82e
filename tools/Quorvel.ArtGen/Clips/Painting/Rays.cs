/*
 * Draws each shaft as a blurred wedge with a gradient that fades to nothing at its tip. Blending
 * is additive, so shafts brighten where they overlap. Nothing is stored between calls.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>Shafts of light fanning from one point, each breathing brighter and dimmer a whole number of times per loop.</summary>
internal static class Rays
{
    public static void Draw(SKCanvas canvas, float phase, SKPoint origin, float fromDegrees, float toDegrees, int count, float length, float spread, SKColor color, int seed)
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.Plus, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread * 0.4f) };
        // Reseeding on every call gives each ray the same angle, width and reach in every frame;
        // only the brightness follows the phase.
        var random = new Random(seed);
        for (var ray = 0; ray < count; ray++)
        {
            // Rays sit mid-slot with up to 3 degrees of jitter: three rays over 0 to 90 centre on
            // 15, 45 and 75.
            var angle = (fromDegrees + (toDegrees - fromDegrees) * (ray + 0.5f) / count + (float)(random.NextDouble() - 0.5) * 6) * MathF.PI / 180;
            var width = spread * (0.5f + (float)random.NextDouble());
            var reach = length * (0.6f + 0.4f * (float)random.NextDouble());
            var level = 0.5f + 0.5f * Loop.Wave(phase, 1 + random.Next(0, 2), (float)random.NextDouble());
            var tip = new SKPoint(origin.X + MathF.Cos(angle) * reach, origin.Y + MathF.Sin(angle) * reach);
            var side = new SKPoint(-MathF.Sin(angle) * width, MathF.Cos(angle) * width);
            using var shader = SKShader.CreateLinearGradient(origin, tip, [color.WithAlpha((byte)(color.Alpha * level)), color.WithAlpha(0)], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            using var path = new SKPath();
            // The wedge starts at a fifth of its tip width, so the shafts widen away from the
            // origin.
            path.MoveTo(origin.X + side.X * 0.2f, origin.Y + side.Y * 0.2f);
            path.LineTo(tip.X + side.X, tip.Y + side.Y);
            path.LineTo(tip.X - side.X, tip.Y - side.Y);
            path.LineTo(origin.X - side.X * 0.2f, origin.Y - side.Y * 0.2f);
            path.Close();
            canvas.DrawPath(path, paint);
        }
    }
}
