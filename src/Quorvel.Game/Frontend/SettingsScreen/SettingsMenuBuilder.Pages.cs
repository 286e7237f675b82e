using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Input;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Game.Input;
using Quorvel.Game.Localization;
using Row = Quorvel.Game.Localization.Tables.MenuUITranslations.rowIds;

namespace Quorvel.Game.Frontend.SettingsScreen;

public static partial class SettingsMenuBuilder
{
    private static List<Selectable> BuildTextPage(SettingsMenu menu, GameObject page)
    {
        menu.dialogueTextSizePicker = Picker(SettingRow(page, Row.TEXT_TEXTSIZE, 0), "Text Size", Row.TEXT_TEXTSIZE_SMALL, Row.TEXT_TEXTSIZE_MEDIUM, Row.TEXT_TEXTSIZE_BIG);
        menu.typingSpeedPicker = Picker(SettingRow(page, Row.TEXT_TYPINGSPEED, 1), "Typing Speed", Row.TEXT_TYPINGSPEED_SLOW, Row.TEXT_TYPINGSPEED_STANDARD, Row.TEXT_TYPINGSPEED_FAST);
        menu.dialogueOptionsInCenterToggle = Switch(SettingRow(page, Row.TEXT_DIALOGUEOPTIONSMIDDLE, 2), "Options In Centre");
        menu.languagePicker = Picker(SettingRow(page, Row.TEXT_LANGUAGE, 3), "Language");
        menu.autoAdvanceToggle = Switch(SettingRow(page, ComfortTexts.AutoAdvance, "Auto-advance", 4), "Auto Advance");
        menu.skipUnreadToggle = Switch(SettingRow(page, ComfortTexts.SkipUnread, "Skip Unread Text", 5), "Skip Unread");
        return [menu.dialogueTextSizePicker, menu.typingSpeedPicker, menu.dialogueOptionsInCenterToggle, menu.languagePicker, menu.autoAdvanceToggle, menu.skipUnreadToggle];
    }

    private static List<Selectable> BuildVideoPage(SettingsMenu menu, GameObject page)
    {
        menu.resolutionPicker = Picker(SettingRow(page, Row.VIDEO_RESOLUTION, 0), "Resolution");
        menu.fullScreenMode = Switch(SettingRow(page, Row.VIDEO_FULLSCREEN, 1), "Full Screen");
        menu.dynamicBackgrounds = Switch(SettingRow(page, Row.VIDEO_DYNAMICBACKGROUNDS, 2), "Dynamic Backgrounds");
        return [menu.resolutionPicker, menu.fullScreenMode, menu.dynamicBackgrounds];
    }

    private static List<Selectable> BuildAudioPage(SettingsMenu menu, GameObject page)
    {
        menu.MasterVolumeSlider = Volume(SettingRow(page, Row.AUDIO_MASTERVOL, 0), "Master Volume");
        menu.MusicVolumeSlider = Volume(SettingRow(page, Row.AUDIO_MUSICVOL, 1), "Music Volume");
        menu.SfxVolumeSlider = Volume(SettingRow(page, Row.AUDIO_EFFECTSVOL, 2), "Effects Volume");
        menu.AmbienceVolumeSlider = Volume(SettingRow(page, Row.AUDIO_AMBIENCEVOL, 3), "Ambience Volume");
        return [menu.MasterVolumeSlider, menu.MusicVolumeSlider, menu.SfxVolumeSlider, menu.AmbienceVolumeSlider];
    }

    private const float BINDINGS_REACH = 220;

    // The controls page only shows the bindings; it has nothing to select.
    private static List<Selectable> BuildControlsPage(GameObject page)
    {
        var actions = InputManager.Instance?.Actions;
        (Row Name, InputAction? Action)[] shown =
        [
            (Row.CONTROLS_CONFIRM, actions?.Submit),
            (Row.CONTROLS_BACK, actions?.Cancel),
            (Row.CONTROLS_PAUSEMENU, actions?.Pause),
            (Row.CONTROLS_SKIP, actions?.Skip),
            (Row.CONTROLS_LOG, actions?.OpenLog),
            (Row.CONTROLS_DICTIONARY, actions?.OpenJournal),
        ];
        for (var i = 0; i < shown.Length; i++)
        {
            var area = SettingRow(page, shown[i].Name, i);
            var keys = UIFactory.Text(area.GameObject, string.Empty, 30, FrontendStyle.Theme, "Bindings");
            keys.Color = FrontendStyle.Gold;
            keys.VerticalAlignment = VerticalAlignment.Middle;
            // One line, smaller if a language's key names run long, rather than a second line in the row.
            keys.WordWrap = false;
            keys.AutoSize = true;
            keys.MaxFontSize = 30;
            keys.MinFontSize = 18;
            // The action names are short, so the bindings may reach into their column.
            keys.RectTransform.Stretch(left: -BINDINGS_REACH);
            FontReceiverObject.Give(keys, FontQuorvel.OrkneyMedium);
            keys.GameObject.AddComponent<BindingsLabel>().Bind(shown[i].Action);
        }

        return [];
    }

    private static OptionPicker Picker(RectTransform area, string name, params Row[] localized)
    {
        var rect = UIFactory.Element(name, area.GameObject).Stretch();
        var background = rect.GameObject.AddComponent<Image>();
        background.Color = FrontendStyle.Theme.Control;
        var picker = rect.GameObject.AddComponent<OptionPicker>();
        picker.TargetGraphic = background;
        picker.Colors = FrontendStyle.Theme.ControlColors;
        picker.options_textID = [.. localized];

        var label = UIFactory.Text(rect.GameObject, string.Empty, 32, FrontendStyle.Theme, "Option");
        label.HorizontalAlignment = HorizontalAlignment.Center;
        label.VerticalAlignment = VerticalAlignment.Middle;
        label.AutoSize = true;
        label.MaxFontSize = 32;
        label.MinFontSize = 18;
        label.RectTransform.Stretch(70, 2, 70, 2);
        FontReceiverObject.Give(label, FontQuorvel.OrkneyRegular);
        picker.textLabel = label;

        var underline = UIFactory.Element("Highlight", rect.GameObject);
        underline.Place(new Vector2(0.5f, 1f), new Vector2(CONTROL_WIDTH, 5), Vector2.Zero, new Vector2(0.5f, 1f));
        var mark = underline.GameObject.AddComponent<Image>();
        mark.Color = FrontendStyle.Gold;
        mark.RaycastTarget = false;
        mark.Enabled = false;
        picker.highlight = mark;

        Arrow(rect.GameObject, "<", 0f, picker.SelectPreviousOption);
        Arrow(rect.GameObject, ">", 1f, picker.SelectNextOption);
        return picker;
    }

    // The arrows are for the pointer; keyboard and gamepad step the picker itself.
    private static void Arrow(GameObject picker, string glyph, float side, Action step)
    {
        var arrow = UIFactory.Button(picker, glyph, FrontendStyle.Theme, side == 0f ? "Previous" : "Next");
        arrow.RectTransform.Place(new Vector2(side, 0.5f), new Vector2(64, 64), Vector2.Zero, new Vector2(side, 0.5f));
        arrow.Navigation = Navigation.None;
        FontReceiverObject.GiveAll(arrow.GameObject, FontQuorvel.OrkneyMedium);
        arrow.onClick.AddListener(step);
    }

    private static Toggle Switch(RectTransform area, string name)
    {
        var toggle = UIFactory.Toggle(area.GameObject, string.Empty, theme: FrontendStyle.Theme);
        toggle.GameObject.Name = name;
        toggle.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(CONTROL_WIDTH, 64), Vector2.Zero, new Vector2(0f, 0.5f));
        FontReceiverObject.GiveAll(toggle.GameObject, FontQuorvel.OrkneyRegular);
        return toggle;
    }

    private static Slider Volume(RectTransform area, string name)
    {
        var slider = UIFactory.Slider(area.GameObject, 0f, 1f, 1f, FrontendStyle.Theme);
        slider.GameObject.Name = name;
        slider.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(CONTROL_WIDTH - 110, 40), Vector2.Zero, new Vector2(0f, 0.5f));
        var value = UIFactory.Text(area.GameObject, string.Empty, 30, FrontendStyle.Theme, "Value");
        value.HorizontalAlignment = HorizontalAlignment.Right;
        value.VerticalAlignment = VerticalAlignment.Middle;
        value.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(96, 56), Vector2.Zero, new Vector2(1f, 0.5f));
        FontReceiverObject.Give(value, FontQuorvel.OrkneyRegular);
        var percent = area.GameObject.AddComponent<SliderPercent>();
        percent.slider = slider;
        percent.text = value;
        return slider;
    }
}
