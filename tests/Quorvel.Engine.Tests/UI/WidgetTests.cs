/*
 * Exercises toggles, buttons, sliders and dropdowns as a player would, along with the UIAutomation
 * helper that finds and clicks controls by label. Widgets come from UIFactory and are placed on
 * the fixture's canvas. Input arrives either through the fixture, which steps the host around each
 * mouse or key change, or through UIAutomation, whose effects are asserted with no further step.
 * Listeners record the events, so the tests can check both the final state and what was reported
 * on the way.
 */
using System.Numerics;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.UI;

public sealed class WidgetTests : IDisposable
{
    private readonly UIFixture ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_toggle_group_keeps_one_on_and_refuses_switching_the_last_one_off()
    {
        var group = ui.Canvas.GameObject.AddComponent<ToggleGroup>();
        var a = UIFactory.Toggle(ui.Canvas.GameObject, "a", isOn: true);
        var b = UIFactory.Toggle(ui.Canvas.GameObject, "b");
        // Moves b away from a, so that clicking its centre cannot hit the other toggle.
        b.RectTransform.AnchoredPosition = new Vector2(0, 200);
        a.Group = group;
        b.Group = group;
        var changes = new List<(string, bool)>();
        // Listeners are attached after the toggles join the group, so only changes caused by the
        // clicks are recorded.
        a.onValueChanged.AddListener(v => changes.Add(("a", v)));
        b.onValueChanged.AddListener(v => changes.Add(("b", v)));

        ui.Click(b);
        ui.Click(b);

        // The first click turns a off before b reports on. The second click is refused and raises
        // no event at all.
        Assert.Equal([("a", false), ("b", true)], changes);
        Assert.True(b.IsOn);
        Assert.False(a.Graphic!.Enabled);
    }

    [Fact]
    public void New_state_colours_show_at_once_on_a_control_already_at_rest()
    {
        var button = UIFactory.Button(ui.Canvas.GameObject, "rest");
        var rest = new Mathematics.Color(0.6f, 0.6f, 0.6f);

        button.Colors = button.Colors with { Normal = rest };

        // No frame has been stepped since the assignment, so the new tint may not wait for an
        // update or a fade.
        Assert.Equal(rest, button.TargetGraphic!.Tint);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_steps_with_navigation()
    {
        var slider = UIFactory.Slider(ui.Canvas.GameObject, 0, 10, 0);
        slider.WholeNumbers = true;
        slider.RectTransform.Place(Vector2.Zero, new Vector2(400, 40), new Vector2(100, 100));
        // The fill's parent is the track that values are measured along, so the click is aimed
        // relative to it instead of the slider's outer box.
        var track = slider.FillRect!.Parent!.ScreenRect;

        ui.ClickAt(new Vector2(track.X + (track.Width * 0.75f), track.Center.Y));
        // Three quarters of 0 to 10 is 7.5, which whole numbers round to 8.
        Assert.Equal(8f, slider.Value);

        // The click left the slider selected, so it receives the keys. Values go 9, 10, then stay
        // at 10, one press more than needed to prove the clamp.
        ui.Press(Key.Right);
        ui.Press(Key.Right);
        ui.Press(Key.Right);
        Assert.Equal(10f, slider.Value);
        Assert.Equal(1f, slider.FillRect.AnchorMax.X);
    }

    [Fact]
    public void A_dropdown_opens_its_list_chooses_by_click_and_closes_on_cancel_without_change()
    {
        var dropdown = UIFactory.Dropdown(ui.Canvas.GameObject, ["Low", "Medium", "High"]);
        dropdown.RectTransform.AnchoredPosition = new Vector2(100, 100);
        var chosen = new List<int>();
        dropdown.onValueChanged.AddListener(chosen.Add);
        ui.Host.Step();

        ui.Click(dropdown);
        Assert.True(dropdown.IsExpanded);
        var high = UIAutomation.Find("High");
        Assert.NotNull(high);
        Assert.True(UIAutomation.Click(high.Value.Selectable));

        Assert.False(dropdown.IsExpanded);
        Assert.Equal([2], chosen);
        Assert.Equal("High", dropdown.CaptionText!.Text);
        // Selection must come back to the dropdown, because the Enter press below acts on whatever
        // is selected.
        Assert.Equal(dropdown.GameObject, ui.EventSystem.CurrentSelectedGameObject);

        ui.Press(Key.Enter);
        Assert.True(dropdown.IsExpanded);
        // Opening by keyboard starts on the current choice, index 2, not on the first item.
        Assert.Equal("Item 2: High", ui.EventSystem.CurrentSelectedGameObject?.Name);
        // Moves the highlight to another item without choosing it, so Escape has something to
        // discard.
        ui.Press(Key.Up);
        ui.Press(Key.Escape);
        Assert.False(dropdown.IsExpanded);
        Assert.Equal([2], chosen);
    }

    [Fact]
    public void Automation_sees_controls_where_their_layout_puts_them_in_the_frame_they_appear()
    {
        var column = UIFactory.Element("column", ui.Canvas.GameObject, new Vector2(400, 600));
        column.GameObject.AddComponent<Quorvel.Engine.UI.Layout.VerticalLayoutGroup>().Spacing = 10;
        var first = UIFactory.Button(column.GameObject, "First");
        var second = UIFactory.Button(column.GameObject, "Second");
        var clicks = 0;
        second.onClick.AddListener(() => clicks++);

        // The host has not stepped since the buttons were created, so automation has to bring the
        // layout up to date itself. Without that, both buttons could still share one position.
        Assert.Equal(["First", "Second"], UIAutomation.FindClickables().Select(c => c.Label));
        Assert.True(UIAutomation.Click(second));
        Assert.Equal(1, clicks);
        Assert.True(second.RectTransform.WorldRect.Y > first.RectTransform.WorldRect.Bottom);
    }

    [Fact]
    public void A_click_outside_an_open_dropdown_closes_it()
    {
        var dropdown = UIFactory.Dropdown(ui.Canvas.GameObject, ["One", "Two"]);
        ui.Host.Step();
        // Opens the list directly, leaving the outside click as the only pointer input in the
        // test.
        dropdown.Show();
        ui.Host.Step();

        ui.ClickAt(new Vector2(1500, 900));

        Assert.False(dropdown.IsExpanded);
        Assert.Equal(0, dropdown.Value);
    }

    [Fact]
    public void Automation_lists_only_what_a_player_can_click_and_clicks_it()
    {
        var play = UIFactory.Button(ui.Canvas.GameObject, "Play");
        var hidden = UIFactory.Button(ui.Canvas.GameObject, "Hidden");
        hidden.RectTransform.AnchoredPosition = new Vector2(0, 300);
        hidden.GameObject.AddComponent<CanvasGroup>().Alpha = 0;
        var covered = UIFactory.Button(ui.Canvas.GameObject, "Covered");
        covered.RectTransform.AnchoredPosition = new Vector2(0, 600);
        // Created after the covered button, so it lies on top. It starts 50 units higher and is
        // 200 tall, and its Image is what blocks the pointer.
        var cover = UIFactory.Element("cover", ui.Canvas.GameObject, new Vector2(500, 200));
        cover.AnchoredPosition = new Vector2(0, 550);
        cover.GameObject.AddComponent<Image>();
        var off = UIFactory.Button(ui.Canvas.GameObject, "Off");
        off.Interactable = false;
        off.RectTransform.AnchoredPosition = new Vector2(800, 0);
        var clicks = 0;
        play.onClick.AddListener(() => clicks++);
        // Adding 100 keeps the two buttons apart in one counter: a click leaking through to this
        // one would make the total 101 instead of 1.
        covered.onClick.AddListener(() => clicks += 100);

        var labels = UIAutomation.FindClickables().Select(c => c.Label).ToArray();

        Assert.Equal(["Play"], labels);
        Assert.True(UIAutomation.Click(play));
        Assert.False(UIAutomation.Click(covered));
        Assert.Equal(1, clicks);
    }
}
