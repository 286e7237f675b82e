/*
 * Raises story events by their index and checks how the dialogue box, its saved state and the
 * continue arrow respond. The first test uses two scenes in turn: one changes the box and checks
 * the recorded state, the other starts from a save holding the same values and must look the same.
 * The second follows one slowly typed line through a pause, a resume and its completion.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.DialogueBox;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Conversation.Screen;

/// <summary>The dialogue box's parts as the shipped gameplay scene places and connects them.</summary>
public sealed class DialogueBoxSceneTests
{
    // The shipped event table: 39 hides the box, 40 shows it, 42 takes the look without a background.
    private const int HIDE_BOX = 39;
    private const int SHOW_BOX = 40;
    private const int NO_BACKGROUND = 42;

    private static float BoxAlpha(GameplaySceneFixture scene) => scene.View.dialogueBox!.GetComponent<CanvasGroup>()!.Alpha;

    [Fact]
    public void The_story_hides_and_restyles_the_box_and_a_resumed_save_shows_it_as_it_was_left()
    {
        // The block disposes the first scene before the second is built, since both are reached
        // through the same static instances.
        using (var scene = new GameplaySceneFixture())
        {
            scene.Play("EQ1", 0);
            Assert.Equal(1f, BoxAlpha(scene));

            scene.Engine.eventHolder.onExecuteEvents[HIDE_BOX].Invoke();
            scene.Engine.eventHolder.onExecuteEvents[NO_BACKGROUND].Invoke();
            // The box's alpha is checked only after a second, which leaves time for a gradual
            // change to finish.
            scene.Host.StepSeconds(1);

            Assert.Equal(0f, BoxAlpha(scene));
            var state = SaveManager.Instance.StateData;
            Assert.Equal((false, 1), (state.isDialogueBoxVisible, state.dialogueBoxVariant));
        }

        // Each fixture has its own save folder, so the state asserted above is written out by
        // hand: hidden, variant 1.
        using var resumed = new GameplaySceneFixture(saves => saves.WriteUtf32(0, "State", """{"night":2,"avaibleQuests":1,"isDialogueBoxVisible":false,"dialogueBoxVariant":1}"""));
        resumed.Play("EQ1", 0);
        var background = resumed.View.dialogueBox!.GetComponent<Image>()!;
        Assert.Equal(0f, BoxAlpha(resumed));
        // The group's alpha hides the box while the image's colour carries the variant, so the
        // look can be checked even with the box out of sight.
        Assert.Equal(Color.Clear, background.Color);

        resumed.Engine.eventHolder.onExecuteEvents[SHOW_BOX].Invoke();
        resumed.Host.StepSeconds(1);
        Assert.Equal(1f, BoxAlpha(resumed));

        // Hidden or not, a click on the box still moves the line on.
        var entry = resumed.CurrentEntry;
        resumed.Host.Input.MoveMouse(resumed.View.dialogueBox.GetComponent<RectTransform>()!.ScreenRect.Center);
        resumed.Host.Step();
        resumed.Host.Input.SetMouseButton(MouseButton.Left, true);
        resumed.Host.Step();
        resumed.Host.Input.SetMouseButton(MouseButton.Left, false);
        resumed.Host.Step(2);
        Assert.NotEqual(entry, resumed.CurrentEntry);
    }

    [Fact]
    public void The_continue_arrow_waits_out_of_sight_while_the_line_types_and_pausing_holds_the_typing()
    {
        using var scene = new GameplaySceneFixture();
        // Play itself runs for one second, so at 20 characters a second the line must be long
        // enough to be still typing afterwards.
        scene.Play("EQ1", 0, charactersPerSecond: 20);
        var arrow = scene.View.continueIndicator!.GetComponent<CanvasGroup>()!;
        var typewriter = scene.Engine.Runner.Typewriter;
        Assert.True(typewriter.IsTyping);
        Assert.Equal(0f, arrow.Alpha);

        scene.Host.Input.SetKey(Key.Escape, true);
        scene.Host.Step();
        scene.Host.Input.SetKey(Key.Escape, false);
        scene.Host.StepSeconds(1);
        Assert.True(scene.Manager.IsInPause);
        Assert.True(scene.Engine.Runner.IsPaused);
        // Sampled once the pause has settled. Another second at 20 characters a second would add
        // about 20 if typing went on.
        var typed = typewriter.VisibleCharacters;
        scene.Host.StepSeconds(1);
        Assert.Equal(typed, typewriter.VisibleCharacters);
        Assert.NotNull(scene.View.GetComponent<DialoguePausalable>());

        ((Game.Frontend.Gameplay.PausePanel)scene.Manager.pausePanel!).Resume();
        scene.Host.StepSeconds(1);
        Assert.False(scene.Engine.Runner.IsPaused);
        // Jumps to the end of the line, so the wait below covers only the arrow's appearance.
        typewriter.Complete();
        scene.Host.StepSeconds(0.5f);
        Assert.Equal(1f, arrow.Alpha, 2);
    }
}
