using Quorvel.Engine.Core;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Conversation;

/// <summary>
/// What the conversation screen, its log and the story's actions ask of the running campaign: the bridge,
/// the quest's shown lines, the pause, the one autosave of a continue and the endings. The gameplay
/// controller implements it; the conversation side finds it with <see cref="StoryCampaign.Find"/> and
/// never names the campaign.
/// </summary>
public interface IStoryCampaign
{
    /// <summary>The scene's conversation bridge.</summary>
    DialogueSystemProvider? DialogueController { get; }

    /// <summary>The lines the current quest has shown, oldest first.</summary>
    IReadOnlyList<LogLine> CurrentLog { get; }

    /// <summary>Raised with true when the game pauses and false when it resumes.</summary>
    GameEvent<bool> PauseChanged { get; }

    /// <summary>Raised when a saved game resumed a quest.</summary>
    GameEvent GameLoaded { get; }

    /// <summary>A panel over the conversation holds the input (the log, the journal).</summary>
    bool IsCoveredByPanel { get; }

    /// <summary>What backgrounds and portraits follow in this scene; made the first time it is asked for.</summary>
    IConversationScene ConversationScene { get; }

    /// <summary>Saves the slot where the story stands; false when nothing was written.</summary>
    bool Autosave();

    /// <summary>Runs an ending waiting for the shown line to be moved past; true when there was one.</summary>
    bool TryEndAfterLine();

    /// <summary>Holds <paramref name="ending"/> until the player moves past the current line.</summary>
    void EndAfterCurrentLine(Action ending);

    /// <summary>The campaign is completed.</summary>
    void EndGame();

    /// <summary>The campaign is lost.</summary>
    void GameOver();

    /// <summary>Publishes the party (names, clans) to the story's variables again.</summary>
    void PublishParty();
}

/// <summary>Finds the running campaign among the scene's components.</summary>
public static class StoryCampaign
{
    /// <summary>The gameplay scene's campaign; null outside it.</summary>
    public static IStoryCampaign? Find() => GameObject.FindObjectOfType<IStoryCampaign>();

    /// <summary><paramref name="known"/> while its component lives, else the one found now (kept in <paramref name="known"/>).</summary>
    public static IStoryCampaign? Live(ref IStoryCampaign? known)
    {
        if (known is Component { IsDestroyed: false })
        {
            return known;
        }

        known = Find();
        return known;
    }
}
