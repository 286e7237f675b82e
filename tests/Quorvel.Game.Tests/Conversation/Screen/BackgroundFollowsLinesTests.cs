using Quorvel.Game.Conversation.Backgrounds;

namespace Quorvel.Game.Tests.Conversation.Screen;

/// <summary>The shipped story on the real scene: a line that names no background keeps the one on screen.</summary>
public sealed class BackgroundFollowsLinesTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Lines_without_a_background_of_their_own_keep_the_scene_they_are_in()
    {
        // The first main quest ends; SQ1 starts from the map. It opens on the barges (background 4) and
        // the lines after that name none.
        scene.Host.StepSeconds(3f);
        scene.Engine.Runner.Stop();
        scene.Host.StepSeconds(3f);
        var quests = scene.Manager.QuestsMap!;
        quests.SetQuestActive("SQ1");
        Assert.True(quests.StartQuest(quests.GetQuest("SQ1")!, "SQ1", 0, reduceQuests: false, skipExecution: false));
        scene.Engine.Runner.Typewriter.CharactersPerSecond = 0;
        scene.Host.StepSeconds(2f);
        Assert.Equal(4, DialogueBackgroundUI.Instance!.CurrentIndex);

        for (var line = 0; line < 3 && scene.View.CanContinue; line++)
        {
            scene.View.Continue();
            scene.Host.StepSeconds(0.5f);
            Assert.Equal(4, DialogueBackgroundUI.Instance.CurrentIndex);
        }
    }
}
