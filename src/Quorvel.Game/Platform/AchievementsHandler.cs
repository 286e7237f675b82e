namespace Quorvel.Game.Platform;

/// <summary>A store's achievement and statistics service. Ids are values of either product's enumeration.</summary>
public abstract class AchievementsHandler
{
    public abstract void Initialize();

    public abstract bool HasRetrievedAchievements();

    public abstract void SetAchievement(Enum achievement);

    public abstract bool IsAchievementUnlocked(Enum achievement);

    public abstract void ClearAchievements();

    public abstract void SetStat(string stat, int value);

    public abstract int GetIntStat(string stat);

    public abstract void Update();
}
