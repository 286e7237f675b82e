/*
 * Builds the settings menu on an empty canvas and drives it with keys, pad buttons and clicks,
 * comparing three things: the controls, the live Settings and the settings file. The constructor
 * prepares content, services, canvas and event system before it builds the menu, and a test then
 * calls Open. ReadSettingsFile loads a separate copy from disk, so a change that reached memory
 * but was not saved is caught.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Frontend.SettingsScreen;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization;
using Quorvel.Game.Persistence;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Tests.Persistence;
using Row = Quorvel.Game.Localization.Tables.MenuUITranslations.rowIds;

namespace Quorvel.Game.Tests.Frontend;

/// <summary>The settings screen driven as a player drives it: keys and pad through the event system, clicks through the pointer.</summary>
public sealed class SettingsMenuTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private readonly HeadlessHost host = new(fixedDelta: 0.02f);
    private readonly SettingsMenu menu;

    public SettingsMenuTests()
    {
        RepositoryContent.Use();
        GameServices.EnsureCreated();
        var canvas = UIFactory.Canvas();
        Game.Input.UIControlInputModule.CreateEventSystem();
        menu = SettingsMenuBuilder.Build(canvas.GameObject);
        // One frame lets the new menu start before a test changes settings or opens it.
        host.Step();
    }

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    private static Settings Settings => Settings.Instance;

    private static GameObject? Selected => EventSystem.Current?.CurrentSelectedGameObject;

    /// <summary>
    /// Loads into a new object and leaves the live Settings untouched.
    /// </summary>
    private static SettingsSave ReadSettingsFile()
    {
        var stored = new SettingsSave();
        stored.Load();
        return stored;
    }

    private void Open()
    {
        menu.Show();
        host.Step();
    }

    private void Press(Key key) => host.Tap(key);

    private void Press(GamepadButton button) => host.Press(button);

    [Fact]
    public void Opening_shows_the_current_settings_without_writing_the_settings_file()
    {
        // These calls also write the settings file, which has to exist before its bytes are read
        // below.
        Settings.DialogueTextSize.Set(TextSize.Small);
        Settings.MusicVolume.Set(0.25f);
        Settings.DynamicBackgrounds.Set(false);
        var path = folder.File(SettingsSave.SLOT_INDEX, SettingsSave.NAME);
        // Base64 text lets the tuples compare by content, where byte arrays would compare by
        // reference. The write time also catches a rewrite with the same bytes.
        var before = (Convert.ToBase64String(File.ReadAllBytes(path)), File.GetLastWriteTimeUtc(path));
        var applied = 0;
        // Added after the three Set calls, so it counts just what opening the menu applies.
        Settings.OnSettingsApplied.AddListener(() => applied++);

        Open();

        Assert.Equal(0, applied);
        Assert.Equal(before, (Convert.ToBase64String(File.ReadAllBytes(path)), File.GetLastWriteTimeUtc(path)));
        // Small is the first option, hence index 0.
        Assert.Equal(0, menu.dialogueTextSizePicker!.CurrentOption);
        Assert.Equal(0.25f, menu.MusicVolumeSlider!.Value);
        Assert.False(menu.dynamicBackgrounds!.IsOn);
        Assert.True(menu.IsOpen);
        Assert.Equal(menu.tabs!.tabs[0].GameObject, Selected);
    }

    [Fact]
    public void Keys_walk_from_the_tab_into_the_page_and_a_picker_change_is_applied_and_saved()
    {
        Open();

        Press(Key.Down);
        Assert.Equal(menu.dialogueTextSizePicker!.GameObject, Selected);
        Press(Key.Right);

        // Big (the default) wraps to Small.
        Assert.Equal(TextSize.Small, Settings.DialogueTextSize.Get());
        Assert.Equal(TextSize.Small, ReadSettingsFile().DialogueTextSize);

        Press(Key.Down);
        // Left steps the typing speed back from Standard, its default, to Slow.
        Press(Key.Left);
        Assert.Equal(TypingSpeed.Slow, ReadSettingsFile().TypingSpeed);

        Press(Key.Down);
        Press(Key.Enter);
        Assert.Equal(DialogueOptionsPosition.Center, ReadSettingsFile().DialogueOptionsPosition);
    }

    [Fact]
    public void The_pad_switches_tabs_with_the_shoulders_and_steps_a_volume_slider_that_is_saved_at_once()
    {
        Open();
        // Opening starts on tab 0, so two presses reach tab 2, where the volume sliders are.
        Press(GamepadButton.RightShoulder);
        Press(GamepadButton.RightShoulder);
        Assert.Equal(menu.tabs!.tabs[2], menu.tabs.Current);
        Assert.True(menu.MasterVolumeSlider!.IsActiveAndEnabled);
        Assert.False(menu.dialogueTextSizePicker!.IsActiveAndEnabled);

        // The first press goes from the tab to the master slider, the second to the music slider.
        Press(GamepadButton.DpadDown);
        Press(GamepadButton.DpadDown);
        Assert.Equal(menu.MusicVolumeSlider!.GameObject, Selected);
        Press(GamepadButton.DpadLeft);

        // One step takes the music volume from 1 to 0.9, compared to three decimals because of
        // float rounding. The master volume must stay at 1.
        Assert.Equal(0.9f, ReadSettingsFile().MusicVolume, 3);
        Assert.Equal(1f, ReadSettingsFile().MasterVolume);
    }

    [Fact]
    public void Side_keys_on_a_switch_stay_on_the_page_while_a_shoulder_on_a_picker_changes_tab()
    {
        Open();
        Press(Key.Down);
        Press(Key.Down);
        Press(Key.Down);
        Assert.Equal(menu.dialogueOptionsInCenterToggle!.GameObject, Selected);

        // On a tab this key would switch to the next one; on the switch it must move neither the
        // tab nor the focus.
        Press(Key.Right);
        Assert.Equal(menu.tabs!.tabs[0], menu.tabs.Current);
        Assert.Equal(menu.dialogueOptionsInCenterToggle.GameObject, Selected);

        Press(Key.Up);
        Press(GamepadButton.RightShoulder);
        Assert.Equal(menu.tabs.tabs[1], menu.tabs.Current);
        // The shoulder changed the tab without also stepping the picker that had the focus.
        Assert.Equal(TypingSpeed.Standard, ReadSettingsFile().TypingSpeed);
    }

    [Fact]
    public void Resolution_and_full_screen_picked_in_the_menu_reach_the_screen()
    {
        // A known starting mode, so that both the size and the full-screen flag are seen to
        // change.
        Screen.SetResolution(1920, 1080, true);
        Open();
        Press(Key.Right);
        Assert.Equal(menu.tabs!.tabs[1], menu.tabs.Current);

        var index = menu.resolutions.IndexOf(new ScreenResolution(1920, 1080));
        Assert.Equal(index, menu.resolutionPicker!.CurrentOption);
        Press(Key.Down);
        Press(Key.Left);
        // Left chose the entry before the current one, so 1920 by 1080 must not be the first in
        // the list.
        var chosen = menu.resolutions[index - 1];
        Press(Key.Down);
        Press(Key.Enter);
        host.Step();

        Assert.Equal((chosen.x, chosen.y, false), (Screen.Width, Screen.Height, Screen.FullScreen));
        var stored = ReadSettingsFile();
        Assert.Equal((chosen, false), (stored.resolution, stored.FullScreenMode));
    }

    [Fact]
    public void A_resolution_outside_the_list_leaves_the_picker_on_the_first_option_and_the_setting_alone()
    {
        // The picker has no option for this size and falls back to the first, but showing that
        // must not overwrite the stored value.
        Settings.SetResolution(new ScreenResolution(1234, 567));

        Open();

        Assert.Equal(0, menu.resolutionPicker!.CurrentOption);
        Assert.Equal(new ScreenResolution(1234, 567), ReadSettingsFile().resolution);
    }

    [Fact]
    public void Picking_a_language_saves_it_and_retranslates_the_pickers_at_once()
    {
        Open();
        var englishBig = MenuText.Get(Row.TEXT_TEXTSIZE_BIG);
        // The file stores a position in the language list, so the index is looked up and not
        // written as a number.
        var russian = TranslationManager.Instance!.Languages.ToList().FindIndex(l => l.languageENUM == TranslationManager.Language.RU);

        menu.languagePicker!.CurrentOption = russian;

        Assert.Equal(russian, ReadSettingsFile().LanguageIndex);
        Assert.Equal(TranslationManager.Language.RU, TranslationManager.Instance.GetCurrentLanguage());
        var shown = menu.dialogueTextSizePicker!.textLabel!.Text;
        // The first check proves that the label changed, the second that it changed to the right
        // text.
        Assert.NotEqual(englishBig, shown);
        Assert.Equal(MenuText.Get(Row.TEXT_TEXTSIZE_BIG), shown);
    }

    [Fact]
    public void Cancel_closes_the_screen_drops_uncommitted_edits_and_tells_its_owner()
    {
        var hidden = 0;
        menu.OnHidden.AddListener(() => hidden++);
        Open();
        // Changed directly and not through Set, so nothing has been saved and closing must bring
        // back 1.
        Settings.CurrentSettings.AmbienceVolume = 0.1f;

        Press(Key.Escape);

        Assert.False(menu.IsOpen);
        Assert.Equal(1, hidden);
        Assert.Equal(1f, Settings.AmbienceVolume.Get());
        Assert.Equal(1f, ReadSettingsFile().AmbienceVolume);
    }

    [Fact]
    public void The_pointer_steps_a_picker_with_its_arrows_and_flips_a_toggle()
    {
        Open();
        // The arrow does the same as the right key: from Big, the default, it wraps to Small.
        var next = menu.dialogueTextSizePicker!.GameObject.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == "Next");
        Assert.True(UIAutomation.Click(next));
        host.Step();
        Assert.Equal(TextSize.Small, ReadSettingsFile().DialogueTextSize);

        // The backgrounds switch is on the second tab, which has to be showing before it can be
        // clicked.
        menu.tabs!.Step(1);
        host.Step();
        Assert.True(UIAutomation.Click(menu.dynamicBackgrounds!));
        host.Step();
        Assert.False(ReadSettingsFile().DynamicBackgrounds);
    }
}
