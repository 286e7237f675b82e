/*
 * Opens shipped conversations in a headless gameplay scene and checks the choice buttons by
 * comparing world rectangles, in which Y grows downward, so "above" means a smaller Bottom. Two
 * tests reach a menu through OpenMenu and then work it with the mouse or the keyboard. The third
 * needs no menu: it builds one button from a small in-memory database and checks its icon. xUnit
 * creates the class anew for each test, so each one gets its own scene and disposes it.
 */
using Quorvel.Dialogue.Loading;
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.Portraits;
using Quorvel.Game.Conversation.Screen;

namespace Quorvel.Game.Tests.Conversation.Screen;

/// <summary>Where the shipped conversation screen puts its choices: clear of the speaker, the line and each other.</summary>
public sealed class ChoiceLayoutTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public void Dispose() => scene.Dispose();

    private static Rect RectOf(Component component) => component.GetComponent<RectTransform>()!.WorldRect;

    private Rect Box => RectOf(scene.View.dialogueBox!.GetComponent<RectTransform>()!);

    private Rect Portrait => RectOf(GameObject.FindObjectOfType<CharacterPortrait>()!);

    /// <summary>
    /// Starts on the line that leads to the menu. Play types it at once, so a single Continue moves
    /// on instead of finishing the typing. The closing assert makes a wrong line number fail here
    /// and not in the measurements that follow.
    /// </summary>
    private void OpenMenu(string conversation, int line)
    {
        scene.Play(conversation, line);
        scene.View.Continue();
        scene.Host.Step(3);
        Assert.True(scene.Engine.Runner.IsAwaitingChoice);
    }

    private void Tap(Key key) => scene.Host.Tap(key, framesAfter: 2);

    [Fact]
    public void Five_choices_and_the_confirmation_of_the_last_stand_right_of_the_speaker_and_above_the_box()
    {
        OpenMenu("MQ1", 34);
        var choices = scene.View.Choices;
        Assert.Equal(5, choices.Count);
        Assert.All(choices, choice => Assert.True(RectOf(choice).Left >= Portrait.Right && RectOf(choice).Bottom <= Box.Top, $"choice at {RectOf(choice)}"));

        var last = choices[^1];
        // The mouse works in screen coordinates, hence ScreenRect here and WorldRect for the
        // layout checks. Move, press and release each get a frame of their own so that the UI sees
        // them as separate events.
        scene.Host.Input.MoveMouse(last.GetComponent<RectTransform>()!.ScreenRect.Center);
        scene.Host.Step();
        scene.Host.Input.SetMouseButton(MouseButton.Left, true);
        scene.Host.Step();
        scene.Host.Input.SetMouseButton(MouseButton.Left, false);
        scene.Host.Step(2);

        var confirmation = RectOf(scene.View.responses!.acceptButtonPanel!.GetComponent<RectTransform>()!);
        Assert.True(scene.View.responses.acceptButtonPanel.ActiveInHierarchy);
        Assert.True(confirmation.Bottom <= Box.Top && confirmation.Right <= RectOf(scene.View.GetComponent<RectTransform>()!).Right, $"confirmation at {confirmation}");
        Assert.All(choices, choice => Assert.False(confirmation.Overlaps(RectOf(choice))));
    }

    [Fact]
    public void A_menu_longer_than_its_area_scrolls_the_chosen_line_into_view_from_the_keyboard()
    {
        // Set before the menu opens, because the choices are collected right afterwards and at
        // least eight must be active for the list to overflow.
        scene.Engine.Lua.SetVariable("CourtSponsor", true);
        OpenMenu("MQ7", 2);
        var choices = scene.View.Choices.Where(c => c.GameObject.ActiveInHierarchy).ToList();
        // Measured once, before any scrolling; the last choice is measured again afterwards and
        // compared with this same rectangle.
        var area = RectOf(scene.View.responses!.ButtonParent!.Parent!);
        Assert.True(choices.Count >= 8, $"{choices.Count} choices");
        Assert.True(RectOf(choices[^1]).Bottom > area.Bottom, "the last choice should start out of view");

        // The first press may only bring the selection onto the list; then one press a line.
        for (var press = 0; press <= choices.Count && Engine.UI.Events.EventSystem.Current!.CurrentSelectedGameObject != choices[^1].GameObject; press++)
        {
            Tap(Key.Down);
        }

        // The loop also ends when its presses run out (eight choices allow nine), so this tells
        // reaching the last choice from giving up.
        Assert.Same(choices[^1].GameObject, Engine.UI.Events.EventSystem.Current!.CurrentSelectedGameObject);
        var shown = RectOf(choices[^1]);
        // One unit of slack at the lower edge allows for rounding in the scroll position.
        Assert.InRange(shown.Bottom, area.Top, area.Bottom + 1);
        Assert.True(shown.Bottom <= Box.Top);
    }

    [Fact]
    public void A_choice_whose_bounds_are_backwards_keeps_the_plain_icon()
    {
        // A minimum of 4 with a maximum of 2 leaves no hunger value that meets both bounds.
        var files = DialogueLoader.LoadFiles([
            ("actors.json", """{ "actors": [ { "id": 1, "name": "Player", "isPlayer": true } ] }"""),
            ("gate.json", """{ "id": 5, "title": "Gate", "entries": [ { "id": 0, "links": [1] }, { "id": 1, "actor": "Player", "menuText": "Backwards", "fields": { "MinHunger": "4", "MaxHunger": "2" } } ] }"""),
        ]);
        var entry = files.Database.GetEntry(5, 1)!;
        var parent = scene.View.responses!.ButtonParent!.GameObject;

        var choice = scene.View.createResponseButton!(parent, "Backwards");
        choice.response = new Response(entry, "Backwards", enabled: true);
        // The button was created before it had a response; switching it off and on activates it
        // again with the response in place.
        choice.GameObject.SetActive(false);
        choice.GameObject.SetActive(true);

        Assert.Same(ChoiceIcons.Default, choice.icon!.Sprite);
        Assert.True(choice.icon.Enabled && choice.GameObject.ActiveSelf);
    }
}
