/*
 * Walks the live scene and then the persistent scene, and turns each object that is not destroyed
 * into one JSON object. Write pulls from the lazy sequence of Describe and prints each object as
 * it arrives, so the state shown is that of the moment of enumeration. Walk supplies the order,
 * ReferenceDescriber the refs, and ObjectPaths the names.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.Engine.Core;

namespace Quorvel.Authoring.Inspect;

/// <summary>
/// The loaded scene and the objects kept across scenes as JSON Lines, one object a line, parents before
/// children: <c>scene</c>, <c>path</c>, <c>active</c> (in the hierarchy), <c>kept</c> (kept across scene
/// loads) and <c>components</c>, each with its <c>type</c>, <c>enabled</c> and <c>refs</c>.
/// </summary>
public static class SceneInspector
{
    private static readonly JsonSerializerOptions compact = new() { WriteIndented = false };

    public static IEnumerable<JsonObject> Describe(string sceneName)
    {
        // One path cache serves both the "path" field and the references, so a ref such as
        // "Menu/Text[1]#Label" can be matched to the line whose path is "Menu/Text[1]".
        var paths = new ObjectPaths();
        var references = new ReferenceDescriber(paths);
        foreach (var (root, kept) in SceneManager.ActiveScene.RootObjects.Select(r => (r, false))
                     .Concat(SceneManager.PersistentScene.RootObjects.Select(r => (r, true))))
        {
            foreach (var node in Walk(root))
            {
                var components = new JsonArray();
                foreach (var component in node.Components.Where(c => !c.IsDestroyed))
                {
                    var refs = references.Describe(component);
                    var entry = new JsonObject { ["type"] = component.GetType().Name, ["enabled"] = component.Enabled };
                    if (refs.Count > 0)
                    {
                        entry["refs"] = refs;
                    }

                    components.Add(entry);
                }

                yield return new JsonObject
                {
                    ["scene"] = sceneName,
                    ["path"] = paths.Of(node),
                    ["active"] = node.ActiveInHierarchy,
                    ["kept"] = kept,
                    ["components"] = components,
                };
            }
        }
    }

    public static void Write(string sceneName, TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(output);
        foreach (var line in Describe(sceneName))
        {
            output.WriteLine(line.ToJsonString(compact));
        }
    }

    /// <summary>
    /// Pre-order: A with children B (holding C) and D gives A, B, C, D. A destroyed node hides its
    /// whole subtree, and each child list is copied before it is walked.
    /// </summary>
    private static IEnumerable<GameObject> Walk(GameObject node) =>
        node.IsDestroyed ? [] : node.Children.ToArray().SelectMany(Walk).Prepend(node);
}
