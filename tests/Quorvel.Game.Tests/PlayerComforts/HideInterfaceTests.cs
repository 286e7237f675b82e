/*
 * Plays a conversation, hides its interface in one of three ways, brings it back in one of five,
 * and checks that the input used for the return had no second effect. Hide and BringBack turn the
 * enum values of a case into host input and run the frames needed for it to be handled. What is
 * hidden is judged by what can be clicked and by the effective alpha of the canvas groups.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.Portraits;
using Quorvel.Game.Conversation.Screen;
using Quorvel.Game.Tests.Conversation.Screen;
using Quorvel.Game.Tests.Frontend;

namespace Quorvel.Game.Tests.PlayerComforts;

/// <summary>Hiding the shipped conversation's interface to look at the scene, and bringing it back with any input that then does nothing else.</summary>
public sealed class HideInterfaceTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public HideInterfaceTests() => scene.Play("EQ1", 0);

    public void Dispose() => scene.Dispose();

    private HeadlessHost Host => scene.Host;

    /// <summary>
    /// Looked up on the conversation view at each use, so it is valid only while the fixture's
    /// scene is loaded.
    /// </summary>
    private InterfaceHider Hider => scene.View.GetComponent<InterfaceHider>()!;

    // What a player could click now: nothing of the conversation or the corner buttons while hidden.
    private static List<string> Clickable() => [.. UIAutomation.FindClickables().Select(c => c.Selectable.GameObject.Name)];

    private void Tap(Key key) => Host.Tap(key, framesAfter: 2);

    private void Press(GamepadButton button) => Host.Press(button, framesAfter: 2);

    public enum Hiding
    {
        KeyH,
        PadY,
        HideButton,
    }

    public enum Bringing
    {
        Enter,
        AnyKey,
        PadA,
        Click,
        Wheel,
    }

    private void Hide(Hiding how)
    {
        switch (how)
        {
            case Hiding.KeyH:
                Tap(Key.H);
                break;
            case Hiding.PadY:
                Press(GamepadButton.FaceNorth);
                break;
            // Stands for HideButton, the one value of Hiding not named above; a value added to the
            // enum would land here too unless it gets its own case.
            default:
                Host.Click("Hide");
                break;
        }
    }

    private void BringBack(Bringing how)
    {
        switch (how)
        {
            case Bringing.Enter:
                Tap(Key.Enter);
                break;
            case Bringing.AnyKey:
                Tap(Key.Q);
                break;
            case Bringing.PadA:
                Press(GamepadButton.FaceSouth);
                break;
            case Bringing.Click:
                // Where the dialogue box was: a click there would continue the line if the box took it.
                Host.Click(scene.View.dialogueBox!.GetComponent<RectTransform>()!.ScreenRect.Center);
                Host.Step(2);
                break;
            default:
                // Scrolling only queues input on the host, so the frames after it are what let the
                // game notice the wheel.
                Host.Input.Scroll(new System.Numerics.Vector2(0, -1));
                Host.Step(3);
                break;
        }
    }

    [Theory]
    [InlineData(Hiding.KeyH, Bringing.Enter)]
    [InlineData(Hiding.KeyH, Bringing.AnyKey)]
    [InlineData(Hiding.PadY, Bringing.PadA)]
    [InlineData(Hiding.HideButton, Bringing.Click)]
    [InlineData(Hiding.HideButton, Bringing.Wheel)]
    public void The_box_and_buttons_hide_and_any_input_brings_them_back_without_moving_the_story(Hiding hiding, Bringing bringing)
    {
        var entry = scene.CurrentEntry;
        // Proves that the log button can be found before hiding; without this, the empty list
        // below could pass because nothing was ever clickable.
        Assert.Contains("LOG_LOG", Clickable());

        Hide(hiding);

        Assert.True(Hider.IsHidden);
        Assert.Empty(Clickable());
        Assert.Equal(0f, CanvasGroup.EffectiveAlpha(scene.View.dialogueBox!));
        // The portrait belongs to the scene and not to the interface, so it must stay visible
        // while the box is at zero.
        Assert.True(CanvasGroup.EffectiveAlpha(GameObject.FindObjectOfType<CharacterPortrait>()!.GameObject) > 0f);

        BringBack(bringing);

        Assert.False(Hider.IsHidden);
        Assert.Equal(1f, CanvasGroup.EffectiveAlpha(scene.View.dialogueBox!));
        Assert.Contains("LOG_LOG", Clickable());
        // Enter, the pad's south button and a click on the box would each move the line on in
        // normal play, so an unchanged entry means the press was used up by the return.
        Assert.Equal(entry, scene.CurrentEntry);
        Assert.False(scene.Manager.IsInPause);
    }

    [Fact]
    public void Over_the_choices_the_press_that_brings_them_back_chooses_nothing()
    {
        // Two presses take the conversation from its first line to the choices.
        Tap(Key.Enter);
        Tap(Key.Enter);
        Assert.True(scene.Engine.Runner.IsAwaitingChoice);

        Tap(Key.H);
        Assert.Empty(Clickable());
        // Enter brings the interface back and is used up by that. Escape then finds it visible and
        // does its usual work, opening the pause menu.
        Tap(Key.Enter);
        Tap(Key.Escape);

        Assert.False(Hider.IsHidden);
        // An Enter that got through to the choices would show here or in the runner no longer
        // awaiting one.
        Assert.False(scene.View.responses!.acceptButtonPanel!.ActiveInHierarchy);
        Assert.True(scene.Engine.Runner.IsAwaitingChoice);
        // The pause shows that only the press that ends the hiding is swallowed, not the one after
        // it.
        Assert.True(scene.Manager.IsInPause);
    }
}
