/*
 * Plays a line, sends Alt and Enter to the host as separate key states, and checks that the
 * platform's full-screen flag flipped while the current entry stayed the same.
 */
using Quorvel.Engine.Hosting;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.PlayerComforts;

/// <summary>The full-screen chord over a line: its Enter is the chord's, never a continue.</summary>
public sealed class FullScreenInConversationTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public FullScreenInConversationTests() => scene.Play("EQ1", 0);

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Alt_enter_switches_full_screen_and_does_not_move_the_story_on()
    {
        var entry = scene.CurrentEntry;
        var fullScreen = scene.Host.Platform.FullScreen;

        // Alt gets a frame to itself, so Enter arrives with it already held. The three frames
        // after the release give a wrongly accepted continue time to show.
        scene.Host.Input.SetKey(Key.RightAlt, true);
        scene.Host.Step();
        scene.Host.Input.SetKey(Key.Enter, true);
        scene.Host.Step();
        scene.Host.Input.SetKey(Key.Enter, false);
        scene.Host.Input.SetKey(Key.RightAlt, false);
        scene.Host.Step(3);

        Assert.Equal(entry, scene.CurrentEntry);
        Assert.Equal(!fullScreen, scene.Host.Platform.FullScreen);
    }
}
