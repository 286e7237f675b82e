/*
 * Builds a demonstration scene in code, from an empty canvas to a working screen of controls.
 * Build creates the canvas, the event system and a status line, fills the first column itself,
 * then hands the second and third columns to BuildTextColumn and BuildScrollColumn. The status
 * line is what ties the controls together: their listeners write into it to show that an event
 * arrived. It therefore has to exist before the listeners that capture it are added.
 */
using System.Numerics;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI.Layout;

namespace Quorvel.Engine.UI.Gallery;

/// <summary>
/// A scene that shows every control of the toolkit, navigable by keyboard, gamepad and mouse, for
/// looking at the toolkit and for screenshots. Register it with
/// <c>SceneManager.Register(WidgetGallery.SCENE_NAME, index, WidgetGallery.Build)</c>.
/// </summary>
public static class WidgetGallery
{
    public const string SCENE_NAME = "gallery";

    /// <summary>
    /// The last sentence holds an unfinished tag and a closing tag with no opening one, to show how
    /// broken markup is displayed.
    /// </summary>
    private const string SAMPLE =
        "<size=120%><b>Rich text</b></size> wraps, aligns and mixes <b>bold</b>, <i>italic</i>, <b><i>both</i></b>, " +
        "<color=#C9A45C>colour</color>, <size=70%>small</size> and <size=130%>large</size> type, and " +
        "<link=lantern><color=#8FB8E8>links</color></link> the pointer can find. Zażółć gęślą jaźń. Съешь же ещё этих мягких булок. " +
        "Broken <tags stay as written</b>.";

    public static void Build(Scene scene)
    {
        var theme = UITheme.Default;
        var canvas = UIFactory.Canvas("Gallery Canvas");
        // Graphics draw in hierarchy order, so the background is added first to lie behind
        // everything else.
        UIFactory.Panel(canvas.GameObject, "Background", Color.FromHex("#120E16"));
        var events = UIFactory.EventSystem();

        var title = UIFactory.Text(canvas.GameObject, "<b>Interface gallery</b>", 56, theme, "Title");
        title.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(1200, 90), new Vector2(0, 30), new Vector2(0.5f, 0));
        title.HorizontalAlignment = HorizontalAlignment.Center;

        var controls = Column(canvas.GameObject, "Controls", new Vector2(80, 150), new Vector2(560, 860));
        var buttons = new List<Selectable>();
        var status = UIFactory.Text(canvas.GameObject, "Use the arrows, a gamepad or the mouse.", 28, theme, "Status");
        status.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(1700, 60), new Vector2(0, -30), new Vector2(0.5f, 1));
        status.HorizontalAlignment = HorizontalAlignment.Center;
        status.Color = theme.MutedText;

        foreach (var label in new[] { "Continue", "New campaign", "A rather long label that ends in an ellipsis" })
        {
            var button = UIFactory.Button(controls, label, theme);
            // Each pass of the loop has its own label variable, so each listener reports the
            // button it was added to.
            button.onClick.AddListener(() => status.Text = $"Pressed <b>{label}</b>");
            buttons.Add(button);
        }
        var disabled = UIFactory.Button(controls, "Disabled", theme);
        disabled.Interactable = false;

        // The group sits on the column object and the three toggles point to it; only "Medium
        // text" starts on.
        var group = controls.AddComponent<ToggleGroup>();
        foreach (var (label, on) in new[] { ("Small text", false), ("Medium text", true), ("Large text", false) })
        {
            var toggle = UIFactory.Toggle(controls, label, on, theme);
            toggle.Group = group;
        }
        var slider = UIFactory.Slider(controls, 0, 100, 60, theme);
        slider.WholeNumbers = true;
        slider.onValueChanged.AddListener(v => status.Text = $"Volume {v:0}");
        var dropdown = UIFactory.Dropdown(controls, ["English", "Français", "Polski", "Русский"], theme);
        // The listener receives an index into Options, so 2 shows "Language: Polski".
        dropdown.onValueChanged.AddListener(i => status.Text = $"Language: {dropdown.Options[i].Text}");
        var field = UIFactory.InputField(controls, "Type a name…", theme);
        field.CharacterLimit = 16;
        // Returning '\0' rejects a character, so typing "Ann3" leaves "Ann"; letters of any
        // alphabet, spaces and hyphens pass.
        field.onValidateInput = (_, _, c) => char.IsLetter(c) || c == ' ' || c == '-' ? c : '\0';
        field.onTextSubmitted.AddListener(name => status.Text = $"Hello, {name}");

        BuildTextColumn(canvas.GameObject, theme, status);
        BuildScrollColumn(canvas.GameObject, theme);

        // Submit and cancel go only to the selected object, so keyboard and gamepad users need a
        // starting selection.
        events.FirstSelectedGameObject = buttons[0].GameObject;
    }

    /// <summary>
    /// Makes an element whose layout group stacks the children 14 units apart and controls their
    /// width, so callers add controls without placing them.
    /// </summary>
    private static GameObject Column(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var column = UIFactory.Element(name, parent, size);
        column.AnchoredPosition = position;
        var layout = column.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 14;
        layout.ControlChildWidth = true;
        layout.ChildForceExpandWidth = true;
        return column.GameObject;
    }

    /// <summary>
    /// Fills the middle column from top to bottom with fixed positions. The columns are 560 wide
    /// with gaps of 40, so x is 80 + 560 + 40 = 680; the card ends at 150 + 620 = 770 and the next
    /// element starts 30 lower, at 800. Changing one size means moving what follows.
    /// </summary>
    private static void BuildTextColumn(GameObject canvas, UITheme theme, RichText status)
    {
        var card = UIFactory.Element("Text Card", canvas, new Vector2(560, 620));
        card.AnchoredPosition = new Vector2(680, 150);
        card.GameObject.AddComponent<Image>().Color = theme.Panel;
        var sample = UIFactory.Text(card.GameObject, SAMPLE, 30, theme, "Sample");
        sample.RectTransform.Stretch(24, 24, 24, 24);
        sample.LineSpacing = 10;
        // The raycaster passes over graphics that are not targets, and without a hit on this text
        // LinkHover gets no enter event.
        sample.RaycastTarget = true;
        var hover = sample.GameObject.AddComponent<LinkHover>();
        // A null id means the pointer has left the link, and it clears the status line.
        hover.onLinkChanged.AddListener(id => status.Text = id is null ? string.Empty : $"Link under the pointer: <b>{id}</b>");

        var fitted = UIFactory.Text(canvas, "Auto-size fits this line into its box", theme: theme, name: "Auto-size");
        fitted.RectTransform.Place(Vector2.Zero, new Vector2(560, 60), new Vector2(680, 800));
        fitted.AutoSize = true;
        fitted.MinFontSize = 10;
        fitted.MaxFontSize = 60;
        // Wrapping is off so that the text has to fit by changing its size, between 10 and 60, and
        // not by breaking into lines.
        fitted.WordWrap = false;

        var bar = UIFactory.Element("Fill Bar", canvas, new Vector2(560, 24));
        bar.AnchoredPosition = new Vector2(680, 890);
        bar.GameObject.AddComponent<Image>().Color = theme.Control;
        var fill = UIFactory.Element("Fill", bar.GameObject).Stretch().GameObject.AddComponent<Image>();
        fill.Color = theme.Accent;
        fill.Type = ImageType.Filled;
        // The alpha runs from 0.35 to 1 over 1.2 seconds and repeats, so the bar pulses without
        // any code of its own per frame.
        var pulse = new AnimationClip("Pulse") { Loop = true }
            .Curve(AnimatedProperty.ColorA, AnimationCurve.EaseInOut(0, 0.35f, 1.2f, 1f));
        var controller = new AnimatorController();
        controller.AddState("Pulse", pulse);
        fill.GameObject.AddComponent<Animator>().Controller = controller;
        // The bar has no sprite, yet filling still works because the rectangle itself is cut: 0.65
        // of 560 is 364 units.
        fill.FillAmount = 0.65f;
    }

    /// <summary>
    /// Fills the right column, at x = 680 + 560 + 40 = 1280, with 24 entries. They are parented to
    /// the scroll view's Content, not to the view, and each carries a component that refers back to
    /// this view.
    /// </summary>
    private static void BuildScrollColumn(GameObject canvas, UITheme theme)
    {
        var scroll = UIFactory.ScrollView(canvas, theme);
        scroll.RectTransform.Place(Vector2.Zero, new Vector2(560, 760), new Vector2(1280, 150));
        for (var i = 1; i <= 24; i++)
        {
            var item = UIFactory.Button(scroll.Content!.GameObject, $"Entry {i}", theme);
            item.GameObject.AddComponent<ScrollIntoViewOnSelect>().ScrollRect = scroll;
        }
    }
}
