using Quorvel.Engine.Core;

namespace Quorvel.Game.Campaign;

/// <summary>The party: entry 0 is the player actor, entries 1 and up are companions.</summary>
public sealed class Team : Component
{
    public List<Actor> actors = [];

    public PlayerActor? Player => actors.Count > 0 ? actors[0] as PlayerActor : null;
}
