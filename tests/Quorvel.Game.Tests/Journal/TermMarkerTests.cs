/*
 * Feeds lines with [index;text] markers to a journal controller of five entries and checks both
 * effects: the text returned and the entries unlocked. ProcessText unlocks an entry and highlights
 * its first mention, while LinkUnlockedTerms links only what is unlocked already and unlocks
 * nothing. Each test starts with a new JournalWorld, so what counts as a first mention never
 * depends on another test.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Tests;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;
using static Quorvel.Game.Tests.Journal.JournalWorld;

namespace Quorvel.Game.Tests.Journal;

/// <summary>Term markers in shown lines: what each kind of marker becomes and what it unlocks, on a fresh campaign.</summary>
public sealed class TermMarkerTests : IDisposable
{
    private readonly JournalWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each row holds a line, the text it becomes and the entries it unlocks. Indexes start at
    /// zero, so 0 to 4 are valid, while 99, -1 and x leave only the marker's text. The first
    /// semicolon separates, which keeps "two;parts" whole, and of nested markers just the inner one
    /// is read. Within a line the same text is highlighted again, but "dusk" after "Dusk" is not.
    /// </summary>
    public static TheoryData<string, string, int[]> Lines => new()
    {
        { "plain words", "plain words", [] },
        { "a [3;Dusk] b", $"a {Highlight(3, "Dusk")} b", [3] },
        { "[3;Dusk] and [3;Dusk]", $"{Highlight(3, "Dusk")} and {Highlight(3, "Dusk")}", [3] },
        { "[3;Dusk] and [3;dusk]", $"{Highlight(3, "Dusk")} and dusk", [3] },
        { "[1;Bell][2;Coal]", Highlight(1, "Bell") + Highlight(2, "Coal"), [1, 2] },
        { "the [Hunger] rises", "the [Hunger] rises", [] },
        { "a [x;Dusk] b", "a Dusk b", [] },
        { "a [-1;Dusk] b", "a Dusk b", [] },
        { "a [99;Dusk] b", "a Dusk b", [] },
        { "[3;a [1;Bell] c]", $"[3;a {Highlight(1, "Bell")} c]", [1] },
        { "[2;Coal] then [4;Ember", $"{Highlight(2, "Coal")} then [4;Ember", [2] },
        { "[0;two;parts]", Highlight(0, "two;parts"), [0] },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Markers_become_highlights_or_plain_text_and_unlock_only_valid_entries(string line, string shown, int[] unlocked)
    {
        var raised = 0;
        // Added before the line is processed, the listener also shows that a term repeated within
        // one line raises the event once.
        world.Controller.onItemUnlocked.AddListener(() => raised++);

        Assert.Equal(shown, world.Controller.ProcessText(line));
        Assert.Equal(unlocked, world.Controller.GetAllItems());
        Assert.Equal(unlocked, world.Controller.GetNewItems());
        Assert.Equal(unlocked.Length, raised);
    }

    [Theory]
    [InlineData("the [Hunger] rises")]
    [InlineData("a [x;Dusk] b")]
    [InlineData("a [99;Dusk] b")]
    [InlineData("open [4;Ember")]
    public void AMarkerThatCannotBeReadIsLogged(string line)
    {
        using var log = new LogRecorder();
        world.Controller.ProcessText(line);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.StartsWith("Journal marker", StringComparison.Ordinal));
    }

    [Fact]
    public void Only_the_first_mention_ever_is_highlighted()
    {
        // Uses up the first mention before the listener is added, so the count covers only the
        // second line.
        world.Controller.ProcessText("[3;Dusk]");
        var raised = 0;
        world.Controller.onItemUnlocked.AddListener(() => raised++);

        Assert.Equal("again Dusk", world.Controller.ProcessText("again [3;Dusk]"));
        Assert.Equal(0, raised);
        Assert.Equal([3], world.Controller.GetAllItems());
    }

    [Fact]
    public void A_shown_text_equal_to_an_entrys_description_shows_that_description_translated()
    {
        var translations = new GameObject("Translations").AddComponent<TranslationManager>();
        translations.settings = new Localization.FakeLanguageSettings();
        world.Controller.dictionaryDatabase.items[1].content = "Lamp";
        world.Controller.dictionaryDatabase.items[1].contentTextID_dictionaryDatabaseQuorvelTranslation = QuorvelDictionaryDatabaseTranslations.rowIds.DIC_LAMP_DESC;

        // The marker names entry 4 but its text equals the content of entry 1. The translation
        // comes from the entry with the matching content, while the link keeps the marker's own
        // index.
        var shown = world.Controller.ProcessText("[4;Lamp]");

        Assert.Equal(Highlight(4, "What the Lampless call a living person: warm, bright, and full of light that can be drunk."), shown);
    }

    [Fact]
    public void The_log_links_every_mention_of_an_unlocked_term_without_unlocking_more()
    {
        world.Controller.ProcessText("[3;Dusk]");
        var raised = 0;
        world.Controller.onItemUnlocked.AddListener(() => raised++);

        // Unlike in ProcessText, both spellings of the unlocked entry 3 are linked. Entry 1 is
        // still locked, so its marker shrinks to plain text.
        var logged = world.Controller.LinkUnlockedTerms("[3;Dusk], [1;Bell], [Hunger], [3;dusk]");

        Assert.Equal($"{Highlight(3, "Dusk")}, Bell, [Hunger], {Highlight(3, "dusk")}", logged);
        Assert.Equal([3], world.Controller.GetAllItems());
        Assert.Equal(0, raised);
    }

    [Theory]
    [InlineData("term:7", true, 7)]
    [InlineData("term:", false, -1)]
    [InlineData("term:-2", false, -1)]
    [InlineData("7", false, -1)]
    [InlineData(null, false, -1)]
    public void Link_ids_name_their_entry(string? linkId, bool isTerm, int index)
    {
        Assert.Equal(isTerm, Quorvel.Game.Journal.DictionaryController.TryParseLink(linkId, out var parsed));
        // After a failed parse the value left in parsed is not checked; -1 takes its place in the
        // comparison.
        Assert.Equal(index, isTerm ? parsed : -1);
    }
}
