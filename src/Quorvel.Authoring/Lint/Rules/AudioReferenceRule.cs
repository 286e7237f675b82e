/*
 * Checks audio event paths found in dialogue entries against the audio project. It collects the
 * project's event paths into a set, pulls paths out of each entry's fields and script with a
 * regular expression, and reports those not in the set. Without an audio project it reports
 * nothing.
 */
using System.Text.RegularExpressions;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>Every "event:/" path named in conversation fields and scripts is an event of the audio project.</summary>
internal sealed partial class AudioReferenceRule : ILintRule
{
    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        if (content.Audio is null)
        {
            yield break;
        }

        var events = content.Audio.Events.Select(e => e.Path).ToHashSet(StringComparer.Ordinal);
        foreach (var conversation in content.Dialogue.Conversations)
        {
            foreach (var entry in conversation.Entries)
            {
                var texts = entry.Fields.Select(f => f.Value).Append(entry.Script);
                // Distinct makes a path repeated within one entry a single finding.
                foreach (var path in texts.SelectMany(t => EventPath().Matches(t).Select(m => m.Value)).Distinct())
                {
                    if (!events.Contains(path))
                    {
                        var (file, jsonPath) = content.Locate(conversation, entry);
                        yield return new LintFinding(file, jsonPath, $"audio event '{path}' is not in {ContentSnapshot.AUDIO_PROJECT}");
                    }
                }
            }
        }
    }

    /// <summary>
    /// A match ends at the first character outside this set, such as a closing quote. Spaces are
    /// part of a path.
    /// </summary>
    [GeneratedRegex(@"event:/[\w/ \-]+")]
    private static partial Regex EventPath();
}
