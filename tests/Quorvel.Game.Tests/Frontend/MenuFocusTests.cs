/*
 * Loads the main menu, end and character creation scenes in a headless host and checks where the
 * focus is after keys, pad buttons and mouse moves. The tests write straight to the host's input
 * and step frames, so the events pass through the game's own navigation module. Tap and Click
 * leave time after the release for the screen to react, and Load must come first in a test because
 * the lookups read the scene that is loaded.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Frontend.CharacterCreation;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.Frontend;

/// <summary>Focus on the shipped menu and character-creation screens, through real keys and mouse presses.</summary>
public sealed class MenuFocusTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private readonly HeadlessHost host = new(fixedDelta: 0.02f);

    /// <summary>
    /// The hover flag is static and mouse movement turns it on, so it is cleared here to keep one
    /// test from changing the next.
    /// </summary>
    public MenuFocusTests()
    {
        RepositoryContent.Use();
        GameScenes.RegisterAll();
        UIControlInputModule.focusOnMouseHover = false;
    }

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    private GameObject? Selected => EventSystem.Current?.CurrentSelectedGameObject;

    private CharacterSelectionController Creation => GameObject.FindObjectOfType<CharacterSelectionController>()!;

    /// <summary>
    /// Built anew on each read from the scene's current objects. The tests rely on the order: index
    /// 0 is the clan chosen on opening and index 1 the one below it.
    /// </summary>
    private List<Selectable> Clans => [.. GameObject.FindObjectsOfType<CharacterSelectionButton>().Select(c => c.GetComponent<Selectable>()!)];

    private void Load(string scene)
    {
        SceneManager.LoadScene(scene);
        host.Step(3);
    }

    /// <summary>
    /// The key is down for one frame, then 0.2 s pass, which is ten frames of 0.02 s.
    /// </summary>
    private void Tap(Key key)
    {
        host.Input.SetKey(key, true);
        host.Step();
        host.Input.SetKey(key, false);
        host.StepSeconds(0.2f);
    }

    // A real press through the navigation module, as a mouse makes it.
    private void Click(Selectable target)
    {
        // Move, press and release fall in separate frames, so the pointer is already over the
        // target when the button goes down.
        host.Input.MoveMouse(target.RectTransform.ScreenRect.Center);
        host.Step();
        host.Input.SetMouseButton(MouseButton.Left, true);
        host.Step();
        host.Input.SetMouseButton(MouseButton.Left, false);
        host.StepSeconds(0.2f);
    }

    private static MainMenuButton ButtonNamed(string name) =>
        GameObject.FindObjectsOfType<MainMenuButton>().Single(b => b.GameObject.Name == name);

    [Fact]
    public void The_focused_button_wears_its_mark_and_the_one_under_the_pointer_does_not()
    {
        Load(SceneNames.MAIN_MENU);
        var newGame = ButtonNamed("MENU_NEWGAME");
        var settings = ButtonNamed("MENU_SETTINGS");
        Assert.Equal(newGame.GameObject, Selected);

        host.Input.MoveMouse(settings.RectTransform.ScreenRect.Center);
        host.Step(2);

        Assert.True(settings.IsPointerInside);
        // The pointer rests on settings while the focus stays on new game, and the mark must
        // follow the focus.
        Assert.Equal((true, false), (newGame.highlight!.Enabled, settings.highlight!.Enabled));
        Assert.NotEqual(newGame.CurrentState, settings.CurrentState);

        // Nothing leaves the menu without a selection: a cleared one comes back.
        EventSystem.Current!.SetSelectedGameObject(null);
        host.Step();
        Assert.Equal(newGame.GameObject, Selected);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_screen_comes_up_on_credits_so_the_first_confirm_opens_them(bool pad)
    {
        Load(SceneNames.END);
        // Waits out the fade and half a second more before looking at the selection.
        host.StepSeconds(Game.Effects.FadeScreen.FADE_SECONDS + 0.5f);
        Assert.Equal("MENU_CREDITS", Selected?.Name);
        Assert.True(Selected!.GetComponent<MainMenuButton>()!.highlight!.Enabled);

        if (pad)
        {
            // The pad has to count as connected before its button is pressed.
            host.Input.IsGamepadConnected = true;
            host.Press(GamepadButton.FaceSouth);
        }
        else
        {
            Tap(Key.Enter);
        }

        Assert.Equal(SceneNames.CREDITS, SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void Creation_opens_on_the_chosen_clan_so_the_first_enter_asks_for_the_name()
    {
        Load(SceneNames.CHARACTER_CREATION);
        Assert.Equal(Clans[0].GameObject, Selected);

        Tap(Key.Enter);

        Assert.True(Creation.IsCharacterNamePopupOpen);
    }

    [Fact]
    public void After_the_mouse_was_used_the_arrows_still_choose_a_clan_and_enter_still_asks_for_the_name()
    {
        Load(SceneNames.CHARACTER_CREATION);
        host.Input.MoveMouse(new System.Numerics.Vector2(5, 5));
        host.Step(2);
        // Moving the mouse is enough to turn on the flag that the constructor cleared, so the keys
        // below are tried in hover mode.
        Assert.True(UIControlInputModule.focusOnMouseHover);

        Tap(Key.Down);
        Assert.Same(Clans[1].GetComponent<CharacterSelectionButton>()!.clan, Creation.SelectedClan);

        Tap(Key.Enter);
        Assert.True(Creation.IsCharacterNamePopupOpen);
    }

    /// <summary>
    /// Both keys act on whatever has the focus once the popup closes. If it went back to the first
    /// clan, the mouse's choice would be lost.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Down)]
    public void Closing_the_name_popup_keeps_the_clan_chosen_with_the_mouse(Key next)
    {
        Load(SceneNames.CHARACTER_CREATION);
        var second = Clans[1];
        // Kept before the clicks, so the last check compares with the very clan object that was
        // clicked.
        var clan = second.GetComponent<CharacterSelectionButton>()!.clan;
        Click(second);
        Click(GameObject.FindObjectsOfType<Button>().Single(b => b.GameObject.Name == "NEWGAME_CHOOSENAME"));
        Assert.True(Creation.IsCharacterNamePopupOpen);

        Tap(Key.Escape);
        Assert.False(Creation.IsCharacterNamePopupOpen);
        Tap(next);

        Assert.Same(clan, Creation.SelectedClan);
    }
}
