using System.Numerics;
using Quorvel.Engine.Core;

namespace Quorvel.Engine.UI.Layout;

/// <summary>Base of the components that place their children; the canvas runs them every frame before drawing.</summary>
public abstract class LayoutGroup : Component, ILayoutSource
{
    public Padding Padding { get; set; }

    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform RectTransform => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    public abstract float GetPreferredSize(int axis);

    /// <summary>Places and sizes the children inside the group's current box.</summary>
    public abstract void Arrange();

    /// <summary>0, 0.5 or 1: where spare room goes along an axis.</summary>
    protected float AlignmentFactor(int axis)
    {
        var index = (int)ChildAlignment;
        return axis == 0 ? (index % 3) / 2f : (index / 3) / 2f;
    }

    /// <summary>The child's size along an axis before the group changes it.</summary>
    protected static float ChildSize(GameObject child, int axis, bool controlled)
    {
        if (controlled || (LayoutUtility.HasLayoutInfo(child) && child.GetComponent<ContentSizeFitter>() is { Enabled: true }))
        {
            return LayoutUtility.GetPreferredSize(child, axis);
        }
        var size = child.GetComponent<RectTransform>()!.Size;
        return axis == 0 ? size.X : size.Y;
    }

    /// <summary>Puts a child's top-left corner at <paramref name="position"/> (group units) with a size.</summary>
    protected static void Place(GameObject child, Vector2 position, Vector2 size)
    {
        var rect = child.GetComponent<RectTransform>()!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position + (rect.Pivot * size * rect.Scale);
    }
}
