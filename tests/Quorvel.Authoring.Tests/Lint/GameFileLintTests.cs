/*
 * Breaks the content files that sit beside the dialogue, and the references dialogue entries make
 * to them, then checks where the linter places its finding. Tests that expect an error end in
 * AssertFinding, which runs the linter once and looks for a printed line with a given beginning.
 * Tests that expect a warning or silence query ContentLinter.Lint instead, because a warning alone
 * gives exit code 0. Sound tests call WriteAudioProject first, as the fixture has no audio
 * project.
 */
using Quorvel.Authoring.Lint;

namespace Quorvel.Authoring.Tests.Lint;

/// <summary>The files beside the dialogue, and what dialogue entries name in them, each broken once.</summary>
public sealed class GameFileLintTests : IDisposable
{
    private readonly LintFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData("campaign.json")]
    [InlineData("videos.json")]
    [InlineData("prologue.json")]
    [InlineData("storyEvents.json")]
    [InlineData("presetCharacter.json")]
    [InlineData("dictionary.json")]
    [InlineData("fonts.json")]
    public void A_broken_file_is_named(string file)
    {
        // The text isn't valid JSON, so no element inside the file can be pointed to and the
        // finding sits at the root path, '$'. The message after it is left open.
        fixture.Write(file, "{ broken");

        AssertFinding($"{file}:$: ");
    }

    [Theory]
    [InlineData("Video/bg_gate.webp", "videos.json:$.items[0].videoAddress: clip 'bg_gate' has no file Video/bg_gate.webp")]
    [InlineData("Video/bg_gate.light.json", "videos.json:$.items[0]: background 'gate' has no lighting track")]
    [InlineData("Video/menu_loop.webp", "Video:$: the main menu plays clip 'menu_loop', which has no file Video/menu_loop.webp")]
    [InlineData("audio/menu.ogg", "audio/project.json:$.events[0].clips[0]: sound 'menu.ogg' of event:/Music_Menu does not exist")]
    public void A_missing_file_that_content_names_is_an_error(string removed, string expected)
    {
        // This has to come before the deletion, or it would write the removed clip back. The video
        // rows don't depend on it.
        WriteAudioProject();
        fixture.Delete(removed);

        AssertFinding(expected);
    }

    /// <summary>
    /// The audio project declares only event:/Music_Menu, so these names match no event. The story
    /// event rows close the first array element and append a second, which is why the expected
    /// index is 1.
    /// </summary>
    [Theory]
    [InlineData("videos.json", "\"postProcessProfiles\": [\"none\"]", "\"postProcessProfiles\": [\"none\"], \"AudioFx\": \"SFX_Nope\"", "videos.json:$.items[0].AudioFx: sound 'SFX_Nope' is not an event")]
    [InlineData("storyEvents.json", "\"action\": \"GameOver\" }", "\"action\": \"GameOver\" }, { \"index\": 1, \"action\": \"PlayMusic\", \"argument\": \"Music_Nope\" }", "storyEvents.json:$.onExecuteEvents[1].argument: sound 'Music_Nope' is not an event")]
    [InlineData("storyEvents.json", "\"action\": \"GameOver\" }", "\"action\": \"GameOver\" }, { \"index\": 1, \"action\": \"StopEvent\", \"argument\": \"SFX_Nope\" }", "storyEvents.json:$.onExecuteEvents[1].argument: sound 'SFX_Nope' is not an event")]
    public void A_sound_named_by_its_event_name_must_be_an_event(string file, string find, string replace, string expected)
    {
        WriteAudioProject();
        fixture.Edit(file, find, replace);

        AssertFinding(expected);
    }

    [Fact]
    public void A_missing_poster_is_a_warning()
    {
        fixture.Delete("Video/bg_gate.poster.jpg");

        // Single also proves that the missing still causes no second finding in videos.json.
        var finding = Assert.Single(ContentLinter.Lint(fixture.Root), f => f.File == "videos.json");
        Assert.Equal(LintSeverity.Warning, finding.Severity);
        Assert.Contains("no poster still", finding.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_dictionary_row_that_does_not_exist_is_named_with_its_value()
    {
        // The id loses one letter, so it no longer matches a translation row, and the message must
        // quote the misspelled value for the author to search for.
        fixture.Edit("dictionary.json", "\"DIC_LAMPLESS_TITLE\"", "\"DIC_LAMPLES_TITLE\"");

        AssertFinding("dictionary.json:$.items[0].titleTextID_dictionaryDatabaseQuorvelTranslation: no row \"DIC_LAMPLES_TITLE\" in QuorvelDictionaryDatabaseTranslations");
    }

    [Fact]
    public void A_family_without_cyrillic_for_russian_is_named_with_its_font()
    {
        // The family has only an 'eu' font, and the Russian lines of the fixture need letters
        // which that font lacks. The font files themselves are copied in by the fixture.
        fixture.Write("fonts.json", """{ "quorvel": [ { "setName": "AveriaSerifLibreRegular", "eu": { "regular": "fonts/AveriaSerifGWF-Regular.ttf" } } ] }""");

        AssertFinding("fonts.json:$.quorvel[?(@.setName=='AveriaSerifLibreRegular')]: family AveriaSerifLibreRegular draws RU texts with AveriaSerifGWF-Regular.ttf, which lacks");

        // With its Cyrillic cut the family is fine: Russian gets it, and the others reach it as a fallback.
        fixture.Edit("fonts.json", "} } ] }", """}, "rs": { "regular": "fonts/DejaVuSans.ttf" } } ] }""");
        Assert.DoesNotContain(ContentLinter.Lint(fixture.Root), f => f.File == "fonts.json");
    }

    [Fact]
    public void Without_fonts_json_any_font_of_the_folder_counts()
    {
        // With fonts.json present, the same character is reported against a font family. Without
        // it there is no family to name, so the finding moves to the dialogue entry, and only
        // after no font in the folder has the glyph.
        fixture.Delete("fonts.json");
        fixture.EditConversation("\"Halte.\"", "\"Halte 中.\"");

        AssertFinding("dialogue/gate.json:$.entries[1]: no font has a glyph for '中' (U+4E2D)");
    }

    /// <summary>
    /// The fixture has one background with one screen effect, so 0 is the only valid index for
    /// either and 1 is the first value out of range. The hunger row needs no other file: 4 above 2
    /// is a range no value can meet.
    /// </summary>
    [Theory]
    [InlineData("\"BackgroundID\": 1", "dialogue/gate.json:$.entries[1].fields.BackgroundID: background 1 is not an item of videos.json (0 to 0)")]
    [InlineData("\"BackgroundID\": 0, \"PostProcessProfile\": 1", "dialogue/gate.json:$.entries[1].fields.PostProcessProfile: screen effect 1 is not in the postProcessProfiles of background 0")]
    [InlineData("\"MinHunger\": 4, \"MaxHunger\": 2", "dialogue/gate.json:$.entries[1].fields.MinHunger: MinHunger 4 is above MaxHunger 2")]
    public void An_entry_field_naming_nothing_is_an_error(string fields, string expected)
    {
        // The search text closes entry 1, so the fields land there, matching the entries[1] in the
        // expected paths.
        fixture.EditConversation("\"links\": [2] }", $"\"links\": [2], \"fields\": {{ {fields} }} }}");

        AssertFinding(expected);
    }

    /// <summary>
    /// storyEvents.json binds only index 0, so event 0 passes and event 3 has no action.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(3, "dialogue/gate.json:$.entries[1].event: event 3 is bound to no action in storyEvents.json")]
    public void An_entry_event_must_be_bound_to_a_story_action(int index, string? expected)
    {
        fixture.EditConversation("\"links\": [2] }", $"\"links\": [2], \"event\": {index} }}");

        if (expected is null)
        {
            Assert.DoesNotContain(ContentLinter.Lint(fixture.Root), f => f.Path.EndsWith(".event", StringComparison.Ordinal));
        }
        else
        {
            AssertFinding(expected);
        }
    }

    /// <summary>
    /// Known passes because it starts as false, which is a value. PlayerName and Blank both start
    /// empty, but the game fills in the first, while nothing sets the second. Nobody isn't declared
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("[var=Known]", null)]
    [InlineData("[var=PlayerName]", null)]
    [InlineData("[var=Nobody]", "dialogue/gate.json:$.entries[1]: text shows variable 'Nobody', which variables.json does not declare")]
    [InlineData("[var=Blank]", "dialogue/gate.json:$.entries[1]: text shows variable 'Blank', which neither the game nor any script sets")]
    public void A_variable_in_a_text_must_have_a_value_to_show(string marker, string? expected)
    {
        // This overwrites the fixture's variable list, so Known has to be repeated: the
        // conversation's condition and script both use it.
        fixture.Write("dialogue/variables.json", """
            { "variables": [ { "name": "Known", "initial": false }, { "name": "Blank", "initial": "" }, { "name": "PlayerName", "initial": "" } ] }
            """);
        fixture.EditConversation("\"Halt.\"", $"\"Halt, {marker}.\"");

        // Filtering on the message keeps the passing rows independent of other findings.
        var findings = ContentLinter.Lint(fixture.Root).Where(f => f.Message.Contains("text shows variable", StringComparison.Ordinal)).Select(f => f.ToString()).ToList();

        if (expected is null)
        {
            Assert.Empty(findings);
        }
        else
        {
            Assert.Contains(findings, f => f.StartsWith(expected, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Adds a project with one event and the clip it names, so the sound checks start from a valid
    /// state.
    /// </summary>
    private void WriteAudioProject()
    {
        fixture.Write("audio/project.json", """{ "vcas": ["vca:/Music"], "events": [ { "path": "event:/Music_Menu", "clips": ["menu.ogg"] } ] }""");
        fixture.Write("audio/menu.ogg", "a sound");
    }

    /// <summary>
    /// Expects at least one error, since the exit code must be 1. A line only has to begin with the
    /// expected text, so callers may leave off the end of a message.
    /// </summary>
    private void AssertFinding(string expected)
    {
        using var output = new StringWriter();

        Assert.Equal(1, ContentLinter.Run(fixture.Root, output));
        Assert.Contains(output.ToString().Split('\n'), line => line.StartsWith(expected, StringComparison.Ordinal));
    }
}
