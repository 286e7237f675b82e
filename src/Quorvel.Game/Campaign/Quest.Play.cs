using Quorvel.Engine.Core;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Campaign;

/// <summary>Playing a quest: starting its conversation and recording its completion.</summary>
public sealed partial class Quest
{
    /// <summary>The night clock's current night; 0 outside the gameplay scene.</summary>
    public static int GetCurrentNight() => GameplayManager.Instance?.TimeController?.CurrentNight ?? 0;

    /// <summary>Starts the quest's own conversation at <paramref name="dialogueEntry"/>, running its scripts.</summary>
    public void StartQuest(int dialogueEntry) => StartQuest(dialogueQuestName, dialogueEntry, false);

    /// <summary>
    /// Only an active quest starts: the conversation bridge plays <paramref name="dialogue"/> from
    /// <paramref name="dialogueEntry"/>, without running that entry's scripts when
    /// <paramref name="skipExecution"/> is set (a resumed save).
    /// </summary>
    public void StartQuest(string dialogue, int dialogueEntry, bool skipExecution)
    {
        if (currentState != QuestState.Active)
        {
            return;
        }

        var bridge = GameplayManager.Instance?.DialogueController;
        if (bridge is null)
        {
            Debug.LogError($"Quest \"{title}\" cannot start: the scene has no conversation bridge.");
            return;
        }

        bridge.StartDialogue(dialogue, dialogueEntry, skipExecution);
        OnQuestStarted.Invoke();
    }

    /// <summary>Appends a completion record for tonight to the state record and marks the quest completed.</summary>
    public void EndQuest()
    {
        var night = GetCurrentNight();
        SaveManager.Instance.StateData.completedQuests.Add(new CompletedQuest(title, night));
        MarkCompleted(night);
    }
}
