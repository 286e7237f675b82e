using Quorvel.Engine.Core;
using Quorvel.Game.Localization;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Campaign;

/// <summary>Starting or resuming the campaign and the cycle of a night.</summary>
public sealed partial class GameplayManager
{
    private bool endOfNightCheckAttached;
    private int lastCompletedNight = -1;
    private bool hasEnded;

    /// <summary>
    /// Starts the current slot's campaign from what is on disk: night 1 for a new slot, else the saved
    /// night, and inside the saved quest at the saved entry without running that entry's scripts again.
    /// </summary>
    public void StartGame()
    {
        var saves = SaveManager.Instance;
        saves.Load();

        // The conversation engine may have taken the slot's variables before this reload; give it the
        // ones now read from disk, so conditions and the resumed line see the saved story.
        saves.ApplySavedVariables();
        RepairSaveForThisContent(saves);
        TranslationManager.Instance?.SetGenderedLanguage(Gender.FEMALE);
        PublishParty();
        InitializeLog();
        TimeController?.Initialize();
        QuestsMap?.Generate();
        var state = saves.StateData;
        if (state.NewGame)
        {
            StartNewTurn();
        }
        else
        {
            var questTitle = state.questTitle;
            ReturnToGame();
            if (!string.IsNullOrEmpty(questTitle))
            {
                QuestsMap?.SetQuestActive(questTitle);
                LoadQuest(questTitle);
            }
        }

        hasStarted = true;
        onGameStarted.Invoke();
        Interface.StartupReport.Reached(Interface.StartupReport.CAMPAIGN_READY);
    }

    /// <summary>
    /// Gives the player actor the slot's character, which publishes "PlayerName", "PlayerClan" and the
    /// player's portrait to the conversation engine. It runs after the slot's saved variables are
    /// applied (they would put back the values of an older save) and again when the story changes the
    /// character.
    /// </summary>
    public void PublishParty()
    {
        if (Team?.Player is not { } player)
        {
            return;
        }

        if (ClanList.Load().GetClan(SaveManager.Instance.StateData.clanId)?.characterActor is { } character)
        {
            player.Add(character, 0);
        }
        else
        {
            player.SendToDialogue();
        }
    }

    /// <summary>Begins the next night; the autosave comes first, so it records the night just completed.</summary>
    public void StartNewTurn()
    {
        if (hasEnded)
        {
            return;
        }

        Autosave();
        TimeController?.NewNight();
        QuestsMap?.UpdateData();
        onTurnStarted.Invoke();
        TryStartingMainQuest();
    }

    /// <summary>Back on the saved night's map: quest states refreshed, the night not advanced.</summary>
    public void ReturnToGame()
    {
        QuestsMap?.UpdateData();
        onTurnStarted.Invoke();
    }

    public void ActivateQuest(string questTitle) => QuestsMap?.SetQuestActive(questTitle);

    /// <summary>Resumes a quest at the saved conversation position, then announces the loaded game.</summary>
    public void LoadQuest(string questTitle)
    {
        if (QuestsMap is not { } map)
        {
            return;
        }

        if (map.GetQuest(questTitle) is null)
        {
            Debug.LogError($"The save stands in quest \"{questTitle}\", which the campaign does not have; resuming on the map.");
            return;
        }

        if (map.StartLoadQuest(questTitle))
        {
            onGameLoaded.Invoke();
            return;
        }

        // The saved position cannot be played (the engine said why): the quest starts again from its
        // beginning, or, when even that fails, the night goes on from the map.
        var state = SaveManager.Instance.StateData;
        if (state.conversationTitle.Length > 0 || state.dialogueEntryID >= 0)
        {
            Debug.LogWarning($"The save's place in quest \"{questTitle}\" cannot be played; the quest starts again from its beginning.");
            state.conversationTitle = "";
            state.dialogueEntryID = -1;
            currentLog.Clear();
            if (map.StartLoadQuest(questTitle))
            {
                return;
            }
        }

        state.questTitle = "";
        Debug.LogWarning($"Quest \"{questTitle}\" cannot be resumed; the night goes on from the map.");
    }

    /// <summary>Starts a quest at the state record's conversation position, using one from the budget.</summary>
    public bool StartQuest(Quest quest) => QuestsMap?.StartQuest(quest, true, false) == true;

    public bool StartQuest(Quest quest, string dialogueTitle, int dialogueEntryId) =>
        QuestsMap?.StartQuest(quest, dialogueTitle, dialogueEntryId, true, false) == true;

    public void TryStartingMainQuest()
    {
        if (autoMainQuest)
        {
            QuestsMap?.StartMainQuest();
        }
    }

    /// <summary>
    /// Ends the night: the remaining end-of-night quests play one after another (the check runs again
    /// when each ends), then the turn completes. A quest still playing (a hunger quest injected after
    /// the previous one) is waited for rather than interrupted.
    /// </summary>
    public void CheckEventAndCompleteTurn()
    {
        if (QuestsMap is not { } map)
        {
            CompleteTurn();
            return;
        }

        if (map.IsInQuest || map.StartEndNightQuest())
        {
            if (!endOfNightCheckAttached)
            {
                map.onQuestCompleted.AddListener(CheckEventAndCompleteTurn);
                endOfNightCheckAttached = true;
            }

            return;
        }

        CompleteTurn();
    }

    /// <summary>Announces the completed night once, and ends the campaign after its last night.</summary>
    public void CompleteTurn()
    {
        QuestsMap?.onQuestCompleted.RemoveListener(CheckEventAndCompleteTurn);
        endOfNightCheckAttached = false;
        var night = TimeController?.CurrentNight ?? 0;
        if (night == lastCompletedNight)
        {
            return;
        }

        lastCompletedNight = night;
        onTurnCompleted.Invoke();
        if (TimeController is { } clock && night >= clock.nightsCount)
        {
            EndGame();
        }
    }

    /// <summary>True when the quest map is in a quest and the log holds at least one line.</summary>
    public bool IsInQuest() => QuestsMap?.IsInQuest == true && currentLog.Count > 0;

    /// <summary>
    /// Writes the running campaign into the current slot and saves it. A refused write is logged and
    /// announced by the save manager and reported here as false; the game goes on. Once the campaign
    /// has ended (its slot deleted), or while its ending waits on the last line, nothing is written.
    /// </summary>
    public bool Autosave()
    {
        if (hasEnded || IsEndingAfterLine)
        {
            return false;
        }

        var saves = SaveManager.Instance;
        var state = saves.StateData;
        saves.LogData.lines = [.. currentLog];
        if (TimeController is { } clock)
        {
            state.avaibleQuests = clock.AvailableQuests;
            state.night = clock.CurrentNight;
        }

        var map = QuestsMap;
        state.questTitle = map is { IsInQuest: true, CurrentQuest: { } quest } ? quest.title : "";
        var inQuest = IsInQuest();
        state.conversationTitle = inQuest ? DialogueController?.GetLastConversation() ?? "" : "";
        state.dialogueEntryID = inQuest ? currentLog[^1].dialogueEntry : -1;
        return saves.AutoSave();
    }
}
