/*
 * Holds a parameter's current value and the target it glides to: Set picks the target, Advance
 * moves the value by elapsed time, and the factors read it through the definition's curves.
 */
using Quorvel.Engine.Audio.Project;

namespace Quorvel.Engine.Audio;

/// <summary>The live value of a parameter: it moves toward its target at the parameter's seek speed.</summary>
internal sealed class ParameterState(ParameterDefinition definition)
{
    public ParameterDefinition Definition { get; } = definition;

    public float Value { get; private set; } = definition.Default;

    public float Target { get; private set; } = definition.Default;

    public void Set(float value, bool ignoreSeekSpeed)
    {
        // Math.Clamp would pass NaN through, so NaN selects the default instead.
        Target = float.IsNaN(value) ? Definition.Default : Math.Clamp(value, Definition.Min, Definition.Max);
        if (ignoreSeekSpeed || Definition.SeekSpeed <= 0f)
        {
            Value = Target;
        }
    }

    public void Advance(float deltaTime)
    {
        if (Value == Target)
        {
            return;
        }

        var step = Definition.SeekSpeed * deltaTime;
        // Landing exactly on the target prevents overshoot: from 0.9 towards 1 with step 0.2, the
        // value becomes 1.
        Value = Math.Abs(Target - Value) <= step ? Target : Value + (Math.Sign(Target - Value) * step);
    }

    public float VolumeFactor => Definition.Volume?.Evaluate(Definition.Normalize(Value)) ?? 1f;

    public float PitchFactor => Definition.Pitch?.Evaluate(Definition.Normalize(Value)) ?? 1f;
}
