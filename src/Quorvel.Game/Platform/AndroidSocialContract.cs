namespace Quorvel.Game.Platform;

/// <summary>The social service of this platform: always signed in, reports go nowhere, everything reads as unlocked.</summary>
public sealed class AndroidSocialContract : ISocialContract
{
    public void Initialize()
    {
    }

    public bool IsAuthenticated() => true;

    public void ReportAchievement(string achievementName, float progress, int index)
    {
    }

    public bool IsAchievementUnlocked(int achievement) => true;
}
