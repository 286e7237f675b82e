namespace Quorvel.Dialogue.Database;

/// <summary>An outgoing link of an entry to an entry of the same or another conversation.</summary>
public sealed record DialogueLink(int DestinationConversationId, int DestinationEntryId, LinkPriority Priority = LinkPriority.Normal);
