using SkiaSharp;

namespace Quorvel.ArtGen.Clips;

/// <summary>
/// One looping clip drawn procedurally. <see cref="Draw"/> receives the loop phase in [0, 1) and must
/// draw the same picture for phase 0 and phase 1 so the encoded loop has no seam.
/// </summary>
internal abstract class ClipScene
{
    /// <summary>File name of the clip in the "Video" folder, without extension.</summary>
    public abstract string Name { get; }

    /// <summary>Loop length in seconds.</summary>
    public virtual float Seconds => 4f;

    /// <summary>Light on the portraits over this background at the given phase: warm and cold, each 0..1.</summary>
    public virtual (float Warm, float Cold) Light(float phase) => (0.5f, 0.5f);

    public abstract void Draw(SKCanvas canvas, int width, int height, float phase);

    /// <summary>Called once before the first frame with the clip size, to build tiles and layouts.</summary>
    public virtual void Prepare(int width, int height)
    {
    }

    protected static void FillVertical(SKCanvas canvas, int width, int height, SKColor top, SKColor bottom)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, width, height, paint);
    }

    protected static void Glow(SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Plus };
        canvas.DrawCircle(x, y, radius, paint);
    }

    protected static void Vignette(SKCanvas canvas, int width, int height, float strength)
    {
        var radius = MathF.Max(width, height) * 0.75f;
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(width / 2f, height / 2f), radius,
            [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha((byte)(255 * strength))], [0.45f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, width, height, paint);
    }
}
