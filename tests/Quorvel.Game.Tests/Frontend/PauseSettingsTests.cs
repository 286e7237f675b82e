/*
 * Follows Escape through the layers of the gameplay scene: settings over pause over the running
 * game. The fixture supplies the scene, its host and the gameplay manager, and the tests read the
 * pause state, the time scale and the focused button after each key.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Frontend.Gameplay;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Frontend;

public sealed class PauseSettingsTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public void Dispose()
    {
        // The time scale is static, so a test that fails while paused would otherwise hand a
        // stopped clock to the next one.
        Time.TimeScale = 1;
        scene.Dispose();
    }

    [Fact]
    public void Escape_over_the_settings_returns_to_the_pause_buttons_and_only_the_next_escape_resumes()
    {
        scene.Host.Tap(Key.Escape);
        var pause = GameObject.FindObjectOfType<PausePanel>()!;
        var settingsButton = GameObject.FindObjectsOfType<Button>().Single(b => b.GameObject.Name == "MENU_SETTINGS");
        Assert.True(UIAutomation.Click(settingsButton));
        scene.Host.Step();
        Assert.True(pause.settingsMenu!.IsOpen);
        Assert.False(settingsButton.GameObject.ActiveInHierarchy);

        // One press closes one layer only: the settings go, the game stays paused and focus
        // returns to the button that opened them.
        scene.Host.Tap(Key.Escape);

        Assert.False(pause.settingsMenu.IsOpen);
        Assert.True(scene.Manager.IsInPause);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(settingsButton.GameObject, EventSystem.Current?.CurrentSelectedGameObject);

        scene.Host.Tap(Key.Escape);

        Assert.False(scene.Manager.IsInPause);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Escape_pauses_the_game_with_its_panel_shown_and_escape_again_resumes_it()
    {
        scene.Host.Tap(Key.Escape);
        Assert.True(scene.Manager.IsInPause);
        Assert.True(scene.Manager.pausePanel!.Enabled);

        scene.Host.Tap(Key.Escape);

        Assert.False(scene.Manager.IsInPause);
        Assert.Equal(1f, Time.TimeScale);
    }
}
