namespace Quorvel.Engine.Audio.Project;

/// <summary>A factor that moves linearly from <see cref="AtMin"/> to <see cref="AtMax"/> as a parameter goes from its minimum to its maximum.</summary>
public sealed class ParameterCurve
{
    public float AtMin { get; set; } = 1f;

    public float AtMax { get; set; } = 1f;

    /// <summary>The factor at <paramref name="normalized"/> (0 at the minimum, 1 at the maximum).</summary>
    public float Evaluate(float normalized) => AtMin + ((AtMax - AtMin) * normalized);
}
