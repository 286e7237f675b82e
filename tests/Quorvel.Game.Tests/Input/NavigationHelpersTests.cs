/*
 * Checks the UI helpers that depend on input by building a small canvas with an InputManager, an
 * EventSystem and a UIControlInputModule, then stepping frames. Each test adds its own controls
 * through Control, sets keys, buttons or the selection, and reads the outcome from the event
 * system's selected object, an image or the active pages. The input manager is created first in
 * the constructor, before the module that works with it. Disposing the host ends the world after
 * each test.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Input;

namespace Quorvel.Game.Tests.Input;

public sealed class NavigationHelpersTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Canvas canvas;
    private readonly EventSystem system;

    public NavigationHelpersTests()
    {
        new GameObject("Input").AddComponent<InputManager>();
        canvas = UIFactory.Canvas();
        var events = new GameObject("EventSystem");
        system = events.AddComponent<EventSystem>();
        events.AddComponent<UIControlInputModule>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds a 200 by 60 selectable with an image. Only y varies, so the controls form a column,
    /// and a larger y is lower on the screen: Up goes from y 200 to y 100.
    /// </summary>
    private T Control<T>(string name, float y)
        where T : Selectable, new()
    {
        var rect = UIFactory.Element(name, canvas.GameObject, new Vector2(200, 60));
        rect.AnchoredPosition = new Vector2(100, y);
        rect.GameObject.AddComponent<Image>();
        return rect.GameObject.AddComponent<T>();
    }

    [Fact]
    public void Down_from_a_passthrough_button_skips_a_chain_of_inactive_neighbours()
    {
        var top = Control<PassthroughSelectionButton>("top", 100);
        var first = Control<Button>("first", 200);
        var second = Control<Button>("second", 300);
        var third = Control<Button>("third", 400);
        // The explicit links leave a single route down: top to first to second to third. With
        // first and second inactive, one press of Down has to follow the links through both and
        // stop at third.
        top.Navigation = Navigation.Explicit(null, first);
        first.Navigation = Navigation.Explicit(top, second);
        second.Navigation = Navigation.Explicit(first, third);
        first.GameObject.SetActive(false);
        second.GameObject.SetActive(false);
        host.Step();
        top.Select();

        host.Input.SetKey(Key.Down, true);
        host.Step();

        Assert.Equal(third.GameObject, system.CurrentSelectedGameObject);
    }

    [Fact]
    public void Clicking_empty_space_under_prevent_deselection_keeps_the_previous_selection()
    {
        var button = Control<Button>("only", 100);
        canvas.GameObject.AddComponent<PreventDeselection>();
        host.Step();
        button.Select();
        // Runs a frame with the button selected, so there is a previous selection to return to
        // when it is cleared below.
        host.Step();

        // Clearing the selection directly takes the place of a click on empty space; one frame
        // later the button must be selected again.
        system.SetSelectedGameObject(null);
        host.Step();

        Assert.Equal(button.GameObject, system.CurrentSelectedGameObject);
    }

    [Fact]
    public void An_input_icon_without_a_keyboard_sprite_hides_while_the_keyboard_is_used()
    {
        var iconObject = UIFactory.Element("Icon", canvas.GameObject);
        var image = iconObject.GameObject.AddComponent<Image>();
        var icon = iconObject.GameObject.AddComponent<InputIcon>();
        var texture = host.Renderer.CreateTexture(4, 4);
        // Only the mouse and xbox sprites are set. The keyboard sprite stays unset, which is the
        // case under test.
        icon.mouseIcon = Sprite.FromTexture(texture);
        icon.xboxIcon = Sprite.FromTexture(texture);
        host.Step();
        Assert.True(image.Enabled);

        host.Input.SetKey(Key.J, true);
        host.Step();
        Assert.False(image.Enabled);

        // J is still held, so the icon must follow the device used last. The image has to be
        // enabled again as well as given the new sprite.
        host.Input.SetGamepadButton(GamepadButton.FaceNorth, true);
        host.Input.SetGamepadButton(GamepadButton.DpadUp, true);
        host.Step();
        Assert.True(image.Enabled);
        // Both sprites are made from one texture, so the check is on the sprite object and not on
        // the picture.
        Assert.Same(icon.xboxIcon, image.Sprite);
    }

    [Fact]
    public void A_tabbed_window_shows_exactly_the_tab_of_the_selected_button()
    {
        var a = Control<Button>("tab a", 100);
        var b = Control<Button>("tab b", 200);
        var pageA = new GameObject("page a", canvas.GameObject);
        var pageB = new GameObject("page b", canvas.GameObject);
        var window = canvas.GameObject.AddComponent<TabbedWindow>();
        window.buttons = [a, b];
        window.tabs = [pageA, pageB];
        // Counts from zero, so 1 means page b. It is set before the first frame, after which only
        // that page may be active.
        window.initialActiveTab = 1;
        host.Step();
        Assert.Equal((false, true), (pageA.ActiveSelf, pageB.ActiveSelf));

        // The test selects neither button itself and sets no navigation. Up must land on a, which
        // lies above b, and the pages must swap with the selection without a click.
        host.Input.SetKey(Key.Up, true);
        host.Step();

        Assert.Equal(a.GameObject, system.CurrentSelectedGameObject);
        Assert.Equal((true, false), (pageA.ActiveSelf, pageB.ActiveSelf));
    }
}
