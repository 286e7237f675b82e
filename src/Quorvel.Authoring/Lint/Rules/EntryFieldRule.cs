/*
 * Checks numeric fields of dialogue entries against the loaded video database and event table.
 * Check walks the conversations and turns each pair from Problems into a finding at the entry's
 * located path. Problems reads the text fields through Number, where null means there is nothing
 * to test. A check whose table was not loaded is skipped.
 */
using System.Globalization;
using Quorvel.Dialogue.Database;
using Quorvel.Game.Conversation.Screen;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>
/// The fields the game reads from an entry name things that exist: "BackgroundID" an item of videos.json,
/// "PostProcessProfile" a profile of that background, the event index a row of storyEvents.json; and a
/// choice's hunger bounds are in order ("MinHunger" above "MaxHunger" leaves the button unset).
/// </summary>
internal sealed class EntryFieldRule : ILintRule
{
    private const string BACKGROUND_FIELD = "BackgroundID";
    private const string PROFILE_FIELD = "PostProcessProfile";

    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        foreach (var conversation in content.Dialogue.Conversations)
        {
            foreach (var entry in conversation.Entries)
            {
                foreach (var (field, problem) in Problems(entry, content.Files))
                {
                    var (file, path) = content.Locate(conversation, entry);
                    yield return new LintFinding(file, field is null ? path : $"{path}.{field}", problem);
                }
            }
        }
    }

    private static IEnumerable<(string? Field, string Problem)> Problems(DialogueEntry entry, GameFiles files)
    {
        var background = Number(entry, BACKGROUND_FIELD);
        // A negative id is passed over like an absent one. The profile is tested only once the id
        // has proved valid, because that test indexes items with it.
        if (files.Videos is { } videos && background is { } id && id >= 0)
        {
            if (!videos.IsValidBackground(id))
            {
                yield return ($"fields.{BACKGROUND_FIELD}", $"background {id} is not an item of videos.json (0 to {videos.items.Length - 1})");
            }
            else if (Number(entry, PROFILE_FIELD) is { } profile && !videos.items[id].IsValidPostProcess(profile))
            {
                yield return ($"fields.{PROFILE_FIELD}", $"screen effect {profile} is not in the postProcessProfiles of background {id} ('{videos.items[id].title}', 0 to {videos.items[id].postProcessProfiles.Length - 1})");
            }
        }

        // BoundEvents holds only indices that have a listener, so a row without one is reported
        // too; a negative index is skipped.
        if (files.BoundEvents is { } events && entry.EventIndex >= 0 && !events.Contains(entry.EventIndex))
        {
            yield return ("event", $"event {entry.EventIndex} is bound to no action in storyEvents.json");
        }

        // An absent bound becomes -1, and only two bounds above zero are compared: 50 and 30 are
        // reported, 50 and no maximum are not.
        var min = Number(entry, ResponseButton.MIN_HUNGER_FIELD) ?? -1;
        var max = Number(entry, ResponseButton.MAX_HUNGER_FIELD) ?? -1;
        if (min > 0 && max > 0 && min > max)
        {
            yield return ($"fields.{ResponseButton.MIN_HUNGER_FIELD}", $"MinHunger {min} is above MaxHunger {max}: the choice could never be taken and its button is left blank");
        }
    }

    /// <summary>
    /// Only an optional sign and digits parse, whatever the machine's culture: "-1" gives -1, while
    /// "5.0", " 5" or a missing field gives null.
    /// </summary>
    private static int? Number(DialogueEntry entry, string field) =>
        int.TryParse(entry.GetField(field), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : null;
}
