/*
 * Checks what a save restores and what an autosave writes, between quests and in the middle of
 * one. Some tests write the saved state as JSON and then start the campaign; others play a little,
 * save, and read the stored text back. A save inside a quest should resume its conversation, while
 * any other save of a begun campaign should lead to the map. The state and the conversation log
 * are stored under separate names in the same slot.
 */
using Quorvel.Game.Campaign;
using static Quorvel.Game.Tests.Campaign.QuestJson;

namespace Quorvel.Game.Tests.Campaign;

public sealed class ResumeTests : IDisposable
{
    private readonly CampaignScene scene = new();
    private int gamesLoaded;

    /// <summary>
    /// With activeFor 0, SAVED is open on night 1 only, so a save from night 3 finds its window
    /// long closed.
    /// </summary>
    public ResumeTests() => scene.WithQuests(Quest("DONE"), Quest("OPEN"), Quest("SAVED", activeFor: 0));

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The listener has to be in place before the game starts, since loading happens during that
    /// call; a normal build would start too early to be counted.
    /// </summary>
    private void Build()
    {
        scene.Build(start: false);
        scene.Manager.onGameLoaded.AddListener(() => gamesLoaded++);
        scene.Manager.StartGame();
    }

    [Fact]
    public void A_save_between_quests_returns_to_the_saved_nights_map_with_the_budget_left()
    {
        scene.Saves.WriteUtf32(0, "State", """{"night":3,"avaibleQuests":1,"completedQuests":[{"title":"DONE","nightCompleted":2}]}""");

        Build();

        Assert.Equal((3, 1), (scene.Clock.CurrentNight, scene.Clock.AvailableQuests));
        Assert.Equal((QuestState.Completed, 2), (scene.Quest("DONE").CurrentState, scene.Quest("DONE").NightCompleted));
        Assert.Equal(QuestState.Active, scene.Quest("OPEN").CurrentState);
        Assert.Empty(scene.Bridge.Started);
        // The loaded event is raised only when a quest is resumed, so coming back to the map
        // leaves the count at 0.
        Assert.Equal(0, gamesLoaded);
    }

    /// <summary>
    /// A saved conversation wins even when it is not the quest's own. With no saved position, the
    /// quest's own conversation is played from entry 0.
    /// </summary>
    [Theory]
    [InlineData("Side Chat", 14, "Side Chat", 14)]
    [InlineData("", -1, "SAVED Talk", 0)]
    public void A_save_inside_a_quest_resumes_it_at_the_saved_entry_without_its_scripts_or_budget(string conversation, int entry, string expectedConversation, int expectedEntry)
    {
        // SAVED's one-night window has passed by night 3; the save still resumes it.
        scene.Saves.WriteUtf32(0, "State", $$"""{"questTitle":"SAVED","conversationTitle":"{{conversation}}","dialogueEntryID":{{entry}},"night":3,"avaibleQuests":1}""");

        Build();

        // The last value is the skip flag: the scripts of the saved entry ran before the save and
        // must not run again.
        Assert.Equal((expectedConversation, expectedEntry, true), scene.Bridge.Started.Single());
        Assert.True(scene.Map.IsInQuest);
        // The quest was paid for when it was first started, so the saved budget of 1 is left as it
        // is.
        Assert.Equal(1, scene.Clock.AvailableQuests);
        Assert.Equal(1, gamesLoaded);
    }

    [Fact]
    public void A_saved_quest_the_campaign_no_longer_has_resumes_on_the_map()
    {
        // No quest is titled CUT, so the saved position is of no use and the game has to carry on
        // with the map.
        scene.Saves.WriteUtf32(0, "State", """{"questTitle":"CUT","conversationTitle":"Cut","dialogueEntryID":3,"night":2,"avaibleQuests":2}""");

        Build();

        Assert.Empty(scene.Bridge.Started);
        Assert.False(scene.Map.IsInQuest);
        Assert.True(scene.Manager.HasStarted);
        Assert.Equal(0, gamesLoaded);
    }

    [Fact]
    public void An_autosave_inside_a_quest_records_where_the_conversation_stands()
    {
        scene.Build();
        scene.Map.StartQuest(scene.Quest("OPEN"), true, false);
        scene.ShowLine(conversationId: 40, entry: 1);
        // Both lines go into the log, but only the latest one, entry 6, becomes the saved
        // position.
        scene.ShowLine(conversationId: 40, entry: 6);

        Assert.True(scene.Manager.Autosave());

        var stored = scene.Saves.ReadUtf32(0, "State");
        Assert.StartsWith("""{"questTitle":"OPEN","conversationTitle":"OPEN Talk","dialogueEntryID":6,""", stored, StringComparison.Ordinal);
        Assert.Contains("\"night\":1,\"avaibleQuests\":1", stored, StringComparison.Ordinal);
        Assert.Contains("""{"lines":[{"conversationId":40,"dialogueEntry":1},{"conversationId":40,"dialogueEntry":6}]}""", scene.Saves.ReadUtf32(0, "Log"), StringComparison.Ordinal);
    }

    [Fact]
    public void An_autosave_between_quests_records_no_position()
    {
        scene.Build();
        scene.Map.StartQuest(scene.Quest("OPEN"), true, false);
        scene.ShowLine(conversationId: 40, entry: 6);
        // Ending the conversation completes the quest first, so the save that follows holds the
        // completion and no place to resume.
        scene.EndConversation();

        scene.Manager.Autosave();

        Assert.StartsWith("""{"questTitle":"","conversationTitle":"","dialogueEntryID":-1,""", scene.Saves.ReadUtf32(0, "State"), StringComparison.Ordinal);
        Assert.Contains("""{"title":"OPEN","nightCompleted":1}""", scene.Saves.ReadUtf32(0, "State"), StringComparison.Ordinal);
    }

    [Fact]
    public void Saving_and_starting_again_mid_quest_picks_up_at_the_same_line()
    {
        scene.Build();
        scene.Map.StartQuest(scene.Quest("OPEN"), true, false);
        scene.ShowLine(conversationId: 40, entry: 9);
        scene.Manager.Autosave();

        // The campaign starts again from the autosave just written. The single recorded start is
        // therefore the resumed one, at entry 9, and the budget is not charged a second time.
        scene.Rebuild();

        Assert.Equal(("OPEN Talk", 9, true), scene.Bridge.Started.Single());
        Assert.Equal(1, scene.Clock.AvailableQuests);
    }

    [Fact]
    public void A_fresh_quest_starts_an_empty_log_and_a_resumed_one_continues_the_saved_lines()
    {
        scene.Saves.WriteUtf32(0, "Log", """{"lines":[{"conversationId":40,"dialogueEntry":1},{"conversationId":40,"dialogueEntry":6}]}""");
        scene.Saves.WriteUtf32(0, "State", """{"questTitle":"OPEN","conversationTitle":"OPEN Talk","dialogueEntryID":6,"night":2,"avaibleQuests":1}""");
        Build();
        scene.ShowLine(conversationId: 40, entry: 7);
        Assert.Equal([1, 6, 7], scene.Manager.CurrentLog.Select(line => line.dialogueEntry));
        scene.EndConversation();

        // Despite its title, DONE has no completion in this save and can be started. A fresh start
        // must clear the three lines of the earlier quest.
        scene.Map.StartQuest(scene.Quest("DONE"), true, false);
        scene.ShowLine(conversationId: 41, entry: 2);

        Assert.Equal([(41, 2)], scene.Manager.CurrentLog.Select(line => (line.conversationId, line.dialogueEntry)));
    }
}
