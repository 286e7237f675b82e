/*
 * Checks the rules that move a quest between its states, with no scene or files involved. Quests
 * are built in code and updated night by night, and most tests compare the resulting states or the
 * first active night. The caller passes in the night, the condition check and the random source,
 * so each run can be repeated exactly.
 */
using Quorvel.Game.Campaign;

namespace Quorvel.Game.Tests.Campaign;

public sealed class QuestRulesTests
{
    private static Quest NewQuest(QuestType type = QuestType.Side, int startNight = 1, int activeFor = 2, int minDelay = 0, int maxDelay = 0) => new()
    {
        type = type,
        title = "Q",
        dialogueQuestName = "Q",
        startNight = startNight,
        activeFor = activeFor,
        randomStart = new IntRange(minDelay, maxDelay),
    };

    // One letter per night from night 1: Inactive, Active, Expired, Completed.
    private static string PlayNights(Quest quest, int nights, Func<string, bool>? condition = null, int seed = 7)
    {
        // One random source serves the whole run, as a new one each night would repeat the same
        // first draw.
        var random = new Random(seed);
        var states = "";
        for (var night = 1; night <= nights; night++)
        {
            quest.Update(night, condition ?? (_ => true), random);
            states += quest.CurrentState.ToString()[0];
        }

        return states;
    }

    /// <summary>
    /// Start night 3 with activeFor 2 gives nights 3, 4 and 5, and the quest expires on night 6. A
    /// value of 0 leaves just the start night, and -1 never expires. The Loyalty row has 0 and
    /// still stays active to the end. The Event window opens on night 0, so only night 1 is left of
    /// it.
    /// </summary>
    [Theory]
    [InlineData(QuestType.Side, 3, 2, "IIAAAEE")]
    [InlineData(QuestType.Side, 3, 0, "IIAEEEE")]
    [InlineData(QuestType.Side, 1, -1, "AAAAAAA")]
    [InlineData(QuestType.Loyalty, 2, 0, "IAAAAAA")]
    [InlineData(QuestType.Event, 0, 1, "AEEEEEE")]
    public void The_window_counts_from_the_start_night(QuestType type, int startNight, int activeFor, string expected)
    {
        Assert.Equal(expected, PlayNights(NewQuest(type, startNight, activeFor), 7));
    }

    [Fact]
    public void A_quest_whose_condition_fails_stays_inactive_and_still_expires()
    {
        var quest = NewQuest(startNight: 1, activeFor: 1);
        quest.dialogueCondition = "Variable['Ready']";

        // The window covers nights 1 and 2, so the quest expires on night 3 although it was never
        // active.
        Assert.Equal("IIE", PlayNights(quest, 3, _ => false));
    }

    [Fact]
    public void The_condition_is_given_the_authored_lua_and_an_empty_one_is_not_asked()
    {
        var asked = new List<string>();
        var quest = NewQuest();
        quest.dialogueCondition = "IsQuestCompleted('X')";
        PlayNights(quest, 1, lua => { asked.Add(lua); return true; });
        var unconditional = NewQuest();
        // This condition would refuse, so the quest can be active only if it was not asked. The
        // list of asked conditions confirms it.
        PlayNights(unconditional, 1, lua => { asked.Add(lua); return false; });

        Assert.Equal(["IsQuestCompleted('X')"], asked);
        Assert.Equal(QuestState.Active, unconditional.CurrentState);
    }

    [Fact]
    public void A_random_delay_of_one_to_three_activates_between_one_and_three_nights_late()
    {
        var firstActiveNights = new HashSet<int>();
        // Two hundred fixed seeds are enough to meet each delay while keeping the test repeatable.
        // Start night 2 plus 1 to 3 gives nights 3, 4 and 5. A quest that never became active
        // would add 0 to the set and fail the test.
        for (var seed = 0; seed < 200; seed++)
        {
            var states = PlayNights(NewQuest(startNight: 2, activeFor: -1, minDelay: 1, maxDelay: 3), 6, seed: seed);
            firstActiveNights.Add(states.IndexOf('A', StringComparison.Ordinal) + 1);
        }

        Assert.Equal([3, 4, 5], firstActiveNights.Order());
    }

    /// <summary>
    /// The first active night is the night of completion plus the delay: 2 + 1 = 3. With no delay,
    /// the follow-up opens on the very night its previous quest is completed.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 2, 2)]
    [InlineData(3, 2, 5)]
    public void A_follow_up_waits_for_its_previous_quest_and_the_delay(int delay, int completedOn, int firstActiveNight)
    {
        var previous = NewQuest(activeFor: -1);
        var quest = NewQuest(activeFor: -1);
        quest.previousQuest = previous;
        quest.previousQuestTitle = "P";
        quest.minimalDelayAfterPreviousQuest = delay;
        var random = new Random(1);

        var activeOn = -1;
        for (var night = 1; night <= 6 && activeOn < 0; night++)
        {
            // Completion is marked before the update of the same night; the other way round, the
            // row without a delay would come out one night late.
            if (night == completedOn)
            {
                previous.MarkCompleted(night);
            }

            quest.Update(night, _ => true, random);
            activeOn = quest.CheckState(QuestState.Active) ? night : -1;
        }

        Assert.Equal(firstActiveNight, activeOn);
    }

    [Fact]
    public void Initialize_restores_a_recorded_completion_and_resets_everything_else()
    {
        var completed = NewQuest();
        var active = NewQuest();
        active.ChangeState(QuestState.Active);
        var changes = 0;
        // Added after the change to Active, so only the reset made by Initialize is counted.
        active.OnQuestStateChanged.AddListener(() => changes++);

        completed.Initialize(recordedNightCompleted: 4);
        active.Initialize(recordedNightCompleted: null);
        // Night 9 is far beyond the quest's window, and still the completed quest must not turn
        // into an expired one.
        completed.Update(night: 9, _ => true, new Random(1));

        Assert.Equal((QuestState.Completed, 4), (completed.CurrentState, completed.NightCompleted));
        Assert.Equal((QuestState.Inactive, -1), (active.CurrentState, active.NightCompleted));
        Assert.Equal(1, changes);
    }
}
