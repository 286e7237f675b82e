namespace Quorvel.Game.Conversation.Rolls;

/// <summary>A random source over <see cref="System.Random"/>: the same seed gives the same sequence.</summary>
public sealed class SeededRandomSource : IRandomSource
{
    private readonly Random random;

    public SeededRandomSource(int seed) => random = new Random(seed);

    /// <summary>A source seeded from the clock, for play.</summary>
    public SeededRandomSource() => random = new Random();

    public int Range(int minInclusive, int maxExclusive) => random.Next(minInclusive, maxExclusive);

    public float Value() => (float)random.NextDouble();
}
