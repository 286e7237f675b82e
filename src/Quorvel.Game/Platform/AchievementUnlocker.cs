namespace Quorvel.Game.Platform;

/// <summary>Data that earns one of the base product's achievements when its event fires; with this product selected the request goes nowhere.</summary>
public sealed class AchievementUnlocker
{
    public Achievements achievement;

    public void UnlockAchievement() => PlatformManager.instance?.TryUnlockingAchievement(achievement);
}
