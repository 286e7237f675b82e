/*
 * Clicks the gameplay screen's corner buttons through UI automation and checks when they can be
 * reached. The constructor starts a conversation, which the log button depends on, so each test
 * begins with the buttons on offer. Clickable is the common probe: it finds a button by object
 * name among those that can be clicked at that moment, and null means the button has stepped
 * aside.
 */
using Quorvel.Engine.UI;
using Quorvel.Game.Frontend.Gameplay;

namespace Quorvel.Game.Tests.Conversation.Screen;

/// <summary>The corner buttons: what keys and pads reach, a mouse reaches too.</summary>
public sealed class ScreenButtonsTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public ScreenButtonsTests() => scene.Play("EQ1", 0);

    public void Dispose() => scene.Dispose();

    private Selectable? Clickable(string name) =>
        UIAutomation.FindClickables().FirstOrDefault(c => c.Selectable.GameObject.Name == name).Selectable;

    [Theory]
    [InlineData("LOG_LOG")]
    [InlineData("DICTIONARY_DICTIONARY")]
    [InlineData("CONTROLS_PAUSEMENU")]
    public void Each_button_opens_its_screen_without_moving_the_conversation_on_and_then_steps_aside(string name)
    {
        var entry = scene.CurrentEntry;

        Assert.True(UIAutomation.Click(Clickable(name)!));
        scene.Host.StepSeconds(0.5f);

        var opened = name switch
        {
            "LOG_LOG" => scene.Manager.logUI!.IsVisible,
            "DICTIONARY_DICTIONARY" => scene.Manager.dictionaryUi!.IsVisible,
            _ => scene.Manager.IsInPause,
        };
        Assert.True(opened);
        // The click must be taken by the button alone and not also count as a continue.
        Assert.Equal(entry, scene.CurrentEntry);
        Assert.Null(Clickable(name));
    }

    [Theory]
    [InlineData("logo reveal")]
    [InlineData("night passage")]
    public void The_buttons_step_aside_while_the_whole_screen_is_covered_and_come_back_after(string cover)
    {
        var group = Scenes.SceneObjects.AllOf<ScreenButtons>().Single().group!;
        if (cover == "logo reveal")
        {
            var reveal = scene.View.logoReveal!;
            // The reveal runs without a picture, as only its covering of the screen matters here.
            reveal.SetSprite(null);
            reveal.Play();
        }
        else
        {
            scene.Manager.CompleteTurn();
        }

        // Checked 1.5 seconds in, while the cover is up, and again at 4.5 seconds, when it should
        // be gone.
        scene.Host.StepSeconds(1.5f);
        Assert.Null(Clickable("CONTROLS_PAUSEMENU"));
        Assert.Equal(0f, group.Alpha);

        scene.Host.StepSeconds(3f);
        if (cover == "night passage")
        {
            scene.Host.Tap(Engine.Hosting.Key.Enter); // the second night's notice
        }

        Assert.NotNull(Clickable("CONTROLS_PAUSEMENU"));
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void The_log_button_is_offered_only_while_a_conversation_runs()
    {
        Assert.NotNull(Clickable("LOG_LOG"));

        scene.Engine.Runner.Stop();
        scene.Host.Step(2);

        Assert.Null(Clickable("LOG_LOG"));
        // Shows that only the log button went away and not the whole group.
        Assert.NotNull(Clickable("CONTROLS_PAUSEMENU"));
    }
}
