namespace Quorvel.Engine.Animation;

/// <summary>
/// A state machine shared by any number of animators: parameters, states with their clips and
/// transitions, and transitions that can start from any state. The first state added is the default.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> states = [];
    private readonly List<AnimatorParameter> parameters = [];

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyCollection<AnimatorState> States => states.Values;

    public string? DefaultState { get; set; }

    /// <summary>Checked before the current state's own transitions, from whatever state is playing.</summary>
    public List<AnimatorTransition> AnyStateTransitions { get; } = [];

    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0)
    {
        if (parameters.Exists(p => p.Name == name))
        {
            throw new ArgumentException($"The controller already has a parameter \"{name}\".", nameof(name));
        }
        parameters.Add(new AnimatorParameter(name, type, defaultValue));
        return this;
    }

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        var state = new AnimatorState(name, clip);
        if (!states.TryAdd(name, state))
        {
            throw new ArgumentException($"The controller already has a state \"{name}\".", nameof(name));
        }
        DefaultState ??= name;
        return state;
    }

    public AnimatorTransition AddAnyStateTransition(string destination)
    {
        var transition = new AnimatorTransition(destination);
        AnyStateTransitions.Add(transition);
        return transition;
    }

    public AnimatorState? FindState(string name) => states.GetValueOrDefault(name);

    public AnimatorParameter? FindParameter(string name)
    {
        // A plain loop: this is asked every frame, and a lambda over the name would allocate each time.
        foreach (var parameter in parameters)
        {
            if (parameter.Name == name)
            {
                return parameter;
            }
        }

        return null;
    }
}
