namespace Quorvel.StoryGen;

/// <summary>One conversation script: its title (the quest's conversation name) and entries in file order.</summary>
public sealed record StoryConversation(string File, string Title, IReadOnlyList<StoryEntry> Entries)
{
    public StoryEntry? Find(string label) => Entries.FirstOrDefault(e => e.Label == label);
}
