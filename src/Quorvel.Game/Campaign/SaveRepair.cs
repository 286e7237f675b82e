using System.Globalization;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Campaign;

/// <summary>
/// Mends a save made with content that an update has since changed, before the campaign resumes from
/// it: a quest, conversation or entry that is gone, log lines of removed entries, journal terms, traits
/// and a background that no longer exist. Players keep their saves across updates; each of these would
/// otherwise leave a night stuck or a screen broken. Only what is gone is touched.
/// </summary>
public sealed class SaveRepair
{
    private const int START_ENTRY = Quorvel.Dialogue.Database.Conversation.START_ENTRY_ID;

    public required Quorvel.Dialogue.Database.DialogueDatabase Dialogue { get; init; }

    public required IReadOnlyList<Quest> Quests { get; init; }

    /// <summary>Whether a journal id is an entry of the journal; null when the scene has no journal.</summary>
    public Func<int, bool>? TermExists { get; init; }

    /// <summary>The trait ids that exist; null when traits are not known.</summary>
    public IReadOnlySet<string>? TraitIds { get; init; }

    /// <summary>Number of backgrounds; null when not known.</summary>
    public int? BackgroundCount { get; init; }

    /// <summary>Reads and writes the trait slot variables; null without a conversation engine.</summary>
    public (Func<string, object?> Get, Action<string, object> Set)? Variables { get; init; }

    /// <summary>Repairs the slot's records in place and says what was changed (nothing for a current save).</summary>
    public List<string> Repair(StateSave state, LogSave log, DictionarySave dictionary)
    {
        var repairs = new List<string>();
        RepairPosition(state, log, repairs);
        var removedCompletions = state.completedQuests.RemoveAll(c => !Quests.Any(q => q.title == c.title));
        if (removedCompletions > 0)
        {
            repairs.Add($"{removedCompletions} completed quest(s) that no longer exist forgotten");
        }

        var removedLines = log.lines.RemoveAll(line => Dialogue.GetEntry(line.conversationId, line.dialogueEntry) is null);
        if (removedLines > 0)
        {
            repairs.Add($"{removedLines} log line(s) of removed entries dropped");
        }

        if (TermExists is { } termExists)
        {
            var removedTerms = dictionary.unlockedIDs.RemoveAll(id => !termExists(id));
            dictionary.readIDs.RemoveAll(id => !termExists(id));
            if (removedTerms > 0)
            {
                repairs.Add($"{removedTerms} journal term(s) that no longer exist dropped");
            }
        }

        if (BackgroundCount is { } count && state.backgroundId >= count)
        {
            repairs.Add($"background {state.backgroundId} no longer exists");
            state.backgroundId = -1;
            state.postProcessProfile = -1;
        }

        RepairTraits(repairs);
        return repairs;
    }

    private void RepairPosition(StateSave state, LogSave log, List<string> repairs)
    {
        if (state.questTitle.Length == 0)
        {
            return;
        }

        var quest = Quests.FirstOrDefault(q => q.title == state.questTitle);
        if (quest is null)
        {
            repairs.Add($"quest \"{state.questTitle}\" no longer exists: back on the map");
            ToMap(state, log);
            return;
        }

        var title = state.conversationTitle.Length > 0 ? state.conversationTitle : quest.dialogueQuestName;
        var entry = state.dialogueEntryID >= 0 ? state.dialogueEntryID : START_ENTRY;
        if (Dialogue.GetConversation(title)?.GetEntry(entry) is not null)
        {
            return;
        }

        if (Dialogue.GetConversation(quest.dialogueQuestName)?.GetEntry(START_ENTRY) is null)
        {
            repairs.Add($"quest \"{quest.title}\" has no conversation \"{quest.dialogueQuestName}\" any more: back on the map");
            ToMap(state, log);
            return;
        }

        repairs.Add($"quest \"{quest.title}\" starts again from its beginning (entry {entry.ToString(CultureInfo.InvariantCulture)} of \"{title}\" no longer exists)");
        state.conversationTitle = "";
        state.dialogueEntryID = -1;
        log.lines.Clear();
    }

    private static void ToMap(StateSave state, LogSave log)
    {
        state.questTitle = "";
        state.conversationTitle = "";
        state.dialogueEntryID = -1;
        log.lines.Clear();
    }

    private void RepairTraits(List<string> repairs)
    {
        if (TraitIds is not { } traits || Variables is not { } variables)
        {
            return;
        }

        foreach (var slot in Journal.TraitsManager.variableNames)
        {
            var held = Journal.TraitsManager.TextOf(variables.Get(slot));
            if (held != Journal.TraitsManager.EMPTY_SLOT && held.Length > 0 && !traits.Contains(held))
            {
                repairs.Add($"trait {held} no longer exists");
                variables.Set(slot, -1);
            }
        }
    }
}
