namespace Quorvel.Game.Campaign;

/// <summary>The quest budget of one night.</summary>
public sealed class QuestAmountData
{
    public int night;
    public int questsAmount;
}
