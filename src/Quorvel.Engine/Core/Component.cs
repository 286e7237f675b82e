using System.Collections;

namespace Quorvel.Engine.Core;

/// <summary>
/// A behaviour attached to a <see cref="GameObject"/>. The world calls, on the main loop:
/// <see cref="Awake"/> once when the object is first active, <see cref="OnEnable"/> each time it becomes
/// active and enabled, <see cref="Start"/> once before its first <see cref="Update"/>, <see cref="Update"/>
/// and <see cref="LateUpdate"/> every frame while active and enabled, <see cref="OnDisable"/> when it stops
/// being so, and <see cref="OnDestroy"/> once when destroyed. An exception thrown by one of these is
/// logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private readonly List<Coroutine> coroutines = [];
    private GameObject? owner;
    private bool enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject => owner ?? throw new InvalidOperationException("The component is not attached to an object.");

    /// <summary>Whether the component wants updates; it gets them only when its object is active too.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || IsDestroyed)
            {
                return;
            }

            var wasLive = IsActiveAndEnabled;
            enabled = value;
            if (owner is not null && owner.ActiveInHierarchy)
            {
                GameObject.NotifyLiveChanged(this, wasLive);
            }
        }
    }

    /// <summary>True while the component is enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && owner is not null && owner.ActiveInHierarchy && IsAwake;

    /// <summary>True once the component or its object has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool IsAwake { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsLive { get; set; }

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>
    /// Runs <paramref name="routine"/> until its first yield now, then once a frame after the updates.
    /// It stops when the component is disabled or destroyed. Starting on an inactive component does nothing.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var coroutine = new Coroutine(routine, this);
        if (!IsActiveAndEnabled)
        {
            coroutine.Stop();
            Debug.LogWarning($"Coroutine not started: {GetType().Name} on \"{owner?.Name}\" is inactive.");
            return coroutine;
        }

        coroutines.Add(coroutine);
        World.TrackCoroutineOwner(this);
        coroutine.Step();
        return coroutine;
    }

    public void StopCoroutine(Coroutine? coroutine) => coroutine?.Stop();

    public void StopAllCoroutines()
    {
        foreach (var coroutine in coroutines)
        {
            coroutine.Stop();
        }

        coroutines.Clear();
    }

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void CallAwake() => Awake();

    internal void CallOnEnable() => OnEnable();

    internal void CallStart() => Start();

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallOnDisable() => OnDisable();

    internal void CallOnDestroy() => OnDestroy();

    internal void Attach(GameObject gameObject) => owner = gameObject;

    internal void MarkAwake() => IsAwake = true;

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Advances this component's coroutines; returns false once none is left.</summary>
    internal bool StepCoroutines()
    {
        for (var i = 0; i < coroutines.Count; i++)
        {
            var coroutine = coroutines[i];
            if (!coroutine.IsRunning)
            {
                continue;
            }

            coroutine.Step();
        }

        coroutines.RemoveAll(coroutine => !coroutine.IsRunning);
        return coroutines.Count > 0;
    }

    public override string ToString() => $"{GetType().Name} on \"{owner?.Name}\"";
}
