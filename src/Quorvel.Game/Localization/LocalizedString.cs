using Language = Quorvel.Game.Localization.TranslationManager.Language;

namespace Quorvel.Game.Localization;

/// <summary>
/// A text that lives in code beside the screen that shows it (the menu table's rows are fixed), written in
/// every offered language.
/// </summary>
public sealed record LocalizedString(string EN, string FR, string PT, string RU)
{
    /// <summary>The text in the current language, as the player sees it (see <see cref="LocalizedContent.Shown"/>).</summary>
    public string Shown => LocalizedContent.Shown(In(LocalizedContent.Current));

    /// <summary>The text in <paramref name="language"/>; English for a language not offered.</summary>
    public string In(Language language) => language switch
    {
        Language.FR => FR,
        Language.PT => PT,
        Language.RU => RU,
        _ => EN,
    };
}
