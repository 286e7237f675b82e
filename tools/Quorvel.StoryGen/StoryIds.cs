using System.Globalization;
using System.Text;

namespace Quorvel.StoryGen;

/// <summary>
/// The ids of conversations and entries, kept in scripts/ids.txt. Saves, logs and tests refer to
/// entries by id, so an id never changes once given: inserting a block in a script gives only the
/// new label a new id (the next free one of its conversation), and a label that goes away leaves
/// its id unused.
/// </summary>
public sealed class StoryIds
{
    public const string FILE = "ids.txt";

    private const string HEADER =
        "# Ids of conversations and entries: saves, logs and tests refer to them, so they never change.\n" +
        "# The generator adds new labels at the end of their conversation; never edit or reuse an id by hand.\n";

    private readonly Dictionary<string, (int Id, Dictionary<string, int> Entries)> conversations = new(StringComparer.Ordinal);

    public static StoryIds Read(string path, List<string> problems)
    {
        var ids = new StoryIds();
        if (!File.Exists(path))
        {
            return ids;
        }

        var (_, blocks) = BlockParser.Parse(FILE, File.ReadAllText(path), problems);
        foreach (var block in blocks)
        {
            var entries = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var line in block.Lines)
            {
                if (int.TryParse(line.Value, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
                {
                    entries[line.Name] = id;
                }
                else
                {
                    problems.Add($"{FILE}:{line.Line}: '{line.Value}' is not an entry id");
                }
            }
            _ = int.TryParse(block.Attribute("id"), NumberStyles.None, CultureInfo.InvariantCulture, out var conversationId);
            ids.conversations[block.Key] = (conversationId, entries);
        }
        return ids;
    }

    /// <summary>Gives every conversation and entry its id; false when a new id was needed and none may be added.</summary>
    public bool Apply(IReadOnlyList<StoryConversation> story, bool allowNew, List<string> problems)
    {
        bool complete = true;
        foreach (var conversation in story)
        {
            if (!conversations.TryGetValue(conversation.Title, out var known))
            {
                complete = false;
                known = (conversations.Count == 0 ? 1 : conversations.Values.Max(c => c.Id) + 1, new Dictionary<string, int>(StringComparer.Ordinal));
                if (allowNew)
                {
                    conversations[conversation.Title] = known;
                }
            }
            conversation.Id = known.Id;

            var start = conversation.Entries[0];
            if (known.Entries.TryGetValue(start.Label, out var startId) && startId != 0 || known.Entries.Any(e => e.Value == 0 && e.Key != start.Label))
            {
                problems.Add($"{conversation.File}:{start.Line}: @{start.Label} must stay the first entry; entry 0 belongs to another label in {FILE}");
            }
            // New labels go after every id the conversation has ever given, so none is reused.
            int last = known.Entries.Count == 0 ? 0 : known.Entries.Values.Max();
            foreach (var entry in conversation.Entries)
            {
                if (known.Entries.TryGetValue(entry.Label, out var id))
                {
                    entry.Id = id;
                    continue;
                }
                complete = false;
                entry.Id = entry == start ? 0 : ++last;
                if (allowNew)
                {
                    known.Entries[entry.Label] = entry.Id;
                }
            }
        }
        return complete;
    }

    public string Write()
    {
        var text = new StringBuilder(HEADER);
        foreach (var (title, (id, entries)) in conversations.OrderBy(c => c.Value.Id))
        {
            text.Append('\n').Append('@').Append(title).Append(" id=").Append(id.ToString(CultureInfo.InvariantCulture)).Append('\n');
            foreach (var (label, entryId) in entries.OrderBy(e => e.Value))
            {
                text.Append(label).Append(": ").Append(entryId.ToString(CultureInfo.InvariantCulture)).Append('\n');
            }
        }
        return text.ToString();
    }
}
