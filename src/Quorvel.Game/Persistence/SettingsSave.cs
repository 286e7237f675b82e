using System.Text.Json.Serialization.Metadata;

namespace Quorvel.Game.Persistence;

/// <summary>The player's settings, stored once for the whole game in "Saves"/"Settings.save".</summary>
public sealed class SettingsSave : SaveBase
{
    public const string NAME = "Settings";
    public const int SLOT_INDEX = -1;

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
