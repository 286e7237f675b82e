/*
 * Holds the shipped story to the rules the game depends on, using the game's own loaders and the
 * story generator's checker. Most tests load the whole dialogue folder or quest set, collect
 * everything that breaks a rule, and fail with the full list, so one run shows each gap. The last
 * test plays the final conversation with chosen variables and choices, and reads the ending from
 * its output. Tests that go through the quest or clan loaders first point the content root at the
 * repository.
 */
using System.Text.RegularExpressions;
using Quorvel.Dialogue.Loading;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;
using Quorvel.Game.Localization.Tables;
using Quorvel.Game.Tests.Localization;
using Quorvel.StoryGen;

// Not Quorvel.Game.Tests.Content: that namespace would hide the engine's Content class from every other test.
namespace Quorvel.Game.Tests.ShippedContent;

/// <summary>
/// The shipped campaign as the game loads it: generated files in step with their scripts, every
/// conversation and quest loadable through the game's own loaders, every text in every offered
/// language, and the endings reachable by the choices the story promises.
/// </summary>
public sealed partial class StoryContentTests : IDisposable
{
    /// <summary>
    /// Dialogue entries hold English as their own text and the rest under lower-case codes, so
    /// English is left out here. The translation tables have a column for each language, English
    /// included.
    /// </summary>
    private static readonly string[] otherLanguages = ["fr", "pt", "ru"];
    private static readonly string[] csvColumns = ["EN", "FR", "PT", "RU"];

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static string DialogueFolder => Path.Combine(RepositoryContent.Folder, "dialogue");

    /// <summary>
    /// Matches a marked term such as [12;lamp], with the term's index in group 1 and the shown
    /// words in group 2.
    /// </summary>
    [GeneratedRegex(@"\[(\d+);([^\]]*)\]")]
    private static partial Regex TermMarker();

    /// <summary>
    /// Group 1 is the function and group 2 the quoted name. A number may come before the name, so
    /// both PlayerIs("Eskel") and AllyIs(1, 'Eskel') match.
    /// </summary>
    [GeneratedRegex(@"(PlayerIs|AllyIs|TeamExistClan|PlayerHasAbility|AllyHasAbility|TeamExistAbility|IsQuest\w+)\((?:\d+,\s*)?[""']([^""']+)[""']\)")]
    private static partial Regex NamedQuery();

    [Fact]
    public void Generated_files_match_their_scripts()
    {
        var problems = new List<string>();

        // The checker fills the list with what it finds out of step, and that list becomes the
        // failure message.
        Assert.True(StoryGenerator.Check(RepositoryContent.Root, problems), string.Join("\n", problems));
    }

    [Fact]
    public void Every_conversation_loads_with_its_links_resolved()
    {
        var result = DialogueLoader.LoadFolder(DialogueFolder);

        Assert.True(result.Errors.Count == 0, string.Join("\n", result.Errors));
        // Each conversation must contain the entry that play starts from.
        Assert.All(result.Database.Conversations, c => Assert.NotNull(c.GetEntry(Quorvel.Dialogue.Database.Conversation.START_ENTRY_ID)));
    }

    [Fact]
    public void Every_quest_loads_and_plays_a_conversation_that_exists()
    {
        RepositoryContent.Use();
        var conversations = DialogueLoader.LoadFolder(DialogueFolder).Database.Conversations.Select(c => c.Title).ToHashSet();

        var quests = QuestLoader.Load("QuestsDLC");

        Assert.True(quests.Count >= 15, $"{quests.Count} quests");
        // Comparing the distinct types with all enum values means that each quest type must be
        // used by at least one quest.
        Assert.Equal(Enum.GetValues<QuestType>().Order(), quests.Select(q => q.type).Distinct().Order());
        Assert.All(quests, q => Assert.Contains(q.dialogueQuestName, conversations));
        // A quest that names a predecessor must have it resolved to a loaded quest; an empty title
        // means it has none.
        Assert.All(quests.Where(q => q.previousQuestTitle.Length > 0), q => Assert.NotNull(q.previousQuest));
    }

    [Fact]
    public void Every_quest_has_its_title_and_description_in_every_offered_language()
    {
        RepositoryContent.Use();
        foreach (var quest in QuestLoader.Load("QuestsDLC"))
        {
            foreach (var rowId in new[] { quest.titleTextID_quorvelQuestsTranslation, quest.descriptionTextID_quorvelQuestsTranslation })
            {
                var row = QuorvelQuestTranslations.Instance.GetRow(rowId);
                Assert.NotNull(row);
                Assert.All(csvColumns, column => Assert.False(string.IsNullOrWhiteSpace(row.GetStringData(column)), $"{rowId} has no {column} text"));
            }
        }
    }

    [Fact]
    public void Every_line_and_choice_has_its_text_in_every_offered_language()
    {
        var database = DialogueLoader.LoadFolder(DialogueFolder).Database;
        var missing = new List<string>();
        foreach (var entry in database.Conversations.SelectMany(c => c.Entries))
        {
            // Entries with neither a line nor a menu text show nothing to translate, so the filter
            // below skips them.
            bool hasText = entry.Text.Length > 0 || entry.MenuText.Length > 0;
            foreach (var language in otherLanguages.Where(_ => hasText))
            {
                // A translation counts as present when either its line or its menu text is filled.
                if (!entry.Translations.TryGetValue(language, out var text) || (text.Text.Length == 0 && text.MenuText.Length == 0))
                {
                    missing.Add($"{database.GetConversation(entry.ConversationId)?.Title}:{entry.Id} {language}");
                }
            }
        }

        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void Every_marked_term_has_a_journal_entry_in_every_offered_language()
    {
        var database = DialogueLoader.LoadFolder(DialogueFolder).Database;
        // Marks are gathered from the English text and from each translation, so a term marked in
        // just one language is checked too.
        var texts = database.Conversations.SelectMany(c => c.Entries)
            .SelectMany(e => e.Translations.Values.Select(t => t.Text).Append(e.Text));
        var indices = texts.SelectMany(t => TermMarker().Matches(t)).Select(m => int.Parse(m.Groups[1].Value)).Distinct().ToList();

        Assert.True(indices.Count >= 30, $"{indices.Count} terms are marked");
        foreach (var index in indices)
        {
            // A term takes two neighbouring rows in the table: index 12 reads rows 24 and 25. An
            // index beyond the table throws, which also fails the test.
            foreach (var row in new[] { QuorvelDictionaryDatabaseTranslations.Instance.Rows[2 * index], QuorvelDictionaryDatabaseTranslations.Instance.Rows[2 * index + 1] })
            {
                Assert.All(csvColumns, column => Assert.False(string.IsNullOrWhiteSpace(row.GetStringData(column)), $"term {index} has no {column} text"));
            }
        }
    }

    // A misspelt clan, discipline or quest in a condition is silently false, so the choice never shows.
    [Fact]
    public void Every_clan_discipline_and_quest_a_condition_names_exists()
    {
        RepositoryContent.Use();
        var clans = ClanList.Load().Clans;
        var quests = QuestLoader.Load("QuestsDLC");
        // Conditions come from two places, the dialogue entries and the quests themselves.
        var conditions = DialogueLoader.LoadFolder(DialogueFolder).Database.Conversations
            .SelectMany(c => c.Entries).Select(e => e.Condition).Concat(quests.Select(q => q.dialogueCondition));

        Assert.Equal(["Eskel", "Faryn", "Gildar"], clans.Select(c => c.clanName));
        Assert.All(clans, c => Assert.Equal(3, c.disciplines.Count));
        var unknown = new List<string>();
        var queries = conditions.SelectMany(c => NamedQuery().Matches(c)).ToList();
        // Shows that the pattern still finds queries; without a match the loop below would have
        // nothing to check and would pass.
        Assert.Contains(queries, q => q.Groups[1].Value == "PlayerHasAbility");
        foreach (Match query in queries)
        {
            var (function, name) = (query.Groups[1].Value, query.Groups[2].Value);
            // The pattern lets through only the six functions listed here and those starting with
            // IsQuest, so the default case holds quest queries and looks the name up among quest
            // titles.
            bool known = function switch
            {
                "PlayerIs" or "AllyIs" or "TeamExistClan" => clans.Any(c => c.clanName == name),
                "PlayerHasAbility" or "AllyHasAbility" or "TeamExistAbility" => clans.Any(c => c.HasDiscipline(name)),
                _ => quests.Any(q => q.title == name),
            };
            if (!known)
            {
                unknown.Add(query.Value);
            }
        }

        Assert.True(unknown.Count == 0, string.Join("\n", unknown));
    }

    // The last night decides the campaign; each row is a path a player can take to it.
    [Theory]
    [InlineData("court with proof and a hearing", "CourtSponsor=true,EvidenceLetters=true", "1,1,1", "The Shutter holds.")]
    [InlineData("court with nothing to show", "", "1", "The last snuff.")]
    [InlineData("the Provost's bargain taken", "BargainTaken=true,CourtSponsor=false", "1", "The last snuff.")]
    [InlineData("open flame with letters and lamplighters", "PathFlame=true,EvidenceLetters=true,LoyaltyDovaneCompanion=1", "1", "The Shutter is open.")]
    [InlineData("open flame, fighting the tapers", "PathFlame=true", "2", "You see all of it.")]
    public void The_last_night_ends_where_its_choices_lead(string path, string sets, string choices, string lastWords)
    {
        var output = new StringWriter();
        // Each row also gets a fixed hunger. An empty set string gives no entries, so the second
        // row runs with that variable alone.
        var variables = sets.Split(',', StringSplitOptions.RemoveEmptyEntries).Append("PlayerHunger=3").ToList();

        var code = PlayConversationCommand.Run(Path.Combine(DialogueFolder, "conversations", "MQ8.json"), choices, variables, output, DialogueFolder);

        Assert.True(code == 0, $"{path}:\n{output}");
        var lines = output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // The ending is expected on the last line but one of the output, not counting empty lines.
        // The length check comes first so that output too short for that fails with its text
        // instead of an index error.
        Assert.True(lines.Length >= 2 && lines[^2].Contains(lastWords, StringComparison.Ordinal), $"{path}:\n{output}");
    }
}
