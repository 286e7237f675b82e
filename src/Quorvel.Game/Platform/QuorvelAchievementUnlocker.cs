namespace Quorvel.Game.Platform;

/// <summary>Scene or conversation data that earns one achievement when its event fires.</summary>
public sealed class QuorvelAchievementUnlocker
{
    public QuorvelAchievements achievement;

    public void UnlockAchievement() => PlatformManager.instance?.TryUnlockingAchievement(achievement);
}
