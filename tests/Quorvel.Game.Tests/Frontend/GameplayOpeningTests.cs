/*
 * Opens the gameplay scene from a save inside a quest, a save on the map, a save whose quest does
 * not exist and no save at all. With started: false the fixture hands over the scene before the
 * campaign begins, so a test can check the first picture and then run on to the start. The static
 * properties look up the background, night card, map and progress mark afresh at each use. Log
 * lines tell when a quest starts and when its first line is spoken.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Frontend.Gameplay;
using Quorvel.Game.Interface;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Frontend;

/// <summary>
/// The shipped gameplay scene's first seconds, from each kind of save a player opens: the scene being
/// prepared is on screen from the first frame, and no corner button is offered before it works.
/// </summary>
public sealed class GameplayOpeningTests
{
    /// <summary>
    /// A save in the middle of a conversation: entry 45 of MQ1 over background 1, the same numbers
    /// the first test expects on screen.
    /// </summary>
    private const string IN_QUEST = """{"questTitle":"MQ1","conversationTitle":"MQ1","dialogueEntryID":45,"backgroundId":1,"night":1,"avaibleQuests":1}""";
    /// <summary>
    /// A save with one quest completed and none in progress, which is what makes the scene open on
    /// the map.
    /// </summary>
    private const string ON_MAP = """{"night":1,"avaibleQuests":1,"completedQuests":[{"title":"MQ1","nightCompleted":1}]}""";

    private static readonly string[] cornerButtons = ["LOG_LOG", "DICTIONARY_DICTIONARY", "CONTROLS_PAUSEMENU"];

    private static DialogueBackgroundUI Background => DialogueBackgroundUI.Instance!;

    /// <summary>
    /// Single throws unless exactly one card exists, so a duplicate in the scene fails the test at
    /// once. The properties below rely on the same rule.
    /// </summary>
    private static NightTransition Card => Scenes.SceneObjects.AllOf<NightTransition>().Single();

    private static Map Map => Scenes.SceneObjects.AllOf<Map>().Single();

    private static GameObject NextNight => Scenes.SceneObjects.AllOf<NextButton>().Single().visual!;

    private static GameObject Mark => Scenes.SceneObjects.AllOf<OpeningWait>().Single().mark!;

    private static IEnumerable<string> FirstLines(GameplaySceneFixture scene) =>
        scene.Host.Log.Messages(LogLevel.Debug).Where(m => m.StartsWith(StartupReport.FIRST_LINE, StringComparison.Ordinal));

    private static Selectable Clickable(Func<Clickable, bool> which) => UIAutomation.FindClickables().First(which).Selectable;

    /// <summary>
    /// Asks what the UI system can click and not what is visible, so a button that is drawn but
    /// blocked counts as not offered.
    /// </summary>
    private static bool AnyCornerButtonClickable() =>
        UIAutomation.FindClickables().Any(c => cornerButtons.Contains(c.Selectable.GameObject.Name));

    [Fact]
    public void A_save_inside_a_conversation_opens_on_its_background_and_its_line_follows_when_the_campaign_starts()
    {
        using var scene = new GameplaySceneFixture(saves => saves.WriteUtf32(0, "State", IN_QUEST), started: false);

        Assert.True(Background.GameObject.ActiveInHierarchy);
        Assert.Equal(1, Background.CurrentIndex);
        Assert.Equal(1f, Background.backgroundImage!.Alpha);
        Assert.True(Background.backgroundImage.Enabled && Background.backgroundImage.Sprite is not null, "no picture on the first frame");
        Assert.False(AnyCornerButtonClickable());

        // Stops half a second short of the start delay, so that the wait is long enough for the
        // mark while the campaign has yet to begin.
        scene.Host.StepSeconds(GameplayManager.START_DELAY - 0.5f);
        Assert.True(Mark.ActiveSelf, "a long wait shows the progress mark");
        Assert.False(AnyCornerButtonClickable());

        Assert.True(scene.Host.RunUntil(() => FirstLines(scene).Any(), 120));
        Assert.Equal(45, scene.CurrentEntry);
        Assert.Equal(1, Background.CurrentIndex);
        // The mark and the corner buttons are checked one frame after the first line is logged,
        // which gives them a frame to react.
        scene.Host.Step();
        Assert.False(Mark.ActiveSelf);
        Assert.True(AnyCornerButtonClickable());
    }

    [Fact]
    public void A_save_between_quests_opens_on_the_map_which_takes_clicks_once_the_campaign_starts()
    {
        using var scene = new GameplaySceneFixture(saves => saves.WriteUtf32(0, "State", ON_MAP), started: false);
        scene.Host.Step();

        Assert.True(Map.GameObject.ActiveInHierarchy);
        // The map is already visible here but must not take clicks yet; the same flag is checked
        // again after the start.
        Assert.False(Map.canvasGroup!.Interactable);
        Assert.False(AnyCornerButtonClickable());
        Assert.False(NextNight.ActiveInHierarchy, "the night cannot end before the campaign has started");

        Assert.True(scene.Host.RunUntil(() => scene.Manager.HasStarted, 200));
        scene.Host.Step();
        Assert.True(Map.canvasGroup.Interactable);
        Assert.True(AnyCornerButtonClickable());
        Assert.False(Mark.ActiveSelf);
    }

    [Fact]
    public void A_new_campaign_opens_on_its_first_nights_card_which_clears_once_the_first_quest_has_begun()
    {
        using var scene = new GameplaySceneFixture(started: false);

        Assert.Equal(1f, Card.overlay!.Alpha);
        // The caption is matched only by its ending, the number of the night, so the words before
        // it may be in any language.
        Assert.EndsWith(" 1", Card.caption!.Text, StringComparison.Ordinal);
        Assert.False(AnyCornerButtonClickable());

        Assert.True(scene.Host.RunUntil(() => scene.Manager.HasStarted, 200));
        Assert.True(scene.Manager.QuestsMap!.IsInQuest);
        // The tenth of a second on top of the fade makes sure that the last frame of it has run
        // before the alpha is compared with exactly 0.
        scene.Host.StepSeconds(NightTransition.FADE_SECONDS + 0.1f);
        Assert.Equal(0f, Card.overlay.Alpha);
        Assert.True(AnyCornerButtonClickable());
    }

    [Fact]
    public void A_quest_chosen_on_the_map_speaks_once_its_pictures_are_in_over_its_background_without_a_long_wait()
    {
        using var scene = new GameplaySceneFixture(saves => saves.WriteUtf32(0, "State", ON_MAP));
        scene.Host.StepSeconds(1.5f);
        var markShown = false;

        Assert.True(UIAutomation.Click(Clickable(c => c.Selectable.GameObject.Name.StartsWith("Marker ", StringComparison.Ordinal))));
        scene.Host.Step(4);
        // The name alone is not enough to choose this button, so its ancestors must also include
        // the quest window.
        Assert.True(UIAutomation.Click(Clickable(c => c.Selectable.GameObject.Name == "MENU_CONTINUE" && c.Selectable.GameObject.Ancestors.Any(a => a.Name == "Quest Window"))));
        Assert.True(scene.Host.RunUntil(
            () =>
            {
                // The mark is sampled during the wait and remembered, because a look at the end
                // alone would miss one that appeared and went away again.
                markShown |= Mark.ActiveSelf;
                return FirstLines(scene).Any();
            },
            300));

        // Exactly one start must be logged: none would mean that the click was lost, and two that
        // the quest was begun twice.
        Assert.Single(scene.Host.Log.Messages(LogLevel.Debug), m => m.StartsWith(StartupReport.QUEST_STARTED, StringComparison.Ordinal));
        Assert.False(Game.Video.VideoResourceManager.Instance.IsLoadSprite, "the first line typed before its portraits were in");
        Assert.True(Background.CurrentIndex >= 0 && Background.backgroundImage!.Sprite is not null, "the first line came before its background");
        Assert.False(markShown);
    }

    [Fact]
    public void A_save_mended_back_to_the_map_lets_the_background_it_opened_on_go()
    {
        // The quest title matches no quest while the conversation and background are usable, so
        // the scene can open on background 1 before the campaign finds that there is no quest to
        // resume.
        const string GONE = """{"questTitle":"No such quest","conversationTitle":"MQ1","dialogueEntryID":45,"backgroundId":1,"night":1,"avaibleQuests":1}""";
        using var scene = new GameplaySceneFixture(saves => saves.WriteUtf32(0, "State", GONE), started: false);
        Assert.Equal(1, Background.CurrentIndex);

        Assert.True(scene.Host.RunUntil(() => scene.Manager.HasStarted, 200));
        scene.Host.StepSeconds(Background.fadeDuration + 0.1f);

        Assert.False(scene.Manager.QuestsMap!.IsInQuest);
        // An index of -1 means that no background is current, so the one the save opened on has
        // been let go and not just faded out.
        Assert.Equal(-1, Background.CurrentIndex);
        Assert.False(Background.GameObject.ActiveSelf);
        Assert.True(Map.canvasGroup!.Interactable);
    }
}
