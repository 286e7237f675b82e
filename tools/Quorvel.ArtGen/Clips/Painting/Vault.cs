using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>The outline of the openings a <see cref="Vault"/> is built of.</summary>
internal enum ArchShape
{
    Round,
    Pointed,
    Gable,
}

/// <summary>
/// A vault, hall or covered way seen down its length: ribs in receding openings, from a far one
/// round the vanishing point to a near one past the screen edge. Painted far to near, each rib
/// covers what lies outside its opening, so walls and ceiling step back in flat tones that
/// pale into the haze with distance.
/// </summary>
internal sealed class Vault(SKRect near, SKPoint vanish, int ribs, float farScale, ArchShape shape, float rise)
{
    /// <summary>The opening of rib <paramref name="index"/>, 0 the farthest; depth spacing grows towards the viewer.</summary>
    public SKRect Opening(int index)
    {
        var t = index / (float)(ribs - 1);
        var scale = farScale * MathF.Pow(1 / farScale, t);
        return new SKRect(
            vanish.X + (near.Left - vanish.X) * scale, vanish.Y + (near.Top - vanish.Y) * scale,
            vanish.X + (near.Right - vanish.X) * scale, vanish.Y + (near.Bottom - vanish.Y) * scale);
    }

    public int Ribs => ribs;

    /// <summary>
    /// Paints the ribs far to near in tones from <paramref name="far"/> to <paramref name="close"/>;
    /// <paramref name="onRib"/> runs after each rib, to hang lights or fog at that depth before nearer ribs cover them.
    /// The piers stand on <paramref name="ground"/> (a floor, or water), which spans the whole width and
    /// darkens from its far edge to the foot of the screen.
    /// </summary>
    public void Draw(SKCanvas canvas, SKColor far, SKColor close, float thickness, (SKColor Far, SKColor Near) ground, Action<int, SKRect>? onRib = null, PointLight? light = null)
    {
        var screen = canvas.LocalClipBounds;
        using var floor = SKShader.CreateLinearGradient(new SKPoint(0, Opening(0).Bottom), new SKPoint(0, screen.Bottom), [ground.Far, ground.Near], SKShaderTileMode.Clamp);
        for (var index = 0; index < ribs; index++)
        {
            var opening = Opening(index);
            var depth = index / (float)(ribs - 1);
            var tone = Shade.Mix(far, close, depth);
            using var inner = Outline(opening);
            using var wall = new SKPath { FillType = SKPathFillType.EvenOdd };
            wall.AddRect(new SKRect(screen.Left, screen.Top, screen.Right, opening.Bottom));
            wall.AddPath(inner);
            using var paint = Shade.Soft(tone, 2 * (1 - depth));
            canvas.DrawPath(wall, paint);
            using var surface = new SKPaint { Shader = floor };
            canvas.DrawRect(new SKRect(screen.Left, opening.Bottom, screen.Right, screen.Bottom), surface);

            var band = thickness * opening.Width / near.Width;
            using var outer = Outline(new SKRect(opening.Left - band, opening.Top - band, opening.Right + band, opening.Bottom));
            using var rib = new SKPath { FillType = SKPathFillType.EvenOdd };
            rib.AddPath(outer);
            rib.AddPath(inner);
            paint.Color = Shade.Mix(tone, SKColors.Black, 0.35f);
            canvas.DrawPath(rib, paint);
            if (light is { } lamp)
            {
                // The arch's face takes the light strongly, the wall around it faintly.
                Lighting.Wash(canvas, wall, lamp, 0.25f);
                Lighting.Wash(canvas, rib, lamp, 0.7f);
            }
            onRib?.Invoke(index, opening);
        }
    }

    /// <summary>An opening's outline: straight sides up to the springing line, then the arch.</summary>
    public SKPath Outline(SKRect opening)
    {
        var path = new SKPath();
        var archHeight = opening.Width / 2 * rise;
        var spring = opening.Top + archHeight;
        var middle = opening.MidX;
        path.MoveTo(opening.Left, opening.Bottom);
        path.LineTo(opening.Left, spring);
        switch (shape)
        {
            case ArchShape.Round:
                path.ArcTo(new SKRect(opening.Left, opening.Top, opening.Right, spring + archHeight), 180, 180, false);
                break;
            case ArchShape.Pointed:
                path.CubicTo(opening.Left, spring - archHeight * 0.55f, middle - opening.Width * 0.2f, opening.Top + archHeight * 0.1f, middle, opening.Top);
                path.CubicTo(middle + opening.Width * 0.2f, opening.Top + archHeight * 0.1f, opening.Right, spring - archHeight * 0.55f, opening.Right, spring);
                break;
            case ArchShape.Gable:
                path.LineTo(middle, opening.Top);
                path.LineTo(opening.Right, spring);
                break;
        }
        path.LineTo(opening.Right, opening.Bottom);
        path.Close();
        return path;
    }
}
