/*
 * Feeds simulated mouse and key input to a small UI and checks which elements react. UIFixture
 * supplies the host, input and event system and is made anew for each test. Tests that drive the
 * mouse by hand run a Host.Step after each change, so that move, press and release are seen in
 * separate frames.
 */
using System.Numerics;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Engine.Tests.UI;

public sealed class EventSystemTests : IDisposable
{
    private readonly UIFixture ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_click_presses_the_button_under_the_pointer_once()
    {
        var button = ui.Button("play", 100, 100);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        ui.Click(button);
        // This point lies away from the button, so the count stays at one.
        ui.ClickAt(new Vector2(500, 500));

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The result follows the blocks column alone: 0 clicks when true, 1 when false. Alpha and
    /// interactable vary to show that a fully transparent or non-interactable overlay still stops
    /// the pointer if it blocks raycasts.
    /// </summary>
    [Theory]
    [InlineData(0f, true, true, 0)]
    [InlineData(0f, false, true, 1)]
    [InlineData(1f, true, false, 0)]
    [InlineData(1f, false, false, 1)]
    public void An_overlay_group_blocks_clicks_while_it_blocks_raycasts_whatever_its_alpha(float alpha, bool blocks, bool interactable, int expectedClicks)
    {
        var button = ui.Button("under", 100, 100);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // Created after the button and stretched over its parent, so it lies on top of the button.
        // The Image gives the pointer something to hit.
        var overlay = ui.Element("overlay", 0, 0, 0, 0).Stretch();
        overlay.GameObject.AddComponent<Image>();
        var group = overlay.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = alpha;
        group.BlocksRaycasts = blocks;
        group.Interactable = interactable;

        ui.Click(button);

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void A_group_that_is_not_interactable_disables_the_buttons_below_it()
    {
        var panel = ui.Element("panel", 0, 0, 400, 400);
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        var button = ui.Button("inside", 10, 10, parent: panel.GameObject);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        // The flag is set on the panel, not on the button, so the button must take its state from
        // a group above it.
        group.Interactable = false;
        ui.Click(button);
        Assert.Equal(0, clicks);
        Assert.Equal(SelectionState.Disabled, button.CurrentState);

        group.Interactable = true;
        // The same button works again once the flag returns. A total of 1 also proves that the
        // earlier click added nothing.
        ui.Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_mask_hides_its_children_from_the_pointer_outside_its_box()
    {
        var viewport = ui.Element("viewport", 0, 0, 200, 100);
        viewport.GameObject.AddComponent<Mask>();
        var inside = ui.Button("inside", 10, 10, parent: viewport.GameObject);
        // At Y 150 this button lies below the mask's box, which is 100 high. It is still a child
        // of the viewport, so only the mask can keep the click from it.
        var outside = ui.Button("outside", 10, 150, parent: viewport.GameObject);
        var clicks = new List<string>();
        inside.onClick.AddListener(() => clicks.Add("inside"));
        outside.onClick.AddListener(() => clicks.Add("outside"));

        ui.Click(inside);
        ui.Click(outside);

        Assert.Equal(["inside"], clicks);
    }

    [Fact]
    public void Pointer_events_reach_event_trigger_entries_and_hover_enters_and_exits()
    {
        var button = ui.Button("target", 100, 100);
        var trigger = button.GameObject.AddComponent<EventTrigger>();
        var seen = new List<EventTriggerType>();
        foreach (var type in new[] { EventTriggerType.PointerEnter, EventTriggerType.PointerExit, EventTriggerType.PointerDown, EventTriggerType.PointerUp, EventTriggerType.PointerClick, EventTriggerType.Select })
        {
            // The loop variable is new in each pass, so each lambda records its own type.
            trigger.Add(type, _ => seen.Add(type));
        }

        ui.Click(button);
        // Moves far off the button to bring about the exit event.
        ui.Input.MoveMouse(new Vector2(900, 900));
        ui.Host.Step();

        // Select comes before PointerDown, so a handler for the press already finds the button
        // selected. Leaving the button does not clear the selection.
        Assert.Equal([EventTriggerType.PointerEnter, EventTriggerType.Select, EventTriggerType.PointerDown, EventTriggerType.PointerUp, EventTriggerType.PointerClick, EventTriggerType.PointerExit], seen);
        Assert.Equal(button.GameObject, ui.EventSystem.CurrentSelectedGameObject);
    }

    [Fact]
    public void Pressing_and_releasing_over_different_buttons_clicks_neither()
    {
        var a = ui.Button("a", 100, 100);
        var b = ui.Button("b", 300, 100);
        var clicks = 0;
        a.onClick.AddListener(() => clicks++);
        b.onClick.AddListener(() => clicks++);

        // The pointer rests on the first button for a frame before the press, so the press clearly
        // belongs to it. The release then happens over the second, and a click needs both on the
        // same button.
        ui.Input.MoveMouse(a.RectTransform.ScreenRect.Center);
        ui.Host.Step();
        ui.Input.SetMouseButton(MouseButton.Left, true);
        ui.Host.Step();
        ui.Input.MoveMouse(b.RectTransform.ScreenRect.Center);
        ui.Host.Step();
        ui.Input.SetMouseButton(MouseButton.Left, false);
        ui.Host.Step();

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Submit_presses_the_selected_button_and_cancel_reaches_its_handlers()
    {
        var button = ui.Button("ok", 100, 100);
        var trigger = button.GameObject.AddComponent<EventTrigger>();
        var cancelled = 0;
        trigger.Add(EventTriggerType.Cancel, _ => cancelled++);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        ui.Host.Step();
        button.Select();

        // Enter must arrive as a click and Escape as a cancel event, once each.
        ui.Press(Key.Enter);
        ui.Press(Key.Escape);

        Assert.Equal((1, 1), (clicks, cancelled));
    }

    [Fact]
    public void Changing_the_selection_from_a_select_handler_is_refused()
    {
        var a = ui.Button("a", 100, 100);
        var b = ui.Button("b", 300, 100);
        // The handler runs while the first button is being selected, so this is a nested selection
        // change. It must be ignored, or two handlers that select each other could go on without
        // end.
        a.GameObject.AddComponent<EventTrigger>().Add(EventTriggerType.Select, _ => b.Select());

        a.Select();

        Assert.Equal(a.GameObject, ui.EventSystem.CurrentSelectedGameObject);
    }
}
