/*
 * Tallies which dialogue lines and menu choices the recorded playthroughs reached, and compares
 * that with a dialogue database. AddTranscript runs once per playthrough and adds to two shared
 * collections keyed by conversation title; Measure reads them and lists the ids of entries not
 * reached. Whatever was added before Measure is called counts, so add the transcripts first.
 * Titles, entry ids and choice texts must be the same in transcript and database for an entry to
 * count as covered.
 */
using System.Text.Json;
using Quorvel.Dialogue.Database;

namespace Quorvel.Authoring.Coverage;

/// <summary>Which lines and choices of each conversation the playthroughs showed, and which never.</summary>
public sealed class CoverageReport
{
    private readonly Dictionary<(string Conversation, int Entry), int> seen = [];
    /// <summary>
    /// Holds the choice's text, since a transcript names a choice by index and text, not by entry
    /// id. Two choices with the same text in one conversation are therefore covered together.
    /// </summary>
    private readonly HashSet<(string Conversation, string Choice)> chosen = [];

    public int Runs { get; private set; }

    /// <summary>Adds one playthrough's transcript (JSON Lines as the autoplay writes them).</summary>
    public void AddTranscript(IEnumerable<string> lines)
    {
        Runs++;
        string? conversation = null;
        // A "choose" event carries just an index, so the latest "choices" list is kept to turn it
        // into text.
        List<string> offered = [];
        foreach (var line in lines.Where(l => l.Length > 0))
        {
            using var json = JsonDocument.Parse(line);
            var root = json.RootElement;
            switch (root.GetProperty("event").GetString())
            {
                case "line":
                    conversation = root.GetProperty("conversation").GetString();
                    if (conversation is not null)
                    {
                        var key = (conversation, root.GetProperty("entry").GetInt32());
                        seen[key] = seen.GetValueOrDefault(key) + 1;
                    }

                    break;
                case "choices":
                    offered = root.GetProperty("options").EnumerateArray().Select(o => o.GetProperty("text").GetString() ?? "").ToList();
                    break;
                case "choose":
                    var index = root.GetProperty("index").GetInt32();
                    // With "Yes" and "No" offered, index 1 records "No", while index 2 is dropped.
                    if (conversation is not null && index >= 0 && index < offered.Count)
                    {
                        chosen.Add((conversation, offered[index]));
                    }

                    break;
            }
        }
    }

    /// <summary>Per conversation: its shown lines and taken choices against all it has.</summary>
    public IReadOnlyList<ConversationCoverage> Measure(DialogueDatabase database)
    {
        var result = new List<ConversationCoverage>();
        foreach (var conversation in database.Conversations)
        {
            // Entries without text are left out of the total; player entries are counted as
            // choices below.
            var lines = conversation.Entries.Where(e => e.Text.Length > 0 && !database.IsPlayerEntry(e)).ToList();
            var choices = conversation.Entries.Where(database.IsPlayerEntry).ToList();
            result.Add(new ConversationCoverage(
                conversation.Title,
                lines.Count,
                lines.Where(e => !seen.ContainsKey((conversation.Title, e.Id))).Select(e => e.Id).ToList(),
                choices.Count,
                choices.Where(e => !chosen.Contains((conversation.Title, e.GetMenuText(null)))).Select(e => e.Id).ToList()));
        }

        return result;
    }
}
