using System.Text.Json.Serialization.Metadata;

namespace Quorvel.Game.Persistence;

/// <summary>The player's settings, stored once for the whole game in "Saves"/"Settings.save".</summary>
public sealed class SettingsSave : SaveBase
{
    public const string NAME = "Settings";
    public const int SLOT_INDEX = -1;

    // Bounds on what a loaded record may hold: past them a window cannot open or a lookup fails.
    private const int MAX_LANGUAGE_INDEX = 63;
    private const int MIN_RESOLUTION = 320;
    private const int MAX_RESOLUTION = 16384;

    public TextSize DialogueTextSize = TextSize.Big;
    public TypingSpeed TypingSpeed = TypingSpeed.Standard;
    public DialogueOptionsPosition DialogueOptionsPosition = DialogueOptionsPosition.Bottom;
    public float MasterVolume = 1f;
    public float MusicVolume = 1f;
    public float SfxVolume = 1f;
    public float AmbienceVolume = 1f;

    /// <summary>Index into the offered languages; negative until the player chose one.</summary>
    public int LanguageIndex = -1;
    public bool DynamicBackgrounds = true;
    public bool FullScreenMode = true;
    public ScreenResolution resolution = new(1920, 1080);

    public SettingsSave()
        : base(SLOT_INDEX, NAME)
    {
    }

    private protected override JsonTypeInfo StoredForm => RecordJson.context.SettingsSave;

    /// <summary>Settings are never reset by clearing.</summary>
    public override void Clear()
    {
    }

    protected override void RepairAfterRead()
    {
        var bounds = new LoadedBounds(Location);
        DialogueTextSize = bounds.Defined(nameof(DialogueTextSize), DialogueTextSize, TextSize.Big);
        TypingSpeed = bounds.Defined(nameof(TypingSpeed), TypingSpeed, TypingSpeed.Standard);
        DialogueOptionsPosition = bounds.Defined(nameof(DialogueOptionsPosition), DialogueOptionsPosition, DialogueOptionsPosition.Bottom);
        MasterVolume = bounds.Clamp(nameof(MasterVolume), MasterVolume, 0f, 1f, 1f);
        MusicVolume = bounds.Clamp(nameof(MusicVolume), MusicVolume, 0f, 1f, 1f);
        SfxVolume = bounds.Clamp(nameof(SfxVolume), SfxVolume, 0f, 1f, 1f);
        AmbienceVolume = bounds.Clamp(nameof(AmbienceVolume), AmbienceVolume, 0f, 1f, 1f);
        LanguageIndex = bounds.Clamp(nameof(LanguageIndex), LanguageIndex, -1, MAX_LANGUAGE_INDEX);
        resolution = new ScreenResolution(
            bounds.Clamp("resolution.x", resolution.x, MIN_RESOLUTION, MAX_RESOLUTION),
            bounds.Clamp("resolution.y", resolution.y, MIN_RESOLUTION, MAX_RESOLUTION));
        bounds.Report();
    }

    /// <summary>An independent copy with every stored value.</summary>
    public SettingsSave Clone()
    {
        var copy = new SettingsSave();
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>Takes every stored value of <paramref name="other"/>; this record keeps its own file.</summary>
    public void CopyFrom(SettingsSave other)
    {
        ArgumentNullException.ThrowIfNull(other);
        DialogueTextSize = other.DialogueTextSize;
        TypingSpeed = other.TypingSpeed;
        DialogueOptionsPosition = other.DialogueOptionsPosition;
        MasterVolume = other.MasterVolume;
        MusicVolume = other.MusicVolume;
        SfxVolume = other.SfxVolume;
        AmbienceVolume = other.AmbienceVolume;
        LanguageIndex = other.LanguageIndex;
        DynamicBackgrounds = other.DynamicBackgrounds;
        FullScreenMode = other.FullScreenMode;
        resolution = other.resolution;
    }
}
