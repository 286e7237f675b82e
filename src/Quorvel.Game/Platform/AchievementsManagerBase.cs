using Quorvel.Engine.Core;

namespace Quorvel.Game.Platform;

/// <summary>Forwards one product's achievement requests to the store handler; removes itself in the other product.</summary>
public abstract class AchievementsManagerBase<T> : Component
    where T : struct, Enum
{
    /// <summary>Kept for console builds; nothing reads it here.</summary>
    public List<T> ps4Achievements = [];

    public AchievementsHandler? achievementHandler;

    /// <summary>Store names of the ids, for stores that want their own; empty, so ids pass unchanged.</summary>
    public Dictionary<T, string> achievementsDictionary = [];

    public abstract bool IsValidForGameVersion();

    /// <summary>Takes the store handler (the null handler when none is given) and initialises it.</summary>
    public void Init(AchievementsHandler? handler = null)
    {
        achievementHandler = handler ?? new NullAchievementsHandler();
        achievementHandler.Initialize();
    }

    public void TryUnlockingAchievement(T achievement)
    {
        if (IsValidAchievement(achievement))
        {
            achievementHandler?.SetAchievement(TranslateForPlatform(achievement));
        }
    }

    public bool IsValidAchievement(T achievement) => true;

    public void ClearAchievements() => achievementHandler?.ClearAchievements();

    public void SetIntStat(string stat, int value) => achievementHandler?.SetStat(stat, value);

    public int GetStat(string stat) => achievementHandler?.GetIntStat(stat) ?? 0;

    public bool HasUnlockedAchievement(T achievement) => achievementHandler?.IsAchievementUnlocked(achievement) ?? false;

    protected override void Awake()
    {
        if (!IsValidForGameVersion())
        {
            GameObject.Destroy(this);
        }
    }

    private static T TranslateForPlatform(T achievement) => achievement;
}
