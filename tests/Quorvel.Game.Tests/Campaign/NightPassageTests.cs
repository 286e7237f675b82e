using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Campaign;

/// <summary>The passage from one night to the next on the shipped gameplay scene: the clock, the dark screen between nights, the second night's notice.</summary>
public sealed class NightPassageTests
{
    private static TimeJumpInfo Notice => Scenes.SceneObjects.AllOf<TimeJumpInfo>().Single();

    [Fact]
    public void The_end_of_the_first_night_darkens_the_screen_begins_the_second_and_tells_the_player_on_the_map_that_the_nights_are_theirs()
    {
        using var scene = new GameplaySceneFixture();
        var quests = scene.Manager.QuestsMap!;
        Assert.Equal(1, scene.Manager.TimeController!.CurrentNight);

        scene.Manager.CompleteTurn();
        scene.Host.StepSeconds(1.5f);
        Assert.Equal(1, scene.Manager.TimeController.CurrentNight);
        Assert.False(Notice.notice!.ActiveSelf);

        // The second night's main quest starts as the night begins: the notice, which speaks of the map, waits.
        Assert.True(scene.Host.RunUntil(() => scene.Manager.TimeController.CurrentNight == 2 && quests.IsInQuest, 600), "night 2's quest did not start");
        for (var frame = 0; frame < 120; frame++)
        {
            scene.Host.Step();
            Assert.False(Notice.notice.ActiveInHierarchy, "the notice lies over the night's first line");
        }

        scene.Engine.Runner.Stop();
        Assert.True(scene.Host.RunUntil(() => Notice.notice.ActiveInHierarchy, 600), "the notice never came with the map");
        Assert.False(quests.IsInQuest);
        Assert.True(Scenes.SceneObjects.AllOf<Map>().Single().canvasGroup!.Interactable);
        Assert.Contains("each night is yours", Notice.message!.Text, StringComparison.Ordinal);
        // It comes in by its animation, which drives the reveal's progress.
        var fade = Notice.notice.GetComponent<Engine.UI.CanvasGroup>()!;
        Assert.True(fade.Alpha < 1f, $"alpha {fade.Alpha}");
        scene.Host.StepSeconds(1f);
        Assert.Equal(1f, fade.Alpha, 3);
        // A keyboard or pad player sees what Accept presses: the notice's button holds the focus.
        Assert.Same(Notice.closeButton, Engine.UI.Events.EventSystem.Current!.CurrentSelectedGameObject);

        scene.Host.Tap(Key.Enter);
        Assert.False(Notice.notice.ActiveSelf);
        Assert.Same(Scenes.SceneObjects.AllOf<Map>().Single().GetComponent<Game.Input.FocusLayer>(), Game.Input.InputManager.Instance!.Focus.Top);
    }

    [Fact]
    public void A_save_resumed_on_the_second_night_shows_no_notice()
    {
        using var scene = new GameplaySceneFixture(saves => saves.WriteUtf32(0, "State", """{"night":2,"avaibleQuests":2}"""));
        scene.Host.StepSeconds(1f);

        Assert.Equal(2, scene.Manager.TimeController!.CurrentNight);
        Assert.False(Notice.notice!.ActiveSelf);
    }
}
