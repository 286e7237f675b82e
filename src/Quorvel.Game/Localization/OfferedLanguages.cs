namespace Quorvel.Game.Localization;

/// <summary>
/// The shipped language assets. Tags are the dialogue database's translation keys ("fr" and so on).
/// French, Portuguese and Russian inflect for the played character's gender, so they speak a gendered
/// code ("fr[Female]"); the dialogue database reads the plain tag's text where a line has no variant.
/// </summary>
public static class OfferedLanguages
{
    public static LanguageSO English() => new() { languageOptionName = "English", languageTag = "en", languageENUM = TranslationManager.Language.EN };

    public static LanguageSO French() => new() { languageOptionName = "Français", languageTag = "fr", languageENUM = TranslationManager.Language.FR, isUsingGenderedLocalization = true };

    public static LanguageSO Portuguese() => new() { languageOptionName = "Português", languageTag = "pt", languageENUM = TranslationManager.Language.PT, isUsingGenderedLocalization = true };

    public static LanguageSO Russian() => new() { languageOptionName = "Русский", languageTag = "ru", languageENUM = TranslationManager.Language.RU, isUsingGenderedLocalization = true };
}
