using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>A light in a scene: where it shines from, how far it carries, and its colour at full strength (alpha included).</summary>
internal readonly record struct PointLight(SKPoint At, float Reach, SKColor Color)
{
    /// <summary>The same light dimmed to <paramref name="level"/> (0..1), as a flame flickers.</summary>
    public PointLight Dimmed(float level) => this with { Color = Color.WithAlpha((byte)Math.Clamp(Color.Alpha * level, 0, 255)) };
}

/// <summary>
/// Light falling on a scene's shapes, so a place reads as lit from somewhere with nothing moving in it:
/// faces turned to the light catch its colour, shadows fall away from it along the ground, light pools
/// where it lands, and the room darkens with distance from it.
/// </summary>
internal static class Lighting
{
    /// <summary>
    /// Draws <paramref name="shapes"/> and lights them from <paramref name="light"/>: every shape takes a
    /// faint <paramref name="wash"/> of the light fading with distance, and a band along the outline that
    /// faces the light (<paramref name="face"/> as a share of the distance to it) takes it strongly.
    /// <paramref name="shapes"/> is drawn three times and must draw only solid shapes, no glows.
    /// </summary>
    public static void Lit(SKCanvas canvas, Action shapes, PointLight light, float wash = 0.35f, float face = 0.05f)
    {
        shapes();
        using var add = new SKPaint { BlendMode = SKBlendMode.Plus };
        canvas.SaveLayer(add);
        Spread(canvas, light, 1f);
        // A shape pushed away from the light covers all of itself but the side turned towards it.
        using var cut = new SKPaint { BlendMode = SKBlendMode.DstOut, ImageFilter = SKImageFilter.CreateBlur(1.5f, 1.5f) };
        canvas.SaveLayer(cut);
        canvas.Scale(1 + face, 1 + face, light.At.X, light.At.Y);
        shapes();
        canvas.Restore();
        using var under = new SKPaint { BlendMode = SKBlendMode.DstOver };
        canvas.SaveLayer(under);
        Spread(canvas, light, wash);
        canvas.Restore();
        using var keep = new SKPaint { BlendMode = SKBlendMode.DstIn };
        canvas.SaveLayer(keep);
        shapes();
        canvas.Restore();
        canvas.Restore();
    }

    /// <summary>
    /// The shadow of <paramref name="shapes"/> standing on the line <paramref name="ground"/>, laid along the
    /// ground: a point <c>h</c> above the ground falls <c>h * lean</c> from its foot (lean.Y &lt; 0 runs away
    /// from the eye, &gt; 0 towards it), fading over <paramref name="fade"/> of the shape's height.
    /// </summary>
    public static void Shadow(SKCanvas canvas, Action shapes, float ground, SKPoint lean, float fade, SKColor shade, float blur)
    {
        using var tone = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(shade, SKBlendMode.SrcIn),
            ImageFilter = SKImageFilter.CreateBlur(blur, blur),
        };
        canvas.SaveLayer(tone);
        canvas.Save();
        canvas.Concat(new SKMatrix(1, -lean.X, lean.X * ground, 0, -lean.Y, ground * (1 + lean.Y), 0, 0, 1));
        shapes();
        canvas.Restore();
        var from = new SKPoint(canvas.LocalClipBounds.MidX, ground);
        using var fading = SKShader.CreateLinearGradient(from, new SKPoint(from.X + lean.X * fade, ground + lean.Y * fade), [SKColors.Black, SKColors.Transparent], SKShaderTileMode.Clamp);
        using var mask = new SKPaint { Shader = fading, BlendMode = SKBlendMode.DstIn };
        canvas.DrawRect(canvas.LocalClipBounds, mask);
        canvas.Restore();
    }

    /// <summary>The shadow of <paramref name="shapes"/> thrown on a wall just behind them, <paramref name="offset"/> away from the light.</summary>
    public static void OnWall(SKCanvas canvas, Action shapes, SKPoint offset, SKColor shade, float blur)
    {
        using var tone = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(shade, SKBlendMode.SrcIn),
            ImageFilter = SKImageFilter.CreateBlur(blur, blur),
        };
        canvas.SaveLayer(tone);
        canvas.Translate(offset.X, offset.Y);
        shapes();
        canvas.Restore();
    }

    /// <summary>The lean of a shadow cast by a thing at <paramref name="x"/> on <paramref name="ground"/> from a light above the ground.</summary>
    public static SKPoint LeanFrom(PointLight light, float x, float ground, float depth) =>
        new((x - light.At.X) / MathF.Max(ground - light.At.Y, 1f), depth);

    /// <summary>Darkens everything with distance from the light down to <paramref name="ambient"/>, in an ellipse <paramref name="squash"/> as tall as wide.</summary>
    public static void Falloff(SKCanvas canvas, int width, int height, PointLight light, SKColor ambient, float squash = 1f)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), light.Reach, [SKColors.White, Shade.Mix(SKColors.White, ambient, 0.55f), ambient], [0f, 0.45f, 1f], SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(1, squash, light.At.X, light.At.Y));
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Multiply };
        canvas.DrawRect(-width * 0.1f, -height * 0.1f, width * 1.2f, height * 1.2f, paint);
    }

    /// <summary>A pool of light where it lands on a floor, a table or water: a radial glow flattened to the ground's perspective.</summary>
    public static void Pool(SKCanvas canvas, SKPoint at, float radius, float flatness, SKColor color)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.Scale(1, flatness);
        Shade.Glow(canvas, 0, 0, radius, color);
        canvas.Restore();
    }

    /// <summary>Lays the light over everything inside <paramref name="area"/>, strongest nearest the light: a wall or an arch's face turned to it.</summary>
    public static void Wash(SKCanvas canvas, SKPath area, PointLight light, float strength)
    {
        canvas.Save();
        canvas.ClipPath(area, antialias: true);
        using var add = new SKPaint { BlendMode = SKBlendMode.Plus };
        canvas.SaveLayer(add);
        Spread(canvas, light, strength);
        canvas.Restore();
        canvas.Restore();
    }

    private static void Spread(SKCanvas canvas, PointLight light, float strength)
    {
        var color = light.Color.WithAlpha((byte)(light.Color.Alpha * strength));
        using var shader = SKShader.CreateRadialGradient(light.At, light.Reach, [color, color.WithAlpha((byte)(color.Alpha * 0.6f)), color.WithAlpha(0)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(light.At, light.Reach, paint);
    }
}
