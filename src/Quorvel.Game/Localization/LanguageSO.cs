namespace Quorvel.Game.Localization;

/// <summary>One offered language: its picker name, the conversation engine's code and its table column.</summary>
public sealed class LanguageSO
{
    /// <summary>The name shown for the language in the settings picker.</summary>
    public string languageOptionName = "";

    /// <summary>The conversation engine's code for the language.</summary>
    public string languageTag = "";

    /// <summary>The column, font and sprite of the language.</summary>
    public TranslationManager.Language languageENUM = TranslationManager.Language.EN;

    /// <summary>Whether the conversation texts of this language exist in gendered variants.</summary>
    public bool isUsingGenderedLocalization;
}
