/*
 * Reads the JSON of one conversation into a Conversation with its entries, in two phases.
 * ReadConversation checks the root and has ReadEntry build the entries, while ReadLink sets links
 * aside as PendingLink values, because a link may lead to a conversation that has not been read
 * yet. ResolveLinks then looks up the destinations and fills the link lists. Bad structure in the
 * first phase throws and loses the whole conversation; a bad link in the second is only added to
 * errors.
 */
using System.Text.Json;
using Quorvel.Dialogue.Database;

namespace Quorvel.Dialogue.Loading;

internal sealed partial class DatabaseBuilder
{
    private static readonly string[] entryProperties =
    [
        "id", "title", "actor", "conversant", "text", "menuText", "translations", "condition", "script", "event", "fields", "links",
    ];

    /// <param name="root"></param>
    /// <param name="entryLines">The 1-based line each element of "entries" starts on, when known.</param>
    public void ReadConversation(JsonCursor root, IReadOnlyList<int>? entryLines = null)
    {
        root.RejectUnknown("id", "title", "fields", "entries");
        var id = root.Required("id").GetInt();
        var title = root.Required("title").GetString();
        if (conversations.Any(c => c.Id == id))
        {
            throw root.Required("id").Error($"conversation id {id} is already used by '{conversations.First(c => c.Id == id).Title}'");
        }

        if (conversations.Any(c => c.Title == title))
        {
            throw root.Required("title").Error($"conversation title '{title}' is already used");
        }

        // Both lists stay local until the whole conversation has been read, so an exception
        // halfway leaves neither a partial conversation nor links without a source.
        var entries = new List<DialogueEntry>();
        var links = new List<PendingLink>();
        foreach (var item in root.Required("entries").Items())
        {
            // Each earlier item has added exactly one entry, so entries.Count is the index of this
            // item. Without a list, or with one that is too short, the line is 0, meaning unknown.
            var line = entryLines is not null && entries.Count < entryLines.Count ? entryLines[entries.Count] : 0;
            var entry = ReadEntry(item, id, links, line);
            if (entries.Any(e => e.Id == entry.Id))
            {
                throw item.Required("id").Error($"entry id {entry.Id} is already used in this conversation");
            }

            entries.Add(entry);
        }

        if (!entries.Any(e => e.Id == Conversation.START_ENTRY_ID))
        {
            throw root.Required("entries").Error($"expected a start entry with id {Conversation.START_ENTRY_ID}");
        }

        conversations.Add(new Conversation(id, title, entries, ReadFields(root)) { SourceFile = root.File });
        pendingLinks.AddRange(links);
    }

    private DialogueEntry ReadEntry(JsonCursor item, int conversationId, List<PendingLink> pending, int sourceLine)
    {
        item.RejectUnknown(entryProperties);
        // Starts empty even when the JSON has links: the list goes into each PendingLink as its
        // target, and ResolveLinks adds the links that prove sound.
        var links = new List<DialogueLink>();
        if (item.TryGet("links", out var linkList))
        {
            foreach (var link in linkList.Items())
            {
                pending.Add(ReadLink(link, links, conversationId));
            }
        }

        var translations = new Dictionary<string, LocalizedEntryText>(StringComparer.Ordinal);
        if (item.TryGet("translations", out var translationObject))
        {
            foreach (var (language, texts) in translationObject.Properties())
            {
                texts.RejectUnknown("text", "menuText");
                translations[language] = new LocalizedEntryText(texts.OptionalString("text"), texts.OptionalString("menuText"));
            }
        }

        return new DialogueEntry
        {
            Id = item.Required("id").GetInt(),
            ConversationId = conversationId,
            SourceLine = sourceLine,
            Title = item.OptionalString("title"),
            ActorId = ReadActorRef(item, "actor"),
            ConversantId = ReadActorRef(item, "conversant"),
            Text = item.OptionalString("text"),
            MenuText = item.OptionalString("menuText"),
            Translations = translations,
            Condition = item.OptionalString("condition"),
            Script = item.OptionalString("script"),
            EventIndex = item.OptionalInt("event", -1),
            Fields = ReadFields(item),
            Links = links,
        };
    }

    private int ReadActorRef(JsonCursor item, string property)
    {
        if (!item.TryGet(property, out var value))
        {
            return -1;
        }

        if (value.Kind == JsonValueKind.Number)
        {
            var id = value.GetInt();
            // A negative id is returned as it stands, without a lookup, so an explicit -1 reads
            // the same as a missing property. From zero up the actor must exist: with only actors
            // 1 and 2 read, a 3 throws.
            return id < 0 || actors.Any(a => a.Id == id) ? id : throw value.Error($"no actor has id {id}");
        }

        var name = value.GetString();
        return actors.FirstOrDefault(a => a.Name == name)?.Id ?? throw value.Error($"no actor is named '{name}' in {DialogueLoader.ACTORS_FILE}");
    }

    private static PendingLink ReadLink(JsonCursor link, List<DialogueLink> target, int conversationId)
    {
        if (link.Kind == JsonValueKind.Number)
        {
            // A bare number is short for an entry in the same conversation: 7 gives entry 7, a
            // null conversation reference and normal priority.
            return new PendingLink(target, conversationId, null, link.GetInt(), LinkPriority.Normal, link.File, link.Path);
        }

        link.RejectUnknown("to", "conversation", "priority");
        var priority = LinkPriority.Normal;
        if (link.TryGet("priority", out var priorityValue))
        {
            var name = priorityValue.GetString();
            // TryParse also takes digits as text, so "1" could pass as a priority; the leading
            // digit check refuses it. An empty name already fails in TryParse, so name[0] is not
            // reached.
            if (!Enum.TryParse(name, ignoreCase: false, out priority) || !Enum.IsDefined(priority) || char.IsAsciiDigit(name[0]))
            {
                throw priorityValue.Error($"expected one of {string.Join(", ", Enum.GetNames<LinkPriority>())}, found \"{name}\"");
            }
        }

        JsonCursor? conversation = link.TryGet("conversation", out var reference) ? reference : null;
        return new PendingLink(target, conversationId, conversation, link.Required("to").GetInt(), priority, link.File, link.Path);
    }

    private void ResolveLinks()
    {
        foreach (var link in pendingLinks)
        {
            // Null means ResolveConversation has already added the error, so another one here
            // would be a repeat.
            var destination = ResolveConversation(link);
            if (destination is null)
            {
                continue;
            }

            if (destination.GetEntry(link.EntryId) is null)
            {
                errors.Add(new DialogueContentError(link.File, link.Path,
                    $"link leads to entry {link.EntryId}, which conversation '{destination.Title}' does not have; the link is left out"));
                continue;
            }

            link.Target.Add(new DialogueLink(destination.Id, link.EntryId, link.Priority));
        }
    }

    private Conversation? ResolveConversation(PendingLink link)
    {
        if (link.ConversationRef is not { } reference)
        {
            // First finds a match, because ReadConversation queues links only after adding the
            // conversation they start from.
            return conversations.First(c => c.Id == link.FromConversation);
        }

        // The kind is tested before the value is read, because TryGetInt32 throws on anything but
        // a number and GetString throws on an object or array. The number 12 is taken as an id,
        // the string "12" as a title. A fraction or a number beyond the int range matches nothing
        // and ends in the error below.
        var found = reference.Kind == JsonValueKind.Number
            ? conversations.FirstOrDefault(c => reference.Element.TryGetInt32(out var id) && c.Id == id)
            : conversations.FirstOrDefault(c => reference.Kind == JsonValueKind.String && c.Title == reference.Element.GetString());
        if (found is null)
        {
            errors.Add(new DialogueContentError(reference.File, reference.Path,
                $"expected the title or id of a loaded conversation, found {reference.Describe()}; the link is left out"));
        }

        return found;
    }
}
