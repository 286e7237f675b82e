using Quorvel.Engine.Core;
using Quorvel.Game.Conversation;
using Quorvel.Game.Persistence;
using Quorvel.Game.Platform;

namespace Quorvel.Game.Campaign;

/// <summary>
/// Counts the campaign's nights and holds tonight's quest budget, and publishes both to the dialogue
/// variables "CurrentNight" and "AvailableQuests" so conditions can use them.
/// </summary>
public sealed class TimeController : Component
{
    public const string NIGHT_VARIABLE_NAME = GameVariables.NIGHT;
    public const string QUESTS_VARIABLE_NAME = GameVariables.AVAILABLE_QUESTS;

    /// <summary>Told every new night, so the rate prompt comes on its nights (never on a resumed one).</summary>
    public RateAppGame? rateAppGame;

    /// <summary>The campaign ends when the night with this number is completed.</summary>
    public int nightsCount = 50;

    /// <summary>Budget of a night without an entry in <see cref="questsPerTurn"/>.</summary>
    public int standardQuestsPerTurn = 2;

    public List<QuestAmountData> questsPerTurn = [];

    /// <summary>Raised after every budget assignment.</summary>
    public readonly GameEvent OnQuestAmountChanged = new();

    /// <summary>Raised after the night number changed, also when a saved night is taken back.</summary>
    public readonly GameEvent OnNightChanged = new();

    private int night;
    private int availableQuests;

    public int CurrentNight => night;

    public int AvailableQuests => availableQuests;

    public bool HasTime => availableQuests > 0;

    /// <summary>Takes the night and the remaining budget from the current slot's state record.</summary>
    public void Initialize()
    {
        var state = SaveManager.Instance.StateData;
        var night = Math.Clamp(state.night, 0, nightsCount);
        var budget = Math.Clamp(state.avaibleQuests, 0, MostQuestsInANight());
        if (night != state.night || budget != state.avaibleQuests)
        {
            Debug.LogWarning($"The saved night {state.night} with {state.avaibleQuests} quests left is outside this campaign ({nightsCount} nights, at most {MostQuestsInANight()} quests a night); playing night {night} with {budget}.");
        }

        SetNight(night);
        SetAvaibleQuests(budget);
    }

    private int MostQuestsInANight() => questsPerTurn.Select(entry => entry.questsAmount).Append(standardQuestsPerTurn).Max();

    public void NewNight()
    {
        night++;
        OnNightChanged.Invoke();
        rateAppGame?.NewNight(night);
        SetAvaibleQuests(GetQuestAmount());
        GameplayManager.Instance?.DialogueController?.SetVariable(NIGHT_VARIABLE_NAME, night);
    }

    /// <summary>Assigns the budget; a negative value is stored as 0.</summary>
    public void SetAvaibleQuests(int value)
    {
        availableQuests = Math.Max(value, 0);
        GameplayManager.Instance?.DialogueController?.SetVariable(QUESTS_VARIABLE_NAME, availableQuests);
        OnQuestAmountChanged.Invoke();
    }

    public void ReduceAvaibleQuests() => SetAvaibleQuests(availableQuests - 1);

    public void SetNight(int newNight)
    {
        if (night == newNight)
        {
            return;
        }

        night = newNight;
        OnNightChanged.Invoke();
    }

    /// <summary>The budget of the current night: its first entry in <see cref="questsPerTurn"/>, else the standard one.</summary>
    public int GetQuestAmount() =>
        questsPerTurn.Find(entry => entry.night == night)?.questsAmount ?? standardQuestsPerTurn;

    public void SetTimeControllerSettings(TimeControllerSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        nightsCount = settings.nightsCount;
        standardQuestsPerTurn = settings.standardQuestsPerTurn;
        questsPerTurn = settings.questsPerTurn;
    }
}
