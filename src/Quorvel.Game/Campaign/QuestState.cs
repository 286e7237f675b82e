namespace Quorvel.Game.Campaign;

/// <summary>Run-time state of a quest; only completions are saved, the rest is recomputed each night.</summary>
public enum QuestState
{
    Inactive = 0,
    Active = 1,
    Expired = 2,
    Completed = 3,
}
