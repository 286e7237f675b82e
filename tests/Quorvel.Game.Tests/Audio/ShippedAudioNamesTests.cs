/*
 * Compares the sound names used by code and content with the events in the shipped audio project,
 * so that a misspelt or removed event fails here. Names are kept without their path prefix, and
 * AudioManager.EVENT_PATH is put in front just before the lookup. Code names become one theory
 * case each, while names from the story and video files are gathered and checked together.
 */
using System.Text.Json;
using Quorvel.Engine.Audio.Project;
using Quorvel.Game.Audio;

namespace Quorvel.Game.Tests.Audio;

/// <summary>Every sound the code and the content name is an event of the shipped audio project.</summary>
public sealed class ShippedAudioNamesTests
{
    private static readonly string content = RepositoryRoot.Content;

    /// <summary>
    /// The content files are read leniently: with the default options a comment or trailing comma
    /// would make the parser throw.
    /// </summary>
    private static readonly JsonDocumentOptions jsonOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    // The continue button and the audio manager name the same click; each name is one case.
    public static TheoryData<string> CodeNames => new(new[]
    {
        "Music_Map", "Music_Credits", "Event_Gameover", "SFX_DayNight_01", "SFX_UI_MapSelectQuest_01",
        "SFX_Jingiel_Logo_Morvane", "SFX_Jingiel_Logo_Quorvel",
        ButtonSoundPlayer.SELECT_EVENT, ButtonSoundPlayer.CLICK_EVENT,
        ChoiceButtonSoundPlayer.SELECT_EVENT, ChoiceButtonSoundPlayer.CLICK_EVENT,
        ContinueButtonSoundPlayer.SELECT_EVENT, ContinueButtonSoundPlayer.CLICK_EVENT,
        AudioManagerPrefab.BUTTONS_EVENT[AudioManager.EVENT_PATH.Length..],
        AudioManagerPrefab.CONTINUE_EVENT[AudioManager.EVENT_PATH.Length..],
        AudioManagerPrefab.SFX_TEST_EVENT[AudioManager.EVENT_PATH.Length..],
    }.Distinct());

    [Theory]
    [MemberData(nameof(CodeNames))]
    public void Names_the_code_plays_exist(string name) => Assert.Contains(AudioManager.EVENT_PATH + name, ProjectEvents());

    [Fact]
    public void Names_the_story_and_the_backgrounds_play_exist()
    {
        var events = ProjectEvents();
        var named = new List<string>();
        using (var story = JsonDocument.Parse(File.ReadAllText(Path.Combine(content, "storyEvents.json")), jsonOptions))
        {
            // An action starting with "Play" is taken to name a sound, so "PlaySfx" counts and
            // "StopMusic" does not. A Play entry without an "argument" property throws and fails
            // the test.
            named.AddRange(story.RootElement.GetProperty("onExecuteEvents").EnumerateArray()
                .Where(e => e.GetProperty("action").GetString()!.StartsWith("Play", StringComparison.Ordinal))
                .Select(e => e.GetProperty("argument").GetString()!));
        }

        using (var videos = JsonDocument.Parse(File.ReadAllText(Path.Combine(content, "videos.json")), jsonOptions))
        {
            // The effect is optional: an item whose AudioFx is absent, null or empty adds no name.
            named.AddRange(videos.RootElement.GetProperty("items").EnumerateArray()
                .Select(i => i.TryGetProperty("AudioFx", out var fx) ? fx.GetString() ?? "" : "")
                .Where(fx => fx.Length > 0));
        }

        // Assert.All passes on an empty list, so without this check a run that found no names
        // would look like a success.
        Assert.NotEmpty(named);
        Assert.All(named, name => Assert.Contains(AudioManager.EVENT_PATH + name, events));
    }

    private static HashSet<string> ProjectEvents()
    {
        // The loader reports trouble through this list; requiring it to be empty keeps a partly
        // loaded project from being used for the comparison.
        var problems = new List<string>();
        var project = AudioProjectLoader.Load(Path.Combine(content, "audio", "project.json"), problems);
        Assert.Empty(problems);
        return project.Events.Select(e => e.Path).ToHashSet();
    }
}
