using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI.Layout;

namespace Quorvel.Engine.UI;

/// <summary>
/// The root of an interface tree. It covers the window and scales canvas units from the 1920x1080
/// reference so that the whole reference area fits inside the window: a window of another shape gets
/// more canvas in its longer direction, never less than the reference in either, so a layout made for
/// the reference keeps its boxes whole in a narrow or a flat window.
/// Each frame it lays out its tree and draws it in hierarchy order: parents before children, siblings
/// in order. Canvases draw in <see cref="SortingOrder"/>, higher on top.
/// </summary>
public sealed class Canvas : Component, IRenderable
{
    public const float REFERENCE_WIDTH = 1920f;
    public const float REFERENCE_HEIGHT = 1080f;

    private static readonly ContextState<List<Canvas>> active = new(static () => []);

    private readonly UIDrawContext context = new();

    /// <summary>Higher canvases draw above and receive the pointer first.</summary>
    public int SortingOrder { get; set; }

    int IRenderable.RenderOrder => SortingOrder;

    /// <summary>Window pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get => Math.Min(Math.Max(1, Screen.Width) / REFERENCE_WIDTH, Math.Max(1, Screen.Height) / REFERENCE_HEIGHT);
    }

    /// <summary>The window's size in canvas units.</summary>
    public Vector2 Size => new(Screen.Width / ScaleFactor, Screen.Height / ScaleFactor);

    /// <summary>The canvas's own box; it always exists.</summary>
    public RectTransform RectTransform => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>Converts window pixels to canvas units.</summary>
    public Vector2 ScreenToCanvas(Vector2 point) => point / ScaleFactor;

    /// <summary>Runs layout groups and fitters of the tree; drawing does this every frame.</summary>
    public void UpdateLayout()
    {
        RectTransform.Invalidate();
        LayoutRebuilder.Rebuild(GameObject);
    }

    public void Render(IRenderer renderer)
    {
        UpdateLayout();
        context.Renderer = renderer;
        context.ScaleFactor = ScaleFactor;
        context.Canvas = this;
        DrawTree(GameObject, 1f);
    }

    /// <summary>Canvases that are enabled now, in the order they were enabled.</summary>
    public static IReadOnlyList<Canvas> Active => active.Value;

    protected override void Awake() => _ = RectTransform;

    protected override void OnEnable() => active.Value.Add(this);

    protected override void OnDisable() => active.Value.Remove(this);

    protected override void OnDestroy() => active.Value.Remove(this);

    private void DrawTree(GameObject node, float alpha)
    {
        if (!node.ActiveSelf)
        {
            return;
        }
        var group = node.GetComponent<CanvasGroup>();
        if (group is { Enabled: true })
        {
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
            if (alpha <= 0f)
            {
                return;
            }
        }
        var mask = node.GetComponent<Mask>();
        var clipping = mask is { Enabled: true };
        context.Alpha = alpha;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic && !graphic.IsDestroyed && (!clipping || mask!.ShowMaskGraphic))
            {
                graphic.Draw(context);
            }
        }
        if (clipping)
        {
            context.Renderer.PushClip(mask!.ClipRect);
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            DrawTree(children[i], alpha);
        }
        if (clipping)
        {
            context.Renderer.PopClip();
        }
    }
}
