/*
 * Drives the story to entries that raise special events and checks what happens before and after
 * the player moves on. An ending has to wait for a continue before it changes the scene, deletes
 * the slot and unlocks its achievement. Resuming on such an entry skips its events, so nothing
 * ends. The logo reveal works in a similar way: its event only arms it, and the next continue
 * starts it and holds the conversation until it has been shown.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Conversation.Screen;
using Quorvel.Game.Persistence;
using Quorvel.Game.Platform;

namespace Quorvel.Game.Tests.Conversation.Screen;

public sealed class StoryEndingsTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public void Dispose() => scene.Dispose();

    // The shipped event table: 0 is the game over, 37 the good ending, 38 the bad one.
    [Theory]
    [InlineData(0, SceneNames.GAME_OVER, QuorvelAchievements.DIE)]
    [InlineData(37, SceneNames.END, QuorvelAchievements.GOOD_ENDING)]
    [InlineData(38, SceneNames.END, QuorvelAchievements.BAD_ENDING)]
    public void The_last_line_of_an_ending_stays_until_the_player_moves_on_then_the_campaign_ends_and_earns_its_achievement(
        int eventIndex, string expectedScene, QuorvelAchievements earned)
    {
        // Confirms that the slot exists, so that its absence after the ending means it was
        // deleted.
        Assert.True(Directory.Exists(scene.Saves.SlotFolder(0)));
        var (conversation, entry) = scene.EntryRaising(eventIndex);
        var saves = 0;
        SaveManager.Instance.onSlotSaved.AddListener(_ => saves++);

        scene.Play(conversation, entry);
        scene.Host.StepSeconds(5);
        // Neither waiting nor quitting on the last line may end the campaign or save the slot; the
        // counter must still be 0 afterwards.
        scene.Manager.OnApplicationQuit();

        Assert.Equal(SceneNames.GAMEPLAY, SceneManager.ActiveScene.Name);
        Assert.Equal(entry, scene.CurrentEntry);
        Assert.NotEmpty(scene.View.presenter!.lineText!.Parsed.Visible);
        Assert.Equal(0, saves);
        Assert.False(PlatformManager.instance!.HasUnlockedAchievement(earned));

        PressEnter();

        Assert.Equal(expectedScene, SceneManager.ActiveScene.Name);
        Assert.False(Directory.Exists(scene.Saves.SlotFolder(0)));
        Assert.True(PlatformManager.instance!.HasUnlockedAchievement(earned));
        // A single ending in a fresh set of saves must not count as both.
        Assert.False(PlatformManager.instance.HasUnlockedAchievement(QuorvelAchievements.BOTH_ENDINGS));
    }

    private void PressEnter()
    {
        scene.Host.Input.SetKey(Key.Enter, true);
        scene.Host.Step();
        scene.Host.Input.SetKey(Key.Enter, false);
        scene.Host.Step(2);
    }

    [Fact]
    public void Resuming_a_save_on_an_ending_entry_does_not_end_the_campaign_again()
    {
        var (conversation, entry) = scene.EntryRaising(0);
        // skipExecution leaves out the entry's scripts and events, unlike Play, which runs them.
        scene.Manager.DialogueController!.StartDialogue(conversation, entry, skipExecution: true);
        scene.Host.Step(2);

        Assert.Equal(SceneNames.GAMEPLAY, SceneManager.ActiveScene.Name);
        Assert.True(SaveManager.Instance.CurrentSaveIsValid());
    }

    [Fact]
    public void An_armed_logo_reveal_takes_the_next_continue_and_moves_the_conversation_on_once_shown()
    {
        var (conversation, entry) = scene.EntryRaising(2);
        scene.Play(conversation, entry);
        var reveal = LogoRevealVideo.Instance!;
        Assert.True(reveal.IsArmed);

        scene.View.Continue();
        Assert.True(reveal.IsPlaying);
        Assert.Equal(entry, scene.CurrentEntry);
        // A second continue during the reveal must neither cut it short nor move the conversation
        // on.
        scene.View.Continue();
        // The conversation moves on after the fade in and the hold. With a fade of 1 second and a
        // hold of 2, the checks fall at 2.8 and 3.2 seconds, either side of that moment.
        scene.Host.StepSeconds(reveal.fadeDuration + reveal.holdDuration - 0.2f);
        Assert.Equal(entry, scene.CurrentEntry);

        scene.Host.StepSeconds(0.4f);
        Assert.NotEqual(entry, scene.CurrentEntry);
        // The fade out comes after the conversation has moved on; only then is the reveal neither
        // playing nor armed, and its overlay switched off.
        scene.Host.StepSeconds(reveal.fadeDuration + 0.1f);
        Assert.False(reveal.IsPlaying);
        Assert.False(reveal.IsArmed);
        Assert.False(reveal.overlay!.ActiveSelf);
    }
}
