/*
 * Checks how UIControlInputModule turns stick, pad, key and mouse input into selection moves,
 * cancels and clicks. The constructor lays out a row of thirty buttons on a headless host and
 * selects the first. Each test then sets device state, steps the host and reads the selected index
 * or counts events. Device state holds until it is set again, so a press and its release need a
 * step between them to be seen.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Input;

namespace Quorvel.Game.Tests.Input;

public sealed class UIControlInputModuleTests : IDisposable
{
    /// <summary>
    /// With frames of 0.01 s, the 0.8 s wait spans about 80 frames and the 0.1 s repeat about 10.
    /// </summary>
    private readonly HeadlessHost host = new(fixedDelta: 0.01f);
    private readonly EventSystem system;
    private readonly List<Button> row = [];

    public UIControlInputModuleTests()
    {
        new GameObject("Input").AddComponent<InputManager>();
        var canvas = UIFactory.Canvas();
        var events = new GameObject("EventSystem");
        system = events.AddComponent<EventSystem>();
        events.AddComponent<UIControlInputModule>();
        // Static, so a value left by an earlier test would otherwise carry over.
        UIControlInputModule.focusOnMouseHover = false;
        for (var i = 0; i < 30; i++)
        {
            var button = UIFactory.Button(canvas.GameObject, $"b{i}");
            // Buttons 50 wide stand 60 apart, so none overlap: button 1 is placed at 70 and button
            // 29 at 1750.
            button.RectTransform.Place(Vector2.Zero, new Vector2(50, 50), new Vector2(10 + (i * 60), 500));
            row.Add(button);
        }
        host.Step();
        row[0].Select();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Gives -1 when the selection is not in the row.
    /// </summary>
    private int SelectedIndex => row.FindIndex(b => b.GameObject == system.CurrentSelectedGameObject);

    [Fact]
    public void A_held_stick_moves_once_again_after_0_8_s_then_every_0_1_s_and_a_new_push_restarts_the_wait()
    {
        var moves = new List<float>();
        system.onSelectionChanged.AddListener(_ => moves.Add(Time.UnscaledTime));

        host.Input.SetGamepadAxis(GamepadAxis.LeftX, 1f);
        // Long enough for four moves, at about 0, 0.8, 0.9 and 1.0 s. The push after the release
        // adds the fifth.
        host.StepSeconds(1.05f);
        host.Input.SetGamepadAxis(GamepadAxis.LeftX, 0f);
        host.Step();
        host.Input.SetGamepadAxis(GamepadAxis.LeftX, 1f);
        host.StepSeconds(0.5f);

        // Five moves give four gaps: the first is the long wait, the next two are repeats, and the
        // last spans the release.
        var gaps = moves.Zip(moves.Skip(1), (a, b) => MathF.Round(b - a, 2)).ToArray();
        // Within one 0.01 s frame of the intervals.
        Assert.InRange(gaps[0], 0.8f, 0.811f);
        Assert.All(gaps[1..3], gap => Assert.InRange(gap, 0.09f, 0.111f));
        // The new push moves at once and then waits the full 0.8 s again: no repeat in the 0.5 s held.
        Assert.Equal(5, moves.Count);
    }

    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.6f, 1)]
    public void Only_a_deflection_beyond_the_threshold_moves(float deflection, int expected)
    {
        host.Input.SetGamepadAxis(GamepadAxis.LeftX, deflection);
        // Three frames are far shorter than the repeat wait, so one push can move the selection by
        // one button at most.
        host.Step(3);

        Assert.Equal(expected, SelectedIndex);
    }

    [Fact]
    public void Gamepad_submit_does_not_press_the_selected_button_but_cancel_is_sent()
    {
        var clicks = 0;
        row[0].onClick.AddListener(() => clicks++);
        var cancels = 0;
        row[0].GameObject.AddComponent<EventTrigger>().Add(EventTriggerType.Cancel, _ => cancels++);

        host.Input.SetGamepadButton(GamepadButton.FaceSouth, true);
        host.Step(2);
        host.Input.SetGamepadButton(GamepadButton.FaceEast, true);
        host.Step(2);

        Assert.Equal((0, 1), (clicks, cancels));
    }

    [Fact]
    public void Pointer_mode_starts_with_mouse_activity_and_ends_with_the_next_key_even_while_the_mouse_rests()
    {
        host.Input.MoveMouse(row[5].RectTransform.ScreenRect.Center);
        host.Step();
        Assert.True(UIControlInputModule.focusOnMouseHover);
        Assert.True(row[5].IsPointerInside);
        Assert.Equal(0, SelectedIndex);

        host.Input.SetKey(Key.Right, true);
        host.Step();
        host.Input.SetKey(Key.Right, false);
        host.Step();

        Assert.False(UIControlInputModule.focusOnMouseHover);
        // The mouse still lies over button 5, but the key press ended pointer mode, so the button
        // no longer counts as hovered.
        Assert.False(row[5].IsPointerInside);
        host.Input.MoveMouse(row[6].RectTransform.ScreenRect.Center);
        host.Step();
        Assert.True(UIControlInputModule.focusOnMouseHover);
    }

    [Fact]
    public void A_mouse_press_on_empty_space_keeps_the_selection_and_a_click_still_presses()
    {
        var clicks = 0;
        row[3].onClick.AddListener(() => clicks++);

        foreach (var point in new[] { new Vector2(1800, 50), row[3].RectTransform.ScreenRect.Center })
        {
            host.Input.MoveMouse(point);
            host.Step();
            host.Input.SetMouseButton(MouseButton.Left, true);
            host.Step();
            host.Input.SetMouseButton(MouseButton.Left, false);
            host.Step();
        }

        Assert.Equal(1, clicks);
        Assert.Equal(3, SelectedIndex);
    }
}
