using Quorvel.Game.Conversation.Rolls;

namespace Quorvel.Game.Tests.Conversation.Rolls;

/// <summary>Answers each draw with the next scripted number and records the bounds it was asked for.</summary>
internal sealed class ScriptedRandomSource(params float[] answers) : IRandomSource
{
    private int next;

    public List<(int Min, int Max)> RangesAsked { get; } = [];

    public int Range(int minInclusive, int maxExclusive)
    {
        RangesAsked.Add((minInclusive, maxExclusive));
        return (int)answers[next++];
    }

    public float Value() => answers[next++];
}
