using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Actions;

namespace Quorvel.Game.Campaign.Actions;

/// <summary>Brings an actor into the scene's party as a companion; nothing without a party.</summary>
public sealed class AddCompanion : CustomActorAction
{
    public override void Action(ActorSO actor) => GameObject.FindObjectOfType<Team>()?.Join(actor);
}
