namespace Quorvel.Game.Campaign;

/// <summary>When a quest becomes available, expires and is completed.</summary>
public sealed partial class Quest
{
    /// <summary>
    /// Takes the saved state at the start of a play: completed on the recorded night, else inactive.
    /// </summary>
    /// <param name="recordedNightCompleted">The night of this quest's first completion record, or null.</param>
    public void Initialize(int? recordedNightCompleted)
    {
        if (recordedNightCompleted is { } night)
        {
            nightCompleted = night;
            ChangeState(QuestState.Completed);
            return;
        }

        nightCompleted = -1;
        ChangeState(QuestState.Inactive);
    }

    /// <summary>Re-evaluates the state at the start of a night (or on resume).</summary>
    public void Update(int night, Func<string, bool> evaluateCondition, Random random)
    {
        if (currentState is QuestState.Expired or QuestState.Completed)
        {
            return;
        }

        if (ShouldBeExpired(night))
        {
            ChangeState(QuestState.Expired);
            return;
        }

        if (currentState == QuestState.Inactive && CheckConditions(night, evaluateCondition, random))
        {
            ChangeState(QuestState.Active);
        }
    }

    /// <summary>
    /// The window counts from <see cref="startNight"/>, not from the night the quest became active.
    /// A loyalty quest never expires, whatever its file says.
    /// </summary>
    public bool ShouldBeExpired(int night) => activeFor >= 0 && type != QuestType.Loyalty && startNight + activeFor < night;

    /// <summary>Script condition, then the previous quest, then the random delay (drawn only when the others pass).</summary>
    public bool CheckConditions(int night, Func<string, bool> evaluateCondition, Random random)
    {
        if (!string.IsNullOrWhiteSpace(dialogueCondition) && !evaluateCondition(dialogueCondition))
        {
            return false;
        }

        if (!IsPastPreviousQuest(night))
        {
            return false;
        }

        return night >= startNight + randomStart.Draw(random);
    }

    public bool IsPastPreviousQuest(int night)
    {
        if (previousQuest is null)
        {
            return !HasUnresolvedPreviousQuest;
        }

        return previousQuest.CheckState(QuestState.Completed)
            && night - previousQuest.nightCompleted >= minimalDelayAfterPreviousQuest;
    }

    /// <summary>Records the completion on <paramref name="night"/> and marks the quest completed.</summary>
    public void MarkCompleted(int night)
    {
        nightCompleted = night;
        ChangeState(QuestState.Completed);
    }

    // A previous quest named in the file but missing from the campaign can never be completed, so the
    // quest waits rather than starting out of story order.
    private bool HasUnresolvedPreviousQuest => !string.IsNullOrEmpty(previousQuestTitle);
}
