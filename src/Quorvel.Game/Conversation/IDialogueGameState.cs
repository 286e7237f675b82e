using Quorvel.Game.Campaign;

namespace Quorvel.Game.Conversation;

/// <summary>
/// What dialogue conditions ask of the campaign. The gameplay controller implements it; the bridge
/// finds it among the scene's components when it is enabled.
/// </summary>
public interface IDialogueGameState
{
    /// <summary>The party; null before the gameplay scene has one.</summary>
    Team? Team { get; }

    /// <summary>The night clock's current night.</summary>
    int Night { get; }

    /// <summary>Quests left in tonight's budget.</summary>
    int AvailableQuests { get; }

    /// <summary>The state of the quest titled <paramref name="questTitle"/>; null when no quest has that title.</summary>
    QuestState? GetQuestState(string questTitle);
}
