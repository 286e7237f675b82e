using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;

namespace Quorvel.Game.Persistence;

/// <summary>
/// The one access point to the player's settings. Keeps a working copy of the save manager's settings
/// record; each <see cref="Setting{T}"/> change commits the whole copy, writes the settings file and
/// then announces itself. One component per scene that needs it; the first registered is
/// <see cref="Instance"/>, and the others forward to it.
/// </summary>
public sealed partial class Settings : Component
{
    private static readonly ContextLocal<Settings> instance = new();

    /// <summary>Raised after the working copy was committed and written.</summary>
    public readonly GameEvent OnSettingsApplied = new();

    /// <summary>Raised after the settings record was read from disk.</summary>
    public readonly GameEvent OnSettingsLoaded = new();

    /// <summary>Raised after the working copy was reset to the saved record.</summary>
    public readonly GameEvent OnSettingsDiscarded = new();

    /// <summary>Font sizes and typing speeds for every language but German.</summary>
    public TextConfig textConfig = TextConfig.Create([36, 42, 48], [30, 50, 80]);

    /// <summary>Font sizes for German, whose longer words need smaller text.</summary>
    public TextConfig textConfigDE = TextConfig.Create([34, 38, 44], [30, 50, 80]);

    /// <summary>Whether the current language is German; the scene wires this to the translation manager.</summary>
    public Func<bool> isGermanActive = static () => false;

    private SaveManager? listenedManager;

    /// <summary>The registered settings; when none is, the scene's component is taken (or one is created) and initialised.</summary>
    public static Settings Instance
    {
        get
        {
            if (Registered is { } registered)
            {
                return registered;
            }

            var found = GameObject.FindObjectOfType<Settings>();
            if (found is null)
            {
                return new GameObject(nameof(Settings)).AddComponent<Settings>();
            }

            found.Initialise();
            instance.Value = found;
            return found;
        }
    }

    private static Settings? Registered => instance.Value is { IsDestroyed: false } ? instance.Value : null;

    /// <summary>The save manager's settings record, as last committed or read.</summary>
    public SettingsSave SavedData
    {
        get => SaveManager.Instance.SettingsData;
        set => SaveManager.Instance.SettingsData = value;
    }

    /// <summary>The working copy that the settings read and write.</summary>
    public SettingsSave CurrentSettings
    {
        get => Active.currentSettings;
        set => Active.currentSettings = value;
    }

    /// <summary>Commits the working copy: the saved record takes its values, the file is written, listeners are told.</summary>
    public void ApplyChanges()
    {
        var active = Active;
        active.SavedData.CopyFrom(active.currentSettings);
        SaveManager.Instance.SaveSettings();
        active.OnSettingsApplied.Invoke();
    }

    /// <summary>Drops edits made to the working copy since the last commit.</summary>
    public void DiscardChanges()
    {
        var active = Active;
        active.currentSettings = active.SavedData.Clone();
        active.OnSettingsDiscarded.Invoke();
    }

    public void SetLanguage(int index) => Language.Set(index);

    public void SetResolution(ScreenResolution size) => Resolution.Set(size);

    public void SetDynamicBackgroundsEnabled(bool value) => DynamicBackgrounds.Set(value);

    public bool AreDynamicBackgroundsEnabled() => DynamicBackgrounds.Get();

    public void SetFullScreenModeEnabled(bool value) => FullScreenMode.Set(value);

    public bool IsFullScreenModeEnabled() => FullScreenMode.Get();

    /// <summary>The dialogue font size; German text takes its sizes from <see cref="textConfigDE"/>.</summary>
    public int GetCurrentDialogueTextSizeValue()
    {
        var active = Active;
        var config = active.isGermanActive() ? active.textConfigDE : active.textConfig;
        return config.TextSizes.GetValue(active.currentSettings.DialogueTextSize);
    }

    /// <summary>Like <see cref="GetCurrentDialogueTextSizeValue"/> with Big counted as Medium, always from <see cref="textConfig"/>.</summary>
    public int GetCurrentDialogueTextSizeValueWithoutBig()
    {
        var active = Active;
        var size = active.currentSettings.DialogueTextSize == TextSize.Big ? TextSize.Medium : active.currentSettings.DialogueTextSize;
        return active.textConfig.TextSizes.GetValue(size);
    }

    public int GetCurrentTypingSpeedValue() => Active.textConfig.TypingSpeeds.GetValue(Active.currentSettings.TypingSpeed);

    protected override void Awake()
    {
        if (Registered is { } registered)
        {
            registered.Initialise();
        }
        else
        {
            Initialise();
            instance.Value = this;
        }

        listenedManager = SaveManager.Instance;
        listenedManager.onSettingsLoaded.AddListener(HandleSettingsLoaded);
    }

    protected override void OnDestroy()
    {
        if (listenedManager is { IsDestroyed: false })
        {
            listenedManager.onSettingsLoaded.RemoveListener(HandleSettingsLoaded);
        }

        if (instance.Value == this)
        {
            instance.Value = null;
        }
    }

    // The working copy follows what was read, so listeners of the loaded list see the loaded values.
    private void HandleSettingsLoaded()
    {
        if (this == Registered)
        {
            currentSettings = SavedData.Clone();
            ApplyScreen();
        }

        OnSettingsLoaded.Invoke();
    }

    private void ApplyScreen()
    {
        var size = currentSettings.resolution;
        var fullScreen = currentSettings.FullScreenMode;
        if (size.x <= 0 || size.y <= 0 || (Screen.Width == size.x && Screen.Height == size.y && Screen.FullScreen == fullScreen))
        {
            return;
        }

        Screen.SetResolution(size.x, size.y, fullScreen);
    }
}
