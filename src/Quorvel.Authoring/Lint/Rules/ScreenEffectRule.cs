using System.Globalization;
using Quorvel.Dialogue.Database;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>
/// A screen effect ("PostProcessProfile") is chosen with a background change: on a line that names no
/// background, or names the one already on screen whichever way the conversation got there, it is never
/// seen, which authors rarely intend. What is on screen is followed along the links from each
/// conversation's start (no background yet) and is unknown where another conversation leads in.
/// </summary>
internal sealed class ScreenEffectRule : ILintRule
{
    private const string PROFILE_FIELD = "PostProcessProfile";
    private const string BACKGROUND_FIELD = "BackgroundID";
    private const int NONE = -1;
    private const int UNKNOWN = int.MinValue;

    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        var shown = BackgroundsOnArrival(content.Dialogue);
        foreach (var conversation in content.Dialogue.Conversations)
        {
            foreach (var entry in conversation.Entries.Where(e => e.GetField(PROFILE_FIELD) is not null))
            {
                var background = BackgroundOf(entry);
                var why = background == NONE
                    ? "sets a screen effect but no background"
                    : shown.TryGetValue((conversation.Id, entry.Id), out var before) && before.Count == 1 && before.Contains(background)
                        ? $"sets a screen effect with background {background}, which is already on screen whichever way the line is reached"
                        : null;
                if (why is not null)
                {
                    var (file, path) = content.Locate(conversation, entry);
                    yield return new LintFinding(file, $"{path}.fields.{PROFILE_FIELD}", $"entry {entry.Id} {why}; effects change only with the background, so this one is never shown", LintSeverity.Warning);
                }
            }
        }
    }

    /// <summary>For each reachable entry, the backgrounds that can be on screen when it is reached.</summary>
    private static Dictionary<(int Conversation, int Entry), HashSet<int>> BackgroundsOnArrival(DialogueDatabase database)
    {
        var arrival = new Dictionary<(int, int), HashSet<int>>();
        var pending = new Queue<(int, int)>();
        void Arrive((int, int) key, int background)
        {
            if (!arrival.TryGetValue(key, out var set))
            {
                arrival[key] = set = [];
            }

            if (set.Add(background))
            {
                pending.Enqueue(key);
            }
        }

        foreach (var conversation in database.Conversations)
        {
            Arrive((conversation.Id, Conversation.START_ENTRY_ID), NONE);
        }

        while (pending.TryDequeue(out var key))
        {
            if (database.GetEntry(key.Item1, key.Item2) is not { } entry)
            {
                continue;
            }

            var own = BackgroundOf(entry);
            var leaving = own != NONE ? [own] : arrival[key].ToList();
            foreach (var link in entry.Links)
            {
                var crossing = link.DestinationConversationId != key.Item1;
                foreach (var background in leaving)
                {
                    Arrive((link.DestinationConversationId, link.DestinationEntryId), crossing ? UNKNOWN : background);
                }
            }
        }

        return arrival;
    }

    private static int BackgroundOf(DialogueEntry entry) =>
        int.TryParse(entry.GetField(BACKGROUND_FIELD), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) && value >= 0 ? value : NONE;
}
