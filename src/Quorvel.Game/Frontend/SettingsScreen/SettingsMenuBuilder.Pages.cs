/*
 * Fills the four pages of the settings screen and makes the pickers, switches, sliders and binding
 * buttons on them. The text, video and audio methods store their controls in the menu's fields,
 * which SettingsMenu fills and listens to when it is shown. Each page method returns its controls
 * from top to bottom, the order in which Link chains the up and down moves. The controls page
 * needs no menu: its buttons work through a RebindListener on the page, and its reset acts on the
 * input actions directly. Apart from the click handlers, the code here runs once, from Build.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Input;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Game.Frontend.MainMenu;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization;
using Row = Quorvel.Game.Localization.Tables.MenuUITranslations.rowIds;

namespace Quorvel.Game.Frontend.SettingsScreen;

public static partial class SettingsMenuBuilder
{
    /// <summary>
    /// The number given to SettingRow sets a row's height on the page, while the returned list sets
    /// the keyboard and gamepad order. A row that is added or moved has to change in both, or the
    /// focus will jump about the page.
    /// </summary>
    private static List<Selectable> BuildTextPage(SettingsMenu menu, GameObject page)
    {
        // Fill hands the saved setting to the picker as a plain int, so the order of these texts
        // must agree with the numbers of the setting's enum. The same goes for the typing speed
        // below.
        menu.dialogueTextSizePicker = Picker(SettingRow(page, Row.TEXT_TEXTSIZE, 0), "Text Size", Row.TEXT_TEXTSIZE_SMALL, Row.TEXT_TEXTSIZE_MEDIUM, Row.TEXT_TEXTSIZE_BIG);
        menu.typingSpeedPicker = Picker(SettingRow(page, Row.TEXT_TYPINGSPEED, 1), "Typing Speed", Row.TEXT_TYPINGSPEED_SLOW, Row.TEXT_TYPINGSPEED_STANDARD, Row.TEXT_TYPINGSPEED_FAST);
        menu.dialogueOptionsInCenterToggle = Switch(SettingRow(page, Row.TEXT_DIALOGUEOPTIONSMIDDLE, 2), "Options In Centre");
        // No texts are given here: Fill supplies the language names from TranslationManager each
        // time the screen is shown.
        menu.languagePicker = Picker(SettingRow(page, Row.TEXT_LANGUAGE, 3), "Language");
        menu.autoAdvanceToggle = Switch(SettingRow(page, ComfortTexts.AutoAdvance, "Auto-advance", 4), "Auto Advance");
        menu.skipUnreadToggle = Switch(SettingRow(page, ComfortTexts.SkipUnread, "Skip Unread Text", 5), "Skip Unread");
        return [menu.dialogueTextSizePicker, menu.typingSpeedPicker, menu.dialogueOptionsInCenterToggle, menu.languagePicker, menu.autoAdvanceToggle, menu.skipUnreadToggle];
    }

    /// <summary>
    /// The resolution picker starts without options. Fill makes them from menu.resolutions and uses
    /// a position in that list as the picker's current option, so list and picker must keep the
    /// same order.
    /// </summary>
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
        menu.readAloudToggle = Switch(SettingRow(page, ComfortTexts.ReadAloud, "Read Lines Aloud", 4), "Read Aloud");
        // Shown in the toggle's own label while the system offers no speech service.
        var note = menu.readAloudToggle.GameObject.GetComponentInChildren<RichText>(includeInactive: true)!;
        // Switch gives the toggle an empty label, which leaves it free for this note; the row's
        // own label already names the setting. The text is smaller and wraps because a whole
        // sentence has to fit beside the box.
        note.FontSize = 24;
        note.WordWrap = true;
        FrontendStyle.Localized(note, ComfortTexts.NoSpeech, FontQuorvel.OrkneyRegular);
        // ShowReadAloud turns this object on and off, so the note disappears without touching the
        // toggle itself.
        menu.noSpeechNote = note.GameObject;
        // Without a working speech service the toggle cannot be used, and the keys pass over it.
        return [menu.MasterVolumeSlider, menu.MusicVolumeSlider, menu.SfxVolumeSlider, menu.AmbienceVolumeSlider, menu.readAloudToggle];
    }

    /// <summary>
    /// Rows follow each other every 54 + 6 = 60 units. With the column heads, eight actions and the
    /// reset there are ten rows, ending at 9 * 60 + 54 = 594, just inside the page's height of 610;
    /// an eleventh would end at 654. The columns add up to 460 + 440 + 300 + 2 * 20 = 1240, as wide
    /// as a row of the other pages.
    /// </summary>
    private const float BINDING_ROW = 54;
    private const float BINDING_GAP = 6;
    private const float ACTION_WIDTH = 460;
    private const float KEYS_WIDTH = 440;
    private const float PAD_WIDTH = 300;
    private const float COLUMN_GAP = 20;

    /// <summary>
    /// The controls page: each action a player may rebind, with a button for its keys and one for its pad
    /// controls (press it, then the new key or button), and a reset to the defaults at the bottom.
    /// Answers the rows' keyboard buttons and the reset for the page's up and down links; the pad column
    /// is linked beside them.
    /// </summary>
    private static List<Selectable> BuildControlsPage(GameObject page)
    {
        // Null when there is no input manager. The page is then still built in full, but with
        // buttons that are bound to no action.
        var actions = InputManager.Instance?.Actions;
        var listener = page.AddComponent<RebindListener>();
        var head = BindingRow(page, "Columns", 0);
        ColumnHead(head, ComfortTexts.Keyboard, ACTION_WIDTH + COLUMN_GAP, KEYS_WIDTH);
        ColumnHead(head, ComfortTexts.Gamepad, ACTION_WIDTH + KEYS_WIDTH + (2 * COLUMN_GAP), PAD_WIDTH);

        // Matched by position with the list from Rebindable, so both must keep the same order: a
        // label out of place would name one action while its buttons rebind another. The entries
        // are functions because each label is created inside its own row, which does not exist
        // yet.
        Func<GameObject, RichText>[] names =
        [
            row => FrontendStyle.Label(row, Row.CONTROLS_CONFIRM, 30),
            row => FrontendStyle.Label(row, Row.CONTROLS_BACK, 30),
            row => FrontendStyle.Label(row, Row.CONTROLS_PAUSEMENU, 30),
            row => FrontendStyle.Label(row, Row.CONTROLS_SKIP, 30),
            row => FrontendStyle.Label(row, Row.CONTROLS_LOG, 30),
            row => FrontendStyle.Label(row, Row.CONTROLS_DICTIONARY, 30),
            row => FrontendStyle.Label(row, ComfortTexts.AutoAdvance, 30, "Label"),
            row => FrontendStyle.Label(row, ComfortTexts.HideInterface, 30, "Label"),
        ];
        var rebindable = actions is null ? [] : Rebinding.Rebindable(actions);
        var keys = new List<Selectable>();
        var pads = new List<Selectable>();
        for (var i = 0; i < names.Length; i++)
        {
            // A label with no action at its position keeps its row and gets null, so the layout
            // stays the same however many actions there are.
            var action = i < rebindable.Count ? rebindable[i] : null;
            // Row 0 holds the column heads, so the first action goes to row 1, at 60 units from
            // the top.
            var row = BindingRow(page, action?.Name ?? $"Action {i}", i + 1);
            var name = names[i](row.GameObject);
            name.VerticalAlignment = VerticalAlignment.Middle;
            name.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(ACTION_WIDTH, BINDING_ROW), Vector2.Zero, new Vector2(0f, 0.5f));
            keys.Add(BindingButton(row, listener, action, BindingKind.Keyboard, ACTION_WIDTH + COLUMN_GAP, KEYS_WIDTH));
            pads.Add(BindingButton(row, listener, action, BindingKind.Gamepad, ACTION_WIDTH + KEYS_WIDTH + (2 * COLUMN_GAP), PAD_WIDTH));
        }

        var resetRow = BindingRow(page, "Reset", names.Length + 1);
        var reset = FrontendStyle.Button(resetRow.GameObject, ComfortTexts.ResetBindings, "Reset Bindings", () => ResetBindings(page));
        reset.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(KEYS_WIDTH, BINDING_ROW), Vector2.Zero, new Vector2(1f, 0.5f));
        // Only hands over the controls. The linking waits until Build has run Link, which replaces
        // the navigation of the keyboard buttons and the reset.
        page.AddComponent<PadColumn>().Set(keys, pads, reset);
        // The pad buttons are left out on purpose: Link would chain them below the keyboard
        // buttons as further rows instead of beside them.
        return [.. keys, reset];
    }

    private static RectTransform BindingRow(GameObject page, string name, int index)
    {
        var row = UIFactory.Element(name, page);
        row.Place(new Vector2(0.5f, 0f), new Vector2(ACTION_WIDTH + KEYS_WIDTH + PAD_WIDTH + (2 * COLUMN_GAP), BINDING_ROW), new Vector2(0, index * (BINDING_ROW + BINDING_GAP)), new Vector2(0.5f, 0f));
        return row;
    }

    /// <summary>
    /// Takes the same left edge and width as the buttons of its column, so that the centred words
    /// stand over them: 480 for the keys, 940 for the pad.
    /// </summary>
    private static void ColumnHead(RectTransform row, LocalizedString words, float left, float width)
    {
        var head = FrontendStyle.Label(row.GameObject, words, 26, "Head", FontQuorvel.OrkneyBold);
        head.Color = FrontendStyle.Gold;
        head.HorizontalAlignment = HorizontalAlignment.Center;
        head.VerticalAlignment = VerticalAlignment.Bottom;
        head.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(width, BINDING_ROW), new Vector2(left, 0), new Vector2(0f, 0.5f));
    }

    // Pressed (Enter, the pad's confirm button, a click), it waits for the new control; it shows the current ones.
    private static Button BindingButton(RectTransform row, RebindListener listener, InputAction? action, BindingKind kind, float left, float width)
    {
        var button = FrontendStyle.FocusButton<MainMenuButton>(row.GameObject, "", kind == BindingKind.Keyboard ? "Keys" : "Pad");
        button.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(width, BINDING_ROW), new Vector2(left, 0), new Vector2(0f, 0.5f));
        // The row is lower than a menu button's: the focus bar goes nearer the edge, clear of the text.
        button.highlight?.RectTransform.AnchoredPosition = new Vector2(0, -3);
        var text = button.GameObject.GetComponentInChildren<RichText>(includeInactive: true)!;
        text.FontSize = 28;
        text.WordWrap = false;
        // Several bindings may have to share one line, so long texts shrink from 28 down to 16
        // instead of wrapping out of the low row.
        text.AutoSize = true;
        text.MaxFontSize = 28;
        text.MinFontSize = 16;
        text.Color = FrontendStyle.Gold;
        FontReceiverObject.Give(text, FontQuorvel.OrkneyMedium);
        // The label is also passed to the listener below, together with the action and the kind of
        // control to wait for.
        var label = text.GameObject.AddComponent<BindingsLabel>().Bind(action, kind);
        button.GameObject.AddComponent<Audio.ButtonSoundPlayer>();
        // Without an action the button keeps its place and its focus, but a press starts no
        // listening.
        if (action is not null)
        {
            button.onClick.AddListener(() => listener.Listen(action, kind, label));
        }

        return button;
    }

    /// <summary>
    /// Runs when the reset button is clicked. The defaults are restored before saving, so that they
    /// are what gets stored, and the labels come last, so that both columns show the restored
    /// controls.
    /// </summary>
    private static void ResetBindings(GameObject page)
    {
        if (InputManager.Instance?.Actions is not { } actions)
        {
            return;
        }

        Rebinding.ResetToDefaults(actions);
        BindingPreferences.Save(actions);
        foreach (var label in page.GetComponentsInChildren<BindingsLabel>())
        {
            label.SetTranslation();
        }
    }

    /// <summary>
    /// With texts given, the picker shows localized options; without them it stays empty until Fill
    /// calls FillWithOptions.
    /// </summary>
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
        // The side margins of 70 keep the text clear of the arrows, which are 64 wide, and leave
        // it 560 - 140 = 420 units. Longer options shrink to fit, down to 18.
        label.RectTransform.Stretch(70, 2, 70, 2);
        FontReceiverObject.Give(label, FontQuorvel.OrkneyRegular);
        picker.textLabel = label;

        var underline = UIFactory.Element("Highlight", rect.GameObject);
        underline.Place(new Vector2(0.5f, 1f), new Vector2(CONTROL_WIDTH, 5), Vector2.Zero, new Vector2(0.5f, 1f));
        var mark = underline.GameObject.AddComponent<Image>();
        mark.Color = FrontendStyle.Gold;
        // The line lies over the picker, so it must not catch the pointer in its place.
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
        // The side is 0 for the left edge and 1 for the right. It serves as anchor and pivot
        // alike, which keeps the arrow inside the picker at either end.
        var arrow = UIFactory.Button(picker, glyph, FrontendStyle.Theme, side == 0f ? "Previous" : "Next");
        arrow.RectTransform.Place(new Vector2(side, 0.5f), new Vector2(64, 64), Vector2.Zero, new Vector2(side, 0.5f));
        // SettingsTab.FindRow also passes over controls with this mode, so entering a page never
        // lands on an arrow.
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

    /// <summary>
    /// The slider runs from 0 to 1 and starts at 1 only until Fill sets the saved volume. It takes
    /// 560 - 110 = 450 units of the area and the value text 96, leaving 14 between them.
    /// </summary>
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
