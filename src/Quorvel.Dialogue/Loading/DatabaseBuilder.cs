/*
 * Gathers the content of many files in private lists and hands them to a DialogueDatabase at the
 * end. The caller passes each Read method through Try, which turns a content exception into an
 * entry in the caller's error list. Each reader works on local lists and adds them to the shared
 * ones as its last step, so a failed file contributes nothing. Actors have to be read before
 * conversations, which refer to them, and Build comes last because it resolves the waiting links.
 */
using System.Globalization;
using System.Text.Json;
using Quorvel.Dialogue.Database;

namespace Quorvel.Dialogue.Loading;

/// <summary>Collects actors, variables and conversations file by file, then resolves links across them.</summary>
internal sealed partial class DatabaseBuilder(List<DialogueContentError> errors)
{
    private readonly List<DialogueActor> actors = [];
    private readonly List<DialogueVariable> variables = [];
    private readonly List<DialogueQuest> quests = [];
    private readonly List<Conversation> conversations = [];
    /// <summary>
    /// Links of accepted conversations, waiting for Build; a conversation that failed to load adds
    /// none.
    /// </summary>
    private readonly List<PendingLink> pendingLinks = [];

    /// <summary>Runs one file's reader; a content error leaves that file's part out and is recorded.</summary>
    public void Try(Action read)
    {
        try
        {
            read();
        }
        catch (DialogueContentException ex)
        {
            // Stores Problem and not Message, because Message already starts with the file and
            // path that DialogueContentError prints itself. Other exception types are not caught
            // and reach the caller.
            errors.Add(new DialogueContentError(ex.File, ex.JsonPath, ex.Problem));
        }
    }

    public void ReadActors(JsonCursor root)
    {
        root.RejectUnknown("actors");
        var read = new List<DialogueActor>();
        foreach (var item in root.Required("actors").Items())
        {
            item.RejectUnknown("id", "name", "isPlayer", "portrait", "fields", "displayNames");
            var id = item.Required("id").GetInt();
            var name = item.Required("name").GetString();
            // Compares with actors from earlier files and with those read so far from this one.
            // Either a shared id or a shared name is enough to refuse the file, so the error
            // points at the whole item.
            if (actors.Concat(read).Any(a => a.Id == id || a.Name == name))
            {
                throw item.Error($"actor id {id} or name '{name}' is already used");
            }

            var displayNames = new Dictionary<string, string>(StringComparer.Ordinal);
            if (item.TryGet("displayNames", out var names))
            {
                foreach (var (language, value) in names.Properties())
                {
                    displayNames[language] = value.GetString();
                }
            }

            read.Add(new DialogueActor(id, name, item.OptionalBool("isPlayer"), item.OptionalString("portrait"),
                ReadFields(item), displayNames));
        }

        // Reached only when every actor in the file was read without an error.
        actors.AddRange(read);
    }

    public void ReadVariables(JsonCursor root)
    {
        root.RejectUnknown("variables", "quests");
        var readVariables = new List<DialogueVariable>();
        if (root.TryGet("variables", out var list))
        {
            foreach (var item in list.Items())
            {
                item.RejectUnknown("name", "initial", "description");
                var name = item.Required("name").GetString();
                if (variables.Concat(readVariables).Any(v => v.Name == name))
                {
                    throw item.Error($"variable '{name}' is declared twice");
                }

                // The initial value must be present, and null is refused by ReadPlainValue.
                readVariables.Add(new DialogueVariable(name, ReadPlainValue(item.Required("initial")), item.OptionalString("description")));
            }
        }

        var readQuests = new List<DialogueQuest>();
        if (root.TryGet("quests", out var questList))
        {
            foreach (var item in questList.Items())
            {
                item.RejectUnknown("name", "state");
                readQuests.Add(new DialogueQuest(item.Required("name").GetString(), item.OptionalString("state", DialogueQuest.UNASSIGNED)));
            }
        }

        // Both lists are added only after both sections were read, so a faulty quest also keeps
        // this file's variables out.
        variables.AddRange(readVariables);
        quests.AddRange(readQuests);
    }

    public DialogueDatabase Build()
    {
        // Fills the link lists that the entries already hold and reports broken links. The queue
        // is not emptied, so Build must be called once; a second call would add each link again.
        ResolveLinks();
        return new DialogueDatabase(conversations, actors, variables, quests);
    }

    /// <summary>
    /// Reads the optional "fields" object in file order; without one the list is empty. A field is
    /// either a plain value or an object with translation row ids: { "value": 3, "textIds": { "ui":
    /// 12 } } becomes the text "3" with the row id "12" under "ui".
    /// </summary>
    private static List<Field> ReadFields(JsonCursor owner)
    {
        var fields = new List<Field>();
        if (!owner.TryGet("fields", out var object_))
        {
            return fields;
        }

        foreach (var (title, value) in object_.Properties())
        {
            if (value.Kind != JsonValueKind.Object)
            {
                fields.Add(ReadFieldValue(title, value));
                continue;
            }

            value.RejectUnknown("value", "textIds");
            var textIds = new Dictionary<string, string>(StringComparer.Ordinal);
            if (value.TryGet("textIds", out var ids))
            {
                foreach (var (table, id) in ids.Properties())
                {
                    // Row ids may be written as numbers or strings but are kept as strings; a
                    // number has to fit an int.
                    textIds[table] = id.Kind == JsonValueKind.Number ? id.GetInt().ToString(CultureInfo.InvariantCulture) : id.GetString();
                }
            }

            // The with expression makes a new Field, so the empty dictionary that fields share by
            // default is left untouched.
            fields.Add(ReadFieldValue(title, value.Required("value")) with { TextIds = textIds });
        }

        return fields;
    }

    /// <summary>
    /// Numbers pass through double and are written anew, so 1.50 in the file becomes the text
    /// "1.5". Null and arrays end in the error arm, as does an object nested under "value".
    /// </summary>
    private static Field ReadFieldValue(string title, JsonCursor value) => value.Kind switch
    {
        JsonValueKind.String => new Field(title, value.GetString()),
        JsonValueKind.Number => Field.Number(title, value.GetNumber()),
        JsonValueKind.True or JsonValueKind.False => Field.Boolean(title, value.GetBool()),
        _ => throw value.Error($"expected a string, a number, true/false or {{ \"value\": ..., \"textIds\": {{...}} }}, found {value.Describe()}"),
    };

    /// <summary>
    /// Unlike ReadFieldValue, this keeps the value's type: 3 becomes the double 3, not an int,
    /// which gives the three types DialogueVariable expects.
    /// </summary>
    private static object ReadPlainValue(JsonCursor value) => value.Kind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number => value.GetNumber(),
        JsonValueKind.True or JsonValueKind.False => value.GetBool(),
        _ => throw value.Error($"expected a string, a number or true/false, found {value.Describe()}"),
    };

    /// <summary>
    /// Carries its own file and path because a broken link is reported after the reading of its
    /// file has ended. A null ConversationRef means the conversation the link starts from.
    /// </summary>
    private sealed record PendingLink(List<DialogueLink> Target, int FromConversation, JsonCursor? ConversationRef, int EntryId,
        LinkPriority Priority, string File, string Path);
}
