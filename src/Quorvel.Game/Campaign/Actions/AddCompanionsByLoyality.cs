using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Actions;

namespace Quorvel.Game.Campaign.Actions;

/// <summary>
/// Brings into the party every actor loyal to the player's clan, most loyal first. The story of this
/// game names no loyalties, so without a database (or for a clan it lists nobody for) nobody joins.
/// </summary>
public sealed class AddCompanionsByLoyality : CustomAction
{
    public LoyaltyDatabase? loyaltyDatabase;

    public override void Action()
    {
        var team = GameObject.FindObjectOfType<Team>();
        if (team?.Player?.data?.clan is not { } clan || loyaltyDatabase is null)
        {
            return;
        }

        foreach (var actor in loyaltyDatabase.GetActors(clan))
        {
            team.Join(actor);
        }
    }
}
