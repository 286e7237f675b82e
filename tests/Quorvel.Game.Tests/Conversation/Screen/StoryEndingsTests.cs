using Quorvel.Engine.Core;
using Quorvel.Game.Conversation.Screen;
using Quorvel.Game.Persistence;
using Quorvel.Game.Scenes;

namespace Quorvel.Game.Tests.Conversation.Screen;

public sealed class StoryEndingsTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData("EQ2", 11, SceneNames.GAME_OVER)]
    [InlineData("MQ8", 73, SceneNames.END)]
    public void The_story_entries_bound_to_an_ending_end_the_campaign_and_delete_its_slot(string conversation, int entry, string expectedScene)
    {
        Assert.True(Directory.Exists(scene.Saves.SlotFolder(0)));

        scene.Play(conversation, entry);
        scene.Host.Step(2);

        Assert.Equal(expectedScene, SceneManager.ActiveScene.Name);
        Assert.False(Directory.Exists(scene.Saves.SlotFolder(0)));
    }

    [Fact]
    public void Resuming_a_save_on_an_ending_entry_does_not_end_the_campaign_again()
    {
        scene.Manager.DialogueController!.StartDialogue("EQ2", 11, skipExecution: true);
        scene.Host.Step(2);

        Assert.Equal(SceneNames.GAMEPLAY, SceneManager.ActiveScene.Name);
        Assert.True(SaveManager.Instance.CurrentSaveIsValid());
    }

    [Fact]
    public void An_armed_logo_reveal_takes_the_next_continue_and_moves_the_conversation_on_once_shown()
    {
        scene.Play("MQ1", 43);
        var reveal = LogoRevealVideo.Instance!;
        Assert.True(reveal.IsArmed);
        scene.Host.StepSeconds(5);

        scene.View.Continue();
        Assert.True(reveal.IsPlaying);
        Assert.Equal(43, scene.CurrentEntry);
        scene.View.Continue();
        scene.Host.StepSeconds(reveal.fadeDuration + reveal.holdDuration - 0.2f);
        Assert.Equal(43, scene.CurrentEntry);

        scene.Host.StepSeconds(0.4f);
        Assert.NotEqual(43, scene.CurrentEntry);
        scene.Host.StepSeconds(reveal.fadeDuration + 0.1f);
        Assert.False(reveal.IsPlaying);
        Assert.False(reveal.IsArmed);
        Assert.False(reveal.overlay!.ActiveSelf);
    }
}
