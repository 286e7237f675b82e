using Quorvel.Game.Campaign;

namespace Quorvel.Game.Conversation.Actions;

/// <summary>The story's two ways out of a campaign: its ending and a defeat.</summary>
public sealed class GameOverAction
{
    /// <summary>The campaign is completed.</summary>
    public void EndGame() => GameplayManager.Instance?.EndGame();

    /// <summary>The campaign is lost.</summary>
    public void GameOver() => GameplayManager.Instance?.GameOver();
}
