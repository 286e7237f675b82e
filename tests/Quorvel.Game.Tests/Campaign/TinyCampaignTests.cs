/*
 * Plays the tiny two-night campaign with the scripted player of TinyCampaignPlay and checks quest
 * order, the night change, resuming after a crash and the refusal of a broken quest. A test builds
 * the scene, runs frames with PlayUntil up to the moment it cares about, and reads the map, clock,
 * engine or save there. PlayUntil tests its condition before the player acts, so a stop leaves the
 * awaited state untouched. With a condition that never holds it plays on until the scene changes,
 * and then returns true.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Campaign;

public sealed class TinyCampaignTests : IDisposable
{
    private static readonly string[] FULL_CAMPAIGN =
        ["MQ_ARRIVAL", "WQ_THIRST", "SQ_LANTERN", "EV_BELLS", "WQ_STARVING", "SQ_LEDGER", "LQ_WARDEN"];

    private readonly TinyCampaignPlay play = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Two_nights_play_from_a_new_slot_to_the_end_scene()
    {
        play.Build();
        // The campaign starts two seconds in, so at 1.9 seconds it must still be waiting.
        play.Host.StepSeconds(1.9f);
        Assert.False(play.Manager.HasStarted);

        Assert.True(play.PlayUntil(() => false));

        Assert.Equal(GameplayManager.END_SCENE, SceneManager.ActiveScene.Name);
        Assert.Equal(FULL_CAMPAIGN, play.Played);
        // These records come from the copy taken when the game completed; the slot's own folder is
        // gone by now, as the next check shows.
        Assert.Equal(
            [("MQ_ARRIVAL", 1), ("WQ_THIRST", 1), ("SQ_LANTERN", 1), ("EV_BELLS", 1), ("WQ_STARVING", 1), ("SQ_LEDGER", 2), ("LQ_WARDEN", 2)],
            play.FinalCompletions.Select(c => (c.title, c.nightCompleted)));
        Assert.False(Directory.Exists(play.Saves.SlotFolder(0)));
        Assert.Empty(play.Host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Night_two_opens_what_night_one_earned_and_lets_the_rest_expire()
    {
        play.Build();

        play.PlayUntil(() => play.Clock.CurrentNight == 2);

        Assert.Equal(3, play.Clock.AvailableQuests);
        Assert.Equal(2.0, play.Variable(TimeController.NIGHT_VARIABLE_NAME));
        Assert.Equal(QuestState.Expired, play.Map.GetQuest("SQ_MISSED")!.CurrentState);
        Assert.Equal(QuestState.Active, play.Map.GetQuest("LQ_WARDEN")!.CurrentState);
        Assert.Equal(QuestState.Active, play.Map.GetQuest("SQ_LEDGER")!.CurrentState);
        // The state on disk still describes night one with its quest budget spent, although the
        // clock already shows night two.
        Assert.Contains("\"night\":1,\"avaibleQuests\":0", play.Saves.ReadUtf32(0, "State"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_campaign_killed_mid_line_resumes_at_that_line_without_running_its_script_twice()
    {
        play.Build();
        // Stops while entry 4 is current and before the player presses continue on it, so the
        // autosave catches the quest midway.
        play.PlayUntil(() => play.Engine.Runner.CurrentLine?.EntryId == 4 && play.Map.CurrentQuest?.title == "SQ_LANTERN");
        Assert.Equal(1.0, play.Variable("Trust"));
        play.Manager.Autosave();

        play.Restart();

        // Stops at the first check that finds a quest open again, before the player can move the
        // line on.
        play.PlayUntil(() => play.Map.IsInQuest);

        Assert.Equal(("Lantern", 4), (play.Engine.Runner.CurrentConversation?.Title, play.Engine.Runner.CurrentLine?.EntryId));
        Assert.Equal(1.0, play.Variable("Trust"));
        Assert.Equal(1, play.Clock.CurrentNight);
        Assert.Equal(0, play.Clock.AvailableQuests);

        Assert.True(play.PlayUntil(() => false));
        Assert.Equal(GameplayManager.END_SCENE, SceneManager.ActiveScene.Name);
        // The hunger tables' nightly counter is not part of the save, so after the restart the
        // end-of-night row starts from its first quest again.
        Assert.Equal(["MQ_ARRIVAL", "WQ_THIRST", "SQ_LANTERN", "SQ_LANTERN", "EV_BELLS", "WQ_THIRST", "SQ_LEDGER", "LQ_WARDEN"], play.Played);
    }

    [Fact]
    public void A_quest_whose_conversation_is_missing_is_refused_and_leaves_the_map_usable()
    {
        play.Build();
        // MQ_ARRIVAL and WQ_THIRST are over by now and SQ_LANTERN has not begun, so it can still
        // be started at the end.
        play.PlayUntil(() => play.Manager.HasStarted && !play.Map.IsInQuest && play.Played.Count == 2);
        var ghost = new Quest { type = QuestType.Side, title = "SQ_GHOST", dialogueQuestName = "Nowhere", activeFor = -1 };
        ghost.ChangeState(QuestState.Active);
        play.Map.SetQuests([ghost, .. play.Map.Quests]);
        var budget = play.Clock.AvailableQuests;

        Assert.False(play.Manager.StartQuest(ghost));

        Assert.False(play.Map.IsInQuest);
        // A refused quest must cost nothing from the night's budget.
        Assert.Equal(budget, play.Clock.AvailableQuests);
        Assert.Contains(play.Host.Log.Messages(LogLevel.Error), line => line.Contains("SQ_GHOST", StringComparison.Ordinal));
        Assert.True(play.Manager.StartQuest(play.Map.GetQuest("SQ_LANTERN")!));
    }
}
