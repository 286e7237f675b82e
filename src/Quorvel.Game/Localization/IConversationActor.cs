namespace Quorvel.Game.Localization;

/// <summary>An actor of the dialogue database, as far as display names go.</summary>
public interface IConversationActor
{
    /// <summary>Whether the actor is marked as the player.</summary>
    bool IsPlayer { get; }

    /// <summary>The actor's fields, in order.</summary>
    IReadOnlyList<IActorField> Fields { get; }
}
