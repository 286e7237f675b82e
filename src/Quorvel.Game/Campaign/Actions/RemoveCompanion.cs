using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Actions;

namespace Quorvel.Game.Campaign.Actions;

/// <summary>Sends a companion out of the scene's party; nothing without a party or that companion.</summary>
public sealed class RemoveCompanion : CustomActorAction
{
    public override void Action(ActorSO actor) => GameObject.FindObjectOfType<Team>()?.Leave(actor);
}
