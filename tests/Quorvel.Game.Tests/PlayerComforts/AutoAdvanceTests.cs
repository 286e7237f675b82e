/*
 * Plays conversation "EQ1" in the gameplay scene and checks when auto-advance moves a line on,
 * when it holds back and what switches it off. The constructor starts the conversation, and tests
 * then toggle the feature by key, pad button, click or directly through Comforts.AutoAdvance.On.
 * Progress is judged by whether CurrentEntry changes. Timing starts only after the typewriter has
 * finished, so typing time does not count as waiting time.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Persistence;
using Quorvel.Game.Tests.Conversation.Screen;
using Quorvel.Game.Tests.Frontend;

namespace Quorvel.Game.Tests.PlayerComforts;

/// <summary>Auto-advance on the shipped conversation screen, switched and stopped by keys, the pad and clicks.</summary>
public sealed class AutoAdvanceTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public AutoAdvanceTests() => scene.Play("EQ1", 0, charactersPerSecond: 50);

    public void Dispose() => scene.Dispose();

    private HeadlessHost Host => scene.Host;

    /// <summary>
    /// Single throws if the box has no such child or more than one, so a renamed or doubled
    /// indicator fails every test that reads it.
    /// </summary>
    private GameObject Indicator => scene.View.dialogueBox!.Children.Single(c => c.Name == "Auto-advance On");

    private void Tap(Key key) => Host.Tap(key, framesAfter: 2);

    private void Press(GamepadButton button) => Host.Press(button, framesAfter: 2);

    private void WaitTyped() => Assert.True(Host.RunUntil(() => !scene.Engine.Runner.Typewriter.IsTyping, 2000), "the line never finished typing");

    // Seconds from the line being typed out to the conversation moving on by itself.
    private float SecondsToMoveOn()
    {
        // Must come before the entry and the start time are taken, otherwise the result would
        // include the typing.
        WaitTyped();
        var entry = scene.CurrentEntry;
        var start = Time.TimeSinceStart;
        Assert.True(Host.RunUntil(() => scene.CurrentEntry != entry, 3000), "the line never moved on");
        return Time.TimeSinceStart - start;
    }

    [Fact]
    public void The_key_switches_it_on_with_its_indicator_and_a_typed_line_moves_on_after_its_reading_time_and_is_saved()
    {
        Assert.False(Indicator.ActiveSelf);

        Tap(Key.F);

        Assert.True(Comforts.AutoAdvance.On);
        Assert.Contains("\"AutoAdvance\":1", File.ReadAllText(Path.Combine(PersistentData.Path, PlayerPrefs.FILE_NAME)), StringComparison.Ordinal);
        Assert.True(Indicator.ActiveInHierarchy);
        var entry = scene.CurrentEntry;
        WaitTyped();
        // Stops a tenth of a second short of the base wait, when the line must still be there.
        Host.StepSeconds(Game.Conversation.Screen.AutoAdvance.BASE_SECONDS - 0.1f);
        Assert.Equal(entry, scene.CurrentEntry);

        // The line is already typed out, so this counts from now and leaves out the time stepped
        // above; the whole wait is BASE_SECONDS - 0.1 longer than the value checked.
        var waited = SecondsToMoveOn();

        Assert.InRange(waited, 1.5f, 30f);
        // Moved on through the continue control, which autosaves: the slot's log holds the new line.
        Assert.Equal(scene.CurrentEntry, SaveManager.Instance.LogData.lines[^1].dialogueEntry);
    }

    [Fact]
    public void A_slower_typing_speed_waits_longer_on_the_same_line()
    {
        var waits = new List<float>();
        foreach (var speed in new[] { TypingSpeed.Fast, TypingSpeed.Standard, TypingSpeed.Slow })
        {
            Settings.Instance.TypingSpeed.Set(speed);
            // The setting is changed first because this call reads the typing speed from it.
            // Playing from entry 0 again puts the same line under each speed.
            scene.Play("EQ1", 0, charactersPerSecond: Settings.Instance.GetCurrentTypingSpeedValue());
            Comforts.AutoAdvance.On = true;
            waits.Add(SecondsToMoveOn());
        }

        // Ordered fast, standard, slow. As typing is not measured, the growing times come from the
        // wait itself.
        Assert.True(waits[0] < waits[1] && waits[1] < waits[2], string.Join(", ", waits));
    }

    [Fact]
    public void It_waits_at_choices_and_under_an_open_log_and_goes_on_when_the_log_closes()
    {
        Press(GamepadButton.Select);
        Assert.True(Comforts.AutoAdvance.On);

        // Clicked open: a click elsewhere than on the box does not stop it.
        Host.Click("LOG_LOG");
        var entry = scene.CurrentEntry;
        // Long enough for a line to move on if the open log did not hold it.
        Host.StepSeconds(20);
        Assert.Equal(entry, scene.CurrentEntry);
        // A key that closes the log is the log's: it does not stop auto-advance.
        Tap(Key.L);
        Assert.False(scene.Manager.logUI!.IsVisible);
        Assert.True(Comforts.AutoAdvance.On);

        Assert.True(Host.RunUntil(() => scene.Engine.Runner.IsAwaitingChoice, 6000), "auto-advance never reached the choices");
        Host.StepSeconds(20);
        // Twenty seconds at the choices must not pick one, and auto-advance stays on meanwhile.
        Assert.True(scene.Engine.Runner.IsAwaitingChoice);
        Assert.True(Comforts.AutoAdvance.On);
    }

    /// <summary>
    /// One value per way of stopping; ItsOwnButton is handled by the default branch of the switch.
    /// </summary>
    public enum Stopper
    {
        KeyboardKey,
        PadButton,
        BoxClick,
        ItsOwnButton,
    }

    [Theory]
    [InlineData(Stopper.KeyboardKey)]
    [InlineData(Stopper.PadButton)]
    [InlineData(Stopper.BoxClick)]
    [InlineData(Stopper.ItsOwnButton)]
    public void Any_press_or_a_click_on_the_box_switches_it_off(Stopper stopper)
    {
        Host.Click("Auto");
        Assert.True(Comforts.AutoAdvance.On);

        switch (stopper)
        {
            case Stopper.KeyboardKey:
                Tap(Key.Q);
                break;
            case Stopper.PadButton:
                Press(GamepadButton.DpadDown);
                break;
            case Stopper.BoxClick:
                // Click reports whether it was taken, and the assertion keeps a click that missed
                // from passing as a test of the box.
                Assert.True(UIAutomation.Click(scene.View.dialogueBox!.GetComponent<Button>()!));
                Host.Step(2);
                break;
            default:
                Host.Click("Auto");
                break;
        }

        Assert.False(Comforts.AutoAdvance.On);
        Assert.False(Indicator.ActiveSelf);
        // The flag being off is not enough: the line is typed out and then left for twenty seconds
        // to show that no wait already begun still moves it on.
        var entry = scene.CurrentEntry;
        WaitTyped();
        Host.StepSeconds(20);
        Assert.Equal(entry, scene.CurrentEntry);
    }
}
