/*
 * Gathers the game's texts from tables, dialogue, content files and code into one sequence of
 * ShippedText, for the language tests to filter. Each source has its own iterator, which goes
 * through the offered languages and gives every text a key free of language, so translations can
 * be matched with their English. It also assigns a role, by table and row id, by speaker, or fixed
 * for the whole source. The sequences are lazy: nothing is read until they are enumerated, and
 * enumerating again reads again.
 */
using Quorvel.Dialogue.Database;
using Quorvel.Dialogue.Loading;
using Quorvel.Game.Campaign;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Frontend.Boot;
using Quorvel.Game.Frontend.Ending;
using Quorvel.Game.Frontend.SettingsScreen;
using Quorvel.Game.Interface;
using Quorvel.TranslationGen;
using static Quorvel.Game.Localization.TranslationManager;

namespace Quorvel.Game.Tests.Localization;

/// <summary>What a shipped text is, for the rules that depend on who speaks it or what it names.</summary>
public enum TextRole
{
    /// <summary>Menus, prompts, notices, clan and discipline texts.</summary>
    Interface,

    /// <summary>A trait the heroine earns: it names her.</summary>
    Trait,

    /// <summary>Quest and journal descriptions, written to the heroine like the narration.</summary>
    Story,

    /// <summary>Second-person narration of a conversation.</summary>
    Narration,

    /// <summary>The heroine's own words: her choices.</summary>
    PlayerLine,

    /// <summary>Another character speaking, to anyone.</summary>
    CharacterLine,

    /// <summary>Names of people and places.</summary>
    Name,
}

/// <summary>A shown text; <paramref name="Key"/> names the same text in every language (its source and id).</summary>
internal sealed record ShippedText(string Key, Language Language, TextRole Role, string Text)
{
    public string Where => $"{Key} {Language}";
}

/// <summary>
/// Every text the game can show in an offered language, read from the shipped content: table cells,
/// conversation lines and choices, clan disciplines and district names.
/// </summary>
internal static class ShippedTexts
{
    /// <summary>
    /// Column names are in capitals. Table cells and district names are looked up that way, while
    /// dialogue, clans and the prologue use the lower-case form.
    /// </summary>
    public static readonly (string Column, Language Language)[] OFFERED =
        [("EN", Language.EN), ("FR", Language.FR), ("PT", Language.PT), ("RU", Language.RU)];

    public static IEnumerable<ShippedText> All() =>
        TableCells().Concat(DialogueTexts()).Concat(ContentAndCodeTexts());

    /// <summary>Texts outside the tables and the dialogue database: content fields and texts written in code.</summary>
    public static IEnumerable<ShippedText> ContentAndCodeTexts() =>
        ClanTexts().Concat(DistrictNames()).Concat(PrologueTexts()).Concat(CreditsLines()).Concat(CodeTexts());

    /// <summary>
    /// Filters after reading, so asking for one language still loads the texts of all four.
    /// </summary>
    public static IEnumerable<ShippedText> In(Language language) => All().Where(t => t.Language == language);

    public static IEnumerable<ShippedText> TableCells()
    {
        foreach (var schema in TableSchemas.ALL)
        {
            var problems = new List<string>();
            var csv = File.ReadAllText(Path.Combine(RepositoryContent.Root, Generator.CSV_FOLDER, schema.CsvFileName));
            // A table that cannot be read throws with its problems listed; skipping it would let
            // the language tests pass on texts they never saw.
            var table = TableReader.Read(schema, schema.CsvFileName, csv, problems) ?? throw new InvalidOperationException(string.Join("\n", problems));
            // Cells are found by position, so a column's index in the schema is also its index in
            // the row.
            var columns = schema.Columns.ToList();
            foreach (var row in table.Rows)
            {
                foreach (var (column, language) in OFFERED)
                {
                    var text = row.Cells[columns.IndexOf(column)];
                    // An empty cell yields nothing, so a missing translation is not reported by
                    // the tests that use this sequence.
                    if (text.Length > 0)
                    {
                        yield return new ShippedText($"{schema.CsvFileName} {row.Id}", language, RoleOfRow(schema.CsvFileName, row.Id), text);
                    }
                }
            }
        }
    }

    public static IEnumerable<ShippedText> DialogueTexts()
    {
        var database = DialogueLoader.LoadFolder(Path.Combine(RepositoryContent.Folder, "dialogue")).Database;
        foreach (var conversation in database.Conversations)
        {
            foreach (var entry in conversation.Entries)
            {
                // Worked out once per entry: its spoken text and its menu text share the speaker,
                // and so the role.
                var role = RoleOfEntry(database, entry);
                foreach (var (column, language) in OFFERED)
                {
                    var code = column.ToLowerInvariant();
                    var where = $"dialogue {conversation.Title} {entry.Title}";
                    if (entry.GetText(code) is { Length: > 0 } text)
                    {
                        yield return new ShippedText(where, language, role, text);
                    }

                    // The " menu" suffix keeps the two texts of an entry under different keys.
                    // Without it, a menu text could be compared with the English of the spoken
                    // line.
                    if (entry.GetMenuText(code) is { Length: > 0 } menu)
                    {
                        yield return new ShippedText(where + " menu", language, role, menu);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Names and descriptions are looked up separately, so a discipline translated only in part
    /// still yields what it has. The key ends in "name" or "description" to keep the two apart.
    /// </summary>
    public static IEnumerable<ShippedText> ClanTexts()
    {
        var clans = FromContent(() => ClanList.Load());
        foreach (var clan in clans.Clans)
        {
            foreach (var discipline in clan.disciplines)
            {
                foreach (var (column, language) in OFFERED)
                {
                    var code = column.ToLowerInvariant();
                    if (discipline.names.TryGetValue(code, out var name))
                    {
                        yield return new ShippedText($"clans.json {discipline.disciplineName} name", language, TextRole.Interface, name);
                    }

                    if (discipline.descriptions.TryGetValue(code, out var description))
                    {
                        yield return new ShippedText($"clans.json {discipline.disciplineName} description", language, TextRole.Interface, description);
                    }
                }
            }
        }
    }

    public static IEnumerable<ShippedText> DistrictNames()
    {
        var map = FromContent(() => CityMap.Load());
        foreach (var district in map.districts)
        {
            foreach (var (column, language) in OFFERED)
            {
                // This lookup uses the column as it stands, "FR" and not "fr". Lower-casing it as
                // the clan texts do would miss the names if the dictionary minds case.
                if (district.names.TryGetValue(column, out var name))
                {
                    yield return new ShippedText($"cityMap.json {district.key}", language, TextRole.Name, name);
                }
            }
        }
    }

    public static IEnumerable<ShippedText> PrologueTexts()
    {
        var cards = FromContent(PrologueCards.Load).cards;
        // The card's position is part of the key, so card 0 in French is compared with card 0 in
        // English.
        for (var i = 0; i < cards.Count; i++)
        {
            foreach (var (column, language) in OFFERED)
            {
                if (cards[i].TryGetValue(column.ToLowerInvariant(), out var text))
                {
                    yield return new ShippedText($"prologue.json card {i}", language, TextRole.Story, text);
                }
            }
        }
    }

    public static IEnumerable<ShippedText> CreditsLines()
    {
        RepositoryContent.Use();
        foreach (var (_, language) in OFFERED)
        {
            var lines = CreditsText.Load(language);
            // Blank lines are not yielded but still count in the index, which keeps later lines
            // level with the English ones. Keys match only while each language has its lines in
            // the same order: one extra line would pair everything after it with the wrong English
            // text.
            for (var i = 0; i < lines.Count; i++)
            {
                if (lines[i].Text.Length > 0)
                {
                    yield return new ShippedText($"credits line {i}", language, TextRole.Interface, lines[i].Text);
                }
            }
        }
    }

    /// <summary>Texts written in code beside their screens: notices, the names of key bindings, the title's tagline.</summary>
    public static IEnumerable<ShippedText> CodeTexts()
    {
        // NoTimeLeftText holds a single text, so it is wrapped in a one-item list to go through
        // the same loop as the others. A new class of texts written in code has to be added here
        // to be checked.
        foreach (var (source, texts) in new[] { (nameof(NoticeTexts), NoticeTexts.All), (nameof(BindingNames), BindingNames.All), (nameof(ComfortTexts), ComfortTexts.All), (nameof(TitleTexts), TitleTexts.All), (nameof(NoTimeLeftText), [(nameof(NoTimeLeftText.Text), NoTimeLeftText.Text)]) })
        {
            foreach (var (name, text) in texts)
            {
                foreach (var (_, language) in OFFERED)
                {
                    yield return new ShippedText($"{source} {name}", language, TextRole.Interface, text.In(language));
                }
            }
        }
    }

    /// <summary>
    /// The content root is global and the iterators run late, so it is set again right before each
    /// load. Table and dialogue reading build their paths from RepositoryContent and do not need
    /// this.
    /// </summary>
    private static T FromContent<T>(Func<T> load)
    {
        RepositoryContent.Use();
        return load();
    }

    /// <summary>
    /// The first matching arm wins, so the narrow cases must stay above the general ones: a
    /// "TRAIT_" row would become a Name if the two OtherTranslations arms were swapped. "MENU_BACK"
    /// in MenuUITranslations.csv is Interface. In the remaining tables an id ending in "_TITLE" is
    /// a Name, and whatever is left counts as Story.
    /// </summary>
    private static TextRole RoleOfRow(string csv, string id) => csv switch
    {
        "OtherTranslations.csv" when id.StartsWith("TRAIT_", StringComparison.Ordinal) => TextRole.Trait,
        "OtherTranslations.csv" => TextRole.Name,
        "MenuUITranslations.csv" when id.EndsWith("_NAME", StringComparison.Ordinal) || id is "NEWGAME_ESKEL" or "NEWGAME_FARYN" or "NEWGAME_GILDAR" => TextRole.Name,
        "MenuUITranslations.csv" or "Translations.csv" => TextRole.Interface,
        _ when csv.Contains("ActorNames", StringComparison.Ordinal) => TextRole.Name,
        _ when id.EndsWith("_TITLE", StringComparison.Ordinal) => TextRole.Name,
        _ => TextRole.Story,
    };

    private static TextRole RoleOfEntry(DialogueDatabase database, DialogueEntry entry)
    {
        var actor = database.GetActor(entry.ActorId);
        // An entry whose actor is unknown is treated as narration, so its second-person wording is
        // checked. The test for the narrator comes before IsPlayer and takes precedence over it.
        if (actor is null || actor.Name == "Narrator")
        {
            return TextRole.Narration;
        }

        return actor.IsPlayer ? TextRole.PlayerLine : TextRole.CharacterLine;
    }
}
