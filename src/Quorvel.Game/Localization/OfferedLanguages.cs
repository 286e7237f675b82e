namespace Quorvel.Game.Localization;

/// <summary>
/// The shipped language assets. French, Portuguese and Russian inflect for the played character's
/// gender, so their conversation texts come in gendered variants; English does not.
/// </summary>
public static class OfferedLanguages
{
    public static LanguageSO English() => new() { languageOptionName = "English", languageTag = "en", languageENUM = TranslationManager.Language.EN };

    public static LanguageSO French() => new() { languageOptionName = "Français", languageTag = "fr", languageENUM = TranslationManager.Language.FR, isUsingGenderedLocalization = true };

    public static LanguageSO Portuguese() => new() { languageOptionName = "Português", languageTag = "pt", languageENUM = TranslationManager.Language.PT, isUsingGenderedLocalization = true };

    public static LanguageSO Russian() => new() { languageOptionName = "Русский", languageTag = "ru", languageENUM = TranslationManager.Language.RU, isUsingGenderedLocalization = true };
}
