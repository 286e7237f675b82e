/*
 * Carries the player's choices on the settings screen into the stored settings. Picker handlers
 * read the chosen index back from their picker, while toggle and volume handlers are passed the
 * new value. All of them do nothing while filling is set, because an OptionPicker raises its event
 * on every assignment, even one made by code.
 */
using Quorvel.Game.Audio;
using Quorvel.Game.Localization;
using Quorvel.Game.Persistence;


namespace Quorvel.Game.Frontend.SettingsScreen;

/// <summary>The change handlers: each writes one setting, which commits and saves at once.</summary>
public sealed partial class SettingsMenu
{
    private void OnTextSizePicked()
    {
        if (!filling && dialogueTextSizePicker is not null)
        {
            // The index is cast unchecked, so option 1 must be the TextSize whose value is 1;
            // reordering the options alone would store the wrong size.
            Settings.Instance.DialogueTextSize.Set((TextSize)dialogueTextSizePicker.CurrentOption);
        }
    }

    private void OnTypingSpeedPicked()
    {
        if (!filling && typingSpeedPicker is not null)
        {
            Settings.Instance.TypingSpeed.Set((TypingSpeed)typingSpeedPicker.CurrentOption);
        }
    }

    private void OnResolutionPicked()
    {
        // The picker accepts any index, so one outside the list, such as -1 or 3 with three
        // resolutions, is dropped before the lookup can throw.
        if (!filling && resolutionPicker is not null && resolutionPicker.CurrentOption >= 0 && resolutionPicker.CurrentOption < resolutions.Count)
        {
            Settings.Instance.SetResolution(resolutions[resolutionPicker.CurrentOption]);
        }
    }

    private void OnLanguagePicked()
    {
        if (filling || languagePicker is null)
        {
            return;
        }

        // Without a translation manager the same index goes directly to the settings.
        if (TranslationManager.Instance is { } translations)
        {
            translations.PickLanguage(languagePicker.CurrentOption);
        }
        else
        {
            Settings.Instance.SetLanguage(languagePicker.CurrentOption);
        }
    }

    private void OnOptionsPositionToggled(bool center)
    {
        if (!filling)
        {
            Settings.Instance.DialogueOptionsPosition.Set(center ? DialogueOptionsPosition.Center : DialogueOptionsPosition.Bottom);
        }
    }

    private void OnDynamicBackgroundsToggled(bool on)
    {
        if (!filling)
        {
            Settings.Instance.SetDynamicBackgroundsEnabled(on);
        }
    }

    private void OnFullScreenToggled(bool on)
    {
        if (!filling)
        {
            Settings.Instance.SetFullScreenModeEnabled(on);
        }
    }

    // The comforts live in the preference store, which writes itself.
    private void OnComfortToggled(PreferenceSwitch comfort, bool on)
    {
        if (!filling)
        {
            comfort.On = on;
        }
    }

    private void OnVolumeChanged(Setting<float> volume, float value)
    {
        if (filling)
        {
            return;
        }

        // Stored first, since UpdateVolume is handed no value.
        volume.Set(value);
        AudioManager.Instance?.UpdateVolume();
    }
}
