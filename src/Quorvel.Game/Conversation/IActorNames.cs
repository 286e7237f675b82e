namespace Quorvel.Game.Conversation;

/// <summary>Translates actor-name row ids; the translation manager implements it.</summary>
public interface IActorNames
{
    /// <summary>The actor name for <paramref name="rowId"/> in the current language, or null when unknown.</summary>
    string? GetActorName(string rowId);
}
