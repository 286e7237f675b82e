using SkiaSharp;

namespace Quorvel.ArtGen.Portraits;

/// <summary>
/// Paints one character as sixteen separate layers: the base picture, shades, warm and cold light from
/// four sides, extras and the eyes, so the game can light the face per background. Shades and lights are
/// masked by the base picture itself, so they fall exactly on the painted figure; the lights and the
/// glow behind the figure are white, for the game to tint with the scene's light.
/// </summary>
internal sealed class PortraitPainter(PortraitLook look, int width, int height) : IDisposable
{
    private readonly PortraitFigure figure = new(look, width, height);
    private SKImage? basePicture;
    private SKImage? edge;

    private SKImage Base => basePicture ??= PortraitBrush.Smear(Draw(PaintBase), new Random(look.Seed + 100), 9000);

    public SKImage Paint(string layer) => layer switch
    {
        "Base" => Draw(c => c.DrawImage(Base, 0, 0)),
        "Backlight" => Draw(PaintBacklight),
        "EnviroBlend" => Masked(PaintDepth),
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

    /// <summary>The figure sinks into the scene below the chest: a deepening shade down to the frame's edge.</summary>
    private void PaintDepth(SKCanvas canvas)
    {
        var fade = new SKColor(8, 7, 10);
        Gradient(canvas, new SKPoint(0, height), new SKPoint(0, figure.ShoulderY + height * 0.12f), fade.WithAlpha(225));
    }

    /// <summary>A soft glow just outside the figure's outline, fading down the body: the scene's light from behind.</summary>
    private void PaintBacklight(SKCanvas canvas)
    {
        canvas.SaveLayer(null);
        using (var glow = new SKPaint
        {
            ImageFilter = SKImageFilter.CreateBlur(12, 12),
            ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White.WithAlpha(170), SKBlendMode.SrcIn),
        })
        {
            canvas.DrawImage(Base, 0, 0, glow);
        }
        using (var cut = new SKPaint { BlendMode = SKBlendMode.DstOut })
        {
            canvas.DrawImage(Base, 0, 0, cut);
        }
        using (var down = SKShader.CreateLinearGradient(new SKPoint(0, figure.ShoulderY), new SKPoint(0, height * 0.8f), [SKColors.Black, SKColors.Transparent], SKShaderTileMode.Clamp))
        using (var keep = new SKPaint { Shader = down, BlendMode = SKBlendMode.DstIn })
        {
            canvas.DrawRect(0, 0, width, height, keep);
        }
        canvas.Restore();
    }

    private void PaintLight(SKCanvas canvas, string layer)
    {
        var warmLight = layer.EndsWith("Warm", StringComparison.Ordinal);
        if (layer.StartsWith("Front", StringComparison.Ordinal))
        {
            PortraitLight.PaintFront(canvas, figure, warmLight ? (byte)40 : (byte)30);
            if (warmLight)
            {
                Tilted(canvas, () => PortraitLight.PaintGlints(canvas, figure, fromLeft: true));
            }
            return;
        }
        if (layer.StartsWith("Bottom", StringComparison.Ordinal))
        {
            Tilted(canvas, () => PortraitLight.PaintUnderLight(canvas, figure));
            return;
        }
        var fromLeft = layer.StartsWith("Left", StringComparison.Ordinal);
        var key = layer == "LeftLightWarm";
        PortraitLight.PaintSideWash(canvas, figure, fromLeft, key ? (byte)60 : layer == "RightLightCold" ? (byte)55 : (byte)25);
        if (key)
        {
            Tilted(canvas, () => PortraitLight.PaintKeyPlanes(canvas, figure, 150));
        }
        PortraitLight.PaintRim(canvas, figure, Edge, fromLeft, PortraitLight.RimStrength(layer));
        if (key || layer == "RightLightCold")
        {
            Tilted(canvas, () => PortraitLight.PaintGlints(canvas, figure, fromLeft));
        }
    }

    /// <summary>A band just inside the figure's outline, fading inwards: where a grazing light lands.</summary>
    private SKImage Edge => edge ??= Draw(canvas =>
    {
        canvas.DrawImage(Base, 0, 0);
        using var inside = new SKPaint { BlendMode = SKBlendMode.DstOut, ImageFilter = SKImageFilter.CreateBlur(7, 7) };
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
