/*
 * Drives an InputManager inside a HeadlessHost: a test sets device state on host.Input, steps
 * frames, then reads the manager's actions, its current input type or the static instance. The
 * constructor attaches two recording lists, one to the type-changed event and one to the static
 * ConversationDeviceSetter, so that the order of changes can be checked as well as the last one.
 * The test framework builds a new object for each test case, and Dispose has to undo the static
 * part by hand.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Input;

namespace Quorvel.Game.Tests.Input;

public sealed class InputManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly InputManager manager;
    private readonly List<InputType> announced = [];
    private readonly List<ConversationInputDevice> conversationDevices = [];

    public InputManagerTests()
    {
        manager = new GameObject("Input").AddComponent<InputManager>();
        manager.onInputTypeChanged.AddListener(announced.Add);
        // Assigned after AddComponent, so a call made while the component is being added is not
        // recorded.
        InputManager.ConversationDeviceSetter = conversationDevices.Add;
    }

    public void Dispose()
    {
        // The setter is static and would outlive this test, still adding to its list, unless it is
        // cleared here.
        InputManager.ConversationDeviceSetter = null;
        host.Dispose();
    }

    private InputActionsSet Actions => manager.Actions;

    [Fact]
    public void Escape_fires_cancel_and_pause_and_the_right_arrow_moves_and_switches_tab_in_the_same_frame()
    {
        host.Input.SetKey(Key.Escape, true);
        host.Input.SetKey(Key.Right, true);
        host.Step();

        Assert.True(Actions.Cancel.WasPressed && Actions.Pause.WasPressed);
        Assert.True(Actions.Right.WasPressed && Actions.NextTab.WasPressed);
        // One key feeds several actions at once: Right gives Move an x of 1 and also sets
        // SwitchTab to 1, while the opposite buttons stay up.
        Assert.Equal(new Vector2(1, 0), Actions.Move.Value);
        Assert.Equal(1f, Actions.SwitchTab.Value);
        Assert.False(Actions.Left.IsPressed || Actions.PreviousTab.IsPressed);
    }

    [Theory]
    [InlineData("Fire", "Return|KeypadEnter|FaceSouth|LeftButton")]
    [InlineData("Jump", "FaceEast|Escape")]
    [InlineData("Move Up", "LeftStickUp|DpadUp|Up|W")]
    [InlineData("Open Log", "L|LeftTrigger")]
    [InlineData("Pause", "Start|Escape")]
    [InlineData("Next Tab", "Right|D|RightShoulder")]
    [InlineData("Skip", "LeftControl|FaceWest")]
    [InlineData("Mouse Left", "NegativeX")]
    [InlineData("Scroll Down", "RightStickDown")]
    public void Actions_are_created_under_their_names_with_the_default_bindings_in_order(string name, string bindings)
    {
        var action = Actions.Find(name);

        Assert.NotNull(action);
        // The data says Return where the engine's binding is named Enter. Comparing the joined
        // string checks the count and the order of the bindings too, so an extra or swapped
        // binding fails.
        Assert.Equal(bindings.Replace("Return", "Enter", StringComparison.Ordinal), string.Join('|', action.Bindings.Select(b => b.Name)));
    }

    [Fact]
    public void The_input_type_follows_the_last_device_with_cursor_and_conversation_device()
    {
        host.Input.SetGamepadButton(GamepadButton.FaceSouth, true);
        host.Step();
        Assert.Equal(InputType.GAMEPAD, manager.CurrentInputType);
        Assert.False(Application.CursorVisible);

        // FaceSouth is still held here, so the type has to follow the newest activity and not
        // whichever device has a button down.
        host.Input.MoveMouse(new Vector2(300, 300));
        host.Step();
        Assert.Equal(InputType.MOUSE, manager.CurrentInputType);
        Assert.True(Application.CursorVisible);

        host.Input.SetKey(Key.W, true);
        host.Step();

        // Comparing whole lists also catches a repeated announcement: three device changes must
        // give exactly three entries in each list.
        Assert.Equal([InputType.GAMEPAD, InputType.MOUSE, InputType.KEYBOARD], announced);
        Assert.Equal([ConversationInputDevice.Joystick, ConversationInputDevice.Mouse, ConversationInputDevice.Keyboard], conversationDevices);
        Assert.Contains(host.Log.Lines, l => l.Message.Contains("Input Type Changed... KeyBindingSource", StringComparison.Ordinal));
        Assert.Contains(host.Log.Lines, l => l.Message.Contains("Binding added... Keyboard: Escape", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_manager_destroys_itself_and_the_first_keeps_its_actions_across_scene_loads()
    {
        var actions = manager.Actions;
        SceneManager.Register("Next", 1, _ => new GameObject("Input again").AddComponent<InputManager>());
        // Drops anything recorded before the scene load, so the last assertion counts only calls
        // made from here on.
        conversationDevices.Clear();

        SceneManager.LoadScene("Next");
        host.Step(2);

        Assert.Same(manager, InputManager.Instance);
        Assert.Same(actions, InputManager.Instance!.Actions);
        Assert.Single(GameObject.FindObjectsOfType<InputManager>());
        // The test sends no input, yet Mouse must be passed to the setter exactly once during the
        // load.
        Assert.Equal([ConversationInputDevice.Mouse], conversationDevices);
    }
}
