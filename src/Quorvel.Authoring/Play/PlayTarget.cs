using Quorvel.Game.Campaign;

namespace Quorvel.Authoring.Play;

/// <summary>
/// A checked <see cref="PlayRequest"/>: the conversation and entry to open, as part of which quest
/// (null for a conversation no quest plays), with which variables, and the background the story would
/// be showing on arriving there (-1 for none).
/// </summary>
public sealed record PlayTarget(Quest? Quest, string Conversation, int EntryId, IReadOnlyList<KeyValuePair<string, object>> Variables)
{
    public int BackgroundId { get; init; } = -1;

    public int PostProcessProfile { get; init; } = -1;
}
