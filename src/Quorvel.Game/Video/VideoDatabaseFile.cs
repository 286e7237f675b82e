/*
 * Turns the parsed videos.json into the VideoDatabase that the game looks backgrounds up in.
 * VideoDatabase.Load parses the file into this shape and passes it to Build, which first indexes
 * the profiles by name and then converts each background, so a background may name any profile
 * wherever it stands in the list. Problems found in Build are logged through Report and do not
 * stop the load.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Game.Effects;

namespace Quorvel.Game.Video;

/// <summary>
/// The stored form of videos.json: the post-processing profiles by name, and the backgrounds, which
/// name their profiles and lighting pattern. <see cref="Build"/> resolves the names; a name that
/// matches nothing is reported with its JSON path and left out.
/// </summary>
internal sealed class VideoDatabaseFile
{
    [KeepPositions]
    public PostProcessProfile[] profiles = [];

    /// <summary>
    /// A background id is an index into this array, so moving or removing an entry changes which
    /// background an id shows.
    /// </summary>
    [KeepPositions]
    public ItemEntry[] items = [];

    public static VideoDatabase Build(VideoDatabaseFile file, string fileName)
    {
        // Ordinal comparison makes profile names case-sensitive.
        var byName = new Dictionary<string, PostProcessProfile>(StringComparer.Ordinal);
        for (var i = 0; i < file.profiles.Length; i++)
        {
            var profile = file.profiles[i];
            foreach (var (field, value) in new[] { ("vignetteColor", profile.vignetteColor), ("tint", profile.tint) })
            {
                // Only checks the text: a profile with an unreadable colour is still registered
                // below.
                if (!Color.TryParseHex(value, out _))
                {
                    Report(fileName, $"$.profiles[{i}].{field}", $"expected a colour like #RRGGBB, found \"{value}\"");
                }
            }
            if (!byName.TryAdd(profile.name, profile))
            {
                Report(fileName, $"$.profiles[{i}].name", $"the profile name \"{profile.name}\" is used twice; the first one counts");
            }
        }
        // One slot per stored entry, filled at the same index, keeps ids valid even when an entry
        // has problems.
        var items = new VideoItem[file.items.Length];
        for (var i = 0; i < items.Length; i++)
        {
            var entry = file.items[i];
            var profilesOfItem = new List<PostProcessProfile>();
            for (var p = 0; p < entry.postProcessProfiles.Length; p++)
            {
                // Only matches are added, so for names A, unknown, C the item gets A at 0 and C at
                // 1.
                if (byName.TryGetValue(entry.postProcessProfiles[p], out var profile))
                {
                    profilesOfItem.Add(profile);
                }
                else
                {
                    Report(fileName, $"$.items[{i}].postProcessProfiles[{p}]", $"expected the name of a profile, found \"{entry.postProcessProfiles[p]}\"");
                }
            }
            // The clip's address stands in for the pattern name only when lightPattern is null; an
            // empty string is passed on as it is.
            items[i] = new VideoItem
            {
                title = entry.title,
                descrition = entry.descrition,
                videoAddress = entry.videoAddress,
                postProcessProfiles = [.. profilesOfItem],
                lightPatternAnimator = LightPattern.Load(entry.lightPattern ?? entry.videoAddress),
                AudioFx = entry.AudioFx,
            };
        }
        return new VideoDatabase { items = items };
    }

    /// <summary>
    /// The exception is built for its message text and never thrown, so Build carries on.
    /// </summary>
    private static void Report(string fileName, string jsonPath, string message) =>
        Debug.LogError(new ContentException(fileName, jsonPath, 0, message).Message);

    internal sealed class ItemEntry
    {
        public string title = "";
        public string descrition = "";
        public string videoAddress = "";
        [KeepPositions]
        public string[] postProcessProfiles = [];

        /// <summary>Name of the lighting pattern file; the clip's own ("NAME.light.json") when left out.</summary>
        public string? lightPattern;
        public string AudioFx = "";
    }
}
