namespace Quorvel.Dialogue.Database;

/// <summary>
/// Language codes may carry a variant after the tag ("fr[Female]"); texts are looked up under the
/// full code first and then under the tag alone.
/// </summary>
internal static class LanguageCode
{
    public static string? Lookup<T>(IReadOnlyDictionary<string, T> translations, string? language, Func<T, string> text)
    {
        if (language is null || translations.Count == 0)
        {
            return null;
        }

        if (translations.TryGetValue(language, out var full) && text(full) is { Length: > 0 } fullText)
        {
            return fullText;
        }

        var variant = language.IndexOf('[', StringComparison.Ordinal);
        return variant > 0 && translations.TryGetValue(language[..variant], out var tagOnly) && text(tagOnly) is { Length: > 0 } tagText
            ? tagText
            : null;
    }
}
