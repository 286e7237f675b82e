using SkiaSharp;
using static Quorvel.ArtGen.Portraits.PortraitBrush;

namespace Quorvel.ArtGen.Portraits;

/// <summary>
/// The light layers, painted in white so the game can tint them with the scene's light colours. The
/// warm light is the key, from the viewer's left: it lands on the planes of the face that turn towards
/// it and glints in the eyes. The cold light rims the far side. Front lights fill the face softly, the
/// bottom lights catch the underside of the jaw and the collar, and every side light also grazes the
/// outline on its side.
/// </summary>
internal static class PortraitLight
{
    private static readonly SKColor white = SKColors.White;

    /// <summary>How strongly each side light grazes the outline, 0..255.</summary>
    public static byte RimStrength(string layer) => layer switch
    {
        "LeftLightWarm" or "RightLightCold" => 235,
        "RightLightWarm" or "LeftLightCold" => 120,
        _ => 0,
    };

    /// <summary>The key light on the face: forehead, cheekbone, nose bridge and chin on the lit side.</summary>
    public static void PaintKeyPlanes(SKCanvas canvas, PortraitFigure figure, byte strength)
    {
        var (cx, cy, rx, ry) = (figure.Center.X, figure.Center.Y, figure.RadiusX, figure.RadiusY);
        var a = (float)strength;
        SoftOval(canvas, cx - rx * 0.4f, cy - ry * 0.5f, rx * 0.5f, ry * 0.3f, white.WithAlpha((byte)(a * 0.5f)), 20);
        SoftOval(canvas, cx - rx * 0.6f, figure.EyeY + ry * 0.26f, rx * 0.28f, ry * 0.12f, white.WithAlpha((byte)(a * 0.55f)), 14);
        SoftOval(canvas, cx - rx * 0.04f + figure.NoseLean * rx, (figure.EyeY + figure.NoseY) * 0.5f, rx * 0.05f, (figure.NoseY - figure.EyeY) * 0.45f, white.WithAlpha((byte)(a * 0.45f)), 5);
        SoftOval(canvas, cx - rx * 0.15f, figure.Chin - ry * 0.1f, rx * 0.22f, ry * 0.07f, white.WithAlpha((byte)(a * 0.4f)), 10);
        SoftOval(canvas, cx - rx * 0.25f, figure.MouthY + ry * 0.06f, rx * 0.12f, ry * 0.03f, white.WithAlpha((byte)(a * 0.35f)), 4);
    }

    /// <summary>The catch lights this light puts in both eyes, at the spots the eye layer leaves open.</summary>
    public static void PaintGlints(SKCanvas canvas, PortraitFigure figure, bool fromLeft)
    {
        if (figure.Look.Headwear == Headwear.Hood && !fromLeft)
        {
            return;
        }
        using var paint = new SKPaint { Color = white, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.7f) };
        foreach (var side in new[] { -1, 1 })
        {
            var (point, radius) = figure.Glint(side, fromLeft);
            canvas.DrawCircle(point, radius, paint);
        }
    }

    /// <summary>Light from below: the underside of the jaw, the throat and the top of the collar, never the bottom of the frame.</summary>
    public static void PaintUnderLight(SKCanvas canvas, PortraitFigure figure)
    {
        var (cx, rx, ry) = (figure.Center.X, figure.RadiusX, figure.RadiusY);
        SoftOval(canvas, cx, figure.Chin - ry * 0.04f, rx * 0.55f, ry * 0.07f, white.WithAlpha(70), 12);
        SoftOval(canvas, cx, figure.ShoulderY + figure.Height * 0.02f, figure.ShoulderHalf * 0.7f, figure.Height * 0.03f, white.WithAlpha(55), 22);
        SoftOval(canvas, cx - rx * 0.2f, figure.NoseY + ry * 0.05f, rx * 0.18f, ry * 0.04f, white.WithAlpha(40), 6);
    }

    /// <summary>A soft fill over the face and shoulders from in front.</summary>
    public static void PaintFront(SKCanvas canvas, PortraitFigure figure, byte strength)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(figure.Center.X - figure.RadiusX * 0.2f, figure.Center.Y), figure.Width * 0.42f,
            [white.WithAlpha(strength), white.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, figure.Width, figure.Height, paint);
    }

    /// <summary>A wash over one half of the figure, fading towards the middle and down the chest.</summary>
    public static void PaintSideWash(SKCanvas canvas, PortraitFigure figure, bool fromLeft, byte strength)
    {
        var (w, h) = (figure.Width, figure.Height);
        using var across = SKShader.CreateLinearGradient(new SKPoint(fromLeft ? w * 0.2f : w * 0.8f, 0), new SKPoint(w * 0.5f, 0),
            [white.WithAlpha(strength), white.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var down = SKShader.CreateLinearGradient(new SKPoint(0, figure.ShoulderY), new SKPoint(0, h * 0.92f), [SKColors.Black, SKColors.Transparent], SKShaderTileMode.Clamp);
        using var shader = SKShader.CreateCompose(across, down, SKBlendMode.DstIn);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, w, h, paint);
    }

    /// <summary>The bright band where a side light grazes the outline, strongest on the head and shoulders.</summary>
    public static void PaintRim(SKCanvas canvas, PortraitFigure figure, SKImage edge, bool fromLeft, byte strength)
    {
        var (w, h) = (figure.Width, figure.Height);
        canvas.SaveLayer(null);
        using (var across = SKShader.CreateLinearGradient(new SKPoint(fromLeft ? w * 0.36f : w * 0.64f, 0), new SKPoint(fromLeft ? w * 0.52f : w * 0.48f, 0), [white.WithAlpha(strength), white.WithAlpha(0)], SKShaderTileMode.Clamp))
        using (var down = SKShader.CreateLinearGradient(new SKPoint(0, figure.ShoulderY + h * 0.1f), new SKPoint(0, h * 0.95f), [SKColors.Black, SKColors.Transparent], SKShaderTileMode.Clamp))
        using (var shader = SKShader.CreateCompose(across, down, SKBlendMode.DstIn))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(0, 0, w, h, paint);
        }
        using var rim = new SKPaint { BlendMode = SKBlendMode.DstIn };
        canvas.DrawImage(edge, 0, 0, rim);
        canvas.Restore();
    }
}
