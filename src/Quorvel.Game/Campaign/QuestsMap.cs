using Quorvel.Engine.Core;
using Quorvel.Game.Conversation;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Campaign;

/// <summary>
/// All quests of the campaign with their run-time states: loads them, re-evaluates them every night,
/// starts them (the night's main quest, the end-of-night quests, the player's picks) and ends the
/// current one when its conversation ends.
/// </summary>
public sealed partial class QuestsMap : BaseMap
{
    /// <summary>The music that plays on the map between quests.</summary>
    public const string MAP_MUSIC = "Music_Map";

    /// <summary>Source of the hunger end-of-night quests.</summary>
    public HungerController? hungerController;

    /// <summary>Raised with the conversation entry a quest starts at.</summary>
    public GameEvent<int> onQuestStarted = new();

    /// <summary>Raised when the current quest's conversation has ended.</summary>
    public GameEvent onQuestCompleted = new();

    /// <summary>The campaign's quest folder in the content.</summary>
    public const string QUESTS_FOLDER = "QuestsDLC";

    /// <summary>Resource folder the quests load from.</summary>
    public string questsPathDLC = QUESTS_FOLDER;

    /// <summary>Draws the random start delays; replaceable so a play can be repeated.</summary>
    public Random random = new();

    private List<Quest> quests = [];
    private Quest? currentQuest;
    private DialogueSystemProvider? endSource;

    public IReadOnlyList<Quest> Quests => quests;

    /// <summary>The quest started last; kept after it ends.</summary>
    public Quest? CurrentQuest => currentQuest;

    /// <summary>A quest's conversation is running.</summary>
    public bool IsInQuest { get; private set; }

    /// <summary>Replaces the loaded quests (a tool or test supplying its own campaign).</summary>
    public void SetQuests(IEnumerable<Quest> newQuests) => quests = [.. newQuests];

    public override void Generate()
    {
        var state = SaveManager.Instance.StateData;
        foreach (var quest in quests)
        {
            quest.Initialize(state.GetCompletedQuest(quest.title)?.nightCompleted);
        }
    }

    public override void UpdateData()
    {
        var night = Quest.GetCurrentNight();
        foreach (var quest in quests)
        {
            quest.Update(night, EvaluateCondition, random);
        }
    }

    public bool HasAnyQuestActive() => quests.Exists(quest => quest.CheckState(QuestState.Active));

    public bool HasAnySelectableQuestActive() => quests.Exists(quest => quest.CheckState(QuestState.Active) && quest.IsSelectable);

    /// <summary>The first quest titled <paramref name="title"/> (ordinal), or null.</summary>
    public Quest? GetQuest(string title) => quests.Find(quest => string.Equals(quest.title, title, StringComparison.Ordinal));

    public bool Contains(Quest quest) => quests.Contains(quest);

    public bool CheckQuestState(string name, QuestState state) => GetQuest(name)?.CheckState(state) == true;

    public bool IsQuestActive(string name) => CheckQuestState(name, QuestState.Active);

    public bool IsQuestInActive(string name) => CheckQuestState(name, QuestState.Inactive);

    public bool IsQuestCompleted(string name) => CheckQuestState(name, QuestState.Completed);

    public bool IsQuestExpired(string name) => CheckQuestState(name, QuestState.Expired);

    public void SetQuestActive(string questTitle) => GetQuest(questTitle)?.ChangeState(QuestState.Active);

    public void ChangeQuestControllerSettings(QuestControllerSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        hungerController = settings.hungerController;
        onQuestStarted = settings.onQuestStarted;
        onQuestCompleted = settings.onQuestCompleted;
    }

    protected override void Awake() => quests = QuestLoader.Load(questsPathDLC);

    protected override void OnDestroy() => DetachFromConversationEnd();

    // Conditions are the conversation engine's Lua; without an engine no condition can hold.
    private bool EvaluateCondition(string condition)
    {
        if (DialogueManager.Instance is not { } engine)
        {
            Debug.LogError($"Quest condition \"{condition}\" cannot be evaluated: the scene has no dialogue manager.");
            return false;
        }

        return engine.Lua.EvaluateCondition(condition, "quest condition");
    }
}
