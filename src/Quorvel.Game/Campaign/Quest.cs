using System.Text.Json.Serialization;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Campaign;

/// <summary>
/// One quest of the campaign: which conversation it plays, when it becomes available and for how long.
/// Loaded from a JSON file of the quest folder; its run-time state lives here for the length of a scene.
/// </summary>
public sealed partial class Quest : IAsset
{
    public QuestType type = QuestType.Main;

    /// <summary>The quest's key in saves, lookups and script conditions; unique in the campaign.</summary>
    public string title = "";

    /// <summary>Authoring note, never shown.</summary>
    public string description = "";

    public int startNight;

    /// <summary>Extra random delay in nights, drawn anew on every evaluation.</summary>
    public IntRange randomStart = new(0, 0);

    /// <summary>Nights the quest stays available after <see cref="startNight"/>; negative = never expires.</summary>
    public int activeFor = 2;

    /// <summary>Title of the quest that must be completed first, as authored.</summary>
    [JsonPropertyName("previousQuest")]
    public string previousQuestTitle = "";

    public int minimalDelayAfterPreviousQuest = 1;

    /// <summary>A Lua condition the conversation engine must find true; empty = always.</summary>
    public string dialogueCondition = "";

    /// <summary>Title of the conversation the quest plays.</summary>
    public string dialogueQuestName = "";

    /// <summary>Row id (by name) of the shown title in the quest translation table.</summary>
    public string titleTextID_quorvelQuestsTranslation = "";

    /// <summary>Row id (by name) of the shown description in the quest translation table.</summary>
    public string descriptionTextID_quorvelQuestsTranslation = "";

    /// <summary>Raised after every change of <see cref="CurrentState"/>.</summary>
    [JsonIgnore]
    public readonly GameEvent OnQuestStateChanged = new();

    /// <summary>Raised after the quest's conversation was started.</summary>
    [JsonIgnore]
    public readonly GameEvent OnQuestStarted = new();

    private QuestState currentState = QuestState.Inactive;
    private int nightCompleted = -1;

    /// <summary>The quest that must be completed first; resolved from its title when the quests load.</summary>
    [JsonIgnore]
    public Quest? previousQuest;

    /// <summary>The file the quest was loaded from, without extension.</summary>
    [JsonIgnore]
    public string AssetName { get; set; } = "";

    [JsonIgnore]
    public QuestState CurrentState => currentState;

    /// <summary>Night on which the quest was completed; -1 until then.</summary>
    [JsonIgnore]
    public int NightCompleted => nightCompleted;

    /// <summary>True for the types the player picks on the map.</summary>
    [JsonIgnore]
    public bool IsSelectable => type is QuestType.Side or QuestType.Loyalty;

    public bool CheckState(QuestState state) => currentState == state;

    /// <summary>Sets the state and announces it; setting the state it already has announces nothing.</summary>
    public void ChangeState(QuestState newState)
    {
        if (currentState == newState)
        {
            return;
        }

        currentState = newState;
        OnQuestStateChanged.Invoke();
    }

    public override string ToString() => $"{title} ({type}, {currentState})";
}
