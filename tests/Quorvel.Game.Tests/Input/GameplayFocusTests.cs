/*
 * Plays the gameplay scene with scripted key, mouse and pad input and checks which open panel a
 * press reaches. The constructor starts EQ1 for each test, and the small helpers send one press
 * and run frames after it, so its effect is in place when the test reads it. Results come from the
 * scene manager, the conversation runner, the save data and the event system's selection. Tests
 * that need choices go through ShowChoices first, and the confirmation panel is opened from there
 * by one more confirming press.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Frontend.Gameplay;
using Quorvel.Game.Input;
using Quorvel.Game.Persistence;
using Quorvel.Game.Platform;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Input;

/// <summary>
/// One press, one screen: Escape, Enter and the pad's buttons on the shipped gameplay scene reach only
/// the top-most open panel (pause, settings, log, journal, rate prompt, confirmation, choices, line).
/// </summary>
public sealed class GameplayFocusTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public GameplayFocusTests() => scene.Play("EQ1", 0);

    public void Dispose()
    {
        // The time scale is static and outlives the scene, and some tests end while still paused,
        // so it goes back to 1 before the next test runs.
        Time.TimeScale = 1;
        scene.Dispose();
    }

    public enum Device
    {
        Keyboard,
        Gamepad,
    }

    private ScriptedInputDevice Input => scene.Host.Input;

    private PausePanel Pause => (PausePanel)scene.Manager.pausePanel!;

    /// <summary>
    /// Null when nothing is selected, which is how the mouse test tells that no choice has the
    /// focus.
    /// </summary>
    private GameObject? Selected => EventSystem.Current?.CurrentSelectedGameObject;

    private GameObject AcceptPanel => scene.View.responses!.acceptButtonPanel!;

    private void Tap(Key key) => scene.Host.Tap(key, framesAfter: 2);

    private void Press(GamepadButton button) => scene.Host.Press(button, framesAfter: 2);

    /// <summary>
    /// Lets one theory run the same steps on both devices: Enter on the keyboard, the south face
    /// button on the pad.
    /// </summary>
    private void Submit(Device device)
    {
        if (device == Device.Keyboard)
        {
            Tap(Key.Enter);
        }
        else
        {
            Press(GamepadButton.FaceSouth);
        }
    }

    // Continued with Enter, as a keyboard player reaches them: the keys land on the first choice.
    private void ShowChoices()
    {
        // Two Enters take EQ1 from its start to its choices. The assertion below stops a test here
        // if they no longer do, instead of letting it fail later for an unclear reason.
        Tap(Key.Enter);
        Tap(Key.Enter);
        Assert.True(scene.Engine.Runner.IsAwaitingChoice);
    }

    [Theory]
    [InlineData(Device.Keyboard, false)]
    [InlineData(Device.Keyboard, true)]
    [InlineData(Device.Gamepad, false)]
    [InlineData(Device.Gamepad, true)]
    public void Confirming_on_the_pause_menu_or_its_settings_leaves_the_story_where_it_was(Device device, bool inSettings)
    {
        Tap(Key.Escape);
        Assert.True(scene.Manager.IsInPause);
        // Both values are read after the pause has opened, so the comparison covers only what the
        // two confirming presses do.
        var entry = scene.CurrentEntry;
        var saved = SaveManager.Instance.StateData.dialogueEntryID;
        if (inSettings)
        {
            Pause.ShowSettings();
            scene.Host.Step();
        }

        // Pressed twice because two confirmations are enough to bring the unpaused story to its
        // choices; a press that leaked through would change the entry on screen or the saved one.
        Submit(device);
        Submit(device);

        Assert.Equal(entry, scene.CurrentEntry);
        Assert.Equal(saved, SaveManager.Instance.StateData.dialogueEntryID);
        Assert.True(scene.Manager.IsInPause);
    }

    [Fact]
    public void Enter_on_the_pause_menu_presses_its_selected_button_once()
    {
        Tap(Key.Escape);
        Assert.Equal(Pause.settingsFirstSelected!.GameObject, Selected);

        // The selected button is the one that opens the settings, so an open settings menu shows
        // that Enter reached it.
        Tap(Key.Enter);

        Assert.True(Pause.settingsMenu!.IsOpen);
    }

    public enum Panel
    {
        Log,
        Journal,
        Confirmation,
    }

    [Theory]
    [InlineData(Panel.Log)]
    [InlineData(Panel.Journal)]
    [InlineData(Panel.Confirmation)]
    public void Escape_that_closes_a_panel_does_not_also_pause_and_the_next_one_does(Panel panel)
    {
        // A delegate rather than a bool, because the same panel is asked twice: it must be open
        // before Escape and closed after it.
        Func<bool> open = panel switch
        {
            Panel.Log => () => scene.Manager.logUI!.IsVisible,
            Panel.Journal => () => scene.Manager.dictionaryUi!.IsVisible,
            _ => () => AcceptPanel.ActiveInHierarchy,
        };
        switch (panel)
        {
            case Panel.Log:
                Tap(Key.L);
                break;
            case Panel.Journal:
                Tap(Key.J);
                break;
            default:
                ShowChoices();
                // ShowChoices leaves the first choice selected, so this third Enter picks it and
                // brings up the accept panel.
                Tap(Key.Enter);
                break;
        }

        Assert.True(open());

        Tap(Key.Escape);
        Assert.False(open());
        // The Escape that closed the panel must be used up by it. Only the second one, pressed
        // with nothing open, may pause.
        Assert.False(scene.Manager.IsInPause);

        Tap(Key.Escape);
        Assert.True(scene.Manager.IsInPause);
    }

    [Theory]
    [InlineData(Key.L)]
    [InlineData(Key.J)]
    public void Over_the_log_or_the_journal_only_the_pad_pauses(Key opens)
    {
        Tap(opens);
        var open = opens == Key.L ? scene.Manager.logUI! : scene.Manager.dictionaryUi!;
        Assert.True(open.IsVisible);

        // Escape would close the open panel, as the test above shows, so the pad's Start button is
        // used to pause on top of it.
        Press(GamepadButton.Start);

        Assert.True(scene.Manager.IsInPause);
        Tap(Key.Escape);
        Assert.False(scene.Manager.IsInPause);
        // Escape closed only the pause, the top-most layer; the log or journal beneath it is still
        // open.
        Assert.True(open.IsVisible);
    }

    [Fact]
    public void The_log_and_the_journal_open_one_at_a_time_and_not_while_paused()
    {
        var log = scene.Manager.logUI!;
        var journal = scene.Manager.dictionaryUi!;
        Tap(Key.L);
        // The log is open, so J does nothing. L then closes the log and the next J opens the
        // journal, which gives the second pair; the last J closes it, so the pause starts with
        // neither open.
        Tap(Key.J);
        Assert.Equal((true, false), (log.IsVisible, journal.IsVisible));
        Tap(Key.L);
        Tap(Key.J);
        Assert.Equal((false, true), (log.IsVisible, journal.IsVisible));
        Tap(Key.J);

        Tap(Key.Escape);
        Tap(Key.L);
        Tap(Key.J);

        Assert.Equal((false, false), (log.IsVisible, journal.IsVisible));
    }

    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    public void After_a_pause_over_the_choices_the_keys_choose_again_without_the_mouse(Device device)
    {
        ShowChoices();
        var first = scene.View.Choices[0].GameObject;
        Assert.Equal(first, Selected);

        if (device == Device.Keyboard)
        {
            // The first press pauses and the second resumes, so the choices lose the focus and
            // must get it back.
            Tap(Key.Escape);
            Tap(Key.Escape);
        }
        else
        {
            Press(GamepadButton.Start);
            Press(GamepadButton.Start);
        }

        Assert.False(scene.Manager.IsInPause);
        Assert.Equal(first, Selected);
        // The first confirmation only opens the accept panel for the restored choice; the second
        // one accepts it and ends the wait for a choice.
        Submit(device);
        Assert.True(AcceptPanel.ActiveInHierarchy);
        Submit(device);
        Assert.False(scene.Engine.Runner.IsAwaitingChoice);
    }

    [Fact]
    public void The_conversation_engine_follows_the_device_in_use_and_only_keys_land_on_a_choice()
    {
        var box = scene.View.dialogueBox!.GetComponent<RectTransform>()!.ScreenRect.Center;
        for (var line = 0; line < 2; line++)
        {
            // The offset is 0 and then 1 pixel, so the second round also moves the pointer. Press
            // and release fall in separate frames to make a full click.
            Input.MoveMouse(box + new System.Numerics.Vector2(line, 0));
            scene.Host.Step();
            Input.SetMouseButton(MouseButton.Left, true);
            scene.Host.Step();
            Input.SetMouseButton(MouseButton.Left, false);
            scene.Host.Step(2);
        }

        Assert.True(scene.Engine.Runner.IsAwaitingChoice);
        Assert.Equal(ConversationInputDevice.Mouse, scene.Engine.InputDevice);
        Assert.Null(Selected);

        // With no choice selected, the first Enter only puts the selection on the first choice.
        // The accept panel stays closed, so a player coming from the mouse does not pick anything
        // by accident.
        Tap(Key.Enter);
        Assert.Equal(ConversationInputDevice.Keyboard, scene.Engine.InputDevice);
        Assert.Equal(scene.View.Choices[0].GameObject, Selected);
        Assert.False(AcceptPanel.ActiveInHierarchy);
        Press(GamepadButton.DpadDown);
        Assert.Equal(ConversationInputDevice.Joystick, scene.Engine.InputDevice);
    }

    [Fact]
    public void The_continue_prompt_shows_the_icon_of_the_device_in_use()
    {
        var icon = scene.View.continueIndicator!.GetComponentInChildren<InputIcon>()!.icon!;
        scene.Host.Step(5);
        Assert.True(scene.View.continueIndicator.ActiveInHierarchy);

        Input.MoveMouse(new System.Numerics.Vector2(200, 200));
        scene.Host.Step(2);
        Assert.Same(PromptIcons.Mouse, icon.Sprite);
        // The icon shows the button that continues, not the one just pressed: Down gives the Enter
        // icon and the pad's up direction gives the confirm icon.
        Tap(Key.Down);
        Assert.Same(PromptIcons.EnterKey, icon.Sprite);
        Press(GamepadButton.DpadUp);
        Assert.Same(PromptIcons.PadConfirm, icon.Sprite);
        Assert.True(icon.Enabled);
    }

    [Fact]
    public void Escape_on_the_rate_prompt_closes_it_with_the_clock_running_and_pausing_still_works()
    {
        var rate = GameObject.FindObjectOfType<RateAppGame>()!;
        // Preferences are kept outside the scene, so the rated flag is set to 0 before NewNight,
        // whatever an earlier run stored there.
        PlayerPrefsReset();
        rate.NewNight(5);
        Assert.True(rate.IsShown);

        Tap(Key.Escape);

        Assert.False(rate.IsShown);
        Assert.Equal(1f, Time.TimeScale);
        // The Escape that closed the prompt must not have opened the pause panel as well; the next
        // one does.
        Assert.False(Pause.Enabled);
        Tap(Key.Escape);
        Assert.True(scene.Manager.IsInPause);
        Tap(Key.Escape);
        Assert.Equal((false, 1f), (scene.Manager.IsInPause, Time.TimeScale));
    }

    [Fact]
    public void Enter_on_the_rate_prompt_answers_it_and_leaves_the_story_where_it_was()
    {
        var rate = GameObject.FindObjectOfType<RateAppGame>()!;
        PlayerPrefsReset();
        rate.NewNight(8);
        // Read while the night's prompt is in place, so the later comparison shows whether Enter
        // also moved the conversation on.
        var entry = scene.CurrentEntry;

        Tap(Key.Enter);

        Assert.False(rate.IsShown);
        Assert.Equal(entry, scene.CurrentEntry);
        Assert.Equal(1f, Time.TimeScale);
    }

    private static void PlayerPrefsReset() => Engine.Assets.PlayerPrefs.SetInt(RateAppGame.RATED_KEY, 0);
}
