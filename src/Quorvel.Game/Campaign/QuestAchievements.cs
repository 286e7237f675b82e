using Quorvel.Engine.Core;
using Quorvel.Game.Platform;

namespace Quorvel.Game.Campaign;

/// <summary>
/// The achievements for finishing a quest (the scene's data: quest title to achievement). A quest is
/// finished when its conversation ends and it is completed, or when the campaign's ending comes in it
/// (the last quest never returns to the map).
/// </summary>
public sealed class QuestAchievements : Component
{
    public Dictionary<string, QuorvelAchievementUnlocker> finishedQuests = new(StringComparer.Ordinal);

    private QuestsMap? map;
    private GameplayManager? manager;

    /// <summary>A quest title for each "FINISH_" achievement, the title being the rest of its name (FINISH_MQ3: MQ3).</summary>
    public static Dictionary<string, QuorvelAchievementUnlocker> ForMainQuests()
    {
        const string PREFIX = "FINISH_";
        return Enum.GetValues<QuorvelAchievements>()
            .Where(achievement => achievement.ToString().StartsWith(PREFIX, StringComparison.Ordinal))
            .ToDictionary(achievement => achievement.ToString()[PREFIX.Length..], achievement => new QuorvelAchievementUnlocker { achievement = achievement }, StringComparer.Ordinal);
    }

    protected override void Start()
    {
        manager = GameplayManager.Instance;
        map = manager?.QuestsMap;
        map?.onQuestCompleted.AddListener(OnQuestEnded);
        manager?.onGameCompleted.AddListener(OnGameCompleted);
    }

    protected override void OnDestroy()
    {
        if (map is { IsDestroyed: false })
        {
            map.onQuestCompleted.RemoveListener(OnQuestEnded);
        }

        if (manager is { IsDestroyed: false })
        {
            manager.onGameCompleted.RemoveListener(OnGameCompleted);
        }
    }

    private void OnQuestEnded()
    {
        if (map?.CurrentQuest is { CurrentState: QuestState.Completed } quest)
        {
            Earn(quest.title);
        }
    }

    private void OnGameCompleted()
    {
        if (manager?.EndingScene == GameplayManager.END_SCENE && map is { IsInQuest: true, CurrentQuest: { } quest })
        {
            Earn(quest.title);
        }
    }

    private void Earn(string questTitle)
    {
        if (finishedQuests.TryGetValue(questTitle, out var unlocker))
        {
            unlocker.UnlockAchievement();
        }
    }
}
