namespace Quorvel.Game.Campaign;

/// <summary>For one clan, the actors most loyal to a player of that clan, first the most loyal.</summary>
public sealed class LoyaltyData
{
    public Clan? clan;
    public List<ActorSO> priorities = [];
}
