using System.Text.RegularExpressions;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;
using Quorvel.Game.Interface;
using Quorvel.Game.Journal;
using Quorvel.Game.Localization;
using Quorvel.Game.Persistence;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Frontend;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.Localization;

/// <summary>
/// The shipped game played under --pseudo-loc, in each offered language, by clicks and keys: every text it
/// shows must come out pseudo-localized, inside « ». A text that bypasses the tables and the translated
/// content fields (a hard-coded English string) is left bare and named with the screen it stood on.
/// </summary>
public sealed partial class PseudoLocalizedScenesTests : IDisposable
{
    private const string PLAYER_NAME = "Zoe";

    private readonly SaveFolder folder = new();
    private readonly HeadlessHost host = new(fixedDelta: 0.02f);
    private readonly SortedSet<string> bare = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> textsRead = [];

    public PseudoLocalizedScenesTests()
    {
        RepositoryContent.Use();
        GameScenes.RegisterAll();
        TranslationManager.UsePseudoLocalization = true;
    }

    public void Dispose()
    {
        TranslationManager.UsePseudoLocalization = false;
        host.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_shown_text_comes_out_pseudo_localized(int language)
    {
        SceneManager.LoadScene(SceneNames.BOOT);
        host.Step();
        TranslationManager.Instance!.PickLanguage(language);
        Assert.True(host.RunUntil(() => PlayerClicks.Clickable("MENU_CONTINUE") is not null, maxFrames: 1500), "the prologue never showed");
        Collect("prologue");
        host.Click("CONTROLS_SKIP");
        host.WaitForScene(SceneNames.MAIN_MENU);
        Collect("main menu");

        host.Click("MENU_SETTINGS");
        foreach (var tab in new[] { "SETTINGS_TEXT", "SETTINGS_VIDEO", "SETTINGS_AUDIO", "SETTINGS_CONTROLS" })
        {
            host.Click(tab, framesAfter: 3);
            Collect("settings " + tab);
        }

        host.Click("SETTINGS_BACK");
        host.Click("MENU_NEWGAME");
        Collect("save slots");
        host.Click("Slot 0");
        host.WaitForScene(SceneNames.CHARACTER_CREATION);
        Collect("character creation");
        host.Click("NEWGAME_CHOOSENAME");
        host.Input.Type(PLAYER_NAME + " !");
        host.Step(3);
        Collect("name pop-up");
        host.Click("MENU_ACCEPT", under: "Name Popup");

        host.WaitForScene(SceneNames.GAMEPLAY);
        Assert.True(host.RunUntil(() => GameplayManager.Instance is { HasStarted: true }, maxFrames: 500));
        host.StepSeconds(3);
        PlayLines(6);
        host.Tap(Key.L);
        host.Step(3);
        Collect("log");
        host.Tap(Key.L);
        host.Step(3);
        host.Tap(Key.J);
        host.Step(3);
        foreach (var tab in new[] { "DICTIONARY_NEW", "DICTIONARY_UNREAD", "DICTIONARY_ALL" })
        {
            host.Click(tab, framesAfter: 3);
            Collect("journal " + tab);
        }

        host.Tap(Key.Escape);
        host.Step(3);
        Assert.True(host.RunUntil(() => GameObject.FindObjectOfType<DictionaryUI>() is not { IsVisible: true }, maxFrames: 100), "the journal did not close");
        // Escape first backs out of whatever the conversation has open (a choice's confirmation), then pauses.
        PressEscapeUntil(paused: true);
        Collect("pause");
        PressEscapeUntil(paused: false);

        foreach (var scene in new[] { SceneNames.GAME_OVER, SceneNames.END, SceneNames.CREDITS })
        {
            SceneManager.LoadScene(scene);
            // The game-over text grows in seconds after its clip starts, and the credits follow it.
            Assert.True(host.RunUntil(() => SceneManager.ActiveScene.Name == scene && GameObject.FindObjectsOfType<RichText>().Any(t => t.Text.Length > 0), maxFrames: 1000), $"{scene} showed no text");
            Collect(scene);
        }

        Assert.All(textsRead, screen => Assert.True(screen.Value > 0, $"nothing was read on {screen.Key}"));
        Assert.True(bare.Count == 0, "shown outside pseudo-localization:\n" + string.Join("\n", bare));
    }

    private void PressEscapeUntil(bool paused)
    {
        for (var i = 0; i < 4 && GameplayManager.Instance!.IsInPause != paused; i++)
        {
            host.Tap(Key.Escape);
            host.Step(30);
        }

        Assert.Equal(paused, GameplayManager.Instance!.IsInPause);
    }

    // Continues a few lines (and takes the first choice when one is asked), reading each screen.
    private void PlayLines(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Collect("conversation");
            host.Tap(Key.Enter);
            host.Step(10);
        }
    }

    private void Collect(string screen)
    {
        // Shown as they are in every language: each language's own name in the picker, the version, the
        // game's and the studio's names, what the player typed, and the log line a problem notice quotes.
        var asWritten = TranslationManager.Instance!.Languages.Select(l => l.languageOptionName)
            .Concat([Application.Version, "Quorvel", "QUORVEL", "LANTERNMOTH", "w o r k s"])
            .ToHashSet(StringComparer.Ordinal);
        var quotedLog = GameObject.FindObjectsOfType<ProblemNotice>().Select(n => n.detail).ToHashSet();
        var read = 0;
        foreach (var text in GameObject.FindObjectsOfType<RichText>())
        {
            var visible = text.Parsed.Visible.Trim();
            read += visible.Length > 0 ? 1 : 0;
            if (asWritten.Contains(visible) || quotedLog.Contains(text) || text.GameObject.Ancestors.Any(a => a.GetComponent<InputField>() is not null))
            {
                continue;
            }

            var outside = PseudoLocalized().Replace(visible, " ").Replace(PLAYER_NAME, " ");
            if (Resolution().Replace(outside, " ").Any(char.IsLetter))
            {
                bare.Add($"{SceneManager.ActiveScene.Name} / {screen}: \"{visible}\" ({text.GameObject.Name})");
            }
        }

        textsRead[screen] = textsRead.GetValueOrDefault(screen) + read;
    }

    [GeneratedRegex("«[^»]*»")]
    private static partial Regex PseudoLocalized();

    [GeneratedRegex("\\d+ ?x ?\\d+")]
    private static partial Regex Resolution();
}
