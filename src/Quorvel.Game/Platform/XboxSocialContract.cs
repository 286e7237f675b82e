namespace Quorvel.Game.Platform;

/// <summary>The home console's social service stand-in: signed in, nothing unlocked.</summary>
public sealed class XboxSocialContract : ISocialContract
{
    public void Initialize()
    {
    }

    public bool IsAuthenticated() => true;

    public void ReportAchievement(string achievementName, float progress, int index)
    {
    }

    public bool IsAchievementUnlocked(int achievement) => false;

    public void NotificationsKeyProvider_OnLevelLoaded()
    {
    }
}
