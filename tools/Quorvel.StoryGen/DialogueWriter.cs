/*
 * Serialises the loaded Story's actors, variables and conversations into JSON texts, which Write
 * places in the caller's files dictionary. A conversation passes from WriteConversation to
 * WriteEntry, which resolves term references in the texts and turns link labels into entry ids.
 * StoryIds.Apply has to run first, as it does in StoryGenerator.Build, since conversation and
 * entry ids are written as they stand. Optional properties are left out when they have no value,
 * so an absent property means "none" to whoever reads the files.
 */
using System.Text.Json;

namespace Quorvel.StoryGen;

/// <summary>
/// Emits the dialogue database: actors.json, variables.json and one file per conversation under
/// content/dialogue, in the loader's JSON form. English is the default text; the other languages go
/// into each entry's translations.
/// </summary>
public static class DialogueWriter
{
    public const string FOLDER = "content/dialogue";

    /// <summary>Narration is written as the Narrator but shown without a speaker, in italics.</summary>
    public const string NARRATOR = "Narrator";

    public static void Write(Story story, IDictionary<string, string> files, List<string> problems)
    {
        files[$"{FOLDER}/actors.json"] = JsonText.Write(w => WriteActors(w, story), GeneratedNote.From(Story.ACTORS_FILE));
        files[$"{FOLDER}/variables.json"] = JsonText.Write(w => WriteVariables(w, story), GeneratedNote.From(Story.VARIABLES_FILE));
        foreach (var conversation in story.Conversations)
        {
            // The title becomes the file name, so two conversations with the same title would end
            // up under one key; Story.CheckReferences reports that case.
            files[$"{FOLDER}/conversations/{conversation.Title}.json"] =
                JsonText.Write(w => WriteConversation(w, story, conversation, conversation.Id, problems), GeneratedNote.From(conversation.File));
        }
    }

    private static void WriteActors(Utf8JsonWriter w, Story story)
    {
        w.WriteStartObject();
        // The path is relative to the generated file. From content/dialogue one step up leads to
        // content/schema; conversation files lie one folder deeper and need two.
        w.WriteString("$schema", "../schema/dialogue-actors.schema.json");
        w.WriteStartArray("actors");
        foreach (var actor in story.Actors)
        {
            w.WriteStartObject();
            w.WriteNumber("id", actor.Id);
            w.WriteString("name", actor.Name);
            if (actor.IsPlayer)
            {
                w.WriteBoolean("isPlayer", true);
            }

            w.WriteStartObject("fields");
            w.WriteString("Display Name", actor.Names.GetValueOrDefault(Languages.DEFAULT, ""));
            w.WriteEndObject();
            // Once an actor has a name in some language, the non-default languages are all
            // written, with an empty string for those without a name. An actor with no names gets
            // no displayNames object.
            if (actor.Names.Count > 0)
            {
                w.WriteStartObject("displayNames");
                foreach (var language in Languages.ALL.Where(l => l != Languages.DEFAULT))
                {
                    w.WriteString(language, actor.Names.GetValueOrDefault(language, ""));
                }

                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteEndObject();
    }

    private static void WriteVariables(Utf8JsonWriter w, Story story)
    {
        w.WriteStartObject();
        w.WriteString("$schema", "../schema/dialogue-variables.schema.json");
        w.WriteStartArray("variables");
        foreach (var variable in story.Variables)
        {
            w.WriteStartObject();
            w.WriteString("name", variable.Name);
            w.WritePropertyName("initial");
            // Initial is an untyped value, and the JSON type follows its runtime type. The default
            // case casts to string and would throw for another type such as int, so a new kind of
            // variable needs its own case here.
            switch (variable.Initial)
            {
                case bool flag: w.WriteBooleanValue(flag); break;
                case double number: w.WriteNumberValue(number); break;
                default: w.WriteStringValue((string)variable.Initial); break;
            }
            if (variable.Description.Length > 0)
            {
                w.WriteString("description", variable.Description);
            }

            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteEndObject();
    }

    private static void WriteConversation(Utf8JsonWriter w, Story story, StoryConversation conversation, int id, List<string> problems)
    {
        w.WriteStartObject();
        w.WriteString("$schema", "../../schema/dialogue-conversation.schema.json");
        w.WriteNumber("id", id);
        w.WriteString("title", conversation.Title);
        w.WriteStartArray("entries");
        foreach (var entry in conversation.Entries)
        {
            WriteEntry(w, story, conversation, entry, problems);
        }

        w.WriteEndArray();
        w.WriteEndObject();
    }

    private static void WriteEntry(Utf8JsonWriter w, Story story, StoryConversation conversation, StoryEntry entry, List<string> problems)
    {
        var where = $"{conversation.File}:{entry.Line}";
        // The same property name is used for the default text and within the translations, so a
        // choice carries its wording as menuText in each language.
        var textProperty = entry.IsChoice ? "menuText" : "text";
        w.WriteStartObject();
        w.WriteNumber("id", entry.Id);
        w.WriteString("title", entry.Label);
        // Entries without a speaker and entries spoken by the Narrator are written alike, without
        // an actor property.
        if (entry.Speaker is { } speaker && speaker != NARRATOR)
        {
            w.WriteString("actor", speaker);
        }
        // A character's line is spoken to the player unless the script names someone else, so both
        // portraits show; narration and choices have no conversant.
        var conversant = entry.Conversant ?? (entry.Speaker is { } npc && npc != NARRATOR && !entry.IsChoice ? StoryActors.PLAYER : null);
        // A "to" line in the script takes precedence for entries of whatever kind. Without one, a
        // character's line gets StoryActors.PLAYER, and other entries get no conversant.
        if (conversant is not null)
        {
            w.WriteString("conversant", conversant);
        }

        if (entry.Texts.TryGetValue(Languages.DEFAULT, out var text))
        {
            // Resolve receives the script position and the problems list, so writing can still add
            // problems after loading has finished.
            w.WriteString(textProperty, story.Terms.Resolve(text, where, problems));
        }

        // Filtering first tells whether there is anything to translate, so an entry with only
        // default text gets no empty translations object. The order follows Languages.ALL.
        var others = Languages.ALL.Where(l => l != Languages.DEFAULT && entry.Texts.ContainsKey(l)).ToList();
        if (others.Count > 0)
        {
            w.WriteStartObject("translations");
            foreach (var language in others)
            {
                w.WriteStartObject(language);
                w.WriteString(textProperty, story.Terms.Resolve(entry.Texts[language], where, problems));
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        if (entry.Condition.Length > 0)
        {
            w.WriteString("condition", entry.Condition);
        }

        if (entry.Script.Length > 0)
        {
            w.WriteString("script", entry.Script);
        }

        // Zero is the first event and must be written; negative values stand for no event.
        if (entry.EventIndex >= 0)
        {
            w.WriteNumber("event", entry.EventIndex);
        }

        if (entry.Fields.Count > 0)
        {
            w.WriteStartObject("fields");
            // The parse settings are the same as in ConversationReader.ReadFields, so a number
            // accepted there is written as a JSON number here: "12" becomes 12, while "True" fails
            // to parse and stays a string.
            foreach (var (title, value) in entry.Fields)
            {
                // Hunger bounds and background numbers are numbers; the two markers stay "True"/"False".
                if (int.TryParse(value, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var number))
                {
                    w.WriteNumber(title, number);
                }
                else
                {
                    w.WriteString(title, value);
                }
            }
            w.WriteEndObject();
        }
        if (entry.Links.Count > 0)
        {
            w.WriteStartArray("links");
            foreach (var label in entry.Links)
            {
                // Scripts link by label, the database by id. An unknown label gives -1, but
                // ConversationReader has already reported it, so Build returns null and the number
                // does not reach the disk.
                w.WriteNumberValue(conversation.Find(label)?.Id ?? -1);
            }

            w.WriteEndArray();
        }
        w.WriteEndObject();
    }
}
