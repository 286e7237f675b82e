namespace Quorvel.Game.Platform;

/// <summary>The handheld console's social service stand-in: signed in, nothing unlocked, leaderboards ignored.</summary>
public sealed class SwitchSocialContract : ISocialContract
{
    public void Initialize()
    {
    }

    public bool IsAuthenticated() => true;

    public void ReportAchievement(string achievementName, float progress, int index)
    {
    }

    public bool IsAchievementUnlocked(int achievement) => false;

    public void ReportLeaderboard(string name, float score, int index)
    {
    }
}
