using Quorvel.Engine.Core;

namespace Quorvel.Game.Tests.Scenes;

/// <summary>Every object of the loaded scene and of the kept services, active or not, parents before children.</summary>
internal static class SceneObjects
{
    public static IEnumerable<GameObject> All() =>
        SceneManager.ActiveScene.RootObjects.Concat(SceneManager.PersistentScene.RootObjects).SelectMany(Walk);

    public static IEnumerable<T> AllOf<T>()
        where T : class => All().SelectMany(o => o.Components.OfType<T>());

    public static string PathOf(GameObject node) =>
        string.Join('/', node.Ancestors.Reverse().Append(node).Select(o => o.Name));

    private static IEnumerable<GameObject> Walk(GameObject node) => node.Children.SelectMany(Walk).Prepend(node);
}
