/*
 * Checks that the picture files named by each clan exist under the content root, and reports
 * missing ones by clan index and field. Without a clan list there is nothing to check.
 */
using Quorvel.Game.Campaign;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>The emblems and the character-creation picture each clan names are files of the content.</summary>
internal sealed class ClanPictureRule : ILintRule
{
    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        var clans = content.Clans?.clans ?? [];
        for (var i = 0; i < clans.Count; i++)
        {
            foreach (var (field, picture) in new[] { ("logo", clans[i].logo), ("logoBig", clans[i].logoBig), ("portrait", clans[i].portrait) })
            {
                // An empty name means the clan names no picture there, so it is skipped.
                if (picture.Length > 0 && !File.Exists(Path.Combine(content.Root, picture)))
                {
                    yield return new LintFinding(ClanList.CONTENT_FILE, $"$.clans[{i}].{field}", $"picture '{picture}' does not exist");
                }
            }
        }
    }
}
