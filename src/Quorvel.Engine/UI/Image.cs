/*
 * Draws a sprite or a plain rectangle into the element's box. Draw works on two rectangles, the
 * destination on screen and the source region in the texture, and narrows them step by step: first
 * for aspect, then for the fill amount. What is left goes to one of three paths: a flat rectangle
 * without a sprite, nine pieces for a sliced sprite with a border, or a single quad. The order
 * matters, because the fill must cut the rectangle that the aspect step produced.
 */
using System.Numerics;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI.Layout;

namespace Quorvel.Engine.UI;

/// <summary>A sprite or, without one, a plain rectangle of its colour. Layout groups read the sprite's size as its preferred size.</summary>
public sealed class Image : Graphic, ILayoutSource
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.LeftToRight;

    /// <summary>0 to 1; used by <see cref="ImageType.Filled"/>.</summary>
    public float FillAmount { get => fillAmount; set => fillAmount = Math.Clamp(value, 0f, 1f); }

    /// <summary>Keeps the sprite's aspect inside the box instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// Keeps the sprite's aspect and fills the whole box, cutting equally from the two sides that overflow:
    /// for pictures that cover the screen, which would look stretched on a window of another shape.
    /// </summary>
    public bool ScaleToCover { get; set; }

    /// <summary>The sprite's own size, for layout.</summary>
    public Vector2 NativeSize => Sprite is null ? Vector2.Zero : Sprite.Region.Size;

    /// <summary>
    /// Axis 0 is the width and any other value the height; without a sprite both are 0.
    /// </summary>
    public float GetPreferredSize(int axis) => axis == 0 ? NativeSize.X : NativeSize.Y;

    protected internal override void Draw(UIDrawContext context)
    {
        var color = DrawColor(context);
        if (color.A <= 0f)
        {
            return;
        }
        var destination = RectTransform.ScreenRect;
        var source = Sprite?.Region ?? default;
        if (PreserveAspect && Sprite is not null)
        {
            // Shrinks the destination and leaves the source whole: a 200 by 100 sprite in a 300 by
            // 300 box is drawn 300 by 150, 75 below the top. This option wins when ScaleToCover is
            // set too.
            destination = CentredWithAspect(destination, source.Width / Math.Max(1f, source.Height));
        }
        else if (ScaleToCover && Sprite is not null)
        {
            // Here the source is cut and the box stays full: for a 100 by 100 box, a 200 by 100
            // sprite loses 50 on the left and 50 on the right. The lower bound on the height
            // avoids dividing by zero.
            source = CentredWithAspect(source, destination.Width / Math.Max(0.001f, destination.Height));
        }
        if (Type == ImageType.Filled)
        {
            (destination, source) = Fill(destination, source);
        }
        // A fill amount of 0 ends here, as does a box without area.
        if (destination.Width <= 0 || destination.Height <= 0)
        {
            return;
        }
        if (Sprite is null)
        {
            context.Renderer.FillRectangle(destination, color);
        }
        else if (Type == ImageType.Sliced && Sprite.HasBorder)
        {
            // The source is not passed on, since the slices are cut from the sprite's whole
            // region; ScaleToCover therefore has no effect on a sliced sprite with a border.
            DrawSliced(context, destination, color);
        }
        else
        {
            DrawQuad(context, source, destination, color);
        }
    }

    private void DrawQuad(UIDrawContext context, Rect source, Rect destination, Color color)
    {
        var rotation = RectTransform.Rotation;
        if (rotation == 0f)
        {
            context.Renderer.DrawTexture(Sprite!.Texture, source, destination, color);
            return;
        }
        // Rotation turns about the pivot: the renderer places the origin at the destination's corner.
        var origin = RectTransform.Pivot * destination.Size;
        // Moving the position by the origin cancels the renderer's own offset, so the picture
        // turns about the pivot without shifting.
        var placed = new Rect(destination.X + origin.X, destination.Y + origin.Y, destination.Width, destination.Height);
        context.Renderer.DrawTexture(Sprite!.Texture, source, placed, color, rotation, origin);
    }

    private void DrawSliced(UIDrawContext context, Rect destination, Color color)
    {
        var sprite = Sprite!;
        var region = sprite.Region;
        // Borders are measured in sprite pixels; this factor turns them into screen pixels for the
        // destination.
        var scale = context.ScaleFactor * RectTransform.WorldScale;
        // Borders shrink together when the box is smaller than both borders.
        var fitX = Math.Min(1f, destination.Width / Math.Max(0.001f, (sprite.BorderLeft + sprite.BorderRight) * scale));
        var fitY = Math.Min(1f, destination.Height / Math.Max(0.001f, (sprite.BorderTop + sprite.BorderBottom) * scale));
        // Four edges along each axis bound three cells, so index n and n + 1 enclose cell n.
        // Source and target lists must keep the same order for the cells to match.
        Span<float> sourceX = [region.X, region.X + sprite.BorderLeft, region.Right - sprite.BorderRight, region.Right];
        Span<float> sourceY = [region.Y, region.Y + sprite.BorderTop, region.Bottom - sprite.BorderBottom, region.Bottom];
        Span<float> targetX = [destination.X, destination.X + (sprite.BorderLeft * scale * fitX), destination.Right - (sprite.BorderRight * scale * fitX), destination.Right];
        Span<float> targetY = [destination.Y, destination.Y + (sprite.BorderTop * scale * fitY), destination.Bottom - (sprite.BorderBottom * scale * fitY), destination.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var target = Rect.FromEdges(targetX[column], targetY[row], targetX[column + 1], targetY[row + 1]);
                var source = Rect.FromEdges(sourceX[column], sourceY[row], sourceX[column + 1], sourceY[row + 1]);
                // Skips cells without area, such as those of a missing border or a middle that was
                // squeezed out.
                if (target.Width > 0 && target.Height > 0 && source.Width > 0 && source.Height > 0)
                {
                    context.Renderer.DrawTexture(sprite.Texture, source, target, color);
                }
            }
        }
    }

    /// <summary>
    /// Cuts both rectangles by the same fraction, so the sprite is revealed and not squeezed. The
    /// two reversed directions also move the near edge: RightToLeft at 0.25 on a box from 100 to
    /// 300 gives x = 300 - 50 = 250 and width 50. The last arm serves BottomToTop.
    /// </summary>
    private (Rect Destination, Rect Source) Fill(Rect destination, Rect source)
    {
        var amount = fillAmount;
        return FillMethod switch
        {
            FillMethod.LeftToRight => (destination with { Width = destination.Width * amount }, source with { Width = source.Width * amount }),
            FillMethod.RightToLeft => (
                new Rect(destination.Right - (destination.Width * amount), destination.Y, destination.Width * amount, destination.Height),
                new Rect(source.Right - (source.Width * amount), source.Y, source.Width * amount, source.Height)),
            FillMethod.TopToBottom => (destination with { Height = destination.Height * amount }, source with { Height = source.Height * amount }),
            _ => (
                new Rect(destination.X, destination.Bottom - (destination.Height * amount), destination.Width, destination.Height * amount),
                new Rect(source.X, source.Bottom - (source.Height * amount), source.Width, source.Height * amount)),
        };
    }

    /// <summary>The largest rectangle of <paramref name="aspect"/> centred in <paramref name="box"/>.</summary>
    private static Rect CentredWithAspect(Rect box, float aspect)
    {
        // A box wider than the aspect keeps its full height and is narrowed; otherwise it keeps
        // its full width and is lowered in height. Either way the result stays inside the box,
        // with equal margins on the two cut sides.
        if (box.Width / Math.Max(0.001f, box.Height) > aspect)
        {
            var width = box.Height * aspect;
            return new Rect(box.X + ((box.Width - width) / 2f), box.Y, width, box.Height);
        }
        var height = box.Width / aspect;
        return new Rect(box.X, box.Y + ((box.Height - height) / 2f), box.Width, height);
    }
}
