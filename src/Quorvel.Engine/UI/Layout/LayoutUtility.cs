using Quorvel.Engine.Core;

namespace Quorvel.Engine.UI.Layout;

/// <summary>Reads the sizes layout groups work with from an element's components.</summary>
public static class LayoutUtility
{
    /// <summary>Whether the element takes part in its parent's layout.</summary>
    public static bool Participates(GameObject node) =>
        node.ActiveSelf && node.GetComponent<RectTransform>() is not null && node.GetComponent<LayoutElement>() is not { Enabled: true, IgnoreLayout: true };

    /// <summary>Preferred size along an axis: a layout element's override, else the largest of its sources.</summary>
    public static float GetPreferredSize(GameObject node, int axis)
    {
        var element = node.GetComponent<LayoutElement>();
        if (element is { Enabled: true })
        {
            var overridden = axis == 0 ? element.PreferredWidth : element.PreferredHeight;
            if (overridden >= 0)
            {
                return Math.Max(overridden, GetMinSize(node, axis));
            }
        }
        var result = 0f;
        var found = false;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutSource source && components[i].Enabled)
            {
                result = Math.Max(result, source.GetPreferredSize(axis));
                found = true;
            }
        }
        return found ? Math.Max(result, GetMinSize(node, axis)) : Math.Max(GetMinSize(node, axis), 0f);
    }

    public static float GetMinSize(GameObject node, int axis)
    {
        var element = node.GetComponent<LayoutElement>();
        return element is { Enabled: true } ? Math.Max(0, axis == 0 ? element.MinWidth : element.MinHeight) : 0f;
    }

    public static float GetFlexibleSize(GameObject node, int axis)
    {
        var element = node.GetComponent<LayoutElement>();
        return element is { Enabled: true } ? Math.Max(0, axis == 0 ? element.FlexibleWidth : element.FlexibleHeight) : 0f;
    }

    /// <summary>Whether anything on the element reports a size (otherwise its current size is used).</summary>
    public static bool HasLayoutInfo(GameObject node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutSource || components[i] is LayoutElement)
            {
                return true;
            }
        }
        return false;
    }
}
