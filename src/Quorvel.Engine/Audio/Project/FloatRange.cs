namespace Quorvel.Engine.Audio.Project;

/// <summary>An inclusive range from which a value is drawn each time an event starts.</summary>
public sealed class FloatRange
{
    public float Min { get; set; } = 1f;

    public float Max { get; set; } = 1f;

    /// <summary>A value in the range; <paramref name="random"/> is only used when the range is not a single value.</summary>
    public float Pick(Random random) => Max <= Min ? Min : Min + ((float)random.NextDouble() * (Max - Min));
}
