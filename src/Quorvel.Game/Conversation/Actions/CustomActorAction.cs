using Quorvel.Game.Campaign;

namespace Quorvel.Game.Conversation.Actions;

/// <summary>A story action about one actor, run without knowing which action it is.</summary>
public abstract class CustomActorAction
{
    public abstract void Action(ActorSO actor);
}
