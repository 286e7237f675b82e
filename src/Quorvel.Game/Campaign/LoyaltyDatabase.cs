namespace Quorvel.Game.Campaign;

/// <summary>Which actors side with a player of each clan.</summary>
public sealed class LoyaltyDatabase
{
    public List<LoyaltyData> loyalties = [];

    /// <summary>The priorities of the first record for <paramref name="clan"/>; none when the clan has no record.</summary>
    public IReadOnlyList<ActorSO> GetActors(Clan clan) => loyalties.Find(record => record.clan == clan)?.priorities ?? [];
}
