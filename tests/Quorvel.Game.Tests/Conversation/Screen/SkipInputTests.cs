/*
 * Holds the skip key through the host's input and checks how far the conversation runs. The
 * constructor allows skipping unread text and starts a line typed at once; tests that need typing
 * slow it down themselves. HoldSkip is the shared gesture, and its length decides between
 * finishing a line and running through many.
 */
using Quorvel.Engine.Hosting;

namespace Quorvel.Game.Tests.Conversation.Screen;

/// <summary>The held skip key through the real input path, with "Skip unread text" on (every line here is new).</summary>
public sealed class SkipInputTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public SkipInputTests()
    {
        Game.Persistence.Comforts.SkipUnread.On = true;
        scene.Play("EQ1", 0);
    }

    public void Dispose() => scene.Dispose();

    private void HoldSkip(float seconds)
    {
        scene.Host.Input.SetKey(Key.LeftControl, true);
        scene.Host.StepSeconds(seconds);
        scene.Host.Input.SetKey(Key.LeftControl, false);
        // One more frame lets the release be seen before the asserts.
        scene.Host.Step();
    }

    [Fact]
    public void Holding_skip_runs_through_the_lines_and_stops_at_the_choices()
    {
        HoldSkip(2f);

        Assert.True(scene.Engine.Runner.IsAwaitingChoice);
        Assert.True(scene.View.Choices.Count >= 2);
        // Skipping must stop at the menu without picking a choice, which would bring up the
        // confirmation.
        Assert.False(scene.View.responses!.acceptButtonPanel!.ActiveInHierarchy);
    }

    [Fact]
    public void A_short_tap_finishes_the_line_being_typed_without_moving_on()
    {
        scene.Engine.Runner.Typewriter.CharactersPerSecond = 5;
        scene.View.Continue();
        scene.Host.Step();
        var entry = scene.CurrentEntry;
        Assert.True(scene.Engine.Runner.Typewriter.IsTyping);

        // At 5 characters a second this hold covers about a quarter of a character, so a finished
        // line can only come from the skip.
        HoldSkip(0.05f);

        Assert.Equal(entry, scene.CurrentEntry);
        Assert.False(scene.Engine.Runner.Typewriter.IsTyping);
    }

    [Fact]
    public void Skip_does_nothing_while_the_log_is_open()
    {
        var entry = scene.CurrentEntry;
        scene.Manager.logUI!.Show();
        scene.Host.Step();

        HoldSkip(2f);

        Assert.Equal(entry, scene.CurrentEntry);
    }
}
