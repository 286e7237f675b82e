using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Tweening;

namespace Quorvel.Engine.UI;

/// <summary>
/// Something an interface element draws in its box. Its colour is multiplied by a tint (selectable
/// states cross-fade it) and by the alpha of the canvas groups above. A graphic with
/// <see cref="RaycastTarget"/> is what the pointer hits.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? rectTransform;
    private Tween? tintTween;

    public Color Color { get; set; } = Color.White;

    /// <summary>A multiplier set by transitions; white leaves <see cref="Color"/> as it is.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => rectTransform ??= GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>The alpha of <see cref="Color"/>, a shortcut for fades.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Fades the tint to <paramref name="target"/>; zero duration sets it at once.</summary>
    public void CrossFadeTint(Color target, float duration, bool ignoreTimeScale = true)
    {
        tintTween?.Kill();
        tintTween = null;
        if (duration <= 0f || !IsActiveAndEnabled)
        {
            Tint = target;
            return;
        }
        tintTween = Tween.To(() => Tint, c => Tint = c, target, duration).SetEase(Ease.Linear).SetUpdate(ignoreTimeScale).SetLink(this);
    }

    /// <summary>Whether a window-pixel point hits this graphic.</summary>
    public virtual bool Raycast(Vector2 screenPoint) => RectTransform.ContainsScreenPoint(screenPoint);

    /// <summary>The colour to draw with: colour, tint and inherited alpha.</summary>
    protected Color DrawColor(UIDrawContext context)
    {
        var color = Color * Tint;
        return color.WithAlpha(color.A * context.Alpha);
    }

    protected override void Awake() => _ = RectTransform;

    protected override void OnDisable()
    {
        tintTween?.Kill(complete: true);
        tintTween = null;
    }

    /// <summary>Draws the graphic; called by its canvas in hierarchy order.</summary>
    protected internal abstract void Draw(UIDrawContext context);
}
