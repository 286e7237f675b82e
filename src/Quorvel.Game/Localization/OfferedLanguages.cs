namespace Quorvel.Game.Localization;

/// <summary>
/// The shipped language assets. Tags are the dialogue database's translation keys. No language is
/// marked gendered yet: the dialogue content has one text per language, and a gendered code such as
/// "FR[Female]" would find none of them (docs/translations.md says how to turn it on).
/// </summary>
public static class OfferedLanguages
{
    public static LanguageSO English() => new() { languageOptionName = "English", languageTag = "EN", languageENUM = TranslationManager.Language.EN };

    public static LanguageSO French() => new() { languageOptionName = "Français", languageTag = "FR", languageENUM = TranslationManager.Language.FR };

    public static LanguageSO Portuguese() => new() { languageOptionName = "Português", languageTag = "PT", languageENUM = TranslationManager.Language.PT };

    public static LanguageSO Russian() => new() { languageOptionName = "Русский", languageTag = "RU", languageENUM = TranslationManager.Language.RU };
}
