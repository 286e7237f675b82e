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
        Time.TimeScale = 1;
        scene.Dispose();
    }

    private void Tap(Key key)
    {
        scene.Host.Input.SetKey(key, true);
        scene.Host.Step();
        scene.Host.Input.SetKey(key, false);
        scene.Host.Step();
    }

    [Fact]
    public void Escape_over_the_settings_returns_to_the_pause_buttons_and_only_the_next_escape_resumes()
    {
        Tap(Key.Escape);
        var pause = GameObject.FindObjectOfType<PausePanel>()!;
        var settingsButton = GameObject.FindObjectsOfType<Button>().Single(b => b.GameObject.Name == "MENU_SETTINGS");
        Assert.True(UIAutomation.Click(settingsButton));
        scene.Host.Step();
        Assert.True(pause.settingsMenu!.IsOpen);
        Assert.False(settingsButton.GameObject.ActiveInHierarchy);

        Tap(Key.Escape);

        Assert.False(pause.settingsMenu.IsOpen);
        Assert.True(scene.Manager.IsInPause);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(settingsButton.GameObject, EventSystem.Current?.CurrentSelectedGameObject);

        Tap(Key.Escape);

        Assert.False(scene.Manager.IsInPause);
        Assert.Equal(1f, Time.TimeScale);
    }
}
