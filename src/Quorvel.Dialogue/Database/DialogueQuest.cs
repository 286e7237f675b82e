namespace Quorvel.Dialogue.Database;

/// <summary>A quest known to the database with its initial state text ("unassigned", "active", "success"...).</summary>
public sealed record DialogueQuest(string Name, string InitialState = DialogueQuest.UNASSIGNED)
{
    public const string UNASSIGNED = "unassigned";
}
