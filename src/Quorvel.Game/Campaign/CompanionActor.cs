namespace Quorvel.Game.Campaign;

/// <summary>A companion the story adds to the party (<see cref="Actions.AddCompanion"/>); publishes itself like every actor.</summary>
public sealed class CompanionActor : Actor
{
}
