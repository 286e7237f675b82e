using Quorvel.Game.Campaign;

namespace Quorvel.Game.Conversation.Actions;

/// <summary>The story's two ways out of a campaign: its ending and a defeat, each after the line of the entry that asks for it.</summary>
public sealed class GameOverAction
{
    /// <summary>The campaign is completed.</summary>
    public void EndGame()
    {
        if (GameplayManager.Instance is { } manager)
        {
            manager.EndAfterCurrentLine(manager.EndGame);
        }
    }

    /// <summary>The campaign is lost.</summary>
    public void GameOver()
    {
        if (GameplayManager.Instance is { } manager)
        {
            manager.EndAfterCurrentLine(manager.GameOver);
        }
    }
}
