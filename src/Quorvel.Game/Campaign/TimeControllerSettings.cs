namespace Quorvel.Game.Campaign;

/// <summary>A night-clock configuration: how long the campaign is and how many quests each night allows.</summary>
public sealed class TimeControllerSettings
{
    public int nightsCount = 50;
    public int standardQuestsPerTurn = 2;
    public List<QuestAmountData> questsPerTurn = [];
}
