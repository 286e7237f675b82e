namespace Quorvel.Game.Campaign;

/// <summary>A party member who travels with the player; publishes itself like every actor.</summary>
public sealed class AllyActor : Actor
{
}
