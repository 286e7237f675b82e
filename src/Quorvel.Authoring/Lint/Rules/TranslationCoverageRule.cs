using Quorvel.Dialogue.Database;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>
/// Every shown line and choice has a text in each offered language. The default text is English; a
/// translation counts for a language when its key is the language tag, with or without a gender
/// variant ("fr", "fr[Female]").
/// </summary>
internal sealed class TranslationCoverageRule : ILintRule
{
    public static readonly string[] TranslatedLanguages = ["fr", "pt", "ru"];

    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        foreach (var conversation in content.Dialogue.Conversations)
        {
            foreach (var entry in conversation.Entries)
            {
                var missing = TranslatedLanguages.Where(language => IsMissing(entry, language)).ToArray();
                if (missing.Length > 0)
                {
                    var (file, path) = content.Locate(conversation, entry);
                    yield return new LintFinding(file, path + ".translations", $"text missing in {string.Join(", ", missing.Select(m => m.ToUpperInvariant()))}");
                }
            }
        }
    }

    private static bool IsMissing(DialogueEntry entry, string language)
    {
        var texts = entry.Translations
            .Where(t => BaseTag(t.Key).Equals(language, StringComparison.OrdinalIgnoreCase))
            .Select(t => t.Value)
            .ToArray();
        var needsText = entry.Text.Length > 0 && !texts.Any(t => t.Text.Length > 0);
        var needsMenu = entry.MenuText.Length > 0 && !texts.Any(t => t.MenuText.Length > 0);
        return needsText || needsMenu;
    }

    internal static string BaseTag(string key)
    {
        var bracket = key.IndexOf('[', StringComparison.Ordinal);
        return bracket < 0 ? key : key[..bracket];
    }
}
