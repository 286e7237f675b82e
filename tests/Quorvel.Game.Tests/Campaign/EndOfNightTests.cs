/*
 * Follows the end of a night from CheckEventAndCompleteTurn through event quests and hunger quests
 * to the completed turn, and on to the end of the campaign. The call starts the first pending
 * quest; after that the test drives the chain by ending conversations, and the fake bridge's
 * Started list shows the order. Loading the end and game over scenes needs both to be registered,
 * which the constructor does. Slot folders on disk show whether a finished campaign is really
 * gone.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using static Quorvel.Game.Tests.Campaign.QuestJson;

namespace Quorvel.Game.Tests.Campaign;

public sealed class EndOfNightTests : IDisposable
{
    private readonly CampaignScene scene = new();
    private int turnsCompleted;

    public EndOfNightTests()
    {
        SceneManager.Register(GameplayManager.END_SCENE, 3, _ => new GameObject("End screen").SetActive(true));
        SceneManager.Register(GameplayManager.GAME_OVER_SCENE, 4, _ => new GameObject("Game over screen").SetActive(true));
    }

    public void Dispose() => scene.Dispose();

    private void Build(HungerTables? hunger = null, int nightsCount = 50)
    {
        scene.Build(new TimeControllerSettings { nightsCount = nightsCount }, hunger);
        // The listener is added after the scene is built, so only turns completed by the test
        // itself are counted.
        scene.Manager.onTurnCompleted.AddListener(() => turnsCompleted++);
    }

    [Fact]
    public void Event_quests_play_one_after_another_and_the_night_completes_once_after_the_last()
    {
        scene.WithQuests(Quest("EV_A", type: "Event"), Quest("EV_B", type: "Event"), Quest("SIDE"));
        Build();
        // The count before the chain is compared with the count after it, so a handler added for
        // the event quests must be removed again by the time the night is over.
        var mapListeners = scene.Map.onQuestCompleted.ListenerCount;

        scene.Manager.CheckEventAndCompleteTurn();
        Assert.Equal(["EV_A Talk"], scene.Bridge.Started.Select(s => s.Title));
        scene.EndConversation();
        Assert.Equal(["EV_A Talk", "EV_B Talk"], scene.Bridge.Started.Select(s => s.Title));
        Assert.Equal(0, turnsCompleted);
        scene.EndConversation();

        Assert.Equal(1, turnsCompleted);
        Assert.Equal(2, scene.Bridge.Started.Count);
        // SIDE was never played, yet no quest may remain available: completing the night gives up
        // the rest of its budget.
        Assert.Equal(0, scene.Clock.AvailableQuests);
        Assert.Equal(mapListeners, scene.Map.onQuestCompleted.ListenerCount);
    }

    [Fact]
    public void Pressing_next_night_again_does_not_complete_the_night_twice()
    {
        scene.WithQuests(Quest("SIDE"));
        Build();

        scene.Manager.CheckEventAndCompleteTurn();
        // There are no event quests, so the first call completes the night at once and the second
        // must find it already completed.
        scene.Manager.CheckEventAndCompleteTurn();

        Assert.Equal(1, turnsCompleted);
    }

    [Fact]
    public void The_hunger_end_of_night_quest_plays_after_the_events_and_once()
    {
        // W_END does not start until night 9, so on night 1 only the hunger table can bring it up.
        scene.WithQuests(Quest("EV", type: "Event"), Quest("W_END", type: "Warning", startNight: 9, activeFor: 0));
        Build(new HungerTables { endNightQuests = [new HungerData { invokeValue = 4, warningQuests = ["W_END"] }] });
        scene.Bridge.Hunger = 4;

        scene.Manager.CheckEventAndCompleteTurn();
        scene.EndConversation();
        Assert.Equal(["EV Talk", "W_END Talk"], scene.Bridge.Started.Select(s => s.Title));
        // Hunger is still 4 when W_END ends, so the row matches again; the night must complete
        // instead of playing it a second time.
        scene.EndConversation();

        Assert.Equal(1, turnsCompleted);
        Assert.Equal(QuestState.Completed, scene.Quest("W_END").CurrentState);
        Assert.Equal(2, scene.Bridge.Started.Count);
    }

    [Fact]
    public void A_hunger_quest_injected_after_an_event_is_played_out_before_the_night_goes_on()
    {
        scene.WithQuests(Quest("EV_A", type: "Event"), Quest("EV_B", type: "Event"), Quest("W1", type: "Warning", startNight: 9));
        // EV_A ends with hunger at 2, which matches the row, so W1 goes ahead of EV_B. When W1
        // ends the event chain resumes, and after EV_B the row has nothing left, so the night
        // completes once.
        Build(new HungerTables { afterQuestEvents = [new HungerData { invokeValue = 2, warningQuests = ["W1"] }] });
        scene.Bridge.Hunger = 2;

        scene.Manager.CheckEventAndCompleteTurn();
        scene.EndConversation();
        Assert.Equal(["EV_A Talk", "W1 Talk"], scene.Bridge.Started.Select(s => s.Title));
        scene.EndConversation();
        Assert.Equal(["EV_A Talk", "W1 Talk", "EV_B Talk"], scene.Bridge.Started.Select(s => s.Title));
        scene.EndConversation();

        Assert.Equal(1, turnsCompleted);
        Assert.All(["EV_A", "W1", "EV_B"], title => Assert.Equal(QuestState.Completed, scene.Quest(title).CurrentState));
    }

    /// <summary>
    /// The last row plays night 3 of a two-night campaign. It must still end, so the limit is
    /// tested as reached or passed, not as an exact match.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, false)]
    [InlineData(2, 3, true)]
    public void The_campaign_ends_when_its_last_night_is_completed(int nightsCount, int nightsPlayed, bool ends)
    {
        var completions = 0;
        scene.WithQuests(Quest("SIDE"));
        Build(nightsCount: nightsCount);
        scene.Manager.onGameCompleted.AddListener(() => completions++);
        // The clock starts on night 1, so the loop runs one time fewer than nightsPlayed: for 3 it
        // advances twice.
        for (var night = 1; night < nightsPlayed; night++)
        {
            scene.Clock.NewNight();
        }

        scene.Manager.CheckEventAndCompleteTurn();
        // The scene change takes effect with the next frame, so the active scene is read after it.
        scene.Host.Step();

        Assert.Equal(ends ? 1 : 0, completions);
        Assert.Equal(ends ? GameplayManager.END_SCENE : "Untitled", SceneManager.ActiveScene.Name);
        // The slot folder must be deleted exactly when the campaign ends; an ordinary night leaves
        // it in place.
        Assert.Equal(!ends, Directory.Exists(scene.Saves.SlotFolder(0)));
    }

    [Fact]
    public void A_game_over_deletes_the_slot_and_loads_its_scene()
    {
        scene.WithQuests(Quest("SIDE"));
        Build();
        // This proves the slot existed first, so its absence at the end means it was deleted.
        Assert.True(Directory.Exists(scene.Saves.SlotFolder(0)));

        scene.Manager.GameOver();
        scene.Host.Step();

        Assert.Equal(GameplayManager.GAME_OVER_SCENE, SceneManager.ActiveScene.Name);
        Assert.False(Directory.Exists(scene.Saves.SlotFolder(0)));
    }

    [Fact]
    public void Once_the_campaign_has_ended_nothing_brings_its_deleted_slot_back()
    {
        scene.WithQuests(Quest("SIDE"));
        Build(nightsCount: 1);
        // Starting a new turn as soon as one completes is the first of three chances to write the
        // slot again; the explicit autosave and the quit handler below are the others. Autosave
        // must also report that it did not save.
        scene.Manager.onTurnCompleted.AddListener(scene.Manager.StartNewTurn);

        scene.Manager.CheckEventAndCompleteTurn();
        var savedAfterEnd = scene.Manager.Autosave();
        scene.Manager.OnApplicationQuit();
        scene.Host.Step();

        Assert.False(savedAfterEnd);
        Assert.False(Directory.Exists(scene.Saves.SlotFolder(0)));
        Assert.Equal(GameplayManager.END_SCENE, SceneManager.ActiveScene.Name);
    }
}
