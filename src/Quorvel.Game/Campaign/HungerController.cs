using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Campaign;

/// <summary>
/// Injects warning quests driven by the player's hunger: after every quest, and when the night is
/// ended, the current hunger picks a row of a table, and the row's quests play one per occasion.
/// One counter per night, shared by both tables, picks the row's next quest.
/// </summary>
public sealed class HungerController : Component
{
    /// <summary>Source of the current hunger; without one the bridge's "PlayerHunger" is read.</summary>
    public PlayerActor? player;

    public HungerData[] afterQuestEvents = [];

    public HungerData[] endNightQuests = [];

    public QuestsMap? questMap;

    /// <summary>Hunger quests started tonight: the index into a row's quests.</summary>
    public int currentNightEvents;

    private bool started;
    private QuestsMap? attachedMap;
    private GameplayManager? attachedManager;

    /// <summary>The player's hunger now.</summary>
    public int CurrentHunger => player is not null
        ? player.CurrentHunger
        : GameplayManager.Instance?.DialogueController?.GetCurrentHunger() ?? 0;

    public void SetTables(HungerTables tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        afterQuestEvents = tables.afterQuestEvents;
        endNightQuests = tables.endNightQuests;
    }

    /// <summary>After any quest (hunger quests too): start the row's next quest at once, free of budget.</summary>
    public void OnQuestCompleted()
    {
        var map = Map;
        if (map is null || NextQuest(afterQuestEvents, map) is not { } quest)
        {
            return;
        }

        quest.ChangeState(QuestState.Active);
        if (map.StartQuest(quest, false, false))
        {
            currentNightEvents++;
        }
    }

    /// <summary>The night is complete: the next night's hunger quests start from the row's first again.</summary>
    public void OnTurnCompleted() => currentNightEvents = 0;

    /// <summary>
    /// The end-of-night row's quest for tonight's counter, made active; null when there is none or
    /// when it is the quest that has just ended. The caller starts it and the counter stays.
    /// </summary>
    public Quest? GetEndNightQuest()
    {
        var map = Map;
        if (map is null || NextQuest(endNightQuests, map) is not { } quest)
        {
            return null;
        }

        quest.ChangeState(QuestState.Active);
        return quest;
    }

    // The first attach waits for the first frame's update, when every component of the scene has
    // started: listeners they attach then (backgrounds, portraits) hear a quest's end before a warning
    // quest starts after it, whatever order the scene created them in.
    protected override void OnEnable()
    {
        if (started)
        {
            Attach();
        }
    }

    protected override void Update()
    {
        if (started)
        {
            return;
        }

        started = true;
        Attach();
        if (Map is { } map)
        {
            ReportUnknownQuests(map, afterQuestEvents, "afterQuestEvents");
            ReportUnknownQuests(map, endNightQuests, "endNightQuests");
        }
    }

    protected override void OnDisable()
    {
        attachedMap?.onQuestCompleted.RemoveListener(OnQuestCompleted);
        attachedManager?.onTurnCompleted.RemoveListener(OnTurnCompleted);
        attachedMap = null;
        attachedManager = null;
    }

    private QuestsMap? Map => questMap ??= GameplayManager.Instance?.QuestsMap;

    private void Attach()
    {
        if (attachedMap is null && Map is { } map)
        {
            attachedMap = map;
            map.onQuestCompleted.AddListener(OnQuestCompleted);
        }

        if (attachedManager is null && GameplayManager.Instance is { } manager)
        {
            attachedManager = manager;
            manager.onTurnCompleted.AddListener(OnTurnCompleted);
        }
    }

    private Quest? NextQuest(HungerData[] table, QuestsMap map)
    {
        var hunger = CurrentHunger;
        var row = Array.Find(table, row => row.invokeValue == hunger);
        if (row is null || currentNightEvents >= row.warningQuests.Length)
        {
            return null;
        }

        var quest = map.GetQuest(row.warningQuests[currentNightEvents]);
        return quest == map.CurrentQuest ? null : quest;
    }

    // Reported once when the scene starts; an unknown title then simply starts nothing.
    private static void ReportUnknownQuests(QuestsMap map, HungerData[] table, string tableName)
    {
        for (var row = 0; row < table.Length; row++)
        {
            for (var i = 0; i < table[row].warningQuests.Length; i++)
            {
                var title = table[row].warningQuests[i];
                if (map.GetQuest(title) is null)
                {
                    var path = $"$.hunger.{tableName}[{row}].warningQuests[{i}]";
                    Debug.LogError(new ContentException(CampaignSettings.FILE_NAME, path, 0, $"expected the title of a quest of the campaign, found \"{title}\"").Message);
                }
            }
        }
    }
}
