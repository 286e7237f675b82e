namespace Quorvel.Game.Persistence;

/// <summary>One completion of a quest, stored in the state record in completion order.</summary>
public sealed class CompletedQuest
{
    public string title = "";
    public int nightCompleted = -1;

    public CompletedQuest()
    {
    }

    public CompletedQuest(string title, int nightCompleted)
    {
        this.title = title;
        this.nightCompleted = nightCompleted;
    }
}
