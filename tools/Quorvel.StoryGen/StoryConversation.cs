namespace Quorvel.StoryGen;

/// <summary>One conversation script: its title (the quest's conversation name) and entries in file order.</summary>
public sealed record StoryConversation(string File, string Title, IReadOnlyList<StoryEntry> Entries)
{
    /// <summary>The conversation's id in the dialogue database; stable across edits (see <see cref="StoryIds"/>).</summary>
    public int Id { get; set; }

    public StoryEntry? Find(string label) => Entries.FirstOrDefault(e => e.Label == label);
}
