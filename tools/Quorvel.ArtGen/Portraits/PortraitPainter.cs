using SkiaSharp;

namespace Quorvel.ArtGen.Portraits;

/// <summary>
/// Paints one character as sixteen separate layers: the base picture, shades, warm and cold light from
/// four sides, extras and the eyes, so the game can light the face per background. Shades and lights are
/// masked by the base picture itself, so they fall exactly on the painted figure.
/// </summary>
internal sealed class PortraitPainter(PortraitLook look, int width, int height) : IDisposable
{
    private static readonly SKColor cold = new(120, 170, 255);
    private static readonly SKColor warm = new(255, 160, 80);

    private readonly PortraitFigure figure = new(look, width, height);
    private SKImage? basePicture;
    private SKImage? edge;

    private SKImage Base => basePicture ??= PortraitBrush.Smear(Draw(PaintBase), new Random(look.Seed + 100), 9000);

    public SKImage Paint(string layer) => layer switch
    {
        "Base" => Draw(c => c.DrawImage(Base, 0, 0)),
        "Backlight" => Draw(PaintBacklight),
        "EnviroBlend" => Masked(c => c.Clear(new SKColor(60, 70, 110, 45))),
        "ShadowA" => Masked(c => Gradient(c, new SKPoint(width, 0), new SKPoint(width * 0.45f, 0), SKColors.Black.WithAlpha(170))),
        "ShadowB" => Masked(c => Gradient(c, new SKPoint(0, height), new SKPoint(0, height * 0.55f), SKColors.Black.WithAlpha(150))),
        "Additional" => Draw(PaintAdditional),
        "Eyes" => Draw(c => Tilted(c, () => PortraitEyes.PaintIrises(c, figure))),
        "EyeFrame" => Draw(c => Tilted(c, () => PortraitEyes.PaintFrame(c, figure))),
        _ => Masked(c => PaintLight(c, layer)),
    };

    public void Dispose()
    {
        basePicture?.Dispose();
        edge?.Dispose();
    }

    /// <summary>Back to front: what hangs behind the head, the clothes, then the head and what sits on it.</summary>
    private void PaintBase(SKCanvas canvas)
    {
        var random = new Random(look.Seed);
        Tilted(canvas, () =>
        {
            PortraitHeadwear.PaintBehind(canvas, figure, random);
            using var back = PortraitHair.Back(figure);
            if (back is not null)
            {
                PortraitHair.PaintFlyaways(canvas, figure, random);
                PortraitHair.Paint(canvas, back, look, random, 90);
            }
            PortraitFace.PaintNeck(canvas, figure);
        });
        PortraitGarment.Paint(canvas, figure, random);
        Tilted(canvas, () =>
        {
            PortraitHeadwear.PaintWimple(canvas, figure, random);
            PortraitFace.PaintHead(canvas, figure, random);
            using var front = PortraitHair.Front(figure);
            if (front is not null)
            {
                PortraitHair.Paint(canvas, front, look, random, 60);
            }
            PortraitHeadwear.Paint(canvas, figure, random);
            PortraitHair.PaintBraid(canvas, figure, random);
        });
    }

    private void PaintAdditional(SKCanvas canvas)
    {
        PortraitAccessories.PaintOnBody(canvas, figure);
        Tilted(canvas, () => PortraitAccessories.PaintOnHead(canvas, figure));
    }

    /// <summary>A cold rim glow just outside the figure's outline.</summary>
    private void PaintBacklight(SKCanvas canvas)
    {
        using var glow = new SKPaint
        {
            ImageFilter = SKImageFilter.CreateBlur(16, 16),
            ColorFilter = SKColorFilter.CreateBlendMode(cold.WithAlpha(210), SKBlendMode.SrcIn),
        };
        canvas.DrawImage(Base, 0, 0, glow);
        using var cut = new SKPaint { BlendMode = SKBlendMode.DstOut };
        canvas.DrawImage(Base, 0, 0, cut);
    }

    private void PaintLight(SKCanvas canvas, string layer)
    {
        var color = layer.EndsWith("Cold", StringComparison.Ordinal) ? cold : warm;
        if (layer.StartsWith("Front", StringComparison.Ordinal))
        {
            using var shader = SKShader.CreateRadialGradient(figure.Center, width * 0.4f, [color.WithAlpha(80), color.WithAlpha(0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(0, 0, width, height, paint);
            return;
        }
        var (from, to) = layer switch
        {
            _ when layer.StartsWith("Right", StringComparison.Ordinal) => (new SKPoint(width * 0.9f, 0), new SKPoint(width * 0.6f, 0)),
            _ when layer.StartsWith("Left", StringComparison.Ordinal) => (new SKPoint(width * 0.1f, 0), new SKPoint(width * 0.4f, 0)),
            _ => (new SKPoint(0, height), new SKPoint(0, height * 0.78f)),
        };
        if (layer.StartsWith("Bottom", StringComparison.Ordinal))
        {
            // The light from below only warms the chest, so faces keep their modelling.
            Gradient(canvas, from, to, color.WithAlpha(80));
            return;
        }
        // A side light is a soft wash over its half and a bright rim where it grazes the outline.
        Gradient(canvas, from, to, color.WithAlpha(60));
        canvas.SaveLayer(null);
        Gradient(canvas, new SKPoint(from.X, 0), new SKPoint(width * 0.5f, 0), color.WithAlpha(235));
        using var rim = new SKPaint { BlendMode = SKBlendMode.DstIn };
        canvas.DrawImage(Edge, 0, 0, rim);
        canvas.Restore();
    }

    /// <summary>A band just inside the figure's outline, fading inwards: where a grazing light lands.</summary>
    private SKImage Edge => edge ??= Draw(canvas =>
    {
        canvas.DrawImage(Base, 0, 0);
        using var inside = new SKPaint { BlendMode = SKBlendMode.DstOut, ImageFilter = SKImageFilter.CreateBlur(10, 10) };
        canvas.DrawImage(Base, 0, 0, inside);
    });

    private void Tilted(SKCanvas canvas, Action paint)
    {
        canvas.Save();
        var tilt = figure.Tilt;
        canvas.Concat(in tilt);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints a layer and keeps only what falls on the base picture.</summary>
    private SKImage Masked(Action<SKCanvas> paint) => Draw(canvas =>
    {
        paint(canvas);
        using var mask = new SKPaint { BlendMode = SKBlendMode.DstIn };
        canvas.DrawImage(Base, 0, 0, mask);
    });

    private SKImage Draw(Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    private void Gradient(SKCanvas canvas, SKPoint from, SKPoint to, SKColor color)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, width, height, paint);
    }
}
