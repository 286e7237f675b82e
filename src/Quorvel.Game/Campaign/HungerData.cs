namespace Quorvel.Game.Campaign;

/// <summary>One row of a hunger table: at this hunger value, these quests (by title), one per occasion.</summary>
public sealed class HungerData
{
    public int invokeValue;
    public string[] warningQuests = [];
}
