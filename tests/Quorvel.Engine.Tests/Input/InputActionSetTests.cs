/*
 * Drives simulated keyboard, mouse and gamepad input through an InputActionSet and checks what its
 * actions and composites report. The constructor binds each of four directions to two controls. A
 * test changes host.Input, calls host.Step to advance a frame and then reads the actions, which
 * follow without a call to set.Update; the test of the last input type calls Update itself as
 * well.
 */
using System.Numerics;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Input;

namespace Quorvel.Engine.Tests.Input;

public sealed class InputActionSetTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly InputActionSet set = new();
    private readonly InputAction left;
    private readonly InputAction right;
    private readonly InputAction down;
    private readonly InputAction up;

    public InputActionSetTests()
    {
        left = set.CreateAction("Left");
        right = set.CreateAction("Right");
        down = set.CreateAction("Down");
        up = set.CreateAction("Up");
        left.AddBinding(new KeyBindingSource(Key.Left));
        left.AddBinding(new DeviceBindingSource(GamepadControl.LeftStickLeft));
        right.AddBinding(new KeyBindingSource(Key.Right));
        right.AddBinding(new DeviceBindingSource(GamepadControl.LeftStickRight));
        up.AddBinding(new DeviceBindingSource(GamepadControl.LeftStickUp));
        up.AddBinding(new MouseBindingSource(MouseControl.PositiveY));
        down.AddBinding(new DeviceBindingSource(GamepadButton.DpadDown));
        // Gives the threshold test an action through which it can read a trigger.
        down.AddBinding(new DeviceBindingSource(GamepadControl.RightTrigger));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Was_pressed_holds_for_exactly_one_frame_per_press_and_released_follows()
    {
        var pressedFrames = 0;
        host.Input.SetKey(Key.Right, true);
        // Five held frames must count as one press: WasPressed is true in just one of them, while
        // IsPressed stays true throughout.
        for (var frame = 0; frame < 5; frame++)
        {
            host.Step();
            pressedFrames += right.WasPressed ? 1 : 0;
            Assert.True(right.IsPressed);
        }
        host.Input.SetKey(Key.Right, false);
        host.Step();

        Assert.Equal(1, pressedFrames);
        Assert.True(right.WasReleased);
        Assert.False(right.IsPressed);
    }

    [Theory]
    [InlineData(GamepadAxis.LeftX, 0.4f, false)]
    [InlineData(GamepadAxis.LeftX, 0.6f, true)]
    [InlineData(GamepadAxis.LeftX, -0.6f, false)]
    [InlineData(GamepadAxis.RightTrigger, 0f, false)]
    [InlineData(GamepadAxis.RightTrigger, -1f, false)]
    [InlineData(GamepadAxis.RightTrigger, 1f, true)]
    public void Analog_controls_switch_at_the_state_threshold(GamepadAxis axis, float value, bool pressed)
    {
        // LeftX is read through right, so -0.6 pushes the stick the other way and leaves this
        // action unpressed. The threshold lies between 0.4 and 0.6, and a trigger at 0 or -1
        // counts as released.
        var action = axis == GamepadAxis.LeftX ? right : down;
        host.Input.SetGamepadAxis(axis, value);
        host.Step();

        Assert.Equal(pressed, action.IsPressed);
    }

    [Fact]
    public void Composites_combine_their_actions_with_y_up()
    {
        var move = set.CreateTwoAxis(left, right, down, up);
        var tabs = set.CreateOneAxis(left, right);

        host.Input.SetKey(Key.Left, true);
        // The raw stick axis is negative upwards, so -0.7 drives LeftStickUp and comes out as +0.7
        // in the composite.
        host.Input.SetGamepadAxis(GamepadAxis.LeftY, -0.7f);
        host.Step();

        // A key counts as a full 1, while the stick keeps its analog value.
        Assert.Equal(new Vector2(-1f, 0.7f), move.Value);
        Assert.True(move.IsPressed);
        Assert.Equal(-1f, tabs.Value);
        // The value (-1, 0.7) has a length of about 1.22, below 2, so the same input no longer
        // counts as pressed.
        move.StateThreshold = 2f;
        host.Step();
        Assert.False(move.IsPressed);
    }

    [Fact]
    public void The_last_input_type_follows_the_kind_of_control_that_rose_and_is_announced_once()
    {
        var announced = new List<BindingSourceType>();
        set.OnLastInputTypeChanged.AddListener(announced.Add);

        // This button and the key below are not released again, so a held control must not be
        // announced twice; only a newly risen one changes the type.
        host.Input.SetGamepadButton(GamepadButton.DpadDown, true);
        // Update runs both before and after the step, and the two together must yield a single
        // device announcement.
        set.Update();
        host.Step();
        set.Update();
        host.Input.SetKey(Key.Left, true);
        host.Step();
        set.Update();
        // Negative y is upward mouse motion, so this raises the PositiveY binding of the up
        // action.
        host.Input.MoveMouse(new Vector2(0, -40));
        host.Step();
        set.Update();
        host.Step();
        set.Update();

        Assert.Equal([BindingSourceType.DeviceBindingSource, BindingSourceType.KeyBindingSource, BindingSourceType.MouseBindingSource], announced);
        Assert.Equal(BindingSourceType.MouseBindingSource, set.LastInputType);
    }

    [Fact]
    public void Duplicates_on_an_action_are_refused_and_rebinding_moves_a_control_between_actions()
    {
        var rejected = new List<BindingRejectionType>();
        set.OnBindingRejected.AddListener((_, reason) => rejected.Add(reason));

        // Binding sources compare by value: this new object equals the one the constructor gave to
        // left, so it is refused.
        Assert.Equal(BindingRejectionType.DuplicateBindingOnAction, left.AddBinding(new KeyBindingSource(Key.Left)));
        Assert.Equal(BindingRejectionType.None, set.Rebind(up, new KeyBindingSource(Key.Left)));
        Assert.Equal(BindingRejectionType.DuplicateBindingOnActionSet, set.Rebind(up, new KeyBindingSource(Key.Escape)));

        Assert.DoesNotContain(new KeyBindingSource(Key.Left), left.Bindings);
        Assert.Contains(new KeyBindingSource(Key.Left), up.Bindings);
        // The successful rebind in between is missing from the list, because a result of None
        // raises no rejection event.
        Assert.Equal([BindingRejectionType.DuplicateBindingOnAction, BindingRejectionType.DuplicateBindingOnActionSet], rejected);
    }
}
