/*
 * Reads the credits file into lines in file order, each flagged as heading or not; a missing file
 * gives a warning and an empty list.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Frontend.Ending;

/// <summary>The lines of content/credits.txt: "# " starts a heading, an empty line is a gap.</summary>
public static class CreditsText
{
    public const string FILE = "credits.txt";

    public static IReadOnlyList<(string Text, bool IsHeading)> Load()
    {
        var path = Content.Path(FILE);
        if (!File.Exists(path))
        {
            Debug.LogWarning($"{FILE} is missing; the credits are empty.");
            return [];
        }

        // Lines starting with "# Shown by" are dropped first, since they would otherwise pass as
        // headings; "# Music" becomes "Music" with true.
        return File.ReadAllLines(path)
            .Where(line => !line.StartsWith("# Shown by", StringComparison.Ordinal))
            .Select(line => line.StartsWith("# ", StringComparison.Ordinal) ? (line[2..], true) : (line, false))
            .ToList();
    }
}
