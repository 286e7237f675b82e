using Quorvel.Engine.Core;

namespace Quorvel.Game.Campaign;

/// <summary>A map of the campaign's quests: built once per play of a slot, refreshed every night.</summary>
public abstract class BaseMap : Component
{
    /// <summary>Every quest takes its saved state.</summary>
    public abstract void Generate();

    /// <summary>Every quest re-evaluates its state for the current night.</summary>
    public abstract void UpdateData();
}
