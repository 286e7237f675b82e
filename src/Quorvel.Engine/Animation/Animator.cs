using Quorvel.Engine.Core;

namespace Quorvel.Engine.Animation;

/// <summary>
/// Plays a controller on its object: holds the parameter values, moves between states when transition
/// conditions hold (any-state transitions first), blends into the next state over the transition's
/// duration, drives the clips' properties and delivers their events to the object's
/// <see cref="IAnimationEventReceiver"/> components and to <see cref="onAnimationEvent"/>.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, float> values = [];
    private readonly Dictionary<int, string> namesByHash = [];
    private readonly HashSet<string> triggers = [];
    private AnimatorController? controller;
    private AnimatorState? current;
    private AnimatorState? next;
    private AnimatorTransition? transition;
    private float stateTime;
    private float nextTime;
    private float transitionTime;

    /// <summary>Raised with the function name of every clip event played.</summary>
    public readonly GameEvent<string> onAnimationEvent = new();

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            ResetState();
        }
    }

    /// <summary>Play in real time, unaffected by the game's time scale (menus while paused).</summary>
    public bool UnscaledTime { get; set; }

    public float Speed { get; set; } = 1f;

    public string? CurrentStateName => current?.Name;

    public bool IsInTransition => next is not null;

    /// <summary>Seconds the current state has played.</summary>
    public float CurrentStateTime => stateTime;

    /// <summary>A stable id for a parameter name, to keep instead of the string.</summary>
    public static int StringToHash(string name)
    {
        var hash = 2166136261u;
        foreach (var c in name)
        {
            hash = (hash ^ c) * 16777619u;
        }
        return unchecked((int)hash);
    }

    public void SetBool(string name, bool value) => SetValue(name, value ? 1 : 0);

    public void SetBool(int hash, bool value) => SetBool(NameOf(hash), value);

    public bool GetBool(string name) => values.GetValueOrDefault(name) != 0;

    public bool GetBool(int hash) => GetBool(NameOf(hash));

    public void SetInteger(string name, int value) => SetValue(name, value);

    public void SetInteger(int hash, int value) => SetInteger(NameOf(hash), value);

    public int GetInteger(string name) => (int)values.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => SetValue(name, value);

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name)
    {
        if (Known(name))
        {
            triggers.Add(name);
        }
    }

    public void SetTrigger(int hash) => SetTrigger(NameOf(hash));

    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Jumps to a state at once, without blending.</summary>
    public void Play(string stateName, float time = 0)
    {
        if (controller?.FindState(stateName) is not { } state)
        {
            Debug.LogWarning($"{this}: no state \"{stateName}\" to play.");
            return;
        }
        next = null;
        transition = null;
        Enter(state, time);
        Apply();
    }

    /// <summary>Runs the state machine by <paramref name="deltaTime"/> seconds now (the animator also does this every frame).</summary>
    public void Advance(float deltaTime)
    {
        if (controller is null)
        {
            return;
        }
        if (current is null && controller.DefaultState is { } first && controller.FindState(first) is { } state)
        {
            Enter(state, 0);
        }
        if (current is null)
        {
            return;
        }
        if (next is null)
        {
            TryStartTransition();
        }
        var step = deltaTime * Speed;
        stateTime = Play(current, stateTime, step * current.Speed);
        if (next is not null)
        {
            nextTime = Play(next, nextTime, step * next.Speed);
            transitionTime += deltaTime;
            if (transitionTime >= transition!.Duration)
            {
                var arrived = next;
                var arrivedTime = nextTime;
                next = null;
                transition = null;
                current = arrived;
                stateTime = arrivedTime;
                TryStartTransition();
            }
        }
        Apply();
    }

    protected override void Update() => Advance(UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    private void ResetState()
    {
        values.Clear();
        namesByHash.Clear();
        triggers.Clear();
        current = null;
        next = null;
        transition = null;
        targets.Clear();
        if (controller is null)
        {
            return;
        }
        foreach (var parameter in controller.Parameters)
        {
            values[parameter.Name] = parameter.DefaultValue;
            namesByHash[StringToHash(parameter.Name)] = parameter.Name;
        }
    }

    private string NameOf(int hash) => namesByHash.GetValueOrDefault(hash, string.Empty);

    private bool Known(string name)
    {
        if (controller?.FindParameter(name) is null)
        {
            Debug.LogWarning($"{this}: the controller has no parameter \"{name}\".");
            return false;
        }
        return true;
    }

    private void SetValue(string name, float value)
    {
        if (Known(name))
        {
            values[name] = value;
        }
    }

    private void Enter(AnimatorState state, float time)
    {
        current = state;
        stateTime = time;
        firedUpTo.Remove(state);
    }
}
