/*
 * Plays the shipped quest map through simulated keys and pad buttons, with no pointer. The
 * constructor brings every test to the same start: the first night's opening quest is over and the
 * map accepts input. From there the tests send input through two helpers that also advance frames,
 * then read the selection, the pop-up and the campaign manager to see what the input did. Time
 * moves only when the host is stepped, so each wait is explicit.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Campaign;

/// <summary>The quest map with keys and a pad alone: select a quest, open it, start it or back out.</summary>
public sealed class MapKeyboardTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public MapKeyboardTests()
    {
        // As after a mouse player moved the pointer: the first key must still work.
        Game.Input.UIControlInputModule.focusOnMouseHover = true;
        // The first night's main quest ends at once; the map comes up with the night's other quests.
        scene.Host.StepSeconds(3f);
        // Stopping the conversation is what ends the running quest; the seconds after it let the
        // map come back.
        scene.Engine.Runner.Stop();
        scene.Host.StepSeconds(3f);
        // Guards the starting point: if the map did not accept input yet, later failures would
        // wrongly point at the keys.
        Assert.True(GameObject.FindObjectOfType<Map>()!.canvasGroup!.Interactable);
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Read afresh on each use, and null when there is no event system or nothing is selected.
    /// </summary>
    private GameObject? Selected => EventSystem.Current?.CurrentSelectedGameObject;

    private QuestPopUp PopUp => GameObject.FindObjectOfType<QuestPopUp>()!;

    /// <summary>
    /// The extra frame lets whatever the key set off reach the selection and the pop-up before a
    /// test reads them.
    /// </summary>
    private void Tap(Key key)
    {
        scene.Host.Tap(key);
        scene.Host.Step();
    }

    /// <summary>
    /// The pad has to be marked as connected first. The button is held for one frame and then
    /// released, so a later press of the same button counts as a new one.
    /// </summary>
    private void Press(GamepadButton button)
    {
        scene.Host.Input.IsGamepadConnected = true;
        scene.Host.Input.SetGamepadButton(button, true);
        scene.Host.Step();
        scene.Host.Input.SetGamepadButton(button, false);
        scene.Host.Step(2);
    }

    [Fact]
    public void An_arrow_selects_a_quest_and_shows_it_and_enter_starts_it()
    {
        Tap(Key.Down);
        Assert.NotNull(Selected?.GetComponent<QuestMarker>());
        Assert.True(PopUp.window!.ActiveInHierarchy);

        Tap(Key.Enter);
        scene.Host.StepSeconds(2f);
        Assert.True(scene.Manager.QuestsMap!.IsInQuest);
    }

    /// <summary>
    /// The flag picks keyboard or pad for the selection and the first cancel only; the pause is
    /// opened and closed with Escape in both runs.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cancel_backs_out_of_a_shown_quest_staying_on_its_marker_the_next_one_pauses_and_leaving_the_pause_keeps_the_map_as_it_was(bool keyboard)
    {
        if (keyboard)
        {
            Tap(Key.Down);
        }
        else
        {
            Press(GamepadButton.DpadDown);
        }

        var marker = Selected;
        Assert.NotNull(marker?.GetComponent<QuestMarker>());
        Assert.True(PopUp.window!.ActiveInHierarchy);

        if (keyboard)
        {
            Tap(Key.Escape);
        }
        else
        {
            Press(GamepadButton.FaceEast);
        }

        Assert.False(PopUp.window.ActiveInHierarchy);
        Assert.False(scene.Manager.QuestsMap!.IsInQuest);
        Assert.False(scene.Manager.IsInPause);
        // The first cancel closes just the pop-up and leaves the marker selected. With nothing
        // left to close, the next Escape opens the pause.
        Assert.Same(marker, Selected);
        Tap(Key.Escape);
        Assert.True(scene.Manager.IsInPause);

        // Leaving the pause gives the map back as it was: the marker selected, its quest not shown again.
        scene.Host.StepSeconds(1f);
        Tap(Key.Escape);
        scene.Host.StepSeconds(1f);
        Assert.False(scene.Manager.IsInPause);
        Assert.Same(marker, Selected);
        Assert.False(PopUp.window.ActiveInHierarchy, "closing the pause menu opened the marker's quest");

        // A direction the player presses still shows the selected marker's quest.
        foreach (var direction in new[] { Key.Down, Key.Right, Key.Up, Key.Left })
        {
            // Which direction leads to another marker depends on the map's layout, so each is
            // tried until one shows a quest.
            Tap(direction);
            if (PopUp.window.ActiveInHierarchy)
            {
                break;
            }
        }

        Assert.True(PopUp.window.ActiveInHierarchy);
        // The direction may have moved the selection, so the pop-up is compared with the marker
        // selected now, not with the one from before the pause.
        Assert.Same(Selected?.GetComponent<QuestMarker>()?.quest, PopUp.currentQuest);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_the_nights_quests_are_spent_the_rest_button_takes_the_selection_and_confirm_ends_the_night(bool pad)
    {
        var quests = scene.Manager.QuestsMap!;
        // Each pass selects a quest, starts it and cuts its conversation short, until the night's
        // budget is used up and the rest button appears. The assertion inside also ends the loop
        // if a quest fails to start.
        while (!NextNight.visual!.ActiveInHierarchy)
        {
            Tap(Key.Down);
            Tap(Key.Enter);
            scene.Host.StepSeconds(2f);
            Assert.True(quests.IsInQuest, "a quest on the map did not start with the keys");
            scene.Engine.Runner.Stop();
            scene.Host.StepSeconds(3f);
        }

        // No key has been pressed since the last quest was stopped, so the button must have taken
        // the selection by itself.
        Assert.Same(NextNight.visual, Selected);
        Assert.True(NextNight.visual.GetComponent<Game.Interface.MainMenuButton>()!.highlight!.Enabled);
        var completed = 0;
        scene.Manager.onTurnCompleted.AddListener(() => completed++);

        if (pad)
        {
            Press(GamepadButton.FaceSouth);
        }
        else
        {
            Tap(Key.Enter);
        }

        // The wait ends at the completed turn or at a quest starting, whichever comes first, and
        // fails after 600 frames.
        Assert.True(scene.Host.RunUntil(() => completed == 1 || quests.IsInQuest, 600), "the night did not end");
    }

    private NextButton NextNight => GameObject.FindObjectOfType<NextButton>()!;

    [Fact]
    public void Marker_titles_follow_a_change_of_language()
    {
        var title = GameObject.FindObjectsOfType<QuestTitle>().First(t => t.GameObject.ActiveInHierarchy);
        var english = title.GetComponent<RichText>()!.Text;

        Game.Localization.TranslationManager.Instance!.PickLanguage(1);
        scene.Host.Step();

        // The first check proves that the text changed at all, the second that it is this quest's
        // own title in the new language.
        Assert.NotEqual(english, title.GetComponent<RichText>()!.Text);
        Assert.Equal(title.quest!.GetTranslatedTitle(), title.GetComponent<RichText>()!.Text);
    }
}
