namespace Quorvel.Game.Platform;

/// <summary>The desktop store's social service stand-in: never signed in, nothing unlocked.</summary>
public sealed class SteamSocialContract : ISocialContract
{
    public void Initialize()
    {
    }

    public bool IsAuthenticated() => false;

    public void ReportAchievement(string achievementName, float progress, int index)
    {
    }

    public bool IsAchievementUnlocked(int achievement) => false;
}
