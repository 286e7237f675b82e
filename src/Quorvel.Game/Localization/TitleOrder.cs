using System.Globalization;
using Language = Quorvel.Game.Localization.TranslationManager.Language;

namespace Quorvel.Game.Localization;

/// <summary>
/// The order a reader of a language expects in an index of titles: that language's collation ("É" with
/// "E", "ё" with "е"), ignoring a leading article and opening quotes, so "The Chandlery" files under C,
/// "L'Écluse du Sel" under E and "«Терпеливая цапля»" under Т.
/// </summary>
public sealed class TitleOrder : IComparer<string>
{
    private static readonly Dictionary<Language, string[]> articles = new()
    {
        [Language.EN] = ["the ", "a ", "an "],
        [Language.FR] = ["les ", "le ", "la ", "l'", "l’"],
        [Language.PT] = ["os ", "as ", "o ", "a "],
        [Language.ES] = ["los ", "las ", "el ", "la "],
        [Language.IT] = ["gli ", "il ", "lo ", "la ", "i ", "le ", "l'", "l’"],
        [Language.DE] = ["der ", "die ", "das "],
    };

    private const string OPENING_MARKS = "«»\"'“”„‘’([¿¡ ";

    private readonly CompareInfo collation;
    private readonly string[] leadingArticles;

    private TitleOrder(Language language)
    {
        collation = CultureOf(language).CompareInfo;
        leadingArticles = articles.GetValueOrDefault(language, []);
    }

    /// <summary>The order of titles in <paramref name="language"/>.</summary>
    public static TitleOrder For(Language language) => new(language);

    /// <summary>The part of a title that decides its place: without opening quotes and a leading article.</summary>
    public string SortKey(string title)
    {
        var key = title.TrimStart(OPENING_MARKS.ToCharArray());
        foreach (var article in leadingArticles)
        {
            if (key.Length > article.Length && key.StartsWith(article, StringComparison.OrdinalIgnoreCase))
            {
                return key[article.Length..].TrimStart(OPENING_MARKS.ToCharArray());
            }
        }

        return key;
    }

    /// <summary>By sort key in the language's collation; titles with the same key by their whole text.</summary>
    public int Compare(string? x, string? y)
    {
        var byKey = collation.Compare(SortKey(x ?? ""), SortKey(y ?? ""), CompareOptions.None);
        return byKey != 0 ? byKey : collation.Compare(x, y, CompareOptions.None);
    }

    private static CultureInfo CultureOf(Language language) => CultureInfo.GetCultureInfo(language switch
    {
        Language.EN => "en-GB",
        Language.FR => "fr-FR",
        Language.PT => "pt-PT",
        Language.RU => "ru-RU",
        Language.DE => "de-DE",
        Language.ES => "es-ES",
        Language.IT => "it-IT",
        Language.PL => "pl-PL",
        Language.TR => "tr-TR",
        Language.JP => "ja-JP",
        Language.CN => "zh-CN",
        _ => "",
    });
}
