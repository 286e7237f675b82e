namespace Quorvel.Game.Campaign;

/// <summary>What a quest is for, and so who starts it. Stored and authored by these names or numbers.</summary>
public enum QuestType
{
    /// <summary>The night's main quest; started by the night itself, never shown on the map.</summary>
    Main = 0,

    /// <summary>Chosen by the player on the map.</summary>
    Side = 1,

    /// <summary>Played when the player ends the night.</summary>
    Event = 2,

    /// <summary>Chosen by the player on the map; never expires.</summary>
    Loyalty = 3,

    /// <summary>Started by the hunger tables.</summary>
    Warning = 4,
}
