/*
 * Sends key and gamepad input through the scripted device and checks how the gameplay manager
 * reacts with pause, the log, the journal and fast-forward. The constructor adds the input
 * manager, builds a running campaign and hands the manager two hidden panels and a counting
 * continue action. Input is only seen when the host steps, so tests either tap a key or set its
 * state and step frames themselves.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Frontend;
using Quorvel.Game.Input;
using static Quorvel.Game.Tests.Campaign.QuestJson;

namespace Quorvel.Game.Tests.Campaign;

public sealed class GameplayKeysTests : IDisposable
{
    private readonly CampaignScene scene = new();
    private readonly TestPanel log;
    private readonly TestPanel journal;
    private int fastForwards;

    public GameplayKeysTests()
    {
        // CampaignScene does not create an input manager, so it has to be added here.
        new GameObject("Input").AddComponent<InputManager>();
        scene.WithQuests(Quest("PICK")).Build();
        log = Panel("Log");
        journal = Panel("Journal");
        scene.Manager.logUI = log;
        scene.Manager.dictionaryUi = journal;
        scene.Manager.continueButton = () => fastForwards++;
    }

    public void Dispose()
    {
        // The time scale is static and pausing changes it. Without the reset, a test that ends
        // paused would hand its time scale to the next one.
        Time.TimeScale = 1;
        scene.Dispose();
    }

    private ScriptedInputDevice Keys => scene.Host.Input;

    private static TestPanel Panel(string name)
    {
        var panel = new GameObject(name).AddComponent<TestPanel>();
        // Panels start hidden, so the first key press opens them rather than closing them.
        panel.GameObject.SetActive(false);
        return panel;
    }

    [Fact]
    public void Escape_pauses_on_the_map_and_closes_an_open_log_instead_of_pausing()
    {
        log.Show();
        scene.Host.Tap(Key.Escape);
        // The first Escape is used up by closing the log; only the second, with nothing open, may
        // pause.
        Assert.False(log.IsVisible);
        Assert.False(scene.Manager.IsInPause);

        scene.Host.Tap(Key.Escape);

        Assert.True(scene.Manager.IsInPause);
    }

    [Fact]
    public void The_gamepad_pauses_even_over_an_open_journal()
    {
        journal.Show();
        Keys.IsGamepadConnected = true;

        // Start pauses although the journal is open, unlike Escape over an open log, and this same
        // frame must also switch the current input type to gamepad.
        Keys.SetGamepadButton(GamepadButton.Start, true);
        scene.Host.Step();

        Assert.Equal(InputType.GAMEPAD, InputManager.Instance!.CurrentInputType);
        Assert.True(scene.Manager.IsInPause);
    }

    [Fact]
    public void The_log_and_the_journal_open_one_at_a_time_and_not_while_paused()
    {
        // L opens the log, so J is ignored. The next L closes it and J then opens the journal, and
        // a last J closes that. Once paused, L has no effect, which leaves both hidden.
        scene.Host.Tap(Key.L);
        scene.Host.Tap(Key.J);
        Assert.Equal((true, false), (log.IsVisible, journal.IsVisible));
        scene.Host.Tap(Key.L);
        scene.Host.Tap(Key.J);
        Assert.Equal((false, true), (log.IsVisible, journal.IsVisible));
        scene.Host.Tap(Key.J);

        scene.Manager.TogglePauseGame();
        scene.Host.Tap(Key.L);

        Assert.Equal((false, false), (log.IsVisible, journal.IsVisible));
    }

    [Fact]
    public void Holding_skip_fast_forwards_every_frame_it_is_held()
    {
        Keys.SetKey(Key.LeftControl, true);
        // Five frames with the key down give five calls, and the three frames after its release
        // add none.
        scene.Host.Step(5);
        Keys.SetKey(Key.LeftControl, false);
        scene.Host.Step(3);

        Assert.Equal(5, fastForwards);
    }

    private sealed class TestPanel : PanelBase
    {
    }
}
