using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation.Backgrounds;

/// <summary>
/// What backgrounds and portraits need from the gameplay scene: the shown lines and what their entries
/// say about background and profile (the conversation bridge), quests starting and ending (the quest
/// map), a saved game resumed inside a quest (the gameplay controller), and the actors of each
/// conversation (the per-conversation index). The scene's controller implements it; the components
/// look for it when they are created and after every scene load.
/// </summary>
public interface IConversationScene
{
    GameEvent<ConversationLine> ConversationLine { get; }

    GameEvent<int> QuestStarted { get; }

    GameEvent QuestCompleted { get; }

    GameEvent GameLoaded { get; }

    /// <summary>The entry's "BackgroundID"; negative when it names none.</summary>
    int GetBackgroundID(int conversationId, int entryId);

    /// <summary>The entry's "PostProcessProfile" index.</summary>
    int GetPostProcessProfile(int conversationId, int entryId);

    /// <summary>The database names of the conversation's actors, for the portrait preload; null when the conversation is not indexed.</summary>
    IReadOnlyList<string>? GetConversationActors(int conversationId);
}

/// <summary>Finds the scene's <see cref="IConversationScene"/>.</summary>
public static class ConversationScene
{
    /// <summary>The one among the loaded objects, else the running campaign's (made now); null outside the gameplay scene.</summary>
    public static IConversationScene? Find() =>
        GameObject.FindObjectOfType<IConversationScene>() ?? StoryCampaign.Find()?.ConversationScene;
}
