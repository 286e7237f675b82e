using System.Numerics;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Tweening;

namespace Quorvel.Engine.UI;

/// <summary>
/// Tweens of interface elements: fades, colours, scale and rotation. Each tween targets its element
/// (so <see cref="Tween.KillAll"/> with the element stops it) and dies with the element.
/// </summary>
public static class UITweens
{
    /// <summary>Fades a graphic's alpha to <paramref name="alpha"/>.</summary>
    public static Tween Fade(this Graphic graphic, float alpha, float duration) =>
        Tween.To(() => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), alpha, duration).SetTarget(graphic).SetLink(graphic);

    /// <summary>Fades a group (and everything under it) to <paramref name="alpha"/>.</summary>
    public static Tween Fade(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(() => group.Alpha, a => group.Alpha = a, alpha, duration).SetTarget(group).SetLink(group);

    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        Tween.To(() => graphic.Color, c => graphic.Color = c, color, duration).SetTarget(graphic).SetLink(graphic);

    public static Tween ScaleTo(this RectTransform rect, Vector2 scale, float duration) =>
        Tween.To(() => rect.Scale, s => rect.Scale = s, scale, duration).SetTarget(rect).SetLink(rect);

    /// <summary>Turns the element by <paramref name="degrees"/> from where it is when the tween starts.</summary>
    public static Tween RotateBy(this RectTransform rect, float degrees, float duration)
    {
        var start = 0f;
        return Tween.To(() => 0f, t => rect.Rotation = start + t, degrees, duration)
            .OnStart(() => start = rect.Rotation)
            .SetTarget(rect)
            .SetLink(rect);
    }
}
