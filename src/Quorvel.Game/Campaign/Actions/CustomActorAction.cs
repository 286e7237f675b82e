using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Actions;

namespace Quorvel.Game.Campaign.Actions;

/// <summary>A story action about one actor, run without knowing which action it is.</summary>
public abstract class CustomActorAction
{
    public abstract void Action(ActorSO actor);
}
