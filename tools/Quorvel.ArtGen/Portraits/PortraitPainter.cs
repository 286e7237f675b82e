using SkiaSharp;

namespace Quorvel.ArtGen.Portraits;

/// <summary>
/// Paints one character as sixteen separate layers over a shared silhouette: the base picture, shades,
/// warm and cold light from four sides, and the eyes, so the game can light the face per background.
/// </summary>
internal sealed class PortraitPainter(int width, int height)
{
    private static readonly SKColor cold = new(120, 170, 255);
    private static readonly SKColor warm = new(255, 160, 80);

    public SKImage Paint(PortraitLook look, string layer)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var body = Silhouette(look);
        switch (layer)
        {
            case "Backlight":
                using (var rim = new SKPaint { Color = cold.WithAlpha(200), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, 18), IsAntialias = true })
                {
                    canvas.DrawPath(body, rim);
                }
                break;
            case "EnviroBlend":
                Masked(canvas, body, c => Fill(c, new SKColor(60, 70, 110, 70)));
                break;
            case "Base":
                PaintBase(canvas, body, look);
                break;
            case "ShadowA":
                Masked(canvas, body, c => Gradient(c, new SKPoint(width, 0), new SKPoint(width * 0.45f, 0), SKColors.Black.WithAlpha(170)));
                break;
            case "ShadowB":
                Masked(canvas, body, c => Gradient(c, new SKPoint(0, height), new SKPoint(0, height * 0.55f), SKColors.Black.WithAlpha(150)));
                break;
            default:
                PaintLight(canvas, body, layer);
                break;
        }
        if (layer is "Additional" or "Eyes" or "EyeFrame")
        {
            canvas.Clear(SKColors.Transparent);
            PaintDetail(canvas, look, layer);
        }
        return surface.Snapshot();
    }

    private SKPath Silhouette(PortraitLook look)
    {
        var path = new SKPath();
        var headX = width * 0.5f;
        var headY = height * 0.3f;
        path.AddOval(new SKRect(headX - width * 0.17f, headY - height * 0.14f, headX + width * 0.17f, headY + height * 0.14f));
        path.AddRect(new SKRect(headX - width * 0.07f, headY + height * 0.08f, headX + width * 0.07f, headY + height * 0.26f));
        using var shoulders = new SKPath();
        shoulders.MoveTo(width * 0.02f, height);
        shoulders.CubicTo(width * 0.04f, height * 0.66f, width * 0.3f, height * 0.56f, headX, height * 0.55f);
        shoulders.CubicTo(width * 0.7f, height * 0.56f, width * 0.96f, height * 0.66f, width * 0.98f, height);
        shoulders.Close();
        path.AddPath(shoulders);
        if (look.LongHair)
        {
            path.AddRoundRect(new SKRect(headX - width * 0.2f, headY - height * 0.12f, headX + width * 0.2f, headY + height * 0.3f), 60, 60);
        }
        var tilt = SKMatrix.CreateRotationDegrees(look.HeadTilt, headX, height * 0.6f);
        path.Transform(tilt);
        return path.Simplify() ?? path;
    }

    private void PaintBase(SKCanvas canvas, SKPath body, PortraitLook look)
    {
        using var coat = new SKPaint { Color = look.Coat, IsAntialias = true };
        canvas.DrawPath(body, coat);
        canvas.Save();
        canvas.RotateDegrees(look.HeadTilt, width * 0.5f, height * 0.6f);
        var headX = width * 0.5f;
        var headY = height * 0.3f;
        using var skin = new SKPaint { IsAntialias = true };
        using var skinShader = SKShader.CreateRadialGradient(new SKPoint(headX - 20, headY - 30), width * 0.22f,
            [look.Skin, Darken(look.Skin, 0.6f)], SKShaderTileMode.Clamp);
        skin.Shader = skinShader;
        canvas.DrawRect(headX - width * 0.065f, headY + height * 0.08f, width * 0.13f, height * 0.2f, skin);
        canvas.DrawOval(headX, headY, width * 0.15f, height * 0.13f, skin);
        using var hair = new SKPaint { Color = look.Hair, IsAntialias = true };
        using var hairPath = new SKPath();
        hairPath.MoveTo(headX - width * 0.17f, headY + (look.LongHair ? height * 0.3f : height * 0.02f));
        hairPath.CubicTo(headX - width * 0.22f, headY - height * 0.2f, headX + width * 0.22f, headY - height * 0.2f, headX + width * 0.17f, headY + (look.LongHair ? height * 0.3f : height * 0.0f));
        hairPath.LineTo(headX + width * 0.12f, headY - height * 0.02f);
        hairPath.CubicTo(headX + width * 0.05f, headY - height * 0.1f, headX - width * 0.08f, headY - height * 0.09f, headX - width * 0.13f, headY);
        hairPath.Close();
        canvas.DrawPath(hairPath, hair);
        using var mouth = new SKPaint { Color = Darken(look.Skin, 0.55f), StrokeWidth = 3, Style = SKPaintStyle.Stroke, IsAntialias = true };
        canvas.DrawLine(headX - 18, headY + height * 0.075f, headX + 16, headY + height * 0.072f, mouth);
        canvas.Restore();
    }

    private void PaintDetail(SKCanvas canvas, PortraitLook look, string layer)
    {
        canvas.Save();
        canvas.RotateDegrees(look.HeadTilt, width * 0.5f, height * 0.6f);
        var headX = width * 0.5f;
        var eyeY = height * 0.29f;
        switch (layer)
        {
            case "Eyes":
                using (var iris = new SKPaint { Color = look.Eyes, IsAntialias = true })
                {
                    canvas.DrawCircle(headX - width * 0.06f, eyeY, 7, iris);
                    canvas.DrawCircle(headX + width * 0.06f, eyeY, 7, iris);
                }
                break;
            case "EyeFrame":
                using (var lid = new SKPaint { Color = Darken(look.Hair, 0.8f), StrokeWidth = 4, Style = SKPaintStyle.Stroke, IsAntialias = true, StrokeCap = SKStrokeCap.Round })
                {
                    canvas.DrawArc(new SKRect(headX - width * 0.1f, eyeY - 12, headX - width * 0.02f, eyeY + 12), 200, 140, false, lid);
                    canvas.DrawArc(new SKRect(headX + width * 0.02f, eyeY - 12, headX + width * 0.1f, eyeY + 12), 200, 140, false, lid);
                    canvas.DrawLine(headX - width * 0.1f, eyeY - 26, headX - width * 0.03f, eyeY - 30, lid);
                    canvas.DrawLine(headX + width * 0.03f, eyeY - 30, headX + width * 0.1f, eyeY - 26, lid);
                }
                break;
            default:
                using (var collar = new SKPaint { Color = Darken(look.Coat, 0.5f), IsAntialias = true })
                using (var clasp = new SKPaint { Color = new SKColor(200, 170, 90), IsAntialias = true })
                {
                    using var path = new SKPath();
                    path.MoveTo(headX - width * 0.2f, height * 0.58f);
                    path.LineTo(headX, height * 0.72f);
                    path.LineTo(headX + width * 0.2f, height * 0.58f);
                    path.LineTo(headX + width * 0.16f, height * 0.5f);
                    path.LineTo(headX, height * 0.62f);
                    path.LineTo(headX - width * 0.16f, height * 0.5f);
                    path.Close();
                    canvas.DrawPath(path, collar);
                    canvas.DrawCircle(headX, height * 0.72f, 10, clasp);
                }
                break;
        }
        canvas.Restore();
    }

    private void PaintLight(SKCanvas canvas, SKPath body, string layer)
    {
        var color = layer.EndsWith("Cold", StringComparison.Ordinal) ? cold : warm;
        var (from, to) = layer switch
        {
            _ when layer.StartsWith("Right", StringComparison.Ordinal) => (new SKPoint(width, 0), new SKPoint(width * 0.55f, 0)),
            _ when layer.StartsWith("Left", StringComparison.Ordinal) => (new SKPoint(0, 0), new SKPoint(width * 0.45f, 0)),
            _ when layer.StartsWith("Bottom", StringComparison.Ordinal) => (new SKPoint(0, height), new SKPoint(0, height * 0.6f)),
            _ => (new SKPoint(0, 0), new SKPoint(0, 0)),
        };
        if (layer.StartsWith("Front", StringComparison.Ordinal))
        {
            Masked(canvas, body, c =>
            {
                using var shader = SKShader.CreateRadialGradient(new SKPoint(width * 0.5f, height * 0.3f), width * 0.4f, [color.WithAlpha(150), color.WithAlpha(0)], SKShaderTileMode.Clamp);
                using var paint = new SKPaint { Shader = shader };
                c.DrawRect(0, 0, width, height, paint);
            });
            return;
        }
        Masked(canvas, body, c => Gradient(c, from, to, color.WithAlpha(170)));
    }

    private void Masked(SKCanvas canvas, SKPath mask, Action<SKCanvas> paint)
    {
        canvas.Save();
        canvas.ClipPath(mask, antialias: true);
        paint(canvas);
        canvas.Restore();
    }

    private void Fill(SKCanvas canvas, SKColor color)
    {
        using var paint = new SKPaint { Color = color };
        canvas.DrawRect(0, 0, width, height, paint);
    }

    private void Gradient(SKCanvas canvas, SKPoint from, SKPoint to, SKColor color)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, width, height, paint);
    }

    private static SKColor Darken(SKColor color, float factor) =>
        new((byte)(color.Red * factor), (byte)(color.Green * factor), (byte)(color.Blue * factor), color.Alpha);
}
