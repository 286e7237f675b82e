/*
 * Subtracts one action's value from another's, after the set has sampled its actions for the
 * frame.
 */
namespace Quorvel.Engine.Input;

/// <summary>A one-axis composite: the positive action's value minus the negative one's, -1 to 1.</summary>
public sealed class InputAxis : InputControlState
{
    internal InputAxis(InputAction negative, InputAction positive)
        : base(negative.Set)
    {
        Negative = negative;
        Positive = positive;
    }

    public InputAction Negative { get; }

    public InputAction Positive { get; }

    private float value;

    public float Value
    {
        get
        {
            Set.Update();
            return value;
        }
    }

    internal void Compose()
    {
        // Opposites held equally cancel to 0, which counts as released at the default threshold of
        // 0.5; 0.25 minus 1 gives -0.75, which counts as pressed.
        value = Positive.SampledValue - Negative.SampledValue;
        SetState(Math.Abs(value));
    }
}
