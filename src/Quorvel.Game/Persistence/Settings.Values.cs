namespace Quorvel.Game.Persistence;

/// <summary>The eleven settings, each over its field of the working copy.</summary>
public sealed partial class Settings
{
    private SettingsSave currentSettings = null!;
    private SettingValues? values;

    public Setting<DialogueOptionsPosition> DialogueOptionsPosition => Values.dialogueOptionsPosition;

    public Setting<TextSize> DialogueTextSize => Values.dialogueTextSize;

    public Setting<TypingSpeed> TypingSpeed => Values.typingSpeed;

    public Setting<float> MasterVolume => Values.masterVolume;

    public Setting<float> MusicVolume => Values.musicVolume;

    public Setting<float> SfxVolume => Values.sfxVolume;

    public Setting<float> AmbienceVolume => Values.ambienceVolume;

    public Setting<bool> DynamicBackgrounds => Values.dynamicBackgrounds;

    public Setting<bool> FullScreenMode => Values.fullScreenMode;

    public Setting<ScreenResolution> Resolution => Values.resolution;

    /// <summary>The record's language index; negative means the player has not chosen one.</summary>
    public Setting<int> Language => Values.language;

    // A component that is not the registered one forwards everything to the registered one, so a
    // change made through it is never committed from a stale copy.
    private Settings Active => values is not null && (this == Registered || Registered is null) ? this : Instance;

    private SettingValues Values => Active.values!;

    /// <summary>Takes a fresh working copy of the saved record and builds the settings over it.</summary>
    private void Initialise()
    {
        currentSettings = SavedData.Clone();
        values = new SettingValues(this);
        values.fullScreenMode.OnChange.AddListener(ApplyScreen);
        values.resolution.OnChange.AddListener(ApplyScreen);
        ApplyScreen();
    }

    private sealed class SettingValues(Settings owner)
    {
        public readonly Setting<DialogueOptionsPosition> dialogueOptionsPosition = Over(owner, s => s.DialogueOptionsPosition, (s, v) => s.DialogueOptionsPosition = v);
        public readonly Setting<TextSize> dialogueTextSize = Over(owner, s => s.DialogueTextSize, (s, v) => s.DialogueTextSize = v);
        public readonly Setting<TypingSpeed> typingSpeed = Over(owner, s => s.TypingSpeed, (s, v) => s.TypingSpeed = v);
        public readonly Setting<float> masterVolume = Over(owner, s => s.MasterVolume, (s, v) => s.MasterVolume = v);
        public readonly Setting<float> musicVolume = Over(owner, s => s.MusicVolume, (s, v) => s.MusicVolume = v);
        public readonly Setting<float> sfxVolume = Over(owner, s => s.SfxVolume, (s, v) => s.SfxVolume = v);
        public readonly Setting<float> ambienceVolume = Over(owner, s => s.AmbienceVolume, (s, v) => s.AmbienceVolume = v);
        public readonly Setting<bool> dynamicBackgrounds = Over(owner, s => s.DynamicBackgrounds, (s, v) => s.DynamicBackgrounds = v);
        public readonly Setting<bool> fullScreenMode = Over(owner, s => s.FullScreenMode, (s, v) => s.FullScreenMode = v);
        public readonly Setting<ScreenResolution> resolution = Over(owner, s => s.resolution, (s, v) => s.resolution = v);
        public readonly Setting<int> language = Over(owner, s => s.LanguageIndex, (s, v) => s.LanguageIndex = v);

        private static Setting<T> Over<T>(Settings owner, Func<SettingsSave, T> read, Action<SettingsSave, T> write) =>
            new(() => read(owner.currentSettings), value => write(owner.currentSettings, value), owner.ApplyChanges);
    }
}
