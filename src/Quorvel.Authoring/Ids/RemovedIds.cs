using Quorvel.Authoring.Lint;

namespace Quorvel.Authoring.Ids;

/// <summary>
/// What a release removed that the one before had: each is a place a player's save may stand on. The
/// game mends such saves (a quest starts again, a term or trait is dropped), so these are warnings, for
/// the author to confirm each removal was meant.
/// </summary>
public static class RemovedIds
{
    private const string SUFFIX = "a save made before may stand on it (the game mends it: see docs/how-to-add.md)";

    public static IEnumerable<LintFinding> Compare(IdMap before, IdMap now, string mapFile)
    {
        foreach (var (title, entries) in before.conversations)
        {
            if (!now.conversations.TryGetValue(title, out var current))
            {
                yield return Removed(mapFile, $"$.conversations.{title}", $"conversation '{title}' was removed");
                continue;
            }

            var gone = entries.Except(current).ToList();
            if (gone.Count > 0)
            {
                yield return Removed(mapFile, $"$.conversations.{title}", $"entries {string.Join(", ", gone)} of conversation '{title}' were removed");
            }
        }

        foreach (var (kind, old, current) in new[] { ("quest", before.quests, now.quests), ("variable", before.variables, now.variables), ("trait", before.traits, now.traits) })
        {
            foreach (var id in old.Except(current, StringComparer.Ordinal))
            {
                yield return Removed(mapFile, $"$.{kind}s", $"{kind} '{id}' was removed");
            }
        }

        for (var i = 0; i < before.terms.Count; i++)
        {
            if (i >= now.terms.Count)
            {
                yield return Removed(mapFile, $"$.terms[{i}]", $"journal term {i} ('{before.terms[i]}') was removed");
            }
            else if (now.terms[i] != before.terms[i])
            {
                yield return Removed(mapFile, $"$.terms[{i}]", $"journal term {i} was '{before.terms[i]}' and is now '{now.terms[i]}': saves that unlocked it now hold the other term");
            }
        }
    }

    private static LintFinding Removed(string file, string path, string what) =>
        new(file, path, $"{what} since this id map; {SUFFIX}", LintSeverity.Warning);
}
