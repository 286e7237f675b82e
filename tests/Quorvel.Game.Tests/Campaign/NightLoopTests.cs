/*
 * Checks the cycle of nights and quests: how a campaign begins, what spends the night's quest
 * budget, how a quest ends and when a start is refused. Most tests give the scene their quests,
 * build it, act through the map or the manager, and then compare the clock, the quest states, the
 * saved state and the conversations the bridge was asked to start. Quests must be handed over
 * before the scene is built. Tests that pass start: false begin the campaign themselves, so that
 * settings or listeners can be put in place first.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Persistence;
using static Quorvel.Game.Tests.Campaign.QuestJson;

namespace Quorvel.Game.Tests.Campaign;

public sealed class NightLoopTests : IDisposable
{
    private readonly CampaignScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_new_slot_saves_night_zero_then_begins_night_one_with_its_budget()
    {
        var turns = 0;
        scene.WithQuests(Quest("FIRST"), Quest("LATER", startNight: 2));
        // Night 1 gets its own entry of 3 quests, which must win over the standard number. LATER
        // starts on night 2, so it has to be still inactive on night 1.
        scene.Build(new TimeControllerSettings { questsPerTurn = [new QuestAmountData { night = 1, questsAmount = 3 }] }, start: false);
        scene.Manager.onTurnStarted.AddListener(() => turns++);

        scene.Manager.StartGame();

        Assert.Equal((1, 3), (scene.Clock.CurrentNight, scene.Clock.AvailableQuests));
        Assert.Equal((1, 3), (scene.Bridge.Variables[TimeController.NIGHT_VARIABLE_NAME], scene.Bridge.Variables[TimeController.QUESTS_VARIABLE_NAME]));
        Assert.Equal(QuestState.Active, scene.Quest("FIRST").CurrentState);
        Assert.Equal(QuestState.Inactive, scene.Quest("LATER").CurrentState);
        Assert.Equal(1, turns);
        Assert.True(scene.Manager.HasStarted);
        // The clock already stands at night 1 with 3 quests, yet the slot holds zeros, because the
        // save is written before the first night begins.
        Assert.Contains("\"night\":0,\"avaibleQuests\":0", scene.Saves.ReadUtf32(0, "State"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_saved_night_zero_is_a_new_campaign_even_with_a_character()
    {
        // The saved budget of 7 must be ignored: night 0 means the campaign has not begun, so
        // night 1 hands out its usual 2. The player's name is kept.
        scene.Saves.WriteUtf32(0, "State", """{"night":0,"avaibleQuests":7,"playerName":"Ysolde","clanId":2}""");
        scene.WithQuests(Quest("FIRST")).Build();

        Assert.Equal((1, 2), (scene.Clock.CurrentNight, scene.Clock.AvailableQuests));
        Assert.Equal("Ysolde", scene.State.playerName);
    }

    /// <summary>
    /// The budget is 2 before the start. Only the first row asks to reduce it, so it drops to 1
    /// there; skipping the scripts has no effect on it.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 2)]
    [InlineData(false, true, 2)]
    public void Only_quests_the_player_or_the_night_starts_use_the_budget(bool reduceQuests, bool skipExecution, int budgetLeft)
    {
        scene.WithQuests(Quest("PICK")).Build();

        Assert.True(scene.Map.StartQuest(scene.Quest("PICK"), reduceQuests, skipExecution));

        Assert.Equal(budgetLeft, scene.Clock.AvailableQuests);
        // The tuple holds the conversation title, the entry to start at and the skip flag. A quest
        // started from the map begins at entry 0.
        Assert.Equal(("PICK Talk", 0, skipExecution), scene.Bridge.Started.Single());
        Assert.True(scene.Map.IsInQuest);
    }

    [Fact]
    public void The_budget_never_goes_below_zero()
    {
        scene.WithQuests(Quest("A"), Quest("B")).Build(new TimeControllerSettings { standardQuestsPerTurn = 0 });

        // The start asks to spend one quest from a budget of 0. Both the clock and the dialogue
        // variable must stay at 0 and not become -1.
        scene.Map.StartQuest(scene.Quest("A"), true, false);

        Assert.Equal(0, scene.Clock.AvailableQuests);
        Assert.Equal(0, scene.Bridge.Variables[TimeController.QUESTS_VARIABLE_NAME]);
    }

    [Fact]
    public void An_ended_conversation_completes_its_quest_on_tonights_night_and_clears_the_saved_position()
    {
        var completed = 0;
        scene.WithQuests(Quest("PICK")).Build();
        scene.Map.onQuestCompleted.AddListener(() => completed++);
        scene.Map.StartQuest(scene.Quest("PICK"), true, false);
        // A position in mid-conversation is put in place by hand, so that the later reset to an
        // empty title and -1 can be seen.
        scene.State.conversationTitle = "PICK Talk";
        scene.State.dialogueEntryID = 4;

        scene.EndConversation();

        Assert.Equal((QuestState.Completed, 1), (scene.Quest("PICK").CurrentState, scene.Quest("PICK").NightCompleted));
        var record = Assert.Single(scene.State.completedQuests);
        Assert.Equal(("PICK", 1), (record.title, record.nightCompleted));
        Assert.Equal(("", -1), (scene.State.conversationTitle, scene.State.dialogueEntryID));
        Assert.False(scene.Map.IsInQuest);
        Assert.Equal(1, completed);
        // The map must drop its listener when the quest ends; one left behind would also react
        // when the next conversation ends.
        Assert.Equal(0, scene.Bridge.conversationEnded.ListenerCount);
    }

    [Fact]
    public void A_conversation_ended_while_paused_does_not_complete_its_quest()
    {
        scene.WithQuests(Quest("PICK")).Build();
        scene.Map.StartQuest(scene.Quest("PICK"), true, false);
        scene.Manager.TogglePauseGame();

        // The conversation ends during the pause, so the quest must stay active and nothing may be
        // recorded as completed.
        scene.EndConversation();

        Assert.True(scene.Manager.IsInPause);
        Assert.Equal(QuestState.Active, scene.Quest("PICK").CurrentState);
        Assert.Empty(scene.State.completedQuests);
    }

    [Theory]
    [InlineData("Inactive")]
    [InlineData("Completed")]
    [InlineData("Playing")]
    public void A_start_that_would_leave_the_map_waiting_forever_is_refused(string situation)
    {
        scene.WithQuests(Quest("A"), Quest("B"), Quest("SOON", startNight: 5)).Build();
        // SOON starts on night 5 and is therefore inactive on night 1. The other two cases use B,
        // which is active at first and is then either marked completed or kept out by A, which is
        // already playing.
        var quest = situation == "Inactive" ? scene.Quest("SOON") : scene.Quest("B");
        if (situation == "Completed")
        {
            quest.MarkCompleted(1);
        }
        else if (situation == "Playing")
        {
            scene.Map.StartQuest(scene.Quest("A"), true, false);
        }

        // Read only after the setup, because in the Playing case starting A has already spent one
        // quest.
        var budget = scene.Clock.AvailableQuests;

        Assert.False(scene.Map.StartQuest(quest, true, false));

        Assert.Equal(budget, scene.Clock.AvailableQuests);
        // A refusal must not disturb the map: A goes on playing in the Playing case, and in the
        // others the map stays free.
        Assert.Equal(situation == "Playing", scene.Map.IsInQuest);
        Assert.DoesNotContain(scene.Bridge.Started, started => started.Title == quest.dialogueQuestName);
    }

    [Fact]
    public void The_main_quest_starts_itself_each_night_only_when_the_scene_asks_for_it()
    {
        scene.WithQuests(Quest("SIDE"), Quest("MAIN", type: "Main"));
        scene.Build(start: false);
        // Set before the game starts, since the first night begins inside that call. SIDE is
        // listed first, so MAIN is not picked just for its place in the list. The automatic start
        // also costs one quest, from 2 to 1.
        scene.Manager.autoMainQuest = true;

        scene.Manager.StartGame();

        Assert.Equal("MAIN Talk", scene.Bridge.Started.Single().Title);
        Assert.Equal(1, scene.Clock.AvailableQuests);
    }

    [Fact]
    public void The_scheduled_start_waits_two_seconds_of_game_time_and_holds_while_paused()
    {
        scene.WithQuests(Quest("PICK")).Build(start: false, startOnAwake: true);

        // Game time adds up to 1.5 seconds here, gains nothing from the 3 seconds at scale 0,
        // reaches 1.9 after the next step and passes 2 with the last one, at 2.1.
        scene.Host.StepSeconds(1.5f);
        Time.TimeScale = 0;
        scene.Host.StepSeconds(3f);
        Assert.False(scene.Manager.HasStarted);
        Time.TimeScale = 1;
        scene.Host.StepSeconds(0.4f);
        Assert.False(scene.Manager.HasStarted);
        scene.Host.StepSeconds(0.2f);

        Assert.True(scene.Manager.HasStarted);
        Assert.Equal(1, scene.Clock.CurrentNight);
    }
}
