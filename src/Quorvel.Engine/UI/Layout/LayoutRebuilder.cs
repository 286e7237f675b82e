using Quorvel.Engine.Core;

namespace Quorvel.Engine.UI.Layout;

/// <summary>
/// Runs the layout of a tree: first every fitter, deepest first, so sizes come from content; then every
/// group, top down, so a group arranges children whose own groups run after them.
/// </summary>
public static class LayoutRebuilder
{
    public static void Rebuild(GameObject root)
    {
        Fit(root);
        Arrange(root);
    }

    private static void Fit(GameObject node)
    {
        if (!node.ActiveSelf)
        {
            return;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Fit(children[i]);
        }
        if (node.GetComponent<ContentSizeFitter>() is { Enabled: true } fitter)
        {
            fitter.Fit();
        }
    }

    private static void Arrange(GameObject node)
    {
        if (!node.ActiveSelf)
        {
            return;
        }
        if (node.GetComponent<LayoutGroup>() is { Enabled: true } group)
        {
            group.Arrange();
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Arrange(children[i]);
        }
    }
}
