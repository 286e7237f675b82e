/*
 * Works in two phases: a walk along the links from every conversation's start fills the reached
 * set, then a second pass reports the entries whose key is not in it. Keys pair conversation id
 * with entry id because entry ids are unique only within one conversation.
 */
using Quorvel.Dialogue.Database;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>
/// Entries no path of links reaches, from their conversation's start or from any reachable entry of
/// another conversation. Conditions are ignored: an entry reported here can never play.
/// </summary>
internal sealed class ReachabilityRule : ILintRule
{
    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        var database = content.Dialogue;
        var reached = new HashSet<(int Conversation, int Entry)>();
        var pending = new Stack<(int, int)>();
        foreach (var conversation in database.Conversations)
        {
            pending.Push((conversation.Id, Conversation.START_ENTRY_ID));
        }

        while (pending.TryPop(out var key))
        {
            // Add returns false for a key already visited, which is what ends the walk on cyclic
            // links. A link to an entry that does not exist also stops here.
            if (!reached.Add(key) || database.GetEntry(key.Item1, key.Item2) is not { } entry)
            {
                continue;
            }

            foreach (var link in entry.Links)
            {
                pending.Push((link.DestinationConversationId, link.DestinationEntryId));
            }
        }

        foreach (var conversation in database.Conversations)
        {
            // With no start entry the walk gets nothing from this conversation, so its entries are
            // reported below too unless another conversation leads to them.
            if (conversation.GetEntry(Conversation.START_ENTRY_ID) is null)
            {
                yield return new LintFinding(content.Locate(conversation).File, "$.entries", $"conversation '{conversation.Title}' has no start entry (id {Conversation.START_ENTRY_ID})");
            }

            foreach (var entry in conversation.Entries.Where(e => !reached.Contains((conversation.Id, e.Id))))
            {
                var (file, path) = content.Locate(conversation, entry);
                yield return new LintFinding(file, path, $"entry {entry.Id} cannot be reached from the start of any conversation");
            }
        }
    }
}
