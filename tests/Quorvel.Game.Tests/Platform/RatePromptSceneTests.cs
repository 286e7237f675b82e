/*
 * Loads the gameplay scene from an autosave made on night 5, which is a prompt night, and checks
 * that resuming there stays quiet. It then plays turns until night 8, the next prompt night, where
 * the prompt must appear.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Persistence;
using Quorvel.Game.Platform;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Platform;

/// <summary>The rate prompt in the shipped gameplay scene: asked on a new prompt night, never on a resumed one.</summary>
public sealed class RatePromptSceneTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public void Dispose()
    {
        // The test ends with the prompt open and game time frozen, so the scale is restored for
        // whatever runs next.
        Time.TimeScale = 1;
        scene.Dispose();
    }

    [Fact]
    public void Resuming_a_save_on_a_prompt_night_does_not_ask_and_the_next_new_prompt_night_does()
    {
        PlayerPrefs.SetInt(RateAppGame.RATED_KEY, 0);
        var state = SaveManager.Instance.StateData;
        (state.night, state.avaibleQuests, state.questTitle, state.conversationTitle, state.dialogueEntryID) = (5, 1, "", "", -1);
        // Has to come before the scene loads, because the scene resumes from this save.
        SaveManager.Instance.AutoSave();

        SceneManager.LoadScene(SceneNames.GAMEPLAY);
        scene.Host.Step();
        Assert.True(scene.Host.RunUntil(() => GameplayManager.Instance is { HasStarted: true }, 600));
        scene.Host.Step();
        var rate = GameObject.FindObjectOfType<RateAppGame>()!;
        Assert.Equal(5, scene.Manager.TimeController!.CurrentNight);
        Assert.False(rate.IsShown);
        Assert.Equal(1f, Time.TimeScale);

        for (var night = 6; night <= 8; night++)
        {
            scene.Manager.StartNewTurn();
            scene.Host.Step();
            // Nights 6 and 7 must stay quiet; only 8 asks.
            Assert.Equal(night == 8, rate.IsShown);
        }
    }
}
