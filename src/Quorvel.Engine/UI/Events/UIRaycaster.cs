using System.Numerics;
using Quorvel.Engine.Core;

namespace Quorvel.Engine.UI.Events;

/// <summary>
/// Finds the graphics under a window point across all canvases, topmost first. A subtree is skipped
/// when inactive, when a canvas group in it does not block raycasts, or when the point lies outside a
/// mask that clips it; only graphics marked as raycast targets are hit.
/// </summary>
public static class UIRaycaster
{
    private static readonly Comparison<RaycastResult> topmostFirst = static (a, b) =>
    {
        var byCanvas = (b.Canvas?.SortingOrder ?? 0).CompareTo(a.Canvas?.SortingOrder ?? 0);
        return byCanvas != 0 ? byCanvas : b.Depth.CompareTo(a.Depth);
    };

    /// <summary>Fills <paramref name="results"/> (cleared first) with the hits under <paramref name="point"/>, topmost first.</summary>
    public static void RaycastAll(Vector2 point, List<RaycastResult> results)
    {
        results.Clear();
        var canvases = Canvas.Active;
        for (var c = 0; c < canvases.Count; c++)
        {
            var depth = 0;
            Visit(canvases[c].GameObject, canvases[c], point, results, ref depth);
        }
        results.Sort(topmostFirst);
    }

    /// <summary>The topmost hit under <paramref name="point"/>, or an invalid result.</summary>
    public static RaycastResult RaycastTop(Vector2 point, List<RaycastResult> scratch)
    {
        RaycastAll(point, scratch);
        return scratch.Count > 0 ? scratch[0] : default;
    }

    private static void Visit(GameObject node, Canvas canvas, Vector2 point, List<RaycastResult> results, ref int depth)
    {
        if (!node.ActiveSelf)
        {
            return;
        }
        if (node.GetComponent<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false })
        {
            return;
        }
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, RaycastTarget: true } graphic && !graphic.IsDestroyed)
            {
                depth++;
                if (graphic.Raycast(point))
                {
                    results.Add(new RaycastResult(node, graphic, canvas, depth));
                }
            }
        }
        if (node.GetComponent<Mask>() is { Enabled: true } mask && !mask.ClipRect.Contains(point))
        {
            return;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], canvas, point, results, ref depth);
        }
    }
}
