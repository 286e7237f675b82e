/*
 * Measures how much of the dialogue a guided playthrough shows and explains each gap. Run loads a
 * snapshot of the content folder, passes it to Measure, prints the tallies and, if asked, writes
 * the same report as JSON. Measure has to let its GuidedExplorer finish before it compares the
 * database's entries with the explorer's Shown and Taken sets. Blocker then explains each missed
 * entry from the reverse links that Incoming builds and from those same two sets.
 */
using System.Text.Json;
using Quorvel.Authoring.Lint;
using Quorvel.Dialogue.Database;
using Quorvel.Engine.Assets;

namespace Quorvel.Authoring.Coverage.Guided;

/// <summary>
/// <c>quorvel coverage --guided</c>: shows every line and choice the story can reach (see
/// <see cref="GuidedExplorer"/>) and reports each one it could not, with what blocks it: no link, links
/// only from entries never shown, or a condition no setup made true. The JSON report is what
/// <c>lint --coverage</c> reads.
/// </summary>
public static class GuidedCoverage
{
    /// <summary>
    /// Kept in one static instance because the serializer caches type metadata per options object.
    /// </summary>
    private static readonly JsonSerializerOptions reportOptions = new() { WriteIndented = true };

    public static int Run(string contentRoot, string? reportPath, TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(output);
        var content = ContentSnapshot.Load(contentRoot);
        var report = Measure(content, out var positions);
        foreach (var conversation in report.Conversations)
        {
            output.WriteLine(FormattableString.Invariant($"{conversation.Conversation}: lines {conversation.LinesShown}/{conversation.Lines}, choices {conversation.ChoicesTaken}/{conversation.Choices}"));
        }

        foreach (var entry in report.Unreachable)
        {
            output.WriteLine($"  unreachable {entry.Conversation}:{entry.Entry} ({entry.Kind}): {entry.Reason}");
        }

        var lines = report.Conversations.Sum(c => c.Lines);
        var choices = report.Conversations.Sum(c => c.Choices);
        output.WriteLine(FormattableString.Invariant(
            $"guided: lines {report.Conversations.Sum(c => c.LinesShown)}/{lines}, choices {report.Conversations.Sum(c => c.ChoicesTaken)}/{choices}, {report.Unreachable.Count} unreachable, from {positions} saved positions"));
        if (reportPath is not null)
        {
            AtomicFile.WriteAllBytes(reportPath, JsonSerializer.SerializeToUtf8Bytes(report, reportOptions));
            output.WriteLine($"report written to {reportPath}");
        }

        // Unreachable entries do not change the result, so a caller that wants to act on gaps must
        // read the report, not this value.
        return 0;
    }

    public static GuidedReport Measure(ContentSnapshot content, out int positions)
    {
        var database = content.Dialogue;
        var explorer = new GuidedExplorer(database);
        // The starts are queued together and played by one explorer, so an entry reached through a
        // link from another conversation counts as shown in its own.
        explorer.Explore(database.Conversations.Select(c => (c.Title, Starting(content, c.Title))));
        positions = explorer.Positions;

        var conversations = new List<ConversationCoverage>();
        var unreachable = new List<UnreachableEntry>();
        var incoming = Incoming(database);
        foreach (var conversation in database.Conversations)
        {
            // An entry without text has nothing to show and is left out of the lines. Player
            // entries count as choices below even when their text is empty.
            var lines = conversation.Entries.Where(e => e.Text.Length > 0 && !database.IsPlayerEntry(e)).ToList();
            var choices = conversation.Entries.Where(database.IsPlayerEntry).ToList();
            var linesMissed = lines.Where(e => !explorer.Shown.Contains((conversation.Id, e.Id))).ToList();
            var choicesMissed = choices.Where(e => !explorer.Taken.Contains((conversation.Id, e.Id))).ToList();
            conversations.Add(new ConversationCoverage(conversation.Title, lines.Count, [.. linesMissed.Select(e => e.Id)], choices.Count, [.. choicesMissed.Select(e => e.Id)]));
            foreach (var (entry, kind) in linesMissed.Select(e => (e, "line")).Concat(choicesMissed.Select(e => (e, "choice"))))
            {
                var (file, path) = content.Locate(conversation, entry);
                unreachable.Add(new UnreachableEntry(conversation.Title, entry.Id, kind, Blocker(entry, incoming, explorer, database), file, path));
            }
        }

        return new GuidedReport(conversations, unreachable);
    }

    /// <summary>Why an entry was never shown, in an author's words.</summary>
    private static string Blocker(DialogueEntry entry, Dictionary<(int, int), List<DialogueEntry>> incoming, GuidedExplorer explorer, DialogueDatabase database)
    {
        // The tests below run from the most basic obstacle to the least, and each relies on the
        // earlier ones having failed. An entry that no link names has no key in the map, hence the
        // empty list.
        var from = incoming.GetValueOrDefault((entry.ConversationId, entry.Id)) ?? [];
        // A start entry without text counts as reached because exploring a conversation begins
        // there, although it is not tallied as a line.
        bool Reached(DialogueEntry e) => explorer.Shown.Contains((e.ConversationId, e.Id)) || explorer.Taken.Contains((e.ConversationId, e.Id)) || (e.Id == Conversation.START_ENTRY_ID && e.Text.Length == 0);
        if (from.Count == 0)
        {
            return "no link leads here";
        }

        // The obstacle lies further up, so the sources are named; they have to become reachable
        // before this entry's own condition matters.
        if (!from.Any(Reached))
        {
            return "linked only from entries never shown: " + string.Join(", ", from.Select(e => $"{database.GetConversation(e.ConversationId)?.Title}:{e.Id}"));
        }

        // With MinHunger 3 and MaxHunger 3, hunger up to 3 hides the choice and anything above
        // disables it, so no condition could help.
        if (GuidedExplorer.HungerBounds(entry) is { } bounds && !GuidedExplorer.CanEverShow(bounds))
        {
            return $"MinHunger {bounds.Min} / MaxHunger {bounds.Max} close it at every hunger the player can have";
        }

        return entry.Condition.Length > 0
            ? $"condition '{entry.Condition}' held for no setup tried"
            : "every entry that links here always goes elsewhere (an earlier or higher-priority link wins)";
    }

    /// <summary>
    /// Turns the links round: each destination maps to the entries linking to it, including those
    /// in other conversations. An entry with two links to one destination is listed twice.
    /// </summary>
    private static Dictionary<(int, int), List<DialogueEntry>> Incoming(DialogueDatabase database)
    {
        var incoming = new Dictionary<(int, int), List<DialogueEntry>>();
        foreach (var entry in database.Conversations.SelectMany(c => c.Entries))
        {
            foreach (var link in entry.Links)
            {
                var key = (link.DestinationConversationId, link.DestinationEntryId);
                if (!incoming.TryGetValue(key, out var list))
                {
                    incoming[key] = list = [];
                }

                list.Add(entry);
            }
        }

        return incoming;
    }

    /// <summary>The preset character on the night the conversation's quest opens, one quest left to play.</summary>
    private static IReadOnlyList<(string, object)> Starting(ContentSnapshot content, string title)
    {
        var clan = content.Clans?.clans.FirstOrDefault(c => c.useByPlayer)?.clanName ?? "";
        // A conversation that no quest names gets null here and starts on night 1. A startNight of
        // 0 is also raised to 1, while 4 stays 4.
        var quest = content.Quests.FirstOrDefault(q => q.dialogueQuestName == title);
        return [("PlayerName", "Maelis"), ("PlayerClan", clan), ("CurrentNight", (double)Math.Max(1, quest?.startNight ?? 1)), ("AvailableQuests", 1.0)];
    }
}

/// <summary>The guided run's result: per conversation, and every entry it could not show with why.</summary>
public sealed record GuidedReport(IReadOnlyList<ConversationCoverage> Conversations, IReadOnlyList<UnreachableEntry> Unreachable);

/// <summary>A line or choice the guided run never showed, where it stands and what blocks it.</summary>
public sealed record UnreachableEntry(string Conversation, int Entry, string Kind, string Reason, string File, string Path);
