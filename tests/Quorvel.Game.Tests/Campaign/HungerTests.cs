/*
 * Checks when a row of the hunger table starts its warning quests after a played quest. Tests set
 * the hunger on the fake bridge, start a quest and end conversations one by one; each end gives
 * the hunger controller a chance to start the next quest in the row. Its counter
 * currentNightEvents tracks the position in the row for the night. Played shows the resulting
 * order.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using static Quorvel.Game.Tests.Campaign.QuestJson;

namespace Quorvel.Game.Tests.Campaign;

public sealed class HungerTests : IDisposable
{
    private readonly CampaignScene scene = new();

    public HungerTests()
    {
        // A and B do not start until night 9, so within these tests only the hunger row or an
        // explicit start can play them.
        scene.WithQuests(Quest("PICK"), Quest("PICK2"), Quest("A", type: "Warning", startNight: 9), Quest("B", type: "Warning", startNight: 9));
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Conversations are titled with the quest name and " Talk"; removing the suffix leaves quest
    /// names to compare.
    /// </summary>
    private List<string> Played => [.. scene.Bridge.Started.Select(s => s.Title.Replace(" Talk", "", StringComparison.Ordinal))];

    private void Build(params string[] row) =>
        scene.Build(hunger: new HungerTables { afterQuestEvents = [new HungerData { invokeValue = 3, warningQuests = row }] });

    [Fact]
    public void A_row_chains_its_quests_once_a_night_free_of_budget_and_starts_over_the_next_night()
    {
        Build("A", "B");
        scene.Bridge.Hunger = 3;

        // PICK ends and brings up A, A brings up B, and the end of B starts nothing because the
        // row is used up.
        scene.Map.StartQuest(scene.Quest("PICK"), true, false);
        scene.EndConversation();
        scene.EndConversation();
        scene.EndConversation();
        Assert.Equal(["PICK", "A", "B"], Played);
        // Only PICK is charged to the night's budget; the two warning quests are free.
        Assert.Equal(1, scene.Clock.AvailableQuests);

        scene.Map.StartQuest(scene.Quest("PICK2"), true, false);
        scene.EndConversation();
        // Hunger still matches, but the row has already been played this night, so PICK2 is
        // followed by nothing.
        Assert.Equal(["PICK", "A", "B", "PICK2"], Played);

        scene.Manager.CheckEventAndCompleteTurn();
        scene.Manager.StartNewTurn();
        // PICK was completed the night before and has to be made active before it can run again.
        // The new night has reset the row, so A comes first once more.
        scene.Quest("PICK").ChangeState(QuestState.Active);
        scene.Map.StartQuest(scene.Quest("PICK"), true, false);
        scene.EndConversation();
        Assert.Equal(["PICK", "A", "B", "PICK2", "PICK", "A"], Played);
    }

    /// <summary>
    /// With 2 no row matches, since the only one is for 3. With null the variable is never set, and
    /// the missing value must be handled like a missing row.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(null)]
    public void A_hunger_without_a_row_starts_nothing(int? hunger)
    {
        Build("A", "B");
        if (hunger is { } value)
        {
            scene.Bridge.Hunger = value;
        }

        scene.Map.StartQuest(scene.Quest("PICK"), true, false);
        scene.EndConversation();

        Assert.Equal(["PICK"], Played);
        Assert.Equal(0, scene.Hunger.currentNightEvents);
    }

    [Fact]
    public void The_quest_that_has_just_ended_is_not_started_again_and_the_counter_stays()
    {
        Build("A", "B");
        scene.Bridge.Hunger = 3;
        // A is not due until night 9, so its state is forced here to let the test start it
        // directly.
        scene.Quest("A").ChangeState(QuestState.Active);

        scene.Map.StartQuest(scene.Quest("A"), true, false);
        scene.EndConversation();

        Assert.Equal(["A"], Played);
        // The row's next quest is A, which has just ended. It is not replayed, and the position
        // stays at 0 instead of moving on to B.
        Assert.Equal(0, scene.Hunger.currentNightEvents);
    }

    [Fact]
    public void A_row_naming_an_unknown_quest_is_reported_by_its_path_once_and_starts_nothing()
    {
        Build("A", "NO_SUCH");
        scene.Host.Step();
        scene.Bridge.Hunger = 3;

        scene.Map.StartQuest(scene.Quest("PICK"), true, false);
        scene.EndConversation();
        scene.EndConversation();
        // No conversation is running by now. The extra end must neither start a quest nor report
        // the unknown name a second time.
        scene.EndConversation();

        Assert.Equal(["PICK", "A"], Played);
        var error = Assert.Single(scene.Host.Log.Messages(Quorvel.Engine.Core.LogLevel.Error));
        // The path counts from zero: row 0 of the table and name 1 within it, which is NO_SUCH
        // after A.
        Assert.StartsWith("campaign.json: $.hunger.afterQuestEvents[0].warningQuests[1]:", error, StringComparison.Ordinal);
        Assert.Contains("NO_SUCH", error, StringComparison.Ordinal);
    }

    [Fact]
    public void Components_that_follow_quests_from_their_start_hear_the_end_before_the_warning_quest_begins()
    {
        var heard = new List<string>();
        // The follower is created after the campaign's objects and subscribes when Build runs the
        // first frame, so the hunger controller must not start A before this late listener has
        // heard the completion.
        scene.Build(
            hunger: new HungerTables { afterQuestEvents = [new HungerData { invokeValue = 3, warningQuests = ["A"] }] },
            addToScene: () => new GameObject("Background").AddComponent<QuestFollower>().heard = heard);
        scene.Map.onQuestStarted.AddListener(_ => heard.Add("started " + scene.Map.CurrentQuest!.title));
        scene.Bridge.Hunger = 3;

        scene.Map.StartQuest(scene.Quest("PICK"), true, false);
        scene.EndConversation();

        // Had A been started while the completion was still being announced, "started A" would
        // come before "completed".
        Assert.Equal(["started PICK", "completed", "started A"], heard);
    }

    private sealed class QuestFollower : Component
    {
        public List<string> heard = [];

        /// <summary>
        /// Subscribing in Start rather than earlier means the manager and its quest map are already
        /// in place.
        /// </summary>
        protected override void Start() =>
            GameplayManager.Instance!.QuestsMap!.onQuestCompleted.AddListener(() => heard.Add("completed"));
    }
}
