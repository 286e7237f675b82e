using Quorvel.Engine.Core;

namespace Quorvel.Authoring.Inspect;

/// <summary>
/// Paths of objects, root first, names joined by "/"; a name shared by siblings gets its index among
/// them from the second on ("Text[1]"), so every path names one object.
/// </summary>
public sealed class ObjectPaths
{
    private readonly Dictionary<GameObject, string> paths = [];

    public string Of(GameObject node)
    {
        if (paths.TryGetValue(node, out var known))
        {
            return known;
        }

        var siblings = node.Parent?.Children ?? node.Scene.RootObjects;
        var sameName = 0;
        foreach (var sibling in siblings)
        {
            if (sibling == node)
            {
                break;
            }

            if (sibling.Name == node.Name)
            {
                sameName++;
            }
        }

        var name = sameName == 0 ? node.Name : $"{node.Name}[{sameName}]";
        var path = node.Parent is null ? name : Of(node.Parent) + "/" + name;
        paths[node] = path;
        return path;
    }
}
