using Quorvel.Engine.Core;

namespace Quorvel.Game.Persistence;

/// <summary>
/// Base of a component of which one instance exists: the first one created registers and, unless
/// <see cref="DestroyOnSceneChange"/> is set, survives scene changes; later ones destroy their own
/// object. Derived types that override <see cref="Awake"/> call the base first.
/// </summary>
public abstract class ManualSingleton<T> : Component
    where T : ManualSingleton<T>
{
    private static readonly ContextLocal<T> instance = new();

    /// <summary>Let the instance end with its scene instead of surviving scene changes. Set before the object becomes active.</summary>
    public bool DestroyOnSceneChange;

    /// <summary>The registered instance, or none; one destroyed with its scene counts as none.</summary>
    public static T? Instance => instance.Value is { IsDestroyed: false } ? instance.Value : null;

    public static bool Exists() => Instance is not null;

    protected override void Awake() => CreateSingleton();

    protected virtual void CreateSingleton()
    {
        if (Exists())
        {
            GameObject.Destroy(GameObject);
            return;
        }

        instance.Value = (T)this;
        OnSingletonCreate();
        if (!DestroyOnSceneChange)
        {
            GameObject.DontDestroyOnLoad(GameObject);
        }
    }

    /// <summary>Runs once, when this instance has registered.</summary>
    protected virtual void OnSingletonCreate()
    {
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this)
        {
            instance.Value = null;
        }
    }
}
