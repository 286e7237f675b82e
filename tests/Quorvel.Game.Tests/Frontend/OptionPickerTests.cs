/*
 * Tests the option picker as a lone component with three options, without a scene or an event
 * system. Move hands a direction straight to OnMove, and a listener counts how often a pick is
 * announced.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Frontend.SettingsScreen;

namespace Quorvel.Game.Tests.Frontend;

public sealed class OptionPickerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly OptionPicker picker;
    private int picked;

    public OptionPickerTests()
    {
        picker = new GameObject("Picker").AddComponent<OptionPicker>();
        picker.FillWithOptions(["a", "b", "c"]);
        // Added after the options are filled in, so the counter starts at 0 whatever filling
        // announces.
        picker.onOptionPicked.AddListener(() => picked++);
    }

    public void Dispose() => host.Dispose();

    private void Move(MoveDirection direction) => picker.OnMove(new AxisEventData(null) { MoveDir = direction });

    /// <summary>
    /// With options 0 to 2, left from 0 lands on 2 and right from 2 lands on 0.
    /// </summary>
    [Theory]
    [InlineData(0, MoveDirection.Left, 2)]
    [InlineData(2, MoveDirection.Right, 0)]
    [InlineData(1, MoveDirection.Right, 2)]
    [InlineData(1, MoveDirection.Left, 0)]
    [InlineData(1, MoveDirection.Up, 1)]
    public void Side_moves_step_and_wrap_while_up_and_down_leave_the_choice(int start, MoveDirection direction, int expected)
    {
        picker.CurrentOption = start;

        Move(direction);

        Assert.Equal(expected, picker.CurrentOption);
    }

    [Fact]
    public void Every_assignment_is_announced_even_of_the_same_option()
    {
        picker.CurrentOption = 1;
        // The value does not change here, yet the listener must still be called.
        picker.CurrentOption = 1;

        Assert.Equal(2, picked);
    }

    [Fact]
    public void Filling_from_an_enumeration_names_its_values_and_chooses_the_given_one()
    {
        // DayOfWeek starts with Sunday as 0, which puts Tuesday at index 2.
        picker.FillWithEnum(DayOfWeek.Tuesday);

        Assert.Equal(7, picker.options.Count);
        Assert.Equal("Sunday", picker.options[0]);
        Assert.Equal(2, picker.CurrentOption);
    }
}
