namespace Quorvel.StoryGen;

/// <summary>The languages the story is written in; English is the default text of every entry.</summary>
public static class Languages
{
    public const string DEFAULT = "en";

    public static readonly IReadOnlyList<string> ALL = ["en", "fr", "pt", "ru"];

    /// <summary>The language's column in the translation CSVs; the dialogue database keys texts by the lower-case code.</summary>
    public static string CsvColumn(string language) => language.ToUpperInvariant();

    /// <summary>Texts given as "Title | Description"; both halves are required.</summary>
    public static (string Title, string Description)? SplitPair(string value)
    {
        int bar = value.IndexOf('|');
        if (bar < 0)
        {
            return null;
        }

        var title = value[..bar].Trim();
        var description = value[(bar + 1)..].Trim();
        return title.Length == 0 || description.Length == 0 ? null : (title, description);
    }

    /// <summary>Reads one text per language from a block; a missing language is reported.</summary>
    public static Dictionary<string, string> ReadTexts(ScriptBlock block, List<string> problems, bool required)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var language in ALL)
        {
            var text = block.One(language, problems);
            if (text is not null)
            {
                texts[language] = text;
            }
        }
        if ((required || texts.Count > 0) && texts.Count < ALL.Count)
        {
            var missing = ALL.Where(l => !texts.ContainsKey(l));
            problems.Add($"{block.Where}: @{block.Key} has no text in {string.Join(", ", missing)}");
        }
        return texts;
    }
}
