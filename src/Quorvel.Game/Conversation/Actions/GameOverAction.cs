using Quorvel.Game.Campaign;
using Quorvel.Game.Platform;

namespace Quorvel.Game.Conversation.Actions;

/// <summary>
/// The story's two ways out of a campaign: its ending and a defeat, each after the line of the entry
/// that asks for it, earning the achievement the story names for it when it comes.
/// </summary>
public sealed class GameOverAction
{
    /// <summary>The campaign is completed.</summary>
    public void EndGame() => EndGame(null);

    /// <summary>The campaign is lost.</summary>
    public void GameOver() => GameOver(null);

    public void EndGame(QuorvelAchievementUnlocker? earned) => AfterLine(manager => manager.EndGame(), earned);

    public void GameOver(QuorvelAchievementUnlocker? earned) => AfterLine(manager => manager.GameOver(), earned);

    private static void AfterLine(Action<GameplayManager> ending, QuorvelAchievementUnlocker? earned)
    {
        if (GameplayManager.Instance is { } manager)
        {
            manager.EndAfterCurrentLine(() =>
            {
                earned?.UnlockAchievement();
                ending(manager);
            });
        }
    }
}
