namespace Quorvel.Game.Localization;

/// <summary>One field of a dialogue-database actor.</summary>
public interface IActorField
{
    string Title { get; }

    string Value { get; set; }

    /// <summary>The row of <c>QuorvelActorNamesTranslations</c> that holds this field's text.</summary>
    int ActorNameTextIdQuorvel { get; }
}
