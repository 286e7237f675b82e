using Quorvel.Engine.Core;

namespace Quorvel.Engine.UI.Layout;

/// <summary>Sizes its element to its content (a text's lines, a group's children) along the chosen axes.</summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set; }

    public FitMode VerticalFit { get; set; }

    /// <summary>Applies the fit now; the canvas does this every frame before drawing.</summary>
    public void Fit()
    {
        var rect = GetComponent<RectTransform>();
        if (rect is null)
        {
            return;
        }
        FitAxis(rect, 0, HorizontalFit);
        FitAxis(rect, 1, VerticalFit);
    }

    private void FitAxis(RectTransform rect, int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained)
        {
            return;
        }
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(GameObject, axis) : LayoutUtility.GetPreferredSize(GameObject, axis);
        rect.SetSize(axis, size);
    }
}
