/*
 * Moves a conversation from entry to entry. Enter makes an entry current, runs it and shows its
 * line; an entry without a line passes straight to Advance, which enters the next NPC entry,
 * offers the player's choices or ends the conversation. Enter and Advance thus call each other
 * until a line or choices are shown, and silentSteps limits that chain. Host callbacks and event
 * actions run through Guard, so an exception in one is logged and the flow continues.
 */
using Quorvel.Dialogue.Database;

namespace Quorvel.Dialogue.Runtime;

public sealed partial class ConversationRunner
{
    /// <summary>
    /// Ordered by the enum's numeric value, the greatest first; a link whose priority is no defined
    /// value matches none of them and is not followed.
    /// </summary>
    private static readonly LinkPriority[] prioritiesHighFirst = [.. Enum.GetValues<LinkPriority>().OrderDescending()];

    private void Enter(DialogueEntry entry, bool execute, int silentSteps = 0)
    {
        // Set before the script runs, so that the check below can tell whether something moved the
        // conversation on.
        CurrentEntry = entry;
        CurrentConversation = Database.GetConversation(entry.ConversationId);
        if (execute)
        {
            Execute(entry);
        }

        Lua.NotifyObservers();
        if (!IsActive || CurrentEntry != entry)
        {
            // A script, event or observer stopped the conversation or moved it elsewhere.
            return;
        }

        var line = BuildLine(entry);
        if (line is null)
        {
            Advance(entry, silentSteps + 1);
            return;
        }

        CurrentLine = line;

        // The text's length stands in until the host that shows the line counts what it shows.
        Typewriter.Start(line.FormattedText.Length);
        // Raised last, so a listener finds CurrentLine and the typewriter already set for this
        // line.
        Raise(LineShown, line, "line listener");
    }

    private void Execute(DialogueEntry entry)
    {
        Lua.RunScript(entry.Script, Context(entry, "script"));
        if (EntryExecuted is { } executed)
        {
            Guard(() => executed(entry), "entry listener");
        }

        // The copy lets an action change its own event list without breaking the loop.
        foreach (var action in EntryEvents.Get(entry.EventIndex).ToArray())
        {
            Guard(action, $"event list {entry.EventIndex}");
        }
    }

    /// <summary>Follows the entry's links: the first valid NPC line, else the player's choices, else the end.</summary>
    private void Advance(DialogueEntry from, int silentSteps)
    {
        // The count rises by one for each silent entry in a row, so MAX_SILENT_STEPS of them are
        // allowed and the next ends the conversation.
        if (silentSteps > MAX_SILENT_STEPS)
        {
            log.Error($"Dialogue: {Context(from, "links")} loops through {MAX_SILENT_STEPS} entries without a line; the conversation ends");
            End();
            return;
        }

        var (npcEntry, playerEntries) = ValidDestinations(from);
        if (npcEntry is not null)
        {
            Enter(npcEntry, execute: true, silentSteps);
            return;
        }

        if (playerEntries.Count == 0)
        {
            End();
            return;
        }

        state = RunnerState.AwaitingChoice;
        Typewriter.Stop();
        responses = BuildResponses(playerEntries);
        if (responses.Count == 0)
        {
            log.Warning($"Dialogue: every choice after {Context(from, "links")} is hidden; the conversation ends");
            End();
            return;
        }

        Raise(ResponsesShown, (IReadOnlyList<Response>)responses, "response listener");
    }

    /// <summary>
    /// Only the highest priority with a valid destination counts: if every condition at the top
    /// fails, the next is tried, and once one yields an entry the lower ones are not evaluated.
    /// Within it the first valid NPC entry in link order is kept.
    /// </summary>
    private (DialogueEntry? Npc, List<DialogueEntry> Player) ValidDestinations(DialogueEntry from)
    {
        var player = new List<DialogueEntry>();
        foreach (var priority in prioritiesHighFirst)
        {
            DialogueEntry? npc = null;
            foreach (var link in from.Links)
            {
                if (link.Priority != priority || Database.GetEntry(link) is not { } destination)
                {
                    continue;
                }

                if (!Lua.EvaluateCondition(destination.Condition, Context(destination, "condition")))
                {
                    continue;
                }

                if (Database.IsPlayerEntry(destination))
                {
                    player.Add(destination);
                }
                else
                {
                    npc ??= destination;
                }
            }

            if (npc is not null || player.Count > 0)
            {
                return (npc, player);
            }
        }

        return (null, player);
    }

    private List<Response> BuildResponses(List<DialogueEntry> entries)
    {
        var built = new List<Response>();
        foreach (var entry in entries)
        {
            var menuText = MenuTextOf(entry);
            var candidate = new Response(entry, FormatText(menuText.Length > 0 ? menuText : TextOf(entry)), enabled: true);
            // Stands if the gate throws, as Guard swallows the exception: the choice is then
            // offered enabled.
            var availability = ResponseAvailability.Enabled;
            if (ResponseGate is { } gate)
            {
                Guard(() => availability = gate(candidate), "response gate");
            }

            if (availability != ResponseAvailability.Hidden)
            {
                // Reuses the candidate's text, which is already formatted.
                built.Add(availability == ResponseAvailability.Enabled ? candidate : new Response(entry, candidate.Text, enabled: false));
            }
        }

        return built;
    }

    private void Raise<T>(Action<T>? handlers, T argument, string what)
    {
        if (handlers is null)
        {
            return;
        }

        // One failing listener must not keep the line from the others.
        foreach (var handler in handlers.GetInvocationList().Cast<Action<T>>())
        {
            Guard(() => handler(argument), what);
        }
    }

    private void Guard(Action action, string what)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            log.Error($"Dialogue: {what} failed: {ex}");
        }
    }
}
