namespace Quorvel.Game.Platform;

/// <summary>At the end of a campaign: having seen both endings earns the achievement for both.</summary>
public sealed class QuorvelBothEndingsAchievementChecker
{
    public void UpdateAfterGameCompleted()
    {
        if (PlatformManager.instance is { } platform
            && platform.HasUnlockedAchievement(QuorvelAchievements.BAD_ENDING)
            && platform.HasUnlockedAchievement(QuorvelAchievements.GOOD_ENDING))
        {
            platform.TryUnlockingAchievement(QuorvelAchievements.BOTH_ENDINGS);
        }
    }
}
