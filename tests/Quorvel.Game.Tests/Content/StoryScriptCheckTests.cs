/*
 * Feeds small scripts, written as strings, to the story reader and checks the problems it reports,
 * the entry ids it keeps and the markers it produces. The reader, the id store and the term parser
 * all add to a list of problems passed in by the caller, so a test judges them by what that list
 * holds afterwards. Most scripts are put together from LINE, which has text in all four languages,
 * so that a missing language is reported only where a test leaves one out.
 */
using Quorvel.StoryGen;

// Not Quorvel.Game.Tests.Content: that namespace would hide the engine's Content class from every other test.
namespace Quorvel.Game.Tests.ShippedContent;

/// <summary>The mistakes the story scripts are checked for, each shown by a small script.</summary>
public sealed class StoryScriptCheckTests
{
    private static readonly Dictionary<string, string> texts = new() { ["en"] = "x", ["fr"] = "x", ["pt"] = "x", ["ru"] = "x" };

    /// <summary>
    /// The cast the scripts may name. A speaker outside it, such as Stranger, is reported as a
    /// problem.
    /// </summary>
    private static readonly StoryActor[] actors =
    [
        new(1, "Player", "-", "", "female", true, new Dictionary<string, string>()),
        new(2, "Keeper", "ACTOR_NPC01", "", "male", false, texts),
    ];

    private const string LINE = "en: Hello.\nfr: Bonjour.\npt: Olá.\nru: Привет.\n";

    [Theory]
    [InlineData("a line falls into a conditional entry", "@a Keeper\n" + LINE + "@b Keeper\nif: Variable['X']\n" + LINE, "falls through into @b")]
    [InlineData("every choice can be hidden by hunger", "@a Keeper\n" + LINE + "-> c\n@c Player\nmax: 3\n" + LINE + "-> end\n", "add one that is always offered")]
    [InlineData("a choice that leads nowhere", "@a Keeper\n" + LINE + "-> c\n@c Player\n" + LINE, "must say where it leads")]
    [InlineData("a link to a missing label", "@a Keeper\n" + LINE + "-> nowhere\n", "leads to @nowhere")]
    [InlineData("a language left out", "@a Keeper\nen: Hello.\nfr: Bonjour.\n", "has no text in pt, ru")]
    [InlineData("an unknown speaker", "@a Stranger\n" + LINE, "no actor is called 'Stranger'")]
    [InlineData("an unknown event", "@a Keeper\nevent: fireworks\n" + LINE, "unknown event 'fireworks'")]
    public void A_broken_script_is_reported_with_its_line(string mistake, string body, string expected)
    {
        var problems = new List<string>();

        ConversationReader.Read("test.qs", "conversation T\n" + body, actors, problems);

        // Other problems may be reported beside the expected one, but the next check wants each of
        // them to begin with the script's name.
        Assert.True(problems.Any(p => p.Contains(expected, StringComparison.Ordinal)), $"{mistake}: {string.Join(" | ", problems)}");
        Assert.All(problems, p => Assert.StartsWith("test.qs:", p));
    }

    [Fact]
    public void A_sound_script_reports_nothing()
    {
        var problems = new List<string>();

        // Choice c has a hunger limit but d has none, so one is always offered. The broken script
        // above with "max: 3" has no such second choice and is reported.
        var conversation = ConversationReader.Read("test.qs", "conversation T\n@a Keeper\n" + LINE + "-> c, d\n@c Player\nmin: 2\n" + LINE + "-> end\n@d Player\n" + LINE + "-> end\n", actors, problems);

        Assert.Empty(problems);
        Assert.Equal(["c", "d"], conversation!.Entries[0].Links);
    }

    // Saves and logs hold entry ids, so writing a new block into a script must not move the old ones.
    [Fact]
    public void Inserting_a_block_keeps_the_ids_of_the_others()
    {
        var problems = new List<string>();
        var folder = Directory.CreateTempSubdirectory("story-ids").FullName;
        try
        {
            var path = Path.Combine(folder, StoryIds.FILE);
            var before = ConversationReader.Read("t.qs", "conversation T\n@a Keeper\n" + LINE + "@b Keeper\n" + LINE, actors, problems)!;
            // The file does not exist yet, and the empty problem list at the end shows that this
            // is no error.
            var ids = StoryIds.Read(path, problems);
            // False because both blocks were without stored ids; with allowNew they are given ids,
            // which are then written out for the second reading.
            Assert.False(ids.Apply([before], allowNew: true, problems));
            File.WriteAllText(path, ids.Write());

            var after = ConversationReader.Read("t.qs", "conversation T\n@a Keeper\n" + LINE + "@new Keeper\n" + LINE + "@b Keeper\n" + LINE, actors, problems)!;
            bool complete = StoryIds.Read(path, problems).Apply([after], allowNew: false, problems);

            Assert.False(complete);
            // Entries stay in script order while ids follow first appearance: a keeps 0, b keeps
            // 1, and the block placed between them gets 2, the next free number.
            Assert.Equal([0, 2, 1], after.Entries.Select(e => e.Id));
            // The new block makes Apply return false even though allowNew is off, but it is not
            // listed as a problem; a caller has to look at the result.
            Assert.Empty(problems);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("[[lamp|lamps]] burn", "[0;lamps] burn")]
    [InlineData("Hello, {name}.", "Hello, [var=PlayerName].")]
    public void Marks_become_the_markers_the_game_reads(string written, string shown)
    {
        var problems = new List<string>();
        // One term is defined, so lamp has index 0, and "[[lamp|lamps]]" becomes "[0;lamps]": the
        // part before the bar finds the term, the part after it is shown.
        var (_, blocks) = BlockParser.Parse("terms.txt", "@lamp\nen: Lamp | A person.\nfr: Lampe | Une personne.\npt: Lâmpada | Uma pessoa.\nru: Лампа | Человек.\n", problems);
        var terms = new StoryTerms(blocks, problems);

        Assert.Equal(shown, terms.Resolve(written, "test", problems));
        Assert.Empty(problems);
    }
}
