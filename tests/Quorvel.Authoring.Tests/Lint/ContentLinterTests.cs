/*
 * Runs the content linter over a small temporary content folder that starts out clean, and checks
 * what it reports once one thing in that folder is broken. A test edits or overwrites files
 * through the fixture, then calls ContentLinter.Run for the exit code and printed lines, or
 * ContentLinter.Lint for the findings as objects. Edits must come before the call, since the
 * linter reads the folder from disk. Errors give exit code 1, while warnings alone still give 0.
 * The expected strings hold file names and JSON paths, so they depend on the exact text and order
 * of the fixture's content.
 */
using Quorvel.Authoring.Lint;

namespace Quorvel.Authoring.Tests.Lint;

public sealed class ContentLinterTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each row of a theory gets
    /// its own folder and its edits can't leak into another.
    /// </summary>
    private readonly LintFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Clean_content_has_no_errors_and_exits_0()
    {
        using var output = new StringWriter();

        var exitCode = ContentLinter.Run(fixture.Root, output);

        // The printed findings serve as the failure message, so a failing run shows what the
        // linter objected to instead of a bare exit code.
        Assert.True(exitCode == 0, output.ToString());
        Assert.DoesNotContain(ContentLinter.Lint(fixture.Root), f => f.Severity == LintSeverity.Error);
    }

    /// <summary>
    /// The first string of a row must occur in the fixture's conversation, or the edit itself
    /// fails. For example, "links": [2] } closes only entry 1. Emptying that list leaves nothing
    /// leading to entry 2, so the finding is placed on entry 2, not on the entry that was edited.
    /// </summary>
    [Theory]
    [InlineData("\"condition\": \"Variable['Known'] == false\"", "\"condition\": \"Variable['Known'] ==\"", "dialogue/gate.json:$.entries[1].condition: Lua does not compile")]
    [InlineData("\"links\": [2] }", "\"links\": [1] }", "dialogue/gate.json:$.entries[1].links[0]: entry 1 links to itself")]
    [InlineData("\"links\": [2] }", "\"links\": [] }", "dialogue/gate.json:$.entries[2]: entry 2 cannot be reached")]
    [InlineData("Variable['Known'] = true", "Variable['Knwon'] = true", "dialogue/gate.json:$.entries[2].script: script uses variable 'Knwon'")]
    [InlineData("Variable['Known'] == false", "1 > 2 and true", "dialogue/gate.json:$.entries[1].condition: condition '1 > 2 and true' is always false")]
    [InlineData("\"ru\": { \"text\": \"Стой.\" }", "\"ru\": { \"text\": \"\" }", "dialogue/gate.json:$.entries[1].translations: text missing in RU")]
    [InlineData("\"Halte.\"", "\"Halte 中.\"", "fonts.json:$.quorvel[?(@.setName=='OrkneyRegular')]: family OrkneyRegular draws FR texts with DejaVuSans.ttf, which lacks '中' (U+4E2D)")]
    [InlineData("\"links\": [2] }", "\"links\": [7] }", "dialogue/gate.json:$.entries[1].links[0]")]
    [InlineData("\"script\": \"Variable['Known'] = true\"", "\"script\": \"Variable['Known'] = true\", \"fields\": { \"Sound\": \"event:/Nowhere\" }", "audio event 'event:/Nowhere'")]
    public void Each_broken_conversation_gives_its_finding(string find, string replace, string expected)
    {
        // The project declares no events, so 'event:/Nowhere' in the last row has nothing to
        // match. The fixture writes no audio project of its own.
        fixture.Write("audio/project.json", """{ "vcas": ["vca:/SFX"], "events": [] }""");
        fixture.EditConversation(find, replace);
        using var output = new StringWriter();

        var exitCode = ContentLinter.Run(fixture.Root, output);

        Assert.Equal(1, exitCode);
        // One edit can cause several findings, such as a self-link that also cuts off entry 2, so
        // any line may match. The text is searched within the line because the audio row expects
        // words that don't begin with a file name.
        Assert.Contains(output.ToString().Split('\n'), line => line.Contains(expected, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Variable['Known'] == false -- the warden has not met us")]
    [InlineData("Variable['Known'] == false --[[ a long comment ]]")]
    public void Lua_that_plays_is_not_reported(string condition)
    {
        // A Lua line comment runs to the end of its line, so a condition ending in one must still
        // compile however the linter evaluates it.
        fixture.EditConversation("Variable['Known'] == false", condition);

        Assert.DoesNotContain(ContentLinter.Lint(fixture.Root), f => f.Severity == LintSeverity.Error);
    }

    /// <summary>
    /// The first two values become the fields of entry 1 and entry 2, which play in that order.
    /// With background 3 in both, the second changes nothing on screen, so its effect gets a
    /// warning. Going from 3 to 4 does change the background, so null stands for no finding.
    /// </summary>
    [Theory]
    [InlineData("", "\"PostProcessProfile\": 1", "sets a screen effect but no background")]
    [InlineData("\"BackgroundID\": 3", "\"BackgroundID\": 3, \"PostProcessProfile\": 1", "with background 3, which is already on screen")]
    [InlineData("\"BackgroundID\": 3", "\"BackgroundID\": 4, \"PostProcessProfile\": 1", null)]
    public void A_screen_effect_that_can_never_show_is_a_warning(string warden, string player, string? expected)
    {
        // The comma in the search text is kept in the replacement because entry 2 follows. The
        // doubled braces are literal braces in an interpolated string, so an empty value yields an
        // empty fields object.
        fixture.EditConversation("\"links\": [2] },", $"\"links\": [2], \"fields\": {{ {warden} }} }},");
        fixture.EditConversation("\"script\": \"Variable['Known'] = true\"", $"\"script\": \"Variable['Known'] = true\", \"fields\": {{ {player} }}");

        // Backgrounds 3 and 4 aren't items of the fixture's videos.json and draw findings of their
        // own, so only those on the screen effect's path are looked at.
        var findings = ContentLinter.Lint(fixture.Root).Where(f => f.Path.EndsWith(".fields.PostProcessProfile", StringComparison.Ordinal)).ToList();

        if (expected is null)
        {
            Assert.Empty(findings);
            return;
        }

        var finding = Assert.Single(findings);
        Assert.Equal(LintSeverity.Warning, finding.Severity);
        Assert.StartsWith("dialogue/gate.json:$.entries[2]", finding.ToString(), StringComparison.Ordinal);
        Assert.Contains(expected, finding.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The clan file written below is the same for each row: clan 'Gate' is open to players, and
    /// its portrait names a picture that the test never creates. The rows vary only the layer sets,
    /// from a missing sprite to a player name without a set, no player set at all, and finally a
    /// valid set that leaves the portrait to be reported.
    /// </summary>
    [Theory]
    [InlineData("""{ "playerNames": [], "actors": [ { "ActorName": "Warden", "layers": { "Base": { "spriteRef": "sprites/Warden/Gone.png" } } } ] }""",
        "actorTextures.json:$.actors[0].layers.Base.spriteRef: sprite 'sprites/Warden/Gone.png' does not exist")]
    [InlineData("""{ "playerNames": ["PlayerGate"], "actors": [] }""", "actorTextures.json:$.playerNames[0]: no layer set is named 'PlayerGate'")]
    [InlineData("""{ "playerNames": [], "actors": [] }""", "actorTextures.json:$.playerNames: clan 'Gate' (index 0) has no player set")]
    [InlineData("""{ "playerNames": ["PlayerGate"], "actors": [ { "ActorName": "PlayerGate", "layers": {} } ] }""", "clans.json:$.clans[0].portrait: picture 'sprites/Gate' does not exist")]
    public void Each_broken_portrait_reference_gives_its_finding(string actorTextures, string expected)
    {
        fixture.Write("actorTextures.json", actorTextures);
        fixture.Write("clans.json", """{ "clans": [ { "clanName": "Gate", "useByPlayer": true, "portrait": "sprites/Gate" } ] }""");
        using var output = new StringWriter();

        Assert.Equal(1, ContentLinter.Run(fixture.Root, output));
        // The exit code would be 1 for any error in these files, so the printed line is what
        // proves that the row's own problem was found.
        Assert.Contains(output.ToString().Split('\n'), line => line.StartsWith(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// 'GATE' is the title of the fixture's only quest, so 'NOPE' matches nothing. A position of 2
    /// lies outside 0 to 1. When a quest or a key appears twice, the finding falls on the second
    /// district, index 1, and the first keeps its claim.
    /// </summary>
    [Theory]
    [InlineData("""{ "key": "Gate", "position": [0.5, 0.5], "quests": ["GATE", "NOPE"] }""", "cityMap.json:$.districts[?(@.key=='Gate')].quests: no quest is titled 'NOPE'")]
    [InlineData("""{ "key": "Gate", "position": [2, 0.5], "quests": ["GATE"] }""", "cityMap.json:$.districts[0].position: position must be two numbers from 0 to 1")]
    [InlineData("""{ "key": "Gate", "position": [0.5, 0.5], "quests": ["GATE"] }, { "key": "Wall", "position": [0.1, 0.1], "quests": ["GATE"] }""", "cityMap.json:$.districts[1].quests[0]: quest 'GATE' is already placed")]
    [InlineData("""{ "key": "Gate", "position": [0.5, 0.5], "quests": ["GATE"] }, { "key": "Gate", "position": [0.1, 0.1] }""", "cityMap.json:$.districts[1].key: district key 'Gate' is empty or used twice")]
    public void Each_broken_city_map_district_gives_its_finding(string districts, string expected)
    {
        // With two dollar signs, only doubled braces interpolate, so the single braces stay as
        // JSON. A row may hold two districts separated by a comma, as the text lands inside the
        // array.
        fixture.Write("cityMap.json", $$"""{ "districts": [ {{districts}} ] }""");
        using var output = new StringWriter();

        Assert.Equal(1, ContentLinter.Run(fixture.Root, output));
        Assert.Contains(output.ToString().Split('\n'), line => line.StartsWith(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void A_quest_picked_on_the_map_without_a_district_is_a_warning_and_one_with_a_district_is_clean()
    {
        fixture.Write("cityMap.json", """{ "districts": [ { "key": "Wall", "position": [0.1, 0.1], "quests": [] } ] }""");
        // The warning belongs to the quest's file rather than to the map, because the quest is
        // what lacks a place.
        var finding = Assert.Single(ContentLinter.Lint(fixture.Root), f => f.Message.Contains("has no district", StringComparison.Ordinal));
        Assert.Equal(("QuestsDLC/gate.json", LintSeverity.Warning), (finding.File, finding.Severity));

        fixture.Write("cityMap.json", """{ "districts": [ { "key": "Wall", "position": [0.1, 0.1], "quests": ["GATE"] } ] }""");
        // Listing 'GATE' under the district is the only change, and it must clear the warning
        // without raising anything about the map itself.
        Assert.DoesNotContain(ContentLinter.Lint(fixture.Root), f => f.File == "cityMap.json" || f.Message.Contains("has no district", StringComparison.Ordinal));
    }

    [Fact]
    public void Portraits_whose_sprites_exist_pass_and_a_set_named_after_nobody_is_a_warning()
    {
        // The file holds plain text instead of image data, so this passes only while the linter
        // asks no more than that the sprite exists.
        fixture.Write("sprites/Warden/Base.png", "a picture");
        // Both sets point to a sprite that exists. 'Wardne' matches no actor in actors.json, so
        // the only thing left to report is the name of the second set.
        fixture.Write("actorTextures.json", """
            { "playerNames": [], "actors": [
              { "ActorName": "Warden", "layers": { "Base": { "spriteRef": "sprites/Warden/Base.png", "location": [10, 20] } } },
              { "ActorName": "Wardne", "layers": { "Base": { "spriteRef": "sprites/Warden/Base.png" } } } ] }
            """);
        using var output = new StringWriter();

        // Exit code 0 here, together with the warning found below, shows that a warning doesn't
        // fail a run.
        Assert.True(ContentLinter.Run(fixture.Root, output) == 0, output.ToString());
        var finding = Assert.Single(ContentLinter.Lint(fixture.Root), f => f.File == "actorTextures.json");
        Assert.Equal(("$.actors[1].ActorName", LintSeverity.Warning), (finding.Path, finding.Severity));
    }

    /// <summary>
    /// Each row replaces the whole quest file, so fields it leaves out are absent rather than kept
    /// from the fixture. The last row expects just the file name, which leaves the wording and path
    /// for a non-numeric night open.
    /// </summary>
    [Theory]
    [InlineData("""{ "title": "GATE", "dialogueQuestName": "Nowhere" }""", "QuestsDLC/gate.json:$.dialogueQuestName: no conversation is titled 'Nowhere'")]
    [InlineData("""{ "title": "GATE", "dialogueQuestName": "Gate", "titleTextID_quorvelQuestsTranslation": "NO_SUCH_ROW" }""", "QuestsDLC/gate.json:$.titleTextID_quorvelQuestsTranslation: translation row 'NO_SUCH_ROW'")]
    [InlineData("""{ "title": "GATE", "dialogueQuestName": "Gate", "dialogueCondition": "IsQuestCompleted(" }""", "QuestsDLC/gate.json:$.dialogueCondition: Lua does not compile")]
    [InlineData("""{ "title": "GATE", "dialogueQuestName": "Gate", "startNight": "soon" }""", "QuestsDLC/gate.json")]
    public void Each_broken_quest_gives_its_finding(string quest, string expected)
    {
        fixture.Write("QuestsDLC/gate.json", quest);
        using var output = new StringWriter();

        Assert.Equal(1, ContentLinter.Run(fixture.Root, output));
        Assert.Contains(output.ToString().Split('\n'), line => line.StartsWith(expected, StringComparison.Ordinal) || line.Contains(expected, StringComparison.Ordinal));
    }
}
