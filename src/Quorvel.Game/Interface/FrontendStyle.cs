using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Layout;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Interface;

/// <summary>The look shared by the menus: colours, fonts and the few control shapes they repeat.</summary>
public static class FrontendStyle
{
    public static readonly Color Ink = Color.FromHex("#0B0A10");
    public static readonly Color Veil = Color.FromHex("#0B0A10C8");
    public static readonly Color Gold = Color.FromHex("#C9A45C");
    public static readonly Color Blood = Color.FromHex("#B8344A");
    public static readonly Color Parchment = Color.FromHex("#F2E8D8");

    /// <summary>The body of boxes drawn without the framed picture; opaque, since boxes stand over other texts.</summary>
    public static readonly Color PanelBody = Color.FromHex("#15111A");

    /// <summary>Frames are painted at their focused brightness; at rest they show dimmer, so focus lifts them.</summary>
    public static readonly ColorBlock FramedControlColors = new(
        new Color(0.56f, 0.56f, 0.6f),
        new Color(0.82f, 0.82f, 0.86f),
        new Color(0.45f, 0.45f, 0.45f),
        Color.White,
        new Color(0.36f, 0.36f, 0.38f, 0.6f));

    private static readonly UITheme plain = UITheme.Default with
    {
        // Night blue, so plain controls (tabs, option boxes) sit with the framed ones.
        Control = Color.FromHex("#34406AE6"),
        ControlHighlighted = Color.FromHex("#4A5888"),
        Accent = Gold,
        Text = Parchment,
        FontSize = 34,
    };

    /// <summary>The menus' theme, with the generated frames where they exist and plain rectangles where they do not.</summary>
    public static UITheme Theme
    {
        get
        {
            var button = ContentSprites.Sliced(InterfaceArt.BUTTON_FRAME, InterfaceArt.BUTTON_BORDER);
            return plain with
            {
                ControlFrame = button,
                PanelFrame = ContentSprites.Sliced(InterfaceArt.PANEL_FRAME, InterfaceArt.PANEL_BORDER),
                ControlColors = button is null ? plain.ControlColors : FramedControlColors,
            };
        }
    }

    /// <summary>The family for a symbolic font name in the current language; the default family without a font manager.</summary>
    public static Engine.Text.FontSet? Font(FontQuorvel name) => FontManager.Instance?.GetFont(name) ?? FontLibrary.Default;

    /// <summary>A text bound to a menu-interface row, in the given family and size.</summary>
    public static RichText Label(GameObject parent, MenuUITranslations.rowIds row, float size, FontQuorvel font = FontQuorvel.OrkneyRegular)
    {
        var text = UIFactory.Text(parent, MenuText.Get(row), size, Theme);
        Translated(text, row, font);
        return text;
    }

    /// <summary>A text written in code (every offered language beside the screen), in the given family and size.</summary>
    public static RichText Label(GameObject parent, LocalizedString words, float size, string name, FontQuorvel font = FontQuorvel.OrkneyRegular)
    {
        ArgumentNullException.ThrowIfNull(words);
        var text = UIFactory.Text(parent, words.Shown, size, Theme, name);
        Localized(text, words, font);
        return text;
    }

    /// <summary>A menu button labelled by a text written in code; <paramref name="name"/> names it for tests and tools.</summary>
    public static Button Button(GameObject parent, LocalizedString words, string name, Action onClick)
    {
        ArgumentNullException.ThrowIfNull(words);
        var button = FocusButton<MainMenuButton>(parent, words.Shown, name);
        Localized(button.GameObject.GetComponentInChildren<RichText>(includeInactive: true)!, words, FontQuorvel.OrkneyMedium);
        button.RectTransform.SizeDelta = new Vector2(460, 76);
        button.GameObject.AddComponent<Audio.ButtonSoundPlayer>();
        button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>Like <see cref="Translated"/> for a text written in code.</summary>
    public static LocalizedLabel Localized(RichText text, LocalizedString words, FontQuorvel font)
    {
        FitToBox(text);
        FontReceiverObject.Give(text, font);
        return LocalizedLabel.Give(text, words);
    }

    /// <summary>
    /// Keeps a tab's label at the one size of its row of tabs in every language. A translation too long for
    /// its tab gets a shorter wording (the box check in the suite names it), never a smaller font than its
    /// neighbours; until then it ends in an ellipsis rather than running out of the tab.
    /// </summary>
    public static RichText KeepTabSize(RichText label, float size)
    {
        label.AutoSize = false;
        label.FontSize = size;
        label.WordWrap = false;
        label.Overflow = TextOverflow.Ellipsis;
        return label;
    }

    /// <summary>A menu button labelled by a menu-interface row.</summary>
    public static Button Button(GameObject parent, MenuUITranslations.rowIds row, Action onClick)
    {
        var button = FocusButton<MainMenuButton>(parent, MenuText.Get(row), row.ToString());
        Translated(button.GameObject.GetComponentInChildren<RichText>(includeInactive: true)!, row, FontQuorvel.OrkneyMedium);
        button.RectTransform.SizeDelta = new Vector2(460, 76);
        button.GameObject.AddComponent<Audio.ButtonSoundPlayer>();
        button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>
    /// A button of the menus' look that marks the keyboard and pad focus with a gold bar under its label
    /// (<see cref="MainMenuButton"/>), so focus and hover never look alike.
    /// </summary>
    public static T FocusButton<T>(GameObject parent, string label, string? name = null)
        where T : MainMenuButton, new()
    {
        var button = UIFactory.Button<T>(parent, label, Theme, name);
        button.highlight = Mark(button.GameObject, "Focus");
        return button;
    }

    /// <summary>A gold bar under a control's label, hidden until its control shows it (focus, or an open tab).</summary>
    public static Image Mark(GameObject control, string name)
    {
        var mark = UIFactory.Element(name, control).GameObject.AddComponent<Image>();
        mark.Color = Gold;
        mark.RaycastTarget = false;
        mark.RectTransform.AnchorMin = new Vector2(0.2f, 1f);
        mark.RectTransform.AnchorMax = new Vector2(0.8f, 1f);
        mark.RectTransform.Pivot = new Vector2(0.5f, 1f);
        mark.RectTransform.SizeDelta = new Vector2(0, 4);
        mark.RectTransform.AnchoredPosition = new Vector2(0, -9);
        mark.Enabled = false;
        return mark;
    }

    /// <summary>
    /// Makes <paramref name="text"/> the label of <paramref name="row"/> in <paramref name="font"/>: it follows
    /// every language change, and a longer translation gets smaller instead of running out of its box.
    /// </summary>
    public static TranslateObject Translated(RichText text, MenuUITranslations.rowIds row, FontQuorvel font)
    {
        FitToBox(text);
        FontReceiverObject.Give(text, font);
        return TranslateObject.Label(text, row);
    }

    // The size chosen for the label is the largest it is drawn at.
    private static void FitToBox(RichText text)
    {
        var size = text.AutoSize ? text.MaxFontSize : text.FontSize;
        text.MaxFontSize = size;
        text.MinFontSize = MathF.Max(12f, MathF.Floor(size * 0.6f));
        text.AutoSize = true;
    }

    /// <summary>A dimmed full-screen layer with a centred box, for questions and sub-screens.</summary>
    public static RectTransform Dialog(GameObject parent, string name, Vector2 size)
    {
        var layer = UIFactory.Panel(parent, name, Veil, Theme);
        var box = UIFactory.Box(layer.GameObject, "Box", Theme with { Panel = PanelBody }).RectTransform;
        box.Place(new Vector2(0.5f, 0.5f), size);
        return box;
    }

    /// <summary>A vertical stack for buttons, placed at an anchor of its parent.</summary>
    public static RectTransform Column(GameObject parent, string name, Vector2 anchor, Vector2 size, Vector2 position, float spacing = 18)
    {
        var column = UIFactory.Element(name, parent, size);
        column.Place(anchor, size, position);
        var layout = column.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = spacing;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        return column;
    }
}
