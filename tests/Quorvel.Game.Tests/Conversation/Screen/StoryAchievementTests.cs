/*
 * Plays story content until an achievement should be earned, then asks the platform manager
 * whether it is unlocked. One test starts with an ending already on record and plays the other;
 * the other test walks the opening quest from start to finish with the Enter key alone. Both move
 * on through Press, so the real input path is used.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Platform;

namespace Quorvel.Game.Tests.Conversation.Screen;

/// <summary>Achievements the shipped story earns as it is played.</summary>
public sealed class StoryAchievementTests
{
    [Fact]
    public void The_second_of_the_two_endings_earns_the_achievement_for_both()
    {
        // The achievements file lies beside the save root, not in it, and is written before the
        // scene loads so that the bad ending already counts as unlocked.
        using var scene = new GameplaySceneFixture(saves => File.WriteAllText(
            Path.Combine(Path.GetDirectoryName(saves.Root)!, LocalAchievementsHandler.FILE_NAME), """{"unlocked":["BAD_ENDING"],"stats":{}}"""));
        var (conversation, entry) = scene.EntryRaising(37);

        scene.Play(conversation, entry);
        Press(scene, Key.Enter);

        Assert.Equal(SceneNames.END, SceneManager.ActiveScene.Name);
        Assert.True(PlatformManager.instance!.HasUnlockedAchievement(QuorvelAchievements.BOTH_ENDINGS));
    }

    [Fact]
    public void Playing_the_first_main_quest_to_its_end_earns_its_achievement()
    {
        using var scene = new GameplaySceneFixture();
        var map = scene.Manager.QuestsMap!;
        Assert.Equal("MQ1", map.CurrentQuest?.title);
        // With instant typing, an Enter moves the story on and is not spent on finishing a line.
        scene.Engine.Runner.Typewriter.CharactersPerSecond = 0;

        // The cap of 400 turns a quest that never ends into the failure reported below.
        for (var press = 0; press < 400 && map.IsInQuest; press++)
        {
            if (scene.Engine.Runner.IsAwaitingChoice && scene.View.Choices.FirstOrDefault(c => c.GameObject.ActiveInHierarchy) is { } choice)
            {
                // Takes the first active choice: one Enter picks it, the second accepts the
                // confirmation.
                Engine.UI.Events.EventSystem.Current!.SetSelectedGameObject(choice.GameObject);
                Press(scene, Key.Enter);
                Press(scene, Key.Enter);
            }
            else
            {
                Press(scene, Key.Enter);
            }
        }

        Assert.False(map.IsInQuest, "MQ1 did not end");
        Assert.True(PlatformManager.instance!.HasUnlockedAchievement(QuorvelAchievements.FINISH_MQ1));
        // Rules out a pass caused by unlocking more than the quest just played.
        Assert.False(PlatformManager.instance.HasUnlockedAchievement(QuorvelAchievements.FINISH_MQ2));
    }

    private static void Press(GameplaySceneFixture scene, Key key)
    {
        scene.Host.Input.SetKey(key, true);
        scene.Host.Step();
        scene.Host.Input.SetKey(key, false);
        scene.Host.Step(2);
    }
}
