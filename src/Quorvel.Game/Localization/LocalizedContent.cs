using Language = Quorvel.Game.Localization.TranslationManager.Language;

namespace Quorvel.Game.Localization;

/// <summary>
/// The one way to a text that has no table row: a content field or a code text holding one text per
/// language code ("fr" or "FR"). It is picked in the current language and, like every table lookup,
/// shown pseudo-localized under --pseudo-loc, so a text that bypasses both stands out in English.
/// </summary>
public static class LocalizedContent
{
    /// <summary>The language texts are shown in: the translation manager's, English without one.</summary>
    public static Language Current => TranslationManager.Instance?.GetCurrentLanguage() ?? Language.EN;

    /// <summary>The language's code in content files ("en", "fr", "pt", "ru"...).</summary>
    public static string Code(Language language) => language.ToString().ToLowerInvariant();

    /// <summary>
    /// The field's text in the current language, else its English text, else <paramref name="fallback"/>;
    /// pseudo-localized when that switch is on.
    /// </summary>
    public static string Pick(IReadOnlyDictionary<string, string> byLanguage, string fallback = "") => Shown(In(byLanguage, Current, fallback));

    /// <summary>The field's text in <paramref name="language"/>, else its English text, else <paramref name="fallback"/>, as written.</summary>
    public static string In(IReadOnlyDictionary<string, string> byLanguage, Language language, string fallback = "") =>
        TextIn(byLanguage, language) ?? TextIn(byLanguage, Language.EN) ?? fallback;

    /// <summary>A text as the player sees it: pseudo-localized under --pseudo-loc, else unchanged.</summary>
    public static string Shown(string text) => TranslationManager.UsePseudoLocalization ? PseudoLocalizer.Apply(text) : text;

    private static string? TextIn(IReadOnlyDictionary<string, string> byLanguage, Language language)
    {
        var code = Code(language);
        return byLanguage.TryGetValue(code, out var text) || byLanguage.TryGetValue(code.ToUpperInvariant(), out text) ? text : null;
    }
}
