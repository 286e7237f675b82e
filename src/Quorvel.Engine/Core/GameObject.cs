namespace Quorvel.Engine.Core;

/// <summary>
/// A node of the scene tree holding components. Objects belong to the scene active when they were
/// created (or their parent's scene) and are destroyed when another scene loads, unless kept with
/// <see cref="DontDestroyOnLoad"/>. Main loop only.
/// </summary>
public sealed partial class GameObject
{
    private readonly List<Component> components = [];
    private readonly List<GameObject> children = [];
    private bool activeSelf = true;

    public GameObject(string name, GameObject? parent = null)
    {
        Name = name;
        if (parent is not null)
        {
            Parent = parent;
            Scene = parent.Scene;
            parent.children.Add(this);
        }
        else
        {
            Scene = SceneManager.ActiveSceneOrDefault;
            Scene.AddRoot(this);
        }
    }

    public string Name { get; set; }

    public GameObject? Parent { get; private set; }

    /// <summary>The parent, its parent, and so on up to the root.</summary>
    public IEnumerable<GameObject> Ancestors
    {
        get
        {
            for (var parent = Parent; parent is not null; parent = parent.Parent)
            {
                yield return parent;
            }
        }
    }

    public IReadOnlyList<GameObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Scene Scene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when the object and all its parents are active.</summary>
    public bool ActiveInHierarchy => !IsDestroyed && activeSelf && (Parent is null || Parent.ActiveInHierarchy);

    /// <summary>Attaches a new component; it wakes at once when the object is active.</summary>
    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component created by the caller (for components with constructor arguments).</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.Attach(this);
        components.Add(component);
        World.Register(component);
        if (ActiveInHierarchy)
        {
            World.Wake(component);
        }

        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public IEnumerable<T> GetComponents<T>()
        where T : class => components.Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>The first component of type <typeparamref name="T"/> on this object or below, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            yield break;
        }

        foreach (var component in GetComponents<T>())
        {
            yield return component;
        }

        foreach (var child in children.ToArray())
        {
            foreach (var component in child.GetComponentsInChildren<T>(includeInactive))
            {
                yield return component;
            }
        }
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            var match = node.GetComponent<T>();
            if (match is not null)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Finds a descendant by name, or a path of names separated by '/'.</summary>
    public GameObject? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            node = node.children.FirstOrDefault(child => child.Name == part);
            if (node is null)
            {
                return null;
            }
        }

        return node;
    }

    public override string ToString() => Name;
}
