namespace Quorvel.Game.Platform;

/// <summary>A platform's social service: sign-in and achievement reporting.</summary>
public interface ISocialContract
{
    void Initialize();

    bool IsAuthenticated();

    void ReportAchievement(string achievementName, float progress, int index);

    bool IsAchievementUnlocked(int achievement);
}
