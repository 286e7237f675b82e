/*
 * Drives the read-aloud feature through real scenes and checks which texts reach the speech
 * service, in which language and how often. Most tests put the recorder into ReadAloud.Instance,
 * which the fixture must have created by then, switch the setting on and step the host's time
 * until a request is due. One test uses a small shell script in place of the system's speech
 * program, to see a failing service turn the setting off. The audio settings page is opened from
 * the pause menu, as both the toggle and its note live there.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Tests.Assets;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Frontend;
using Quorvel.Game.Frontend.SettingsScreen;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization;
using Quorvel.Game.Persistence;
using Quorvel.Game.Platform;
using Quorvel.Game.Tests.Conversation.Screen;
using Quorvel.Game.Tests.Frontend;

namespace Quorvel.Game.Tests.PlayerComforts;

/// <summary>"Read lines aloud" on the shipped scenes, over a speech service that records what it is asked to say.</summary>
public sealed class ReadAloudTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();
    /// <summary>
    /// The test framework builds a new instance of the class for each case, so the record starts
    /// empty.
    /// </summary>
    private readonly RecordingSpeech speech = new();
    private readonly TemporaryFolder folder = new();

    public void Dispose()
    {
        scene.Dispose();
        folder.Dispose();
    }

    private HeadlessHost Host => scene.Host;

    private sealed class RecordingSpeech : ISpeechService
    {
        public List<(string Text, string Language)> Said { get; } = [];

        /// <summary>
        /// Working and without a problem, so the setting stays available and anything left unsaid
        /// is the game's decision.
        /// </summary>
        public bool IsWorking => true;

        public string? Problem => null;

        public void Speak(string text, string language) => Said.Add((text, language));
    }

    /// <summary>
    /// Enum.Parse throws on an unknown id, so a mistyped row name stops the test instead of
    /// comparing against some other text.
    /// </summary>
    private static string Row(string id) => MenuText.Get(Enum.Parse<Game.Localization.Tables.MenuUITranslations.rowIds>(id));

    private static GameObject? Selected => EventSystem.Current!.CurrentSelectedGameObject;

    private void Tap(Key key)
    {
        Host.Input.SetKey(key, true);
        Host.Step();
        Host.Input.SetKey(key, false);
        Host.Step(3);
    }

    // The audio page of the pause menu's settings, as a player opens it.
    private SettingsMenu OpenAudioSettings()
    {
        Tap(Key.Escape);
        Host.Click("MENU_SETTINGS");
        Host.Click("SETTINGS_AUDIO");
        return GameObject.FindObjectOfType<SettingsMenu>()!;
    }

    /// <summary>
    /// Shared by the missing service and the failed one, which must look the same to the player:
    /// toggle off and disabled, with the note shown.
    /// </summary>
    private static void AssertOfferedDisabled(SettingsMenu settings)
    {
        Assert.False(settings.readAloudToggle!.IsInteractable());
        Assert.False(settings.readAloudToggle.IsOn);
        Assert.True(settings.noSpeechNote!.ActiveInHierarchy);
        Assert.Equal(ComfortTexts.NoSpeech.Shown, settings.noSpeechNote.GetComponent<RichText>()!.Text);
    }

    [Fact]
    public void Without_a_speech_service_the_setting_is_disabled_with_a_note_and_the_keys_pass_over_it()
    {
        var settings = OpenAudioSettings();

        AssertOfferedDisabled(settings);
        // Selected from code to start next to the disabled toggle. Down must then land on the back
        // button and Up must return to the slider, so the toggle is passed over in both
        // directions.
        settings.AmbienceVolumeSlider!.Select();
        Tap(Key.Down);
        Assert.Equal("SETTINGS_BACK", Selected?.Name);
        Tap(Key.Up);
        Assert.Equal(settings.AmbienceVolumeSlider.GameObject, Selected);
    }

    [Theory]
    [InlineData(0, "en")]
    [InlineData(1, "fr")]
    [InlineData(2, "pt")]
    [InlineData(3, "ru")]
    public void Switched_on_each_new_line_and_the_focused_choice_are_said_in_the_language_played(int language, string tag)
    {
        // Set before the settings page opens, so that the page finds a working service and offers
        // the toggle without its note.
        ReadAloud.Instance!.service = speech;
        TranslationManager.Instance!.PickLanguage(language);
        var settings = OpenAudioSettings();
        Assert.False(settings.noSpeechNote!.ActiveInHierarchy);
        Host.Click("Read Aloud");
        Assert.True(Comforts.ReadAloud.On);
        // A control is read with its row: the setting's name and the value beside it.
        Tap(Key.Up);
        // A focused control is read only after the focus has rested for the settle time; the extra
        // tenth of a second steps past that limit.
        Host.StepSeconds(ReadAloud.FOCUS_SETTLE_SECONDS + 0.1f);
        // Up from the toggle reaches the ambience slider, so with English picked the request ends
        // in "100%" after the row's name and carries the tag "en".
        Assert.Equal(($"{Row("AUDIO_AMBIENCEVOL")}, 100%", tag), speech.Said[^1]);
        Tap(Key.Escape);
        Tap(Key.Escape);
        // Drops what the menus said, so that the first record below belongs to the conversation.
        speech.Said.Clear();

        scene.Play("EQ1", 0);
        var line = scene.View.presenter!.lineText!.Parsed.Visible;
        Host.StepSeconds(2);
        // The line alone: nothing read after it (a control taking the focus) cuts it short.
        Assert.Single(speech.Said);
        // Only the end is compared, because the spoken text may have more in front of the line
        // shown.
        Assert.EndsWith(line, speech.Said[0].Text, StringComparison.Ordinal);
        Assert.Equal(tag, speech.Said[0].Language);
        Tap(Key.Enter);
        Tap(Key.Enter);
        Assert.True(scene.Engine.Runner.IsAwaitingChoice);
        Host.StepSeconds(ReadAloud.FOCUS_SETTLE_SECONDS + 0.1f);

        // No key has moved the focus since the choices appeared, so the first one is expected to
        // hold it.
        var choice = UIAutomation.LabelOf(scene.View.Choices[0].GetComponent<Button>()!);
        Assert.Equal((choice, tag), speech.Said[^1]);
    }

    [Fact]
    public void Lines_held_skip_runs_through_are_not_each_sent_and_the_last_one_is()
    {
        ReadAloud.Instance!.service = speech;
        Comforts.ReadAloud.On = true;
        // Lets the held key run on through lines that have not been seen before.
        Comforts.SkipUnread.On = true;
        scene.Play("LQ1", 0);
        var first = scene.View.presenter!.lineText!.Parsed.Visible;
        // The first line may already have been sent before skipping starts, so it is dropped here
        // and left out of the shown lines below.
        speech.Said.Clear();
        var shown = new List<string>();
        Host.Input.SetKey(Key.LeftControl, true);
        // The cap of 240 frames makes a skip that stalls fail at the assertion after the loop
        // instead of running forever.
        for (var frame = 0; frame < 240 && !scene.Engine.Runner.IsAwaitingChoice; frame++)
        {
            Host.Step();
            var text = scene.View.presenter!.lineText!.Parsed.Visible;
            // A line stays up for several frames, so it is added only when the text differs from
            // the last one noted.
            if (text != first && (shown.Count == 0 || shown[^1] != text))
            {
                shown.Add(text);
            }
        }

        Host.Input.SetKey(Key.LeftControl, false);
        Assert.True(scene.Engine.Runner.IsAwaitingChoice);
        // The last line can be held back by the minimum gap between requests; this wait lets it go
        // out.
        Host.StepSeconds(ReadAloud.MIN_REQUEST_SECONDS);

        // Skip shows a line every SKIP_LINE_SECONDS, faster than a request may follow the last.
        var lines = speech.Said.Where(said => shown.Any(text => said.Text.EndsWith(text, StringComparison.Ordinal))).ToList();
        Assert.True(shown.Count >= 3, $"skip showed {shown.Count} lines");
        // At least one request and fewer than the lines shown: with three lines shown, one or two
        // may be sent, but not three.
        Assert.InRange(lines.Count, 1, shown.Count - 1);
        Assert.EndsWith(shown[^1], lines[^1].Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Switched_off_nothing_is_said()
    {
        // The service is there and working, so the silence can come only from the setting being
        // off.
        ReadAloud.Instance!.service = speech;

        scene.Play("EQ1", 0);
        Tap(Key.Enter);
        Tap(Key.Enter);
        Host.StepSeconds(1);

        Assert.Empty(speech.Said);
    }

    // The system's own speech program, standing on the path, refuses or never answers: the setting, switched
    // on, turns disabled with its note while the game plays on, and nothing more is sent to it.
    [Theory]
    [InlineData("exit 1")]
    [InlineData("exec sleep 30")]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_speech_service_that_fails_becomes_a_disabled_setting_with_its_note(string behaviour)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var calls = folder.Combine("calls");
        var program = folder.Combine("spd-say");
        // Each start adds a line to the calls file before the script fails or hangs, which lets
        // the end of the test count the starts. With exec, sleep takes the place of the shell, so
        // stopping the program leaves no child behind.
        File.WriteAllText(program, $"#!/bin/sh\necho run >> '{calls}'\n{behaviour}\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // Detection is given the temporary folder as its search path, so it finds this script and
        // not an installed speech program.
        var system = SystemSpeech.Detect(folder.Path)!;
        // Shortened so that the script sleeping for 30 seconds is given up on well within the
        // deadline below.
        system.answerTime = TimeSpan.FromSeconds(0.5);
        ReadAloud.Instance!.service = system;
        var settings = OpenAudioSettings();
        Host.Click("Read Aloud");
        Assert.True(settings.readAloudToggle!.IsOn);

        // The toggle is read once it has the focus: that first request fails.
        var deadline = DateTime.UtcNow.AddSeconds(20);
        // The program runs in real time, not in the host's stepped time, so the loop sleeps
        // between frames and is limited by the wall clock.
        while (settings.readAloudToggle.IsInteractable() && DateTime.UtcNow < deadline)
        {
            Host.Step();
            Thread.Sleep(5);
        }

        AssertOfferedDisabled(settings);
        Assert.False(ReadAloud.Instance.IsAvailable);
        Tap(Key.Escape);
        Tap(Key.Escape);
        scene.Play("EQ1", 0);
        Tap(Key.Enter);
        // One start in all: the new scene and the Enter after the failure sent nothing more to the
        // program.
        Assert.Single(File.ReadAllLines(calls));
    }
}
