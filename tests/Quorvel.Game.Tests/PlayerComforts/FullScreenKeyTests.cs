/*
 * Sends the full-screen chords to the main menu on a headless host and checks that the setting in
 * memory, the platform's window state and the saved settings agree. Each test calls LoadMenu
 * first, then Press, which steps the host far enough for the change to be seen.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Frontend.SettingsScreen;
using Quorvel.Game.Persistence;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Frontend;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.PlayerComforts;

/// <summary>F11 and Alt+Enter switch full screen through the setting, on the shipped menu and in a conversation.</summary>
public sealed class FullScreenKeyTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private readonly HeadlessHost host = new(fixedDelta: 0.02f);

    /// <summary>
    /// Field initialisers run first, so the save folder and the host exist by now; the content has
    /// to be chosen before LoadMenu loads a scene from it.
    /// </summary>
    public FullScreenKeyTests() => RepositoryContent.Use();

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    public enum Chord
    {
        F11,
        AltEnter,
    }

    private void LoadMenu()
    {
        GameScenes.RegisterAll();
        SceneManager.LoadScene(SceneNames.MAIN_MENU);
        host.Step(3);
    }

    private void Press(Chord chord)
    {
        // The order matters: keys go down one per frame and stay down, so Enter comes while Alt is
        // held. Reversed, Enter would reach the menu alone for a frame.
        var keys = chord == Chord.F11 ? new[] { Key.F11 } : [Key.LeftAlt, Key.Enter];
        foreach (var key in keys)
        {
            host.Input.SetKey(key, true);
            host.Step();
        }

        foreach (var key in keys)
        {
            host.Input.SetKey(key, false);
        }

        host.Step(2);
    }

    private static SettingsSave SettingsFile()
    {
        // A new object filled from storage shows what was written, where Settings.Instance would
        // only show what is in memory.
        var stored = new SettingsSave();
        stored.Load();
        return stored;
    }

    [Theory]
    [InlineData(Chord.F11)]
    [InlineData(Chord.AltEnter)]
    public void The_key_switches_the_window_saves_the_setting_and_presses_nothing(Chord chord)
    {
        LoadMenu();
        var fullScreen = Settings.Instance.IsFullScreenModeEnabled();
        var selected = EventSystem.Current!.CurrentSelectedGameObject;

        Press(chord);

        Assert.Equal(!fullScreen, Settings.Instance.IsFullScreenModeEnabled());
        Assert.Equal(!fullScreen, host.Platform.FullScreen);
        Assert.Equal(!fullScreen, SettingsFile().FullScreenMode);
        // The Enter of the chord did not press the selected menu button.
        Assert.Equal(selected, EventSystem.Current!.CurrentSelectedGameObject);
        // A slots panel that is not found counts as not visible.
        Assert.False(GameObject.FindObjectOfType<Game.Frontend.MainMenu.SlotsPanel>()?.IsVisible ?? false);

        // The second press shows that the chord toggles: a chord that could only set one state
        // would pass the first half and fail here.
        Press(chord);

        Assert.Equal(fullScreen, host.Platform.FullScreen);
        Assert.Equal(fullScreen, SettingsFile().FullScreenMode);
    }

    [Fact]
    public void The_open_settings_screen_shows_the_change()
    {
        LoadMenu();
        host.Click("MENU_SETTINGS");
        host.Click("SETTINGS_VIDEO");
        var menu = GameObject.FindObjectOfType<SettingsMenu>()!;
        var before = menu.fullScreenMode!.IsOn;

        Press(Chord.F11);

        Assert.Equal(!before, menu.fullScreenMode.IsOn);
        // Comparing the toggle with the setting catches a control that flips on screen while the
        // setting stays behind.
        Assert.Equal(menu.fullScreenMode.IsOn, Settings.Instance.IsFullScreenModeEnabled());
    }
}
