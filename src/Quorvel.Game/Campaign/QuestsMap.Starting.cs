using Quorvel.Engine.Core;
using Quorvel.Game.Audio;
using Quorvel.Game.Conversation;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Campaign;

/// <summary>Starting quests and ending the current one.</summary>
public sealed partial class QuestsMap
{
    /// <summary>Starts the first active main quest, using one from the budget.</summary>
    public bool StartMainQuest() =>
        StartQuest(quests.Find(quest => quest.type == QuestType.Main && quest.CheckState(QuestState.Active)), true, false);

    /// <summary>
    /// Starts the first active event quest, else the hunger table's end-of-night quest, using one
    /// from the budget; false when there is none left for tonight.
    /// </summary>
    public bool StartEndNightQuest()
    {
        var quest = quests.Find(quest => quest.type == QuestType.Event && quest.CheckState(QuestState.Active))
            ?? hungerController?.GetEndNightQuest();
        return StartQuest(quest, true, false);
    }

    /// <summary>Resumes a saved quest: no budget used, the saved entry's scripts not run again.</summary>
    public bool StartLoadQuest(string title) => StartQuest(GetQuest(title), false, true);

    /// <summary>Starts a quest at the conversation position of the state record (its own start between quests).</summary>
    public bool StartQuest(Quest? quest, bool reduceQuests, bool skipExecution)
    {
        if (quest is null)
        {
            return false;
        }

        var state = SaveManager.Instance.StateData;
        var dialogue = string.IsNullOrEmpty(state.conversationTitle) ? quest.dialogueQuestName : state.conversationTitle;
        var entry = state.dialogueEntryID >= 0 ? state.dialogueEntryID : 0;
        return StartQuest(quest, dialogue, entry, reduceQuests, skipExecution);
    }

    /// <summary>
    /// Starts <paramref name="quest"/> at a conversation and entry. Refused (false, nothing changed)
    /// for no quest, a quest that is not active, or while another quest's conversation runs: any of
    /// these would leave the map waiting for a conversation end that never comes.
    /// </summary>
    public bool StartQuest(Quest? quest, string dialogueTitle, int id, bool reduceQuests, bool skipExecution)
    {
        if (quest is null)
        {
            return false;
        }

        if (!quest.CheckState(QuestState.Active))
        {
            Debug.LogWarning($"Quest \"{quest.title}\" was not started: it is {quest.CurrentState}, not Active.");
            return false;
        }

        if (IsInQuest)
        {
            Debug.LogWarning($"Quest \"{quest.title}\" was not started: \"{currentQuest?.title}\" is still playing.");
            return false;
        }

        AudioManager.Instance?.StopMusic();
        currentQuest = quest;
        AttachToConversationEnd();
        IsInQuest = true;
        onQuestStarted.Invoke(id);
        quest.StartQuest(dialogueTitle, id, skipExecution);
        if (IsInQuest && currentQuest == quest && DialogueManager.Instance is { IsConversationActive: false })
        {
            // The engine found no such conversation or entry (it said so); staying "in a quest" would
            // wait for an end that never comes and lock the map for the rest of the night.
            Debug.LogError($"Quest \"{quest.title}\" did not start: conversation \"{dialogueTitle}\" entry {id} cannot be played.");
            IsInQuest = false;
            DetachFromConversationEnd();
            ForgetSavedPosition(dialogueTitle, id);
            return false;
        }

        if (reduceQuests)
        {
            GameplayManager.Instance?.TimeController?.ReduceAvaibleQuests();
        }

        return true;
    }

    /// <summary>
    /// A saved position that cannot be played is dropped, so the quests picked next start at their own
    /// conversations instead of failing on it one after another.
    /// </summary>
    private static void ForgetSavedPosition(string dialogueTitle, int id)
    {
        var state = SaveManager.Instance.StateData;
        if (state.conversationTitle == dialogueTitle || (state.conversationTitle.Length == 0 && state.dialogueEntryID == id && id >= 0))
        {
            state.conversationTitle = "";
            state.dialogueEntryID = -1;
        }
    }

    /// <summary>The current quest's conversation has ended.</summary>
    private void OnQuestEnded()
    {
        IsInQuest = false;
        var state = SaveManager.Instance.StateData;
        state.dialogueEntryID = -1;
        state.conversationTitle = "";
        DetachFromConversationEnd();

        // Leaving through the pause menu stops the conversation; that must not count as completing it.
        if (GameplayManager.Instance?.IsInPause != true)
        {
            currentQuest?.EndQuest();
        }

        if (AudioManager.Instance is { } audio)
        {
            (audio as GameplayAudioManager)?.StopAmbient();
            audio.PlayMusicEvent(MAP_MUSIC);
        }

        onQuestCompleted.Invoke();
    }

    private void AttachToConversationEnd()
    {
        DetachFromConversationEnd();
        endSource = GameplayManager.Instance?.DialogueController;
        endSource?.conversationEnded.AddListener(OnQuestEnded);
    }

    private void DetachFromConversationEnd()
    {
        endSource?.conversationEnded.RemoveListener(OnQuestEnded);
        endSource = null;
    }
}
