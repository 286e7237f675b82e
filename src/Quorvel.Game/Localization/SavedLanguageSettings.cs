using Quorvel.Game.Persistence;

namespace Quorvel.Game.Localization;

/// <summary>The translation manager's view of the save manager: the settings record's language index and the current slot's player name.</summary>
public sealed class SavedLanguageSettings : ILanguageSettings
{
    private readonly SaveManager saves;
    private bool loaded;

    public SavedLanguageSettings(SaveManager saves)
    {
        this.saves = saves;
        // A manager that loads in Awake has read its settings before anyone can hand it over.
        loaded = saves.loadInAwake;
        saves.onSettingsLoaded.AddListener(() => loaded = true);
    }

    public bool IsLoaded => loaded && !saves.IsDestroyed;

    public int LanguageIndex
    {
        get => saves.SettingsData.LanguageIndex;
        set => saves.SettingsData.LanguageIndex = value;
    }

    /// <summary>Through the settings, which save at once and announce the applied settings (font receivers restyle).</summary>
    public void ApplyLanguage(int index) => Settings.Instance.SetLanguage(index);

    public string? CurrentPlayerName => saves.CurrentSaveIsValid() ? saves.StateData.playerName : null;
}
