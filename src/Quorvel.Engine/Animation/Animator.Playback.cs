/*
 * Chooses the transition that leaves the current state and fires the clip events that playback
 * passes. TryStartTransition takes the first transition whose conditions hold, then either enters
 * its destination at once or sets up the fields of a timed blend. Play moves a state's time
 * forward and sends each event passed to the object's components and then to the listeners. It
 * remembers in firedUpTo how far each state has fired, so consecutive steps neither repeat nor
 * miss an event.
 */
using Quorvel.Engine.Core;

namespace Quorvel.Engine.Animation;

public sealed partial class Animator
{
    private readonly Dictionary<AnimatorState, float> firedUpTo = [];

    /// <summary>
    /// Needs a controller and a current state. Transitions from any state come before the state's
    /// own.
    /// </summary>
    private void TryStartTransition()
    {
        // Skipping the current state's name keeps an any-state transition from restarting the
        // state it has already led to.
        var chosen = FirstHolding(controller!.AnyStateTransitions, skipping: current!.Name) ?? FirstHolding(current!.Transitions, skipping: null);
        // With an unknown destination nothing starts, no later transition is tried and the
        // triggers stay set.
        if (chosen is null || controller.FindState(chosen.Destination) is not { } destination)
        {
            return;
        }
        foreach (var condition in chosen.Conditions)
        {
            // Triggers are used up only by the transition taken, so one set early waits until a
            // transition needs it.
            triggers.Remove(condition.Parameter);
        }
        if (chosen.Duration <= 0)
        {
            Enter(destination, 0);
            return;
        }
        SnapshotFor(destination);
        next = destination;
        nextTime = 0;
        transitionTime = 0;
        transition = chosen;
        // Forgets an earlier visit, so the destination's events fire again from time 0.
        firedUpTo.Remove(destination);
    }

    // Plain loops: this runs every frame, and predicates over the state would allocate each time.
    private AnimatorTransition? FirstHolding(List<AnimatorTransition> transitions, string? skipping)
    {
        foreach (var transition in transitions)
        {
            if (transition.Destination != skipping && Holds(transition))
            {
                return transition;
            }
        }

        return null;
    }

    private bool Holds(AnimatorTransition candidate)
    {
        if (candidate.HasExitTime)
        {
            var length = current!.Clip?.Length ?? 0;
            // Exit time is a fraction of the clip: with 2 seconds and 0.75 it is reached at 1.5
            // seconds. A missing or empty clip counts as played once.
            var played = length <= 0 ? 1 : stateTime / length;
            if (played < candidate.ExitTime)
            {
                return false;
            }
        }
        foreach (var condition in candidate.Conditions)
        {
            var type = controller!.FindParameter(condition.Parameter)?.Type;
            // A parameter without a value reads as 0.
            var value = values.GetValueOrDefault(condition.Parameter);
            var holds = condition.Mode switch
            {
                AnimatorConditionMode.If => type == AnimatorParameterType.Trigger ? triggers.Contains(condition.Parameter) : value != 0,
                AnimatorConditionMode.IfNot => type == AnimatorParameterType.Trigger ? !triggers.Contains(condition.Parameter) : value == 0,
                AnimatorConditionMode.Greater => value > condition.Threshold,
                AnimatorConditionMode.Less => value < condition.Threshold,
                AnimatorConditionMode.Equals => Math.Abs(value - condition.Threshold) < 1e-5f,
                _ => Math.Abs(value - condition.Threshold) >= 1e-5f,
            };
            if (!holds)
            {
                return false;
            }
        }
        // A transition with neither conditions nor an exit time is never taken; otherwise it would
        // fire at once.
        return candidate.Conditions.Count > 0 || candidate.HasExitTime;
    }

    /// <summary>Advances a state's clip time and fires the events passed; returns the new time.</summary>
    private float Play(AnimatorState state, float time, float step)
    {
        var clip = state.Clip;
        var end = time + step;
        if (clip is null || clip.Events.Count == 0 || step <= 0)
        {
            return end;
        }
        var length = clip.Length;
        // Starts just below 0 because the lower bound is exclusive; an event at time 0 would
        // otherwise be missed.
        var from = firedUpTo.TryGetValue(state, out var fired) ? fired : -1e-6f;
        if (!clip.Loop || length <= 0)
        {
            FireBetween(clip, from, end);
        }
        else
        {
            // Each loop replays the events; a long step can pass several loops.
            for (var loopStart = MathF.Floor(Math.Max(0, from) / length) * length; loopStart <= end; loopStart += length)
            {
                // The window is shifted into each loop's own time. With length 1, from 0.9 to 2.1,
                // the windows are 0.9 to 2.1, -0.1 to 1.1 and -1.1 to 0.1, so an event at 0.05
                // fires twice.
                FireBetween(clip, from - loopStart, end - loopStart);
            }
        }
        firedUpTo[state] = end;
        return end;
    }

    private void FireBetween(AnimationClip clip, float after, float upTo)
    {
        // Receivers must not change the clip's event list, as that breaks this enumeration.
        foreach (var animationEvent in clip.Events)
        {
            if (animationEvent.Time > after && animationEvent.Time <= upTo)
            {
                Dispatch(animationEvent.FunctionName);
                // A receiver may have destroyed or disabled this animator; the remaining events
                // are then dropped.
                if (IsDestroyed || !IsActiveAndEnabled)
                {
                    return;
                }
            }
        }
    }

    private void Dispatch(string functionName)
    {
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IAnimationEventReceiver receiver && components[i].IsActiveAndEnabled)
            {
                try
                {
                    receiver.OnAnimationEvent(functionName);
                }
                catch (Exception exception)
                {
                    // A failing receiver is logged and the others still get the event.
                    Debug.LogError($"{components[i]}: animation event \"{functionName}\" failed: {exception.Message}");
                }
            }
        }
        onAnimationEvent.Invoke(functionName);
    }
}
