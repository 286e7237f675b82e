namespace Quorvel.Game.Localization;

/// <summary>
/// The shipped language assets. Tags are the dialogue database's translation keys ("fr" and so on). No
/// language is marked gendered yet: the dialogue content has one text per language, and a gendered code
/// such as "fr[Female]" would find none of them (docs/translations.md says how to turn it on).
/// </summary>
public static class OfferedLanguages
{
    public static LanguageSO English() => new() { languageOptionName = "English", languageTag = "en", languageENUM = TranslationManager.Language.EN };

    public static LanguageSO French() => new() { languageOptionName = "Français", languageTag = "fr", languageENUM = TranslationManager.Language.FR };

    public static LanguageSO Portuguese() => new() { languageOptionName = "Português", languageTag = "pt", languageENUM = TranslationManager.Language.PT };

    public static LanguageSO Russian() => new() { languageOptionName = "Русский", languageTag = "ru", languageENUM = TranslationManager.Language.RU };
}
