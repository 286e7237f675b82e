namespace Quorvel.Game.Campaign;

/// <summary>The two hunger tables of the campaign.</summary>
public sealed class HungerTables
{
    /// <summary>Consulted after every quest ends.</summary>
    public HungerData[] afterQuestEvents = [];

    /// <summary>Consulted when the night is ended, after the event quests.</summary>
    public HungerData[] endNightQuests = [];
}
