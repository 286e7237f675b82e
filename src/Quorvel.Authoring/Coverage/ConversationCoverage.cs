namespace Quorvel.Authoring.Coverage;

/// <summary>One conversation's coverage: how many lines and choices it has, and the entry ids never reached.</summary>
public sealed record ConversationCoverage(string Conversation, int Lines, IReadOnlyList<int> LinesNeverShown, int Choices, IReadOnlyList<int> ChoicesNeverTaken)
{
    public int LinesShown => Lines - LinesNeverShown.Count;

    public int ChoicesTaken => Choices - ChoicesNeverTaken.Count;
}
