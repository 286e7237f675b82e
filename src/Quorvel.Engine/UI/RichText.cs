using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI.Layout;

namespace Quorvel.Engine.UI;

/// <summary>
/// Marked-up text in its box: <c>&lt;b&gt; &lt;i&gt; &lt;color&gt; &lt;size&gt; &lt;link&gt;</c>, wrapping, alignment,
/// auto-size, ellipsis. The layout is rebuilt only when the text, a setting or the box changes, so a
/// still text costs nothing to lay out. <see cref="Layout"/> gives every glyph's place for effects;
/// <see cref="MaxVisibleCharacters"/> reveals text for a typewriter.
/// </summary>
public sealed partial class RichText : Graphic, ILayoutSource
{
    private readonly TextLayout layout = new();
    private TextLayout? measureLayout;
    private string text = string.Empty;
    private ParsedText parsed = ParsedText.Empty;
    private FontSet? font;
    private TextLayoutSettings settings = new() { FontSize = 36 };
    private bool dirty = true;
    private Vector2 laidOutSize = new(-1, -1);
    private GlyphEffect[] effects = [];
    private bool parseMarkup = true;

    /// <summary>Raised after <see cref="Text"/> changes (and after a forced rebuild).</summary>
    public readonly GameEvent onTextChanged = new();

    /// <summary>The marked-up text.</summary>
    public string Text
    {
        get => text;
        set
        {
            value ??= string.Empty;
            if (value == text)
            {
                return;
            }
            text = value;
            parsed = parseMarkup ? RichTextParser.Parse(value) : RichTextParser.Literal(value);
            MarkDirty();
            onTextChanged.Invoke();
        }
    }

    /// <summary>Whether tags are read as markup; off shows them as typed (input fields, player names).</summary>
    public bool ParseMarkup
    {
        get => parseMarkup;
        set
        {
            if (value != parseMarkup)
            {
                parseMarkup = value;
                parsed = value ? RichTextParser.Parse(text) : RichTextParser.Literal(text);
                MarkDirty();
            }
        }
    }

    /// <summary>The text as parsed: visible characters, runs and links.</summary>
    public ParsedText Parsed => parsed;

    /// <summary>The family to draw with; <see cref="FontLibrary.Default"/> when not set.</summary>
    public FontSet? Font
    {
        get => font ?? FontLibrary.Default;
        set
        {
            // Restyling (a language change, applied settings) sets the same family again: no new layout.
            if (ReferenceEquals(font, value))
            {
                return;
            }

            font = value;
            MarkDirty();
        }
    }

    public float FontSize { get => settings.FontSize; set => Change(settings with { FontSize = value }); }

    public FontStyle FontStyle { get => settings.Style; set => Change(settings with { Style = value }); }

    public bool AutoSize { get => settings.AutoSize; set => Change(settings with { AutoSize = value }); }

    public float MinFontSize { get => settings.MinFontSize; set => Change(settings with { MinFontSize = value }); }

    /// <summary>The largest size auto-size may choose.</summary>
    public float MaxFontSize { get => settings.MaxFontSize; set => Change(settings with { MaxFontSize = value }); }

    /// <summary>Extra space between lines in hundredths of the font size.</summary>
    public float LineSpacing { get => settings.LineSpacing; set => Change(settings with { LineSpacing = value }); }

    public float CharacterSpacing { get => settings.CharacterSpacing; set => Change(settings with { CharacterSpacing = value }); }

    public bool WordWrap { get => settings.WordWrap; set => Change(settings with { WordWrap = value }); }

    public HorizontalAlignment HorizontalAlignment { get => settings.HorizontalAlignment; set => Change(settings with { HorizontalAlignment = value }); }

    public VerticalAlignment VerticalAlignment { get => settings.VerticalAlignment; set => Change(settings with { VerticalAlignment = value }); }

    public TextOverflow Overflow { get => settings.Overflow; set => Change(settings with { Overflow = value }); }

    /// <summary>Only this many characters of the visible text are drawn; the rest keep their places.</summary>
    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The current layout, rebuilt first if anything changed.</summary>
    public TextLayout Layout
    {
        get
        {
            EnsureLayout();
            return layout;
        }
    }

    /// <summary>The size the text was laid out at (the auto-size choice when auto-size is on).</summary>
    public float UsedFontSize => Layout.FontSize;

    /// <summary>Rebuilds the layout now and announces it, for effects that cache glyph positions.</summary>
    public void ForceUpdate()
    {
        MarkDirty();
        EnsureLayout();
        onTextChanged.Invoke();
    }

    public float GetPreferredSize(int axis)
    {
        var family = Font;
        if (family is null)
        {
            return 0f;
        }
        measureLayout ??= new TextLayout();
        var width = axis == 0 || !WordWrap ? float.PositiveInfinity : RectTransform.Size.X;
        measureLayout.Build(parsed, family, settings with { Width = width, Height = float.PositiveInfinity, AutoSize = false, Overflow = TextOverflow.Overflow, FontSize = settings.AutoSize ? settings.MaxFontSize : settings.FontSize });
        return axis == 0 ? MathF.Ceiling(measureLayout.ContentWidth) : MathF.Ceiling(measureLayout.ContentHeight);
    }

    protected internal override void Draw(UIDrawContext context)
    {
        var color = DrawColor(context);
        if (color.A <= 0f || Font is null)
        {
            return;
        }
        EnsureLayout();
        var screen = RectTransform.ScreenRect;
        var scale = context.ScaleFactor * RectTransform.WorldScale;
        TextDrawer.Draw(context.Renderer, layout, screen.Position, scale, color, MaxVisibleCharacters, effects.Length == layout.Glyphs.Length ? effects : default);
    }

    private void Change(TextLayoutSettings next)
    {
        if (next != settings)
        {
            settings = next;
            MarkDirty();
        }
    }

    private void MarkDirty() => dirty = true;

    private void EnsureLayout()
    {
        var size = RectTransform.Size;
        if (!dirty && size == laidOutSize)
        {
            return;
        }
        var family = Font;
        if (family is null)
        {
            return;
        }
        layout.Build(parsed, family, settings with { Width = size.X, Height = size.Y });
        laidOutSize = size;
        dirty = false;
        if (effects.Length != 0)
        {
            effects = [];
        }
    }
}
