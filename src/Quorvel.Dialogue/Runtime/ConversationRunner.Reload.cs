using Quorvel.Dialogue.Database;

namespace Quorvel.Dialogue.Runtime;

/// <summary>Swapping the database under a running conversation (authors editing while they play).</summary>
public sealed partial class ConversationRunner
{
    /// <summary>
    /// Plays on with <paramref name="database"/>. Variables keep their values; new ones get their
    /// initial values. A running conversation stays at its entry when the new database still has it,
    /// showing its new text and rebuilding its choices; when the entry is gone, it shows the nearest
    /// earlier entry that is left (else the nearest later one) without running it again; when the whole
    /// conversation is gone, it ends.
    /// </summary>
    public ReloadOutcome ReplaceDatabase(DialogueDatabase database)
    {
        ArgumentNullException.ThrowIfNull(database);
        var previous = Database;
        Database = database;
        Lua.AddMissing(database);
        if (!IsActive || CurrentEntry is not { } current)
        {
            return ReloadOutcome.Idle;
        }

        if (database.GetEntry(current.ConversationId, current.Id) is { } same)
        {
            StayAt(same);
            return ReloadOutcome.Kept;
        }

        if (NearestSurvivor(previous, current) is not { } nearest)
        {
            End();
            return ReloadOutcome.Ended;
        }

        responses = [];
        state = RunnerState.ShowingLine;
        Enter(nearest, execute: false);
        return ReloadOutcome.Moved;
    }

    private void StayAt(DialogueEntry entry)
    {
        CurrentEntry = entry;
        CurrentConversation = Database.GetConversation(entry.ConversationId);
        var menu = state == RunnerState.AwaitingChoice;
        if (menu)
        {
            var (npcEntry, playerEntries) = ValidDestinations(entry);
            responses = npcEntry is null ? BuildResponses(playerEntries) : [];
            if (responses.Count == 0)
            {
                // The menu is gone from the new links: the line waits, and continuing follows them.
                state = RunnerState.ShowingLine;
            }
        }

        // As after a language change: the line first, then the menu that goes with it.
        if (CurrentLine is { } shown)
        {
            var line = Database.GetEntry(shown.ConversationId, shown.EntryId) is { } lineEntry ? Rebuilt(shown, lineEntry) : shown;
            CurrentLine = line;
            if (state == RunnerState.ShowingLine)
            {
                Typewriter.Start(line.FormattedText.Length);
                Typewriter.Complete();
            }

            Raise(LineRefreshed, line, "refresh listener");
        }

        if (menu)
        {
            Raise(ResponsesShown, (IReadOnlyList<Response>)responses, "response listener");
        }
    }

    /// <summary>The entry of the old conversation nearest before <paramref name="gone"/> (else after it) that the new database has.</summary>
    private DialogueEntry? NearestSurvivor(DialogueDatabase previous, DialogueEntry gone)
    {
        if (Database.GetConversation(gone.ConversationId) is not { } conversation)
        {
            return null;
        }

        var order = previous.GetConversation(gone.ConversationId)?.Entries ?? [];
        var index = order.ToList().FindIndex(e => e.Id == gone.Id);
        var earlierFirst = order.Take(Math.Max(index, 0)).Reverse().Concat(order.Skip(index + 1));
        return earlierFirst.Select(e => conversation.GetEntry(e.Id)).FirstOrDefault(e => e is not null)
            ?? conversation.GetEntry(Conversation.START_ENTRY_ID)
            ?? (conversation.Entries.Count > 0 ? conversation.Entries[0] : null);
    }
}
