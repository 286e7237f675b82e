/*
 * Rebinds Skip through the pause menu during a conversation, then returns to play and holds first
 * the old key and then the new one. The current entry shows whether the story moved. The
 * constructor starts the scene, so a test begins on its first line.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Persistence;
using Quorvel.Game.Tests.Conversation.Screen;
using Quorvel.Game.Tests.Frontend;

namespace Quorvel.Game.Tests.PlayerComforts;

/// <summary>A key rebound from the pause menu's settings is the key the conversation answers to at once.</summary>
public sealed class RebindingInPlayTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public RebindingInPlayTests()
    {
        // Without this, held skip could stop at a line not seen before, and the new key would not
        // reach the choice.
        Comforts.SkipUnread.On = true;
        scene.Play("SQ4", 0);
    }

    public void Dispose() => scene.Dispose();

    private HeadlessHost Host => scene.Host;

    private void Tap(Key key) => Host.Tap(key, framesAfter: 3);

    private void Hold(Key key, float seconds)
    {
        Host.Input.SetKey(key, true);
        Host.StepSeconds(seconds);
        Host.Input.SetKey(key, false);
        Host.Step();
    }

    [Fact]
    public void Skip_rebound_to_another_key_skips_with_it_and_no_longer_with_ctrl()
    {
        Tap(Key.Escape);
        Host.Click("MENU_SETTINGS");
        Host.Click("SETTINGS_CONTROLS");
        // Each action's row has a button called "Keys", so the parent's name picks the row.
        var skipKeys = GameObject.FindObjectsOfType<Button>().Single(b => b.GameObject.Name == "Keys" && b.GameObject.Parent!.Name == "Skip");
        Assert.True(UIAutomation.Click(skipKeys));
        // Gives the button time to start listening; the next key is then taken as the binding.
        Host.Step(2);
        Tap(Key.K);
        Tap(Key.Escape);
        Tap(Key.Escape);
        Assert.False(scene.Manager.IsInPause);

        var entry = scene.CurrentEntry;
        // Two seconds are ample for a working skip to leave the line, so an unchanged entry means
        // Ctrl is no longer bound.
        Hold(Key.LeftControl, 2f);
        Assert.Equal(entry, scene.CurrentEntry);

        Hold(Key.K, 3f);
        Assert.True(scene.Engine.Runner.IsAwaitingChoice);
    }
}
