namespace Quorvel.Engine.Text;

/// <summary>Everything besides the text and its font that decides where glyphs go.</summary>
public record struct TextLayoutSettings()
{
    /// <summary>Base size: the em height in text units.</summary>
    public float FontSize { get; set; } = 36;

    /// <summary>The cut used outside <c>&lt;b&gt;</c>/<c>&lt;i&gt;</c> (those add to it).</summary>
    public FontStyle Style { get; set; } = FontStyle.Regular;

    /// <summary>Pick the largest size between <see cref="MinFontSize"/> and <see cref="MaxFontSize"/> that fits the box.</summary>
    public bool AutoSize { get; set; }

    public float MinFontSize { get; set; } = 12;

    public float MaxFontSize { get; set; } = 72;

    /// <summary>Extra space between lines in hundredths of the base size (negative tightens).</summary>
    public float LineSpacing { get; set; }

    /// <summary>Extra space after every character in hundredths of the base size.</summary>
    public float CharacterSpacing { get; set; }

    /// <summary>Break lines at the box width (at spaces; inside a word only when the word alone is too wide).</summary>
    public bool WordWrap { get; set; } = true;

    public HorizontalAlignment HorizontalAlignment { get; set; } = HorizontalAlignment.Left;

    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Top;

    public TextOverflow Overflow { get; set; } = TextOverflow.Overflow;

    /// <summary>The box width; infinity for a box that grows with its text.</summary>
    public float Width { get; set; } = float.PositiveInfinity;

    /// <summary>The box height; infinity for a box that grows with its text.</summary>
    public float Height { get; set; } = float.PositiveInfinity;
}
