using System.Text;

namespace Quorvel.StoryGen;

/// <summary>A journal term: its key as authors write it, its entry index and its texts.</summary>
public sealed record StoryTerm(int Index, string Key, string RowId, IReadOnlyDictionary<string, (string Title, string Description)> Texts);

/// <summary>
/// Reads terms.txt ("@key" then "en: Title | Description" per language) and rewrites the authoring
/// marks in lines: [[key|shown text]] becomes the journal marker "[index;shown text]" and {name}
/// becomes the player's name variable.
/// </summary>
public sealed class StoryTerms
{
    public const string NAME_MARK = "{name}";
    public const string NAME_VARIABLE = "[var=PlayerName]";

    private readonly Dictionary<string, StoryTerm> byKey = new(StringComparer.Ordinal);

    public StoryTerms(IEnumerable<ScriptBlock> blocks, List<string> problems)
    {
        foreach (var block in blocks)
        {
            if (byKey.ContainsKey(block.Key))
            {
                problems.Add($"{block.Where}: term {block.Key} is declared twice");
                continue;
            }
            var texts = new Dictionary<string, (string, string)>(StringComparer.Ordinal);
            foreach (var (language, value) in Languages.ReadTexts(block, problems, required: true))
            {
                if (Languages.SplitPair(value) is { } pair)
                {
                    texts[language] = pair;
                }
                else
                {
                    problems.Add($"{block.Where}: term {block.Key} in {language} needs \"Title | Description\"");
                }
            }
            var row = "DIC_" + block.Key.ToUpperInvariant();
            byKey[block.Key] = new StoryTerm(byKey.Count, block.Key, row, texts);
        }
    }

    public IReadOnlyList<StoryTerm> All => [.. byKey.Values.OrderBy(t => t.Index)];

    /// <summary>Terms some line marks; the journal lists only those a player can meet.</summary>
    public HashSet<string> Used { get; } = new(StringComparer.Ordinal);

    /// <summary>The line as the game shows it; unknown keys and broken marks are reported.</summary>
    public string Resolve(string text, string where, List<string> problems)
    {
        var result = new StringBuilder(text.Length);
        int position = 0;
        while (true)
        {
            int start = text.IndexOf("[[", position, StringComparison.Ordinal);
            if (start < 0)
            {
                break;
            }

            int end = text.IndexOf("]]", start, StringComparison.Ordinal);
            int bar = end < 0 ? -1 : text.IndexOf('|', start, end - start);
            if (end < 0 || bar < 0)
            {
                problems.Add($"{where}: a term mark needs [[key|shown text]]");
                return text;
            }
            var key = text[(start + 2)..bar];
            var shown = text[(bar + 1)..end];
            result.Append(text, position, start - position);
            if (byKey.TryGetValue(key, out var term))
            {
                Used.Add(key);
                result.Append('[').Append(term.Index).Append(';').Append(shown).Append(']');
            }
            else
            {
                problems.Add($"{where}: no term is called '{key}' in terms.txt");
                result.Append(shown);
            }
            position = end + 2;
        }
        result.Append(text, position, text.Length - position);
        var resolved = result.ToString().Replace(NAME_MARK, NAME_VARIABLE, StringComparison.Ordinal);
        if (resolved.Replace(NAME_VARIABLE, "", StringComparison.Ordinal).Contains("[var=", StringComparison.Ordinal))
        {
            problems.Add($"{where}: write {NAME_MARK} for the player's name; other variables are not shown in text");
        }

        return resolved;
    }
}
