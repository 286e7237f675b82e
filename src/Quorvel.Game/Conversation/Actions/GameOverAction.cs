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

    public void EndGame(QuorvelAchievementUnlocker? earned) => AfterLine(campaign => campaign.EndGame(), earned);

    public void GameOver(QuorvelAchievementUnlocker? earned) => AfterLine(campaign => campaign.GameOver(), earned);

    private static void AfterLine(Action<IStoryCampaign> ending, QuorvelAchievementUnlocker? earned)
    {
        if (StoryCampaign.Find() is { } campaign)
        {
            campaign.EndAfterCurrentLine(() =>
            {
                earned?.UnlockAchievement();
                ending(campaign);
            });
        }
    }
}
