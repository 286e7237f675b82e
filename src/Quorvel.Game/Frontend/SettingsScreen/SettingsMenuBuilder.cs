/*
 * Builds the settings screen once, hidden, and returns the SettingsMenu that runs it. Build makes
 * a header and a page for each section in one loop, so that headers, tabs and lists of rows share
 * the same index, and then links them for keyboard and gamepad. The page methods create the
 * controls and come back to SettingRow for the labelled rows to put them in. Positions are
 * measured from the top of the 1460 by 1000 box downwards.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization;
using Quorvel.Game.Persistence;
using Row = Quorvel.Game.Localization.Tables.MenuUITranslations.rowIds;

namespace Quorvel.Game.Frontend.SettingsScreen;

/// <summary>
/// Builds the settings screen (hidden) under a canvas: four tabs (text, video, audio, controls) of
/// labelled rows, and a back button. Rows are linked for keyboard and gamepad: down from a tab enters
/// its page, up from the first row returns to the tab, down from the last row reaches the back button.
/// </summary>
public static partial class SettingsMenuBuilder
{
    /// <summary>Window sizes offered when the screen reports none larger.</summary>
    public static readonly ScreenResolution[] DEFAULT_RESOLUTIONS =
    [
        new(1280, 720), new(1366, 768), new(1600, 900), new(1920, 1080), new(2560, 1440), new(3840, 2160),
    ];

    /// <summary>
    /// Rows follow each other every 76 + 16 = 92 units. The text page, with six rows, ends at 5 *
    /// 92 + 76 = 536 of the 610 available; a seventh row would end at 628.
    /// </summary>
    private const float ROW_HEIGHT = 76;
    private const float ROW_GAP = 16;
    private const float LABEL_WIDTH = 620;
    private const float CONTROL_WIDTH = 560;

    /// <summary>The size of every tab's label ("tab" in translations/boxes.json).</summary>
    public const float TAB_FONT_SIZE = 34;

    public static SettingsMenu Build(GameObject canvas)
    {
        var box = FrontendStyle.Dialog(canvas, "Settings Menu", new Vector2(1460, 1000));
        // The menu and the tabs sit on the box's parent, so hiding that one object at the end
        // hides the dialog and makes IsOpen false.
        var layer = box.Parent!.GameObject;
        var menu = layer.AddComponent<SettingsMenu>();
        menu.resolutions = [.. OfferedResolutions()];

        var title = FrontendStyle.Label(box.GameObject, Row.MENU_SETTINGS, 52, FontQuorvel.AveriaSerifLibreRegular);
        title.Color = FrontendStyle.Gold;
        title.HorizontalAlignment = HorizontalAlignment.Center;
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(1100, 80), new Vector2(0, 30), new Vector2(0.5f, 0f));

        var tabs = layer.AddComponent<SettingsTabs>();
        menu.tabs = tabs;
        var back = FrontendStyle.Button(box.GameObject, Row.SETTINGS_BACK, menu.Hide);
        back.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(460, 76), new Vector2(0, -40), new Vector2(0.5f, 1f));

        Row[] headers = [Row.SETTINGS_TEXT, Row.SETTINGS_VIDEO, Row.SETTINGS_AUDIO, Row.SETTINGS_CONTROLS];
        var pages = new List<List<Selectable>>();
        for (var i = 0; i < headers.Length; i++)
        {
            var page = UIFactory.Element($"{headers[i]} Page", box.GameObject);
            // The margins leave 1300 by 610 units. The page starts at 240, below the tabs that end
            // at 204, and stops at 850, above the back button that begins at 884.
            page.Stretch(80, 240, 80, 150);
            var tab = Tab(box.GameObject, headers[i], i, headers.Length, page.GameObject);
            // Add closes the page at once, so its controls are created under an inactive object.
            // The search for pad columns below therefore has to include inactive ones.
            tabs.Add(tab);
            pages.Add(i switch
            {
                0 => BuildTextPage(menu, page.GameObject),
                1 => BuildVideoPage(menu, page.GameObject),
                2 => BuildAudioPage(menu, page.GameObject),
                _ => BuildControlsPage(page.GameObject),
            });
        }

        // This must come before the pad columns link themselves, because it replaces the whole
        // navigation of the keyboard buttons and would wipe out their links to the side.
        Link(tabs, pages, back);
        foreach (var column in box.GameObject.GetComponentsInChildren<PadColumn>(includeInactive: true))
        {
            column.Link();
        }
        layer.SetActive(false);
        return menu;
    }

    /// <summary>The default sizes that fit the screen's largest mode; all of them when the screen lists none.</summary>
    private static IEnumerable<ScreenResolution> OfferedResolutions()
    {
        var modes = Engine.Hosting.Screen.Resolutions;
        if (modes.Count == 0)
        {
            return DEFAULT_RESOLUTIONS;
        }

        // Width and height are taken separately and may come from different modes: 1920 x 1080 and
        // 1600 x 1200 give limits of 1920 and 1200.
        var widest = modes.Max(m => m.Width);
        var tallest = modes.Max(m => m.Height);
        var fitting = DEFAULT_RESOLUTIONS.Where(r => r.x <= widest && r.y <= tallest).ToList();
        // The smallest size is offered even where none fits, so the picker is not left empty: with
        // 1024 x 768 as the only mode, the list is just 1280 x 720.
        return fitting.Count > 0 ? fitting : DEFAULT_RESOLUTIONS.Take(1);
    }

    private static SettingsTab Tab(GameObject box, Row header, int index, int count, GameObject page)
    {
        const float width = 320;
        const float gap = 20;
        var rect = UIFactory.Element(header.ToString(), box, new Vector2(width, 64));
        // Centres the whole row of headers: four take 4 * 320 + 3 * 20 = 1340 units, so the first
        // starts at -670 from the middle and the others at -330, 10 and 350.
        var left = -((count * width) + ((count - 1) * gap)) / 2f;
        rect.Place(new Vector2(0.5f, 0f), new Vector2(width, 64), new Vector2(left + (index * (width + gap)), 140), new Vector2(0f, 0f));
        var background = rect.GameObject.AddComponent<Image>();
        background.Color = FrontendStyle.Theme.Control;
        var underline = UIFactory.Element("Open", rect.GameObject);
        underline.Place(new Vector2(0.5f, 1f), new Vector2(width, 5), Vector2.Zero, new Vector2(0.5f, 1f));
        var mark = underline.GameObject.AddComponent<Image>();
        mark.Color = FrontendStyle.Gold;
        mark.RaycastTarget = false;
        var label = FrontendStyle.KeepTabSize(FrontendStyle.Label(rect.GameObject, header, TAB_FONT_SIZE, FontQuorvel.OrkneyMedium), TAB_FONT_SIZE);
        label.HorizontalAlignment = HorizontalAlignment.Center;
        label.VerticalAlignment = VerticalAlignment.Middle;
        label.RectTransform.Stretch(12, 4, 12, 4);
        var tab = rect.GameObject.AddComponent<SettingsTab>();
        tab.TargetGraphic = background;
        tab.Colors = FrontendStyle.Theme.ControlColors;
        tab.Content = page;
        tab.highlight = mark;
        return tab;
    }

    // Explicit links, so a move never lands on a control of a hidden page or on another tab by geometry.
    private static void Link(SettingsTabs tabs, List<List<Selectable>> pages, Button back)
    {
        for (var t = 0; t < tabs.tabs.Count; t++)
        {
            var tab = tabs.tabs[t];
            var rows = pages[t];
            // Adding the count first keeps the index from going negative: for the first of four
            // tabs, (0 - 1 + 4) % 4 = 3, the last one.
            var previous = tabs.tabs[(t - 1 + tabs.tabs.Count) % tabs.tabs.Count];
            var next = tabs.tabs[(t + 1) % tabs.tabs.Count];
            // SettingsTab.OnMove looks for a usable row itself on up and down, so these two links
            // matter only when the page has none. Left and right always come from here.
            tab.Navigation = Navigation.Explicit(back, rows.Count > 0 ? rows[0] : back, previous, next);
            for (var r = 0; r < rows.Count; r++)
            {
                rows[r].Navigation = Navigation.Explicit(r == 0 ? tab : rows[r - 1], r == rows.Count - 1 ? back : rows[r + 1]);
            }
        }

        // The pages share one back button, so its links are set again whenever a tab is shown: up
        // goes to the last row of the open page, down to its header.
        void LinkBack(SettingsTab open)
        {
            var rows = pages[tabs.tabs.IndexOf(open)];
            back.Navigation = Navigation.Explicit(rows.Count > 0 ? rows[^1] : open, open);
        }

        tabs.onTabShown.AddListener(LinkBack);
        // Gives the button its links before any tab has been shown.
        LinkBack(tabs.tabs[0]);
    }

    /// <summary>A row: the setting's name at the left, its control's area at the right.</summary>
    private static RectTransform SettingRow(GameObject page, Row name, int index) =>
        SettingRow(page, name.ToString(), index, row => FrontendStyle.Label(row, name, 32));

    /// <summary>A row named by a text written in code.</summary>
    private static RectTransform SettingRow(GameObject page, LocalizedString name, string rowName, int index) =>
        SettingRow(page, rowName, index, row => FrontendStyle.Label(row, name, 32, "Label"));

    /// <summary>
    /// Returns the control's area, not the row. The label takes 620 units at the left and the area
    /// 560 at the right, with 60 between them; index 3 puts the row at 3 * 92 = 276 from the top of
    /// the page.
    /// </summary>
    private static RectTransform SettingRow(GameObject page, string rowName, int index, Func<GameObject, RichText> makeLabel)
    {
        var row = UIFactory.Element(rowName, page);
        row.Place(new Vector2(0.5f, 0f), new Vector2(LABEL_WIDTH + CONTROL_WIDTH + 60, ROW_HEIGHT), new Vector2(0, index * (ROW_HEIGHT + ROW_GAP)), new Vector2(0.5f, 0f));
        var label = makeLabel(row.GameObject);
        label.VerticalAlignment = VerticalAlignment.Middle;
        label.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(LABEL_WIDTH, 56), Vector2.Zero, new Vector2(0f, 0.5f));
        var area = UIFactory.Element("Control", row.GameObject);
        area.Place(new Vector2(1f, 0.5f), new Vector2(CONTROL_WIDTH, 64), Vector2.Zero, new Vector2(1f, 0.5f));
        return area;
    }
}
