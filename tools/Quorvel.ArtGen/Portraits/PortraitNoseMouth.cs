using SkiaSharp;
using static Quorvel.ArtGen.Portraits.PortraitBrush;

namespace Quorvel.ArtGen.Portraits;

/// <summary>
/// The nose as planes (a lit bridge, a shaded side, the ball of the tip, wings and nostrils) in one of
/// the look's shapes, and the mouth: a darker upper lip facing down, a lit lower lip, the line between
/// and the shadow under the lower lip.
/// </summary>
internal static class PortraitNoseMouth
{
    public static void PaintNose(SKCanvas canvas, PortraitFigure figure)
    {
        var look = figure.Look;
        var skin = look.Skin;
        var (rx, ry) = (figure.RadiusX, figure.RadiusY);
        var cx = figure.Center.X + figure.NoseLean * rx;
        var top = figure.EyeY + ry * 0.02f;
        var tip = figure.NoseY;
        var (wing, ball, bump, lift) = look.NoseShape switch
        {
            NoseShape.Hooked => (1f, 0.9f, 0.09f, -0.03f),
            NoseShape.Button => (0.9f, 1.25f, 0f, 0.02f),
            NoseShape.Broad => (1.4f, 1.3f, 0.02f, 0f),
            NoseShape.Snub => (1.05f, 1.05f, -0.03f, 0.045f),
            NoseShape.Long => (0.85f, 0.85f, 0.03f, -0.015f),
            _ => (1f, 1f, 0.01f, 0f),
        };
        wing *= look.Nose;
        var shade = Mix(Scale(skin, 0.45f), new SKColor(84, 66, 104), 0.25f);
        // The shaded side of the bridge, from the inner corner of the eye down to the wing.
        using (var side = new SKPath())
        {
            side.MoveTo(cx + rx * 0.05f, top);
            side.CubicTo(cx + rx * (0.09f + bump), (top + tip) * 0.5f, cx + rx * 0.12f * wing, tip - ry * 0.08f, cx + rx * 0.17f * wing, tip + ry * 0.01f);
            side.LineTo(cx + rx * 0.05f, tip + ry * 0.02f);
            side.CubicTo(cx + rx * 0.03f, tip - ry * 0.1f, cx + rx * 0.015f, (top + tip) * 0.5f, cx - rx * 0.01f, top);
            side.Close();
            Soft(canvas, side, shade.WithAlpha(175), 5f);
        }
        // The lit bridge; a hooked nose shows its bump as a brighter knuckle.
        using (var ridge = Curve(cx - rx * 0.035f, top + ry * 0.04f, cx - rx * (0.06f + bump * 0.6f), (top + tip) * 0.5f, cx - rx * 0.035f, tip - ry * 0.06f))
        {
            Line(canvas, ridge, Mix(Scale(skin, 1.2f), new SKColor(246, 214, 160), 0.2f).WithAlpha(120), rx * 0.055f, 4);
        }
        if (bump > 0.05f)
        {
            SoftOval(canvas, cx - rx * 0.07f, (top * 0.45f + tip * 0.55f), rx * 0.045f, ry * 0.035f, Scale(skin, 1.28f).WithAlpha(120), 3);
        }
        var tipY = tip - ry * lift;
        // Under the nose: the darkest small shape of the face, wider on the shadow side.
        SoftOval(canvas, cx + rx * 0.03f, tipY + ry * 0.065f, rx * 0.2f * wing, ry * 0.035f, Scale(skin, 0.32f).WithAlpha(215), 4);
        foreach (var s in new[] { -1, 1 })
        {
            // Wings, then nostrils: an upturned nose shows more of them.
            SoftOval(canvas, cx + s * rx * 0.13f * wing, tipY + ry * 0.01f, rx * 0.07f * wing, ry * 0.045f, Scale(skin, s > 0 ? 0.55f : 0.78f).WithAlpha(150), 4);
            using var nostril = Oval(cx + s * rx * 0.075f * wing, tipY + ry * (0.04f - lift * 0.6f), rx * 0.04f * (1f + lift * 8f), ry * 0.018f * (1f + lift * 10f));
            Soft(canvas, nostril, new SKColor(40, 22, 24, 230), 1.5f);
        }
        // The ball of the tip, warm and lit on the key side.
        SoftOval(canvas, cx, tipY - ry * 0.01f, rx * 0.1f * ball, ry * 0.05f * ball, Mix(skin, new SKColor(214, 92, 88), look.Has(Accessory.RedNose) ? 0.55f : 0.18f).WithAlpha(look.Has(Accessory.RedNose) ? (byte)200 : (byte)140), 5);
        SoftOval(canvas, cx - rx * 0.035f, tipY - ry * 0.025f, rx * 0.04f * ball, ry * 0.02f * ball, Scale(skin, 1.35f).WithAlpha(150), 2.5f);
        // The cheek's shadow cast by the nose on the side away from the light.
        using var cast = Curve(cx + rx * 0.2f * wing, tipY - ry * 0.04f, cx + rx * 0.3f, tipY + ry * 0.06f, cx + rx * 0.18f, tipY + ry * 0.12f);
        Line(canvas, cast, shade.WithAlpha(70), rx * 0.08f, 7);
    }

    public static void PaintMouth(SKCanvas canvas, PortraitFigure figure)
    {
        var look = figure.Look;
        var (rx, ry) = (figure.RadiusX, figure.RadiusY);
        var cx = figure.Center.X + figure.NoseLean * rx * 0.4f;
        var y = figure.MouthY;
        var half = rx * (0.3f + 0.07f * look.Smile + 0.04f * (look.Lips - 1f)) * (look.Head == HeadShape.Heart ? 0.9f : 1f);
        var left = -look.Smile * ry * 0.07f - figure.MouthTilt * ry * 0.5f;
        var right = -look.Smile * ry * 0.07f + figure.MouthTilt * ry * 0.5f - Math.Max(0f, look.Smile) * ry * 0.02f;
        var lip = Mix(Scale(look.Skin, 0.78f), new SKColor(160, 60, 64), look.Has(Accessory.Rouge) ? 0.8f : look.Age > 0.6f ? 0.3f : 0.45f);
        var full = look.Lips * (1f - 0.3f * Math.Max(0f, look.Age - 0.5f));
        // The philtrum: two soft ridges from the nose to the bow of the lip.
        SoftOval(canvas, cx, (figure.NoseY + y) * 0.5f + ry * 0.02f, rx * 0.06f, ry * 0.05f, Scale(look.Skin, 0.7f).WithAlpha(70), 4);
        using (var upper = new SKPath())
        {
            upper.MoveTo(cx - half, y + left);
            upper.CubicTo(cx - half * 0.6f, y - ry * 0.03f * full, cx - half * 0.3f, y - ry * 0.07f * full, cx - half * 0.05f, y - ry * 0.045f * full);
            upper.LineTo(cx + half * 0.05f, y - ry * 0.045f * full);
            upper.CubicTo(cx + half * 0.3f, y - ry * 0.07f * full, cx + half * 0.6f, y - ry * 0.03f * full, cx + half, y + right);
            upper.QuadTo(cx, y + ry * 0.012f, cx - half, y + left);
            upper.Close();
            Soft(canvas, upper, Scale(lip, 0.72f), 1.4f);
        }
        using (var lower = new SKPath())
        {
            lower.MoveTo(cx - half * 0.88f, y + left * 0.8f);
            lower.CubicTo(cx - half * 0.5f, y + ry * 0.11f * full, cx + half * 0.5f, y + ry * 0.11f * full, cx + half * 0.88f, y + right * 0.8f);
            lower.QuadTo(cx, y + ry * 0.02f, cx - half * 0.88f, y + left * 0.8f);
            lower.Close();
            Soft(canvas, lower, lip, 1.8f);
        }
        SoftOval(canvas, cx - half * 0.15f, y + ry * 0.05f * full, half * 0.3f, ry * 0.015f * full, Scale(lip, 1.35f).WithAlpha(120), 2.5f);
        using (var line = new SKPath())
        {
            line.MoveTo(cx - half, y + left);
            line.CubicTo(cx - half * 0.4f, y + ry * (0.01f + 0.04f * look.Smile), cx + half * 0.4f, y + ry * (0.01f + 0.04f * look.Smile), cx + half, y + right);
            Line(canvas, line, Scale(look.Skin, 0.25f).WithAlpha(230), 2.4f, 0.6f);
        }
        // Corners dig into the cheek: a smile pushes them up and in, a frown pulls them down.
        foreach (var s in new[] { -1, 1 })
        {
            var cornerY = y + (s < 0 ? left : right);
            using var corner = Curve(cx + s * half * 0.95f, cornerY - ry * 0.01f, cx + s * half * 1.12f, cornerY + ry * 0.005f - look.Smile * ry * 0.02f, cx + s * half * 1.08f, cornerY + ry * 0.04f);
            Line(canvas, corner, Scale(look.Skin, 0.42f).WithAlpha(150), 2.2f, 1.2f);
        }
        SoftOval(canvas, cx + rx * 0.03f, y + ry * 0.17f, half * 0.5f, ry * 0.04f, Scale(look.Skin, 0.45f).WithAlpha(120), 6);
    }
}
