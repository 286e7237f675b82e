/*
 * Changes an object's place or state in the scene tree and tells its components about the result.
 * SetActive and SetParent share one pattern: record which components in the subtree are active,
 * make the change, then hand each record to World, which decides on OnEnable or OnDisable.
 * Destruction ends the components through World first and only then takes the object out of the
 * tree. Detach reads Parent and Scene to find the list to leave, so it must run before either
 * changes.
 */
namespace Quorvel.Engine.Core;

public sealed partial class GameObject
{
    /// <summary>Activates or deactivates the object; components below it get OnEnable/OnDisable.</summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
        {
            return;
        }

        var before = SnapshotLive();
        activeSelf = active;
        ApplyLiveChanges(before);
    }

    /// <summary>Moves the object under another parent (or to the scene root); keeps its place in the new parent last.</summary>
    public void SetParent(GameObject? parent)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        // Walks up from the new parent before anything is changed, so a refused move leaves the
        // tree as it was. Passing the object itself is refused too.
        for (var node = parent; node is not null; node = node.Parent)
        {
            if (node == this)
            {
                throw new InvalidOperationException($"\"{Name}\" cannot become a child of its own descendant \"{parent!.Name}\".");
            }
        }

        var before = SnapshotLive();
        Detach();
        Parent = parent;
        if (parent is null)
        {
            // Scene has not changed at this point, so the object becomes a root of the scene it
            // was already in.
            Scene.AddRoot(this);
        }
        else
        {
            parent.children.Add(this);
            MoveToScene(parent.Scene);
        }

        ApplyLiveChanges(before);
    }

    /// <summary>Places the object at <paramref name="index"/> among its siblings (drawing order).</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Parent?.children ?? Scene.MutableRoots;
        // Removing first makes the clamp count only the other siblings: with three in all, index 5
        // becomes 2, the last place.
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public int SiblingIndex => (Parent?.children ?? Scene.MutableRoots).IndexOf(this);

    /// <summary>Destroys the object, its children and their components (OnDisable, then OnDestroy, children first).</summary>
    public static void Destroy(GameObject? gameObject)
    {
        if (gameObject is null || gameObject.IsDestroyed)
        {
            return;
        }

        // Iterates a copy because each child's Detach removes it from this list.
        foreach (var child in gameObject.children.ToArray())
        {
            Destroy(child);
        }

        foreach (var component in gameObject.components.ToArray())
        {
            World.DestroyComponent(component);
        }

        gameObject.Detach();
        // Set last, so the OnDisable and OnDestroy handlers run above still find the object in the
        // tree and not yet destroyed.
        gameObject.IsDestroyed = true;
    }

    /// <summary>Destroys one component.</summary>
    public static void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed)
        {
            return;
        }

        World.DestroyComponent(component);
        component.GameObject.components.Remove(component);
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject gameObject)
    {
        var root = gameObject;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        // Must leave the old root list while Scene still points to it. A scene load destroys the
        // roots of the active scene, which no longer include this one.
        root.Detach();
        root.Parent = null;
        root.MoveToScene(SceneManager.PersistentScene);
        SceneManager.PersistentScene.AddRoot(root);
    }

    /// <summary>The first live component of a type among active objects of all loaded scenes.</summary>
    public static T? FindObjectOfType<T>()
        where T : class => FindObjectsOfType<T>().FirstOrDefault();

    /// <summary>
    /// Evaluated lazily over World's own list, so copy the result before adding or destroying
    /// components while looping over it.
    /// </summary>
    public static IEnumerable<T> FindObjectsOfType<T>()
        where T : class => World.LiveComponents.Where(c => c.IsActiveAndEnabled).OfType<T>();

    internal void NotifyLiveChanged(Component component, bool wasLive)
    {
        // A component attached under an inactive object has not woken yet. Wake makes the OnEnable
        // call itself, hence the return.
        if (!component.IsAwake && ActiveInHierarchy)
        {
            World.Wake(component);
            return;
        }

        World.ApplyLiveChange(component, wasLive);
    }

    private List<(Component Component, bool WasLive)> SnapshotLive()
    {
        var list = new List<(Component, bool)>();
        Collect(this, list);
        return list;

        static void Collect(GameObject node, List<(Component, bool)> list)
        {
            // Records a node before its children, so parents are notified before the objects below
            // them.
            foreach (var component in node.components)
            {
                list.Add((component, component.IsActiveAndEnabled));
            }

            foreach (var child in node.children)
            {
                Collect(child, list);
            }
        }
    }

    private static void ApplyLiveChanges(List<(Component Component, bool WasLive)> before)
    {
        foreach (var (component, wasLive) in before)
        {
            // A handler run earlier in this loop may have destroyed this component.
            if (component.IsDestroyed)
            {
                continue;
            }

            if (!component.IsAwake && component.GameObject.ActiveInHierarchy)
            {
                World.Wake(component);
            }
            else
            {
                World.ApplyLiveChange(component, wasLive);
            }
        }
    }

    private void Detach()
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
        }
        else
        {
            Scene.RemoveRoot(this);
        }
    }

    private void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in children)
        {
            child.MoveToScene(scene);
        }
    }
}
