namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>What the map presenter asks of the scene's opening, which decides what shows before the campaign starts.</summary>
public interface IMapOpening
{
    /// <summary>The scene opens on the map: the save stands between quests.</summary>
    bool OpensOnMap { get; }
}
