/*
 * Turns the clan, term and preset data of a loaded Story, together with the tables in StoryEvents,
 * into JSON texts keyed by relative path. Write is the entry point: it fills the caller's files
 * dictionary and passes the private body writers to JsonText.Write, with a GeneratedNote as the
 * header. Disciplines parses a clan's lines both for the language check and for the clan JSON, so
 * the two work from the same reading. Script mistakes go to the problems list instead of being
 * thrown, and StoryGenerator.Build returns null once that list holds an entry.
 */
using System.Text.Json;

namespace Quorvel.StoryGen;

/// <summary>
/// Emits the story's data assets besides dialogue and quests: the clan list, the trait assets, the
/// journal's term database, the preset character and the table of entry events, each in the field
/// names the game's data assets use.
/// </summary>
public static class ContentAssetsWriter
{
    public const string CLANS_FILE = "content/clans.json";
    public const string TRAITS_FOLDER = "content/Traits";
    public const string DICTIONARY_FILE = "content/dictionary.json";
    public const string PRESET_FILE = "content/presetCharacter.json";
    public const string EVENTS_FILE = "content/storyEvents.json";

    /// <summary>The colour of a term's first, highlighted mention: the warm gold of lamplight.</summary>
    public const string TERM_COLOR = "#E0B050";

    public static void Write(Story story, IDictionary<string, string> files, List<string> problems)
    {
        // Dropping the preset block leaves the clans in script order, and a clan's position in
        // this list is the number that "clan=" in the preset refers to. With two clans the
        // accepted values are 0 and 1, wherever the preset block stands in the file.
        var clans = story.Clans.Where(b => b.Key != "preset").ToList();
        files[CLANS_FILE] = JsonText.Write(w => WriteClans(w, clans), GeneratedNote.From(Story.CLANS_FILE));
        foreach (var discipline in clans.SelectMany(Disciplines))
        {
            // Shown holds a language only when its line split into two non-empty halves, so "fr:
            // Name |" is reported here in the same way as an absent fr line.
            foreach (var missing in Languages.ALL.Where(language => !discipline.Shown.ContainsKey(language)))
            {
                problems.Add($"{Story.CLANS_FILE}:{discipline.Line}: discipline {discipline.Key} needs \"{missing}: Shown name | description\"");
            }
        }
        foreach (var trait in StoryEvents.TRAITS)
        {
            files[$"{TRAITS_FOLDER}/{trait}.json"] = JsonText.Write(w => WriteTrait(w, trait), GeneratedNote.FromTool("StoryEvents.cs"));
        }

        files[DICTIONARY_FILE] = JsonText.Write(w => WriteDictionary(w, story), GeneratedNote.From(Story.TERMS_FILE));
        files[EVENTS_FILE] = JsonText.Write(WriteEvents, GeneratedNote.FromTool("StoryEvents.cs"));

        // The tests run in order: the block must exist, its clan number must parse and fall inside
        // the filtered list, and its row must belong to an actor. An absent "clan=" gives null,
        // which fails to parse, so it ends in the same message as a number out of range.
        if (story.Clans.FirstOrDefault(b => b.Key == "preset") is not { } preset
            || !int.TryParse(preset.Attribute("clan"), out var clanId) || clanId < 0 || clanId >= clans.Count
            || story.Actors.All(a => a.RowId != preset.Attribute("row")))
        {
            problems.Add($"{Story.CLANS_FILE}: needs \"@preset clan=INDEX row=ACTOR_...\" naming a clan and an actor's name row");
            return;
        }
        files[PRESET_FILE] = JsonText.Write(w =>
        {
            w.WriteStartObject();
            w.WriteNumber("clanId", clanId);
            w.WriteString("playerName", preset.Attribute("row"));
            w.WriteEndObject();
        }, GeneratedNote.From(Story.CLANS_FILE));
    }

    private static void WriteClans(Utf8JsonWriter w, IReadOnlyList<ScriptBlock> clans)
    {
        w.WriteStartObject();
        w.WriteStartArray("clans");
        foreach (var clan in clans)
        {
            // The upper-case key is the stem of the completion stat and the text ids: key "ash"
            // gives COMPLETED_ASH, NEWGAME_ASH, NEWGAME_ASH_DESC and NEWGAME_ASH_NAME. Renaming a
            // clan in the script therefore changes these identifiers too.
            var upper = clan.Key.ToUpperInvariant();
            w.WriteStartObject();
            w.WriteString("clanName", clan.Key);
            w.WriteString("description", clan.Lines.FirstOrDefault(l => l.Name == "about")?.Value ?? "");
            w.WriteString("logo", clan.Attribute("logo") ?? "");
            w.WriteString("logoBig", clan.Attribute("logoBig") ?? "");
            w.WriteBoolean("useByPlayer", true);
            w.WriteStartArray("disciplines");
            foreach (var discipline in Disciplines(clan))
            {
                w.WriteStartObject();
                w.WriteString("disciplineName", discipline.Key);
                w.WriteString("description", discipline.Description);
                WriteByLanguage(w, "names", discipline.Shown, shown => shown.Title);
                WriteByLanguage(w, "descriptions", discipline.Shown, shown => shown.Description);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteString("portrait", clan.Attribute("portrait") ?? "");
            // Header words are split at spaces, so a name of several words is put together again
            // from the "name=" word to the end of the header: "logo=x name=Ada Moon" gives "Ada
            // Moon". For that reason "name=" must be the last attribute, since whatever follows it
            // becomes part of the name. Without it the result is an empty string.
            w.WriteString("defaultCharacterName", string.Join(' ', clan.Words.SkipWhile(word => !word.StartsWith("name=", StringComparison.Ordinal))).Replace("name=", "", StringComparison.Ordinal));
            w.WriteStartObject("characterActor");
            w.WriteString("actorName", "Player");
            w.WriteString("gender", "FEMALE");
            w.WriteString("portrait", clan.Attribute("portrait") ?? "");
            w.WriteEndObject();
            w.WriteString("completenessStatName", $"COMPLETED_{upper}");
            w.WriteString("clanName_TextId", $"NEWGAME_{upper}");
            w.WriteString("description_TextId", $"NEWGAME_{upper}_DESC");
            w.WriteString("defaultCharacterName_TextId", $"NEWGAME_{upper}_NAME");
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteEndObject();
    }

    /// <summary>
    /// A clan's disciplines: each "discipline: Key | description" line, then one "xx: Shown name | shown
    /// description" line per language under it.
    /// </summary>
    private static List<(string Key, string Description, int Line, Dictionary<string, (string Title, string Description)> Shown)> Disciplines(ScriptBlock clan)
    {
        var disciplines = new List<(string Key, string Description, int Line, Dictionary<string, (string Title, string Description)> Shown)>();
        foreach (var line in clan.Lines)
        {
            if (line.Name == "discipline")
            {
                // A value that does not split into two non-empty halves becomes the key as a
                // whole, with an empty description.
                var pair = Languages.SplitPair(line.Value);
                disciplines.Add((pair?.Title ?? line.Value, pair?.Description ?? "", line.Line, []));
            }
            else if (disciplines.Count > 0 && Languages.ALL.Contains(line.Name) && Languages.SplitPair(line.Value) is { } shown)
            {
                // The list indexer returns a copy of the tuple, but Shown is a reference to the
                // same dictionary, so the text still reaches the stored discipline. Language lines
                // before the first discipline are passed over, and a repeated language replaces
                // the earlier text.
                disciplines[^1].Shown[line.Name] = shown;
            }
        }

        return disciplines;
    }

    /// <summary>
    /// Writes one object with a property per language present; the text callback picks the title or
    /// the description, so one method serves both.
    /// </summary>
    private static void WriteByLanguage(
        Utf8JsonWriter w,
        string name,
        Dictionary<string, (string Title, string Description)> shown,
        Func<(string Title, string Description), string> text)
    {
        w.WriteStartObject(name);
        // Going through Languages.ALL rather than the dictionary fixes the property order, so
        // reordering the language lines in the script does not change the output.
        foreach (var language in Languages.ALL.Where(shown.ContainsKey))
        {
            w.WriteString(language, text(shown[language]));
        }

        w.WriteEndObject();
    }

    private static void WriteTrait(Utf8JsonWriter w, string trait)
    {
        w.WriteStartObject();
        // The id is written as a JSON string, formatted with the invariant culture so that the
        // machine's locale cannot alter it.
        w.WriteString("ID", StoryEvents.TraitId(trait).ToString(System.Globalization.CultureInfo.InvariantCulture));
        w.WriteString("trait_TextId", "TRAIT_" + trait.ToUpperInvariant());
        w.WriteEndObject();
    }

    private static void WriteDictionary(Utf8JsonWriter w, Story story)
    {
        w.WriteStartObject();
        w.WriteString("itemColor", TERM_COLOR);
        w.WriteStartArray("items");
        foreach (var term in story.Terms.All)
        {
            var english = term.Texts.GetValueOrDefault(Languages.DEFAULT);
            w.WriteStartObject();
            w.WriteString("id", term.Key);
            // The plain title and content carry the default language, with an empty string where
            // there is none; the two text ids below are derived from the term's RowId.
            w.WriteString("title", english.Title ?? "");
            w.WriteString("content", english.Description ?? "");
            w.WriteString("titleTextID_dictionaryDatabaseQuorvelTranslation", term.RowId + "_TITLE");
            w.WriteString("contentTextID_dictionaryDatabaseQuorvelTranslation", term.RowId + "_DESC");
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteEndObject();
    }

    private static void WriteEvents(Utf8JsonWriter w)
    {
        w.WriteStartObject();
        w.WriteStartArray("onExecuteEvents");
        for (int i = 0; i < StoryEvents.ALL.Count; i++)
        {
            w.WriteStartObject();
            // The index is the position in StoryEvents.ALL. Dialogue entries refer to an event by
            // number alone, so inserting or moving an event in that table renumbers those after
            // it, and the dialogue files must be generated again along with this one.
            w.WriteNumber("index", i);
            w.WriteString("action", StoryEvents.ALL[i].Action);
            if (StoryEvents.ALL[i].Argument.Length > 0)
            {
                w.WriteString("argument", StoryEvents.ALL[i].Argument);
            }

            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteEndObject();
    }
}
