/*
 * Tests pausing in the gameplay scene fixture, where the manager has a real pause panel: one
 * Escape must pause and show it, the next must resume at normal speed.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Campaign;

public sealed class GameplayScenePauseTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public void Dispose()
    {
        // The static time scale is restored even if the test fails while paused.
        Time.TimeScale = 1;
        scene.Dispose();
    }

    /// <summary>
    /// The key is down for one frame and up for the next, so a second tap counts as a new press and
    /// not as a held key.
    /// </summary>
    private void Tap(Key key)
    {
        scene.Host.Input.SetKey(key, true);
        scene.Host.Step();
        scene.Host.Input.SetKey(key, false);
        scene.Host.Step();
    }

    [Fact]
    public void Escape_pauses_the_game_with_its_panel_shown_and_escape_again_resumes_it()
    {
        Tap(Key.Escape);
        Assert.True(scene.Manager.IsInPause);
        Assert.True(scene.Manager.pausePanel!.Enabled);

        Tap(Key.Escape);

        Assert.False(scene.Manager.IsInPause);
        Assert.Equal(1f, Time.TimeScale);
    }
}
