using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization;
using Quorvel.Game.Persistence;


namespace Quorvel.Game.Frontend.SettingsScreen;

/// <summary>
/// The settings screen. Every control shows the current setting when the screen opens and writes its
/// setting (which saves the settings file) the moment the player changes it; Cancel closes the screen,
/// and closing drops any edit of the working copy that was not committed.
/// </summary>
public sealed partial class SettingsMenu : PanelBase
{
    public OptionPicker? dialogueTextSizePicker;
    public OptionPicker? typingSpeedPicker;
    public OptionPicker? resolutionPicker;
    public OptionPicker? languagePicker;
    public Toggle? dialogueOptionsInCenterToggle;
    public Toggle? dynamicBackgrounds;
    public Toggle? fullScreenMode;
    public Toggle? autoAdvanceToggle;
    public Toggle? skipUnreadToggle;
    public Toggle? readAloudToggle;

    /// <summary>Says why reading aloud cannot be switched on: the system offers no working speech service.</summary>
    public GameObject? noSpeechNote;
    public Slider? MasterVolumeSlider;
    public Slider? MusicVolumeSlider;
    public Slider? SfxVolumeSlider;
    public Slider? AmbienceVolumeSlider;

    /// <summary>The offered resolutions, in display order.</summary>
    public List<ScreenResolution> resolutions = [];

    public SettingsTabs? tabs;

    /// <summary>Raised when the screen has closed.</summary>
    public readonly GameEvent OnHidden = new();

    private bool connected;
    private bool filling;

    /// <summary>The screen is open (its object active and this component enabled).</summary>
    public bool IsOpen => IsActiveAndEnabled;

    public override void Show()
    {
        TakesFocus();
        base.Show();
        Fill();
        Connect();
        tabs?.SelectCurrent();
    }

    public override void OnHideAnimationCompleted()
    {
        base.OnHideAnimationCompleted();
        OnClosed();
    }

    /// <summary>The screen closed: uncommitted edits of the working copy are dropped.</summary>
    public void OnClosed()
    {
        Settings.Instance.DiscardChanges();
        OnHidden.Invoke();
    }

    // Cancel (or the pad's pause button) closes the screen; the pad's shoulders switch tabs from anywhere on it.
    protected override bool OnFocusCommand(FocusCommand command)
    {
        switch (command)
        {
            case FocusCommand.Pause:
                Hide();
                return true;
            case FocusCommand.NextTab or FocusCommand.PreviousTab when tabs is not null:
                tabs.Step(command == FocusCommand.NextTab ? 1 : -1);
                return true;
            default:
                return base.OnFocusCommand(command);
        }
    }

    // The full-screen keys change the setting while the screen may be open: the toggle follows, and so does
    // reading aloud when the speech service fails while the screen is open.
    protected override void LateUpdate()
    {
        Follow(fullScreenMode, Settings.Instance.IsFullScreenModeEnabled());
        if (readAloudToggle is not null && readAloudToggle.Interactable != (ReadAloud.Instance?.IsAvailable == true))
        {
            ShowReadAloud();
        }
    }

    // Switched on only where there is a working speech service; otherwise disabled, with the note.
    private void ShowReadAloud()
    {
        var speech = ReadAloud.Instance?.IsAvailable == true;
        readAloudToggle?.SetIsOnWithoutNotify(speech && Comforts.ReadAloud.On);
        readAloudToggle?.Interactable = speech;
        noSpeechNote?.SetActive(!speech);
    }

    private static void Follow(Toggle? toggle, bool value)
    {
        if (toggle is not null && toggle.IsOn != value)
        {
            toggle.SetIsOnWithoutNotify(value);
        }
    }

    /// <summary>Shows the current settings in the controls without counting it as a change.</summary>
    private void Fill()
    {
        var settings = Settings.Instance;
        filling = true;
        try
        {
            dialogueTextSizePicker?.FillWithLocalizedTextID((int)settings.DialogueTextSize.Get());
            typingSpeedPicker?.FillWithLocalizedTextID((int)settings.TypingSpeed.Get());
            if (resolutionPicker is not null)
            {
                resolutionPicker.FillWithOptions(resolutions.Select(r => $"{r.x} x {r.y}"));
                var index = resolutions.IndexOf(settings.Resolution.Get());
                if (index >= 0)
                {
                    resolutionPicker.CurrentOption = index;
                }
            }

            dialogueOptionsInCenterToggle?.SetIsOnWithoutNotify(settings.DialogueOptionsPosition.Get() == DialogueOptionsPosition.Center);
            dynamicBackgrounds?.SetIsOnWithoutNotify(settings.DynamicBackgrounds.Get());
            fullScreenMode?.SetIsOnWithoutNotify(settings.FullScreenMode.Get());
            autoAdvanceToggle?.SetIsOnWithoutNotify(Comforts.AutoAdvance.On);
            skipUnreadToggle?.SetIsOnWithoutNotify(Comforts.SkipUnread.On);
            ShowReadAloud();
            MasterVolumeSlider?.SetValueWithoutNotify(settings.MasterVolume.Get());
            MusicVolumeSlider?.SetValueWithoutNotify(settings.MusicVolume.Get());
            SfxVolumeSlider?.SetValueWithoutNotify(settings.SfxVolume.Get());
            AmbienceVolumeSlider?.SetValueWithoutNotify(settings.AmbienceVolume.Get());
            if (languagePicker is not null && TranslationManager.Instance is { } translations)
            {
                languagePicker.FillWithOptions(translations.Languages.Select(l => l.languageOptionName));
                var current = translations.GetLanguageIndex();
                if (current >= 0)
                {
                    languagePicker.CurrentOption = current;
                }
            }
        }
        finally
        {
            filling = false;
        }
    }

    private void Connect()
    {
        if (connected)
        {
            return;
        }

        connected = true;
        dialogueTextSizePicker?.onOptionPicked.AddListener(OnTextSizePicked);
        typingSpeedPicker?.onOptionPicked.AddListener(OnTypingSpeedPicked);
        resolutionPicker?.onOptionPicked.AddListener(OnResolutionPicked);
        languagePicker?.onOptionPicked.AddListener(OnLanguagePicked);
        dialogueOptionsInCenterToggle?.onValueChanged.AddListener(OnOptionsPositionToggled);
        dynamicBackgrounds?.onValueChanged.AddListener(OnDynamicBackgroundsToggled);
        fullScreenMode?.onValueChanged.AddListener(OnFullScreenToggled);
        autoAdvanceToggle?.onValueChanged.AddListener(on => OnComfortToggled(Comforts.AutoAdvance, on));
        skipUnreadToggle?.onValueChanged.AddListener(on => OnComfortToggled(Comforts.SkipUnread, on));
        readAloudToggle?.onValueChanged.AddListener(on => OnComfortToggled(Comforts.ReadAloud, on));
        MasterVolumeSlider?.onValueChanged.AddListener(v => OnVolumeChanged(Settings.Instance.MasterVolume, v));
        MusicVolumeSlider?.onValueChanged.AddListener(v => OnVolumeChanged(Settings.Instance.MusicVolume, v));
        SfxVolumeSlider?.onValueChanged.AddListener(v => OnVolumeChanged(Settings.Instance.SfxVolume, v));
        AmbienceVolumeSlider?.onValueChanged.AddListener(v => OnVolumeChanged(Settings.Instance.AmbienceVolume, v));
    }
}
