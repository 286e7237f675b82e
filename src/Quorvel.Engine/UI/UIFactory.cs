using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Engine.UI;

/// <summary>
/// Builds ready-to-use controls with their child objects, styled by a <see cref="UITheme"/>. Each control
/// gets a default size at the top-left of its parent; place it with <see cref="RectTransform.Place"/>,
/// <see cref="RectTransform.Stretch"/> or a layout group.
/// </summary>
public static partial class UIFactory
{
    /// <summary>A canvas on its own root object.</summary>
    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An event system with the engine's ordinary input module.</summary>
    public static EventSystem EventSystem(string name = "EventSystem")
    {
        var node = new GameObject(name);
        var system = node.AddComponent<EventSystem>();
        node.AddComponent<StandaloneInputModule>();
        return system;
    }

    /// <summary>An empty element.</summary>
    public static RectTransform Element(string name, GameObject parent, Vector2? size = null)
    {
        var rect = new GameObject(name, parent).AddComponent<RectTransform>();
        rect.Place(Vector2.Zero, size ?? new Vector2(100, 100));
        return rect;
    }

    /// <summary>A plain coloured panel filling its parent.</summary>
    public static Image Panel(GameObject parent, string name = "Panel", Color? color = null, UITheme? theme = null)
    {
        var image = Element(name, parent).Stretch().GameObject.AddComponent<Image>();
        image.Color = color ?? (theme ?? UITheme.Default).Panel;
        return image;
    }

    /// <summary>A framed box filling its parent: the theme's panel frame, or a plain panel in its colour without one.</summary>
    public static Image Box(GameObject parent, string name = "Box", UITheme? theme = null)
    {
        theme ??= UITheme.Default;
        var image = Panel(parent, name, theme.PanelFrame is null ? theme.Panel : Color.White, theme);
        image.Sprite = theme.PanelFrame;
        image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>The background of a control: the theme's control frame sliced, or a plain rectangle in its control colour.</summary>
    internal static Image ControlBackground(GameObject node, UITheme theme)
    {
        var background = node.AddComponent<Image>();
        background.Color = theme.ControlFrame is null ? theme.Control : Color.White;
        background.Sprite = theme.ControlFrame;
        background.Type = ImageType.Sliced;
        return background;
    }

    /// <summary>A text in the theme's colour and size; it does not catch the pointer.</summary>
    public static RichText Text(GameObject parent, string text, float? size = null, UITheme? theme = null, string name = "Text")
    {
        theme ??= UITheme.Default;
        var label = Element(name, parent, new Vector2(400, 60)).GameObject.AddComponent<RichText>();
        label.Text = text;
        label.FontSize = size ?? theme.FontSize;
        label.Color = theme.Text;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A button with a centred label.</summary>
    public static Button Button(GameObject parent, string label, UITheme? theme = null, string? name = null) =>
        Button<Button>(parent, label, theme, name);

    /// <summary>A labelled button whose component is <typeparamref name="T"/>, a button with behaviour of its own.</summary>
    public static T Button<T>(GameObject parent, string label, UITheme? theme = null, string? name = null)
        where T : Button, new()
    {
        theme ??= UITheme.Default;
        var rect = Element(name ?? label, parent, new Vector2(360, 72));
        ControlBackground(rect.GameObject, theme);
        var button = rect.GameObject.AddComponent<T>();
        button.Colors = theme.ControlColors;
        var text = Text(rect.GameObject, label, theme: theme, name: "Label");
        text.RectTransform.Stretch(16, 4, 16, 4);
        text.HorizontalAlignment = HorizontalAlignment.Center;
        text.VerticalAlignment = VerticalAlignment.Middle;
        text.Overflow = TextOverflow.Ellipsis;
        text.WordWrap = false;
        return button;
    }

    /// <summary>A check box with a label to its right.</summary>
    public static Toggle Toggle(GameObject parent, string label, bool isOn = false, UITheme? theme = null)
    {
        theme ??= UITheme.Default;
        var rect = Element(label, parent, new Vector2(420, 60));
        var hit = rect.GameObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        var box = Element("Box", rect.GameObject, new Vector2(44, 44));
        box.Place(new Vector2(0, 0.5f), new Vector2(44, 44), new Vector2(8, 0), new Vector2(0, 0.5f));
        var boxImage = ControlBackground(box.GameObject, theme);
        var check = Element("Checkmark", box.GameObject).Stretch(9, 9, 9, 9).GameObject.AddComponent<Image>();
        check.Color = theme.Accent;
        check.RaycastTarget = false;
        var text = Text(rect.GameObject, label, theme: theme, name: "Label");
        text.RectTransform.Stretch(68, 0, 0, 0);
        text.VerticalAlignment = VerticalAlignment.Middle;
        var toggle = rect.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = boxImage;
        toggle.Colors = theme.ControlColors;
        toggle.Graphic = check;
        toggle.SetIsOnWithoutNotify(isOn);
        check.Enabled = isOn;
        return toggle;
    }

    /// <summary>A horizontal slider with a fill and a handle.</summary>
    public static Slider Slider(GameObject parent, float min = 0, float max = 1, float value = 0, UITheme? theme = null)
    {
        theme ??= UITheme.Default;
        var rect = Element("Slider", parent, new Vector2(420, 40));
        var track = rect.GameObject.AddComponent<Image>();
        track.Color = theme.Control;
        var fillArea = Element("Fill Area", rect.GameObject).Stretch();
        var fill = Element("Fill", fillArea.GameObject);
        fill.GameObject.AddComponent<Image>().Color = theme.Accent.WithAlpha(0.7f);
        fill.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        var handleArea = Element("Handle Area", rect.GameObject).Stretch(12, 0, 12, 0);
        var handle = Element("Handle", handleArea.GameObject, new Vector2(24, 0));
        handle.SizeDelta = new Vector2(24, 16);
        var handleImage = handle.GameObject.AddComponent<Image>();
        handleImage.Color = theme.Text;
        var slider = rect.GameObject.AddComponent<Slider>();
        slider.TargetGraphic = handleImage;
        slider.Colors = theme.ControlColors;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>A scrollbar; vertical bars run top to bottom.</summary>
    public static Scrollbar Scrollbar(GameObject parent, bool vertical = true, UITheme? theme = null)
    {
        theme ??= UITheme.Default;
        var rect = Element(vertical ? "Scrollbar Vertical" : "Scrollbar Horizontal", parent, vertical ? new Vector2(20, 300) : new Vector2(300, 20));
        rect.GameObject.AddComponent<Image>().Color = theme.Control.WithAlpha(0.6f);
        var area = Element("Sliding Area", rect.GameObject).Stretch(2, 2, 2, 2);
        var handle = Element("Handle", area.GameObject);
        var handleImage = handle.GameObject.AddComponent<Image>();
        handleImage.Color = theme.MutedText;
        var bar = rect.GameObject.AddComponent<Scrollbar>();
        bar.Direction = vertical ? SliderDirection.TopToBottom : SliderDirection.LeftToRight;
        bar.TargetGraphic = handleImage;
        bar.Colors = theme.ControlColors;
        bar.HandleRect = handle;
        return bar;
    }
}
