/*
 * Opens the controls page of the main menu's settings, presses keys or pad buttons as a player
 * would, and compares the live action set, the button labels and the saved preferences. OpenByKeys
 * walks to a row and confirms, after which the button listens and the next press is its answer.
 * Tests give rows by number, in the order Rebinding.Rebindable returns them, so a change in that
 * order changes which action they rebind. The action set is reached through InputManager.Instance
 * and read live, so a state needed for later comparison has to be copied first.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Frontend.SettingsScreen;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Frontend;
using Quorvel.Game.Tests.Scenes;

namespace Quorvel.Game.Tests.PlayerComforts;

/// <summary>Rebinding on the shipped settings screen's controls page, with the keys, the pad and the mouse.</summary>
public sealed class RebindingTests : IDisposable
{
    /// <summary>
    /// Initialised before the constructor's body runs, so the menu is already loaded when the
    /// constructor clicks through to the page.
    /// </summary>
    private readonly ShippedScene menu = new(SceneNames.MAIN_MENU);

    public RebindingTests()
    {
        Host.Click("MENU_SETTINGS");
        Host.Click("SETTINGS_CONTROLS");
    }

    public void Dispose() => menu.Dispose();

    private HeadlessHost Host => menu.Host;

    private static InputActionsSet Actions => InputManager.Instance!.Actions;

    private static SettingsMenu Settings => GameObject.FindObjectOfType<SettingsMenu>()!;

    /// <summary>
    /// Looked up at each call by the button's own name and its row's name. Single throws if there
    /// is no match or more than one, so a renamed or doubled row fails at once.
    /// </summary>
    private static Button BindingButton(InputAction action, BindingKind kind) => GameObject.FindObjectsOfType<Button>()
        .Single(b => b.GameObject.Name == (kind == BindingKind.Keyboard ? "Keys" : "Pad") && b.GameObject.Parent!.Name == action.Name);

    private static string Shown(InputAction action, BindingKind kind) => UIAutomation.LabelOf(BindingButton(action, kind));

    // In name order: where a new binding stands among an action's bindings does not matter.
    private static string[] Names(InputAction action) => [.. action.Bindings.Select(b => b.Name).Order(StringComparer.Ordinal)];

    private void Tap(Key key) => Host.Tap(key, framesAfter: 2);

    private void Press(GamepadButton button) => Host.Press(button, framesAfter: 2);

    // As a keyboard or pad player reaches a row: down from the tab, right for the pad column, then confirm.
    private void OpenByKeys(int row, BindingKind kind, bool pad)
    {
        // Runs row + 1 times, since the focus starts on the tab above the list: row 0 takes one
        // press down and row 3 takes four.
        for (var i = 0; i <= row; i++)
        {
            if (pad)
            {
                Press(GamepadButton.DpadDown);
            }
            else
            {
                Tap(Key.Down);
            }
        }

        if (kind == BindingKind.Gamepad)
        {
            if (pad)
            {
                Press(GamepadButton.DpadRight);
            }
            else
            {
                Tap(Key.Right);
            }
        }

        // Checks the focus before confirming, so a changed layout fails here and does not quietly
        // rebind another action.
        Assert.Equal(BindingButton(Rebinding.Rebindable(Actions)[row], kind).GameObject, EventSystem.Current!.CurrentSelectedGameObject);
        if (pad)
        {
            Press(GamepadButton.FaceSouth);
        }
        else
        {
            Tap(Key.Enter);
        }
    }

    [Fact]
    public void A_key_pressed_after_enter_on_a_row_replaces_the_actions_keys_does_nothing_else_and_is_saved()
    {
        OpenByKeys(3, BindingKind.Keyboard, pad: false);
        // Row 3 is Skip. While listening, its label names Esc, the key that cancels, in place of
        // the current binding.
        Assert.Contains("Esc", Shown(Actions.Skip, BindingKind.Keyboard), StringComparison.Ordinal);
        var selected = EventSystem.Current!.CurrentSelectedGameObject;

        Tap(Key.Q);

        // Only bindings of the same kind are replaced: Q takes the place of the keyboard ones and
        // the pad's FaceWest stays.
        Assert.Equal(["FaceWest", "Q"], Names(Actions.Skip));
        Assert.Equal("Q", Shown(Actions.Skip, BindingKind.Keyboard));
        Assert.Equal(selected, EventSystem.Current!.CurrentSelectedGameObject);
        Assert.True(Settings.IsOpen);
        // The preferences hold one line per action, the name before the equals sign and the
        // bindings after it, split by bars. They are sorted before comparing because their order
        // does not matter.
        var saved = PlayerPrefs.GetString(BindingPreferences.KEY).Split('\n').Single(line => line.StartsWith("Skip=", StringComparison.Ordinal));
        Assert.Equal(["Key:Q", "Pad:FaceWest"], saved["Skip=".Length..].Split('|').Order(StringComparer.Ordinal));
    }

    // The menus move, switch tabs and go full screen with these: taken, they would leave the menus without
    // a control the page neither shows nor gives back. They are not taken, the button says why, and the
    // next press is bound.
    [Theory]
    [InlineData(BindingKind.Keyboard, Key.Down, null)]
    [InlineData(BindingKind.Keyboard, Key.W, null)]
    [InlineData(BindingKind.Keyboard, Key.F11, null)]
    [InlineData(BindingKind.Gamepad, null, GamepadButton.RightShoulder)]
    public void A_control_the_menus_move_with_is_not_taken_and_the_next_press_is(BindingKind kind, Key? key, GamepadButton? button)
    {
        var pad = kind == BindingKind.Gamepad;
        OpenByKeys(3, kind, pad);
        var selected = EventSystem.Current!.CurrentSelectedGameObject;
        // The actions that the page does not list, each with a copy of its bindings. Without
        // ToList, the comparison below could hold the live list against itself and pass whatever
        // happened.
        var menus = Actions.Actions.Where(a => !Rebinding.Rebindable(Actions).Contains(a)).ToDictionary(a => a, a => a.Bindings.ToList());

        // Each case gives either a key or a pad button and leaves the other null.
        if (key is { } menuKey)
        {
            Tap(menuKey);
        }
        else
        {
            Press(button!.Value);
        }

        Assert.All(menus, menu => Assert.Equal(menu.Value, menu.Key.Bindings));
        Assert.Equal(Actions.DefaultBindingsOf(Actions.Skip), Actions.Skip.Bindings);
        Assert.Equal((pad ? ComfortTexts.MenuButton : ComfortTexts.MenuKey).Shown, Shown(Actions.Skip, kind));
        // Down and W move the focus in normal use, so an unchanged selection shows that the
        // refused press was not passed on to the menu either.
        Assert.Equal(selected, EventSystem.Current!.CurrentSelectedGameObject);

        // Sent without confirming again: the refusal must leave the button listening for this
        // press.
        if (pad)
        {
            Press(GamepadButton.FaceNorth);
        }
        else
        {
            Tap(Key.Q);
        }

        Assert.Contains(pad ? "FaceNorth" : "Q", Names(Actions.Skip));
    }

    [Fact]
    public void A_pad_button_taken_from_another_listed_action_gives_it_the_old_one()
    {
        // Row 4 is Open Log, which starts with L and LeftTrigger.
        OpenByKeys(4, BindingKind.Gamepad, pad: true);

        Press(GamepadButton.FaceNorth);

        Assert.Equal(["FaceNorth", "L"], Names(Actions.OpenLog));
        // FaceNorth belonged to Hide Interface. Open Log takes it and hands over its LeftTrigger,
        // so neither action is left without a pad button, and the keyboard bindings L and H stay
        // put.
        Assert.Equal(["H", "LeftTrigger"], Names(Actions.HideInterface));
        Assert.Equal("LT", Shown(Actions.HideInterface, BindingKind.Gamepad));
    }

    [Fact]
    public void Escape_refuses_and_stops_listening_and_a_click_elsewhere_or_waiting_changes_nothing()
    {
        // Taken as an array, so it keeps the names from before the attempts.
        var confirm = Names(Actions.Submit);
        Assert.True(UIAutomation.Click(BindingButton(Actions.Submit, BindingKind.Keyboard)));
        Host.Step(2);

        Tap(Key.Escape);
        // Q would be bound if the button were still listening after Escape.
        Tap(Key.Q);

        Assert.Equal(confirm, Names(Actions.Submit));
        Assert.True(Settings.IsOpen);
        // The debug message shows that Escape reached the listener and was turned down, and was
        // not simply missed.
        Assert.Contains(Host.Log.Messages(LogLevel.Debug), m => m.StartsWith("Binding rejected... ", StringComparison.Ordinal));

        Assert.True(UIAutomation.Click(BindingButton(Actions.Submit, BindingKind.Keyboard)));
        // Half a second beyond the time-out, so listening has ended by itself before Q is pressed.
        Host.StepSeconds(RebindListener.TIMEOUT_SECONDS + 0.5f);
        Tap(Key.Q);
        Assert.Equal(confirm, Names(Actions.Submit));
    }

    [Fact]
    public void A_key_taken_from_another_listed_action_swaps_and_reset_brings_every_default_back()
    {
        Assert.True(UIAutomation.Click(BindingButton(Actions.OpenLog, BindingKind.Keyboard)));
        Host.Step(2);
        // J is Open Journal's key. Open Log had L, so after the swap it has J and Open Journal has
        // L, each with its own trigger as before.
        Tap(Key.J);

        Assert.Equal(["J", "LeftTrigger"], Names(Actions.OpenLog));
        Assert.Equal(["L", "RightTrigger"], Names(Actions.OpenJournal));

        Host.Click("Reset Bindings");

        // Runs over the whole action set, not only the actions listed on the page.
        Assert.All(Actions.Actions, action => Assert.Equal(Actions.DefaultBindingsOf(action), action.Bindings));
        // Reset removes the saved entry and does not write the defaults into it.
        Assert.False(PlayerPrefs.HasKey(BindingPreferences.KEY));
        Assert.Equal("L", Shown(Actions.OpenLog, BindingKind.Keyboard));
    }

    [Fact]
    public void The_saved_bindings_are_what_the_next_start_plays_with()
    {
        // Row 6 is Auto Advance; Space replaces its keyboard binding and the pad's Select stays.
        OpenByKeys(6, BindingKind.Keyboard, pad: false);
        Tap(Key.Space);

        // A new set knows only the defaults, so anything else in it after Load must have come from
        // the preferences.
        var next = new InputActionsSet();
        BindingPreferences.Load(next);

        Assert.Equal(["Select", "Space"], Names(next.AutoAdvance));
        // The others must still have their defaults, which shows that taking Space caused no swap
        // and that loading touched only the changed action.
        Assert.All(next.Actions.Where(a => a.Name != "Auto Advance"), action => Assert.Equal(next.DefaultBindingsOf(action), action.Bindings));
    }
}
