namespace Quorvel.Dialogue.Database;

/// <summary>A titled graph of dialogue entries; entry 0 is where it starts.</summary>
public sealed class Conversation
{
    public const int START_ENTRY_ID = 0;

    private readonly Dictionary<int, DialogueEntry> entriesById = [];
    private readonly List<DialogueEntry> entries = [];

    public Conversation(int id, string title, IEnumerable<DialogueEntry> entries, IReadOnlyList<Field>? fields = null)
    {
        Id = id;
        Title = title;
        Fields = fields ?? [];
        foreach (var entry in entries)
        {
            if (!entriesById.TryAdd(entry.Id, entry))
            {
                throw new ArgumentException($"Conversation '{title}' has two entries with id {entry.Id}.", nameof(entries));
            }

            // Stamps the entry object itself, so sharing one entry between two conversations would
            // leave it with the id of the one built last.
            entry.ConversationId = id;
            this.entries.Add(entry);
        }
    }

    public int Id { get; }

    public string Title { get; }

    /// <summary>The file it was read from, relative to the dialogue folder; empty when built in code.</summary>
    public string SourceFile { get; init; } = "";

    public IReadOnlyList<Field> Fields { get; }

    /// <summary>The entries in database order.</summary>
    public IReadOnlyList<DialogueEntry> Entries => entries;

    /// <summary>
    /// Gives null for an unknown id, which callers use as their existence test.
    /// </summary>
    public DialogueEntry? GetEntry(int entryId) => entriesById.GetValueOrDefault(entryId);
}
