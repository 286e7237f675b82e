namespace Quorvel.Engine.Audio.Project;

/// <summary>A named parameter of an event or of the whole project, and what it does to the sound.</summary>
public sealed class ParameterDefinition
{
    public string Name { get; set; } = "";

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public float Default { get; set; }

    /// <summary>Units per second at which the value moves toward a new target; 0 jumps at once.</summary>
    public float SeekSpeed { get; set; }

    /// <summary>Gain factor over the parameter's range, or null for none.</summary>
    public ParameterCurve? Volume { get; set; }

    /// <summary>Pitch factor over the parameter's range, or null for none.</summary>
    public ParameterCurve? Pitch { get; set; }

    /// <summary>Position of <paramref name="value"/> in the range, from 0 to 1.</summary>
    public float Normalize(float value) => Max <= Min ? 0f : Math.Clamp((value - Min) / (Max - Min), 0f, 1f);
}
