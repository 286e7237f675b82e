/*
 * Takes conversation choices by keyboard, gamepad and mouse through the host's input, not by
 * calling the buttons. The constructor plays EQ1 up to its first choice, so each test starts with
 * the runner waiting. Submit presses a control with the given input kind, and Tap turns a press
 * and a release into separate frames. A choice takes two submits, one on the choice and one on the
 * accept button, and the tests compare the entry reached with the one Destination read beforehand.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Campaign;

namespace Quorvel.Game.Tests.Conversation.Screen;

/// <summary>The conversation screen's choices taken with each input kind, through the real input path.</summary>
public sealed class ChoiceInputTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public ChoiceInputTests()
    {
        scene.Play("EQ1", 0);
        // Two presses of Enter bring the quest to its first choice. The assertions below stop a
        // test early if the story no longer gets there or offers fewer than two choices.
        Tap(() => scene.Host.Input.SetKey(Key.Enter, true), () => scene.Host.Input.SetKey(Key.Enter, false));
        Tap(() => scene.Host.Input.SetKey(Key.Enter, true), () => scene.Host.Input.SetKey(Key.Enter, false));
        Assert.True(scene.Engine.Runner.IsAwaitingChoice);
        Assert.True(scene.View.Choices.Count >= 2);
    }

    public void Dispose() => scene.Dispose();

    /// <summary>The line a choice leads to: the first entry its player line links to.</summary>
    private int Destination(int choice)
    {
        var chosen = scene.View.Choices[choice].GetComponent<Game.Conversation.Screen.ResponseButton>()!.response!.Destination;
        return scene.Engine.MasterDatabase.GetEntry(chosen.Links[0])!.Id;
    }

    private GameObject AcceptPanel => scene.View.responses!.acceptButtonPanel!;

    public enum InputKind
    {
        Keyboard,
        Gamepad,
        Mouse,
    }

    [Theory]
    [InlineData(InputKind.Keyboard)]
    [InlineData(InputKind.Gamepad)]
    [InlineData(InputKind.Mouse)]
    public void A_choice_is_followed_only_after_its_confirmation(InputKind kind)
    {
        var first = scene.View.Choices[0].GetComponent<Button>()!;
        // Read before submitting, while the buttons still hold the responses of this choice.
        var destination = Destination(0);

        Submit(kind, first);
        // The first submit only opens the confirmation; the runner must still be waiting.
        Assert.True(AcceptPanel.ActiveSelf);
        Assert.True(scene.Engine.Runner.IsAwaitingChoice);

        // For keyboard and gamepad, Submit insists that its target is already selected, so this
        // also checks that opening the panel moved the selection to the accept button.
        Submit(kind, scene.View.responses!.acceptButton!);

        Assert.False(scene.Engine.Runner.IsAwaitingChoice);
        Assert.Equal(destination, scene.CurrentEntry);
        Assert.False(AcceptPanel.ActiveInHierarchy);
    }

    [Fact]
    public void The_confirmation_stands_beside_its_choice_clear_of_the_line_and_the_other_choices()
    {
        var second = scene.View.Choices[1];
        Submit(InputKind.Mouse, second.GetComponent<Button>()!);

        var panel = AcceptPanel.GetComponent<RectTransform>()!.WorldRect;
        var chosen = second.GetComponent<RectTransform>()!.WorldRect;
        // The vertical centres of panel and choice must agree to within one unit.
        Assert.InRange(panel.Y + (panel.Height / 2), chosen.Y + (chosen.Height / 2) - 1, chosen.Y + (chosen.Height / 2) + 1);
        Assert.True(panel.X >= chosen.Right);
        Assert.All(scene.View.Choices, choice => Assert.False(Overlaps(panel, choice.GetComponent<RectTransform>()!.WorldRect)));
        Assert.False(Overlaps(panel, scene.View.presenter!.lineText!.RectTransform.WorldRect));
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: one ending
    /// at 100 and one starting at 100 are clear of each other.
    /// </summary>
    private static bool Overlaps(Engine.Mathematics.Rect a, Engine.Mathematics.Rect b) =>
        a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    [Fact]
    public void Moving_to_the_second_choice_and_confirming_follows_the_second()
    {
        // A single press of Down is enough because the first choice starts out selected.
        Tap(() => scene.Host.Input.SetKey(Key.Down, true), () => scene.Host.Input.SetKey(Key.Down, false));
        Assert.Same(scene.View.Choices[1].GameObject, EventSystem.Current!.CurrentSelectedGameObject);
        var second = Destination(1);

        Submit(InputKind.Keyboard, scene.View.Choices[1].GetComponent<Button>()!);
        Submit(InputKind.Keyboard, scene.View.responses!.acceptButton!);

        Assert.Equal(second, scene.CurrentEntry);
        Assert.False(scene.Engine.Runner.IsAwaitingChoice);
    }

    // On the keyboard, Escape is also the pause key, and pausing wins.
    [Fact]
    public void The_gamepad_cancel_backs_out_of_a_confirmation_and_returns_to_the_choices()
    {
        const InputKind kind = InputKind.Gamepad;
        var first = scene.View.Choices[0];
        Submit(kind, first.GetComponent<Button>()!);

        Tap(() => Cancel(kind, true), () => Cancel(kind, false));

        Assert.False(AcceptPanel.ActiveSelf);
        Assert.True(scene.Engine.Runner.IsAwaitingChoice);
        // The selection has to return to the choice that was backed out of, or the next button
        // press would not act on it.
        Assert.Same(first.GameObject, EventSystem.Current!.CurrentSelectedGameObject);
    }

    [Fact]
    public void The_log_button_opens_the_log_without_moving_the_conversation()
    {
        // Starts the quest again, since the constructor left it at a choice and this test needs an
        // ordinary line on screen.
        scene.Play("EQ1", 0);
        var entry = scene.CurrentEntry;
        // The button is found by its object name; First throws if no clickable control has it.
        var open = UIAutomation.FindClickables().First(c => c.Selectable.GameObject.Name == "LOG_LOG").Selectable;

        Submit(InputKind.Mouse, open);

        Assert.True(GameplayManager.Instance!.logUI!.IsVisible);
        Assert.Equal(entry, scene.CurrentEntry);
    }

    private void Cancel(InputKind kind, bool down)
    {
        // Only the gamepad's cancel button is wired up here, so any other kind fails at once
        // instead of pressing the wrong control.
        Assert.Equal(InputKind.Gamepad, kind);
        scene.Host.Input.SetGamepadButton(GamepadButton.FaceEast, down);
    }

    /// <summary>
    /// Keyboard and gamepad act on whatever is selected, so the target is only checked, not
    /// focused; a test has to bring the selection there first. The mouse needs no selection: it
    /// moves to the target's centre, gets a step to arrive, and clicks.
    /// </summary>
    private void Submit(InputKind kind, Selectable target)
    {
        switch (kind)
        {
            case InputKind.Keyboard:
                Assert.Same(target.GameObject, EventSystem.Current!.CurrentSelectedGameObject);
                Tap(() => scene.Host.Input.SetKey(Key.Enter, true), () => scene.Host.Input.SetKey(Key.Enter, false));
                break;
            case InputKind.Gamepad:
                Assert.Same(target.GameObject, EventSystem.Current!.CurrentSelectedGameObject);
                Tap(() => scene.Host.Input.SetGamepadButton(GamepadButton.FaceSouth, true), () => scene.Host.Input.SetGamepadButton(GamepadButton.FaceSouth, false));
                break;
            default:
                scene.Host.Input.MoveMouse(target.RectTransform.ScreenRect.Center);
                scene.Host.Step();
                Tap(() => scene.Host.Input.SetMouseButton(MouseButton.Left, true), () => scene.Host.Input.SetMouseButton(MouseButton.Left, false));
                break;
        }
    }

    /// <summary>
    /// The press is held for one step so that the host sees it before the release. Two further
    /// steps let the interface act on the input before a test reads the outcome.
    /// </summary>
    private void Tap(Action press, Action release)
    {
        press();
        scene.Host.Step();
        release();
        scene.Host.Step(2);
    }
}
