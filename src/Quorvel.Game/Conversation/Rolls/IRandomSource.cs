namespace Quorvel.Game.Conversation.Rolls;

/// <summary>Where the chance-based outcomes draw their numbers from; a seeded source makes them repeatable.</summary>
public interface IRandomSource
{
    /// <summary>A uniform integer in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>).</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A uniform real number in [0, 1].</summary>
    float Value();
}
