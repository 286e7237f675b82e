namespace Quorvel.Game.Localization;

/// <summary>
/// What the translation manager reads from the saved settings and the current save slot. The
/// persistence layer implements it over the settings record and the slot list and hands it to
/// <see cref="TranslationManager.settings"/>.
/// </summary>
public interface ILanguageSettings
{
    /// <summary>Whether the settings record has been read; until then the default language is used.</summary>
    bool IsLoaded { get; }

    /// <summary>The saved index into the offered languages; negative when none was chosen yet.</summary>
    int LanguageIndex { get; set; }

    /// <summary>Stores a picked language index, applies and saves the settings and announces that they were applied.</summary>
    void ApplyLanguage(int index);

    /// <summary>The player name of the current campaign, or null when the slot list holds no slot at the current index.</summary>
    string? CurrentPlayerName { get; }
}
