namespace Quorvel.Game.Platform;

/// <summary>No store: every request is accepted and forgotten; nothing reads as unlocked, every statistic as 0.</summary>
public sealed class NullAchievementsHandler : AchievementsHandler
{
    public override void Initialize()
    {
    }

    public override bool HasRetrievedAchievements() => false;

    public override void SetAchievement(Enum achievement)
    {
    }

    public override bool IsAchievementUnlocked(Enum achievement) => false;

    public override void ClearAchievements()
    {
    }

    public override void SetStat(string stat, int value)
    {
    }

    public override int GetIntStat(string stat) => 0;

    public override void Update()
    {
    }
}
