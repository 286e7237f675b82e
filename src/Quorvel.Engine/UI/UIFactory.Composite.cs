/*
 * Builds the scroll area, text box and dropdown, each as a small tree of child objects under the
 * given parent. Every method settles the theme once, creates a root element at a default size,
 * adds the visual children, and then adds the control component and hands it references to those
 * children. The helpers for elements, text, backgrounds and scrollbars come from the other part of
 * this class. Nothing is kept between calls, so the caller owns the returned control and its
 * placement.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI.Layout;

namespace Quorvel.Engine.UI;

public static partial class UIFactory
{
    /// <summary>
    /// A vertical scroll area: a masked viewport, a content object that stacks its children and grows with
    /// them, and a scrollbar at the right. Add items under <see cref="ScrollRect.Content"/>.
    /// </summary>
    public static ScrollRect ScrollView(GameObject parent, UITheme? theme = null, float spacing = 8)
    {
        theme ??= UITheme.Default;
        var rect = Element("Scroll View", parent, new Vector2(600, 400));
        rect.GameObject.AddComponent<Image>().Color = theme.Panel;
        // The right inset of 28 leaves room for the 24-wide scrollbar plus a gap of 4, so change
        // both numbers together.
        var viewport = Element("Viewport", rect.GameObject).Stretch(0, 0, 28, 0);
        viewport.GameObject.AddComponent<Image>().Color = Color.Clear;
        viewport.GameObject.AddComponent<Mask>();
        var content = Element("Content", viewport.GameObject);
        // Anchoring to the full top edge with a zero size delta makes the content as wide as the
        // viewport. With the pivot at the top, added height extends downwards; the fitter below
        // supplies that height.
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(1, 0);
        content.Pivot = Vector2.Zero;
        content.SizeDelta = Vector2.Zero;
        content.AnchoredPosition = Vector2.Zero;
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = spacing;
        layout.Padding = Padding.All(8);
        // Items take the content's width less padding: at the default size 600 - 28 = 572, and 572
        // - 16 leaves 556.
        layout.ControlChildWidth = true;
        layout.ChildForceExpandWidth = true;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = rect.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        // The bar is a child of the root, not of the viewport, so it neither scrolls with the
        // content nor gets masked. The anchors below replace the factory's default placement and
        // pin it to the right edge at full height.
        var bar = Scrollbar(rect.GameObject, vertical: true, theme);
        bar.RectTransform.AnchorMin = new Vector2(1, 0);
        bar.RectTransform.AnchorMax = Vector2.One;
        bar.RectTransform.Pivot = new Vector2(1, 0.5f);
        bar.RectTransform.SizeDelta = new Vector2(24, 0);
        bar.RectTransform.AnchoredPosition = Vector2.Zero;
        scroll.VerticalScrollbar = bar;
        scroll.AutoHideScrollbars = true;
        return scroll;
    }

    /// <summary>A one-line text box with a placeholder.</summary>
    public static InputField InputField(GameObject parent, string placeholder = "", UITheme? theme = null)
    {
        theme ??= UITheme.Default;
        var rect = Element("Input Field", parent, new Vector2(480, 64));
        var background = ControlBackground(rect.GameObject, theme);
        var hint = Text(rect.GameObject, placeholder, theme: theme, name: "Placeholder");
        hint.RectTransform.Stretch(16, 6, 16, 6);
        hint.Color = theme.MutedText;
        hint.FontStyle = FontStyle.Italic;
        hint.VerticalAlignment = VerticalAlignment.Middle;
        hint.WordWrap = false;
        var text = Text(rect.GameObject, string.Empty, theme: theme, name: "Text");
        // Same insets as the placeholder, so typed text starts where the hint did.
        text.RectTransform.Stretch(16, 6, 16, 6);
        text.VerticalAlignment = VerticalAlignment.Middle;
        text.WordWrap = false;
        var field = rect.GameObject.AddComponent<InputField>();
        field.TargetGraphic = background;
        field.Colors = theme.ControlColors;
        field.Placeholder = hint;
        field.TextComponent = text;
        return field;
    }

    /// <summary>A dropdown with the given options, the first one chosen.</summary>
    public static Dropdown Dropdown(GameObject parent, IEnumerable<string> options, UITheme? theme = null)
    {
        theme ??= UITheme.Default;
        var rect = Element("Dropdown", parent, new Vector2(420, 64));
        var background = ControlBackground(rect.GameObject, theme);
        var caption = Text(rect.GameObject, string.Empty, theme: theme, name: "Label");
        // The arrow covers 12 to 52 units from the right edge (offset 12, width 40); the inset of
        // 56 ends the caption 4 units before it.
        caption.RectTransform.Stretch(16, 4, 56, 4);
        caption.VerticalAlignment = VerticalAlignment.Middle;
        caption.WordWrap = false;
        caption.Overflow = TextOverflow.Ellipsis;
        var arrow = Text(rect.GameObject, "▼", theme: theme, name: "Arrow");
        arrow.RectTransform.Place(new Vector2(1, 0.5f), new Vector2(40, 40), new Vector2(-12, 0), new Vector2(1, 0.5f));
        arrow.HorizontalAlignment = HorizontalAlignment.Center;
        arrow.VerticalAlignment = VerticalAlignment.Middle;
        var dropdown = rect.GameObject.AddComponent<Dropdown>();
        dropdown.TargetGraphic = background;
        dropdown.Colors = theme.ControlColors;
        // Theme and caption are assigned before the options, so both are in place when SetOptions
        // runs.
        dropdown.Theme = theme;
        dropdown.CaptionText = caption;
        dropdown.SetOptions(options);
        return dropdown;
    }
}
