namespace Quorvel.Engine.Text;

/// <summary>
/// One placed character. Positions are in text units from the top-left of the box, y down;
/// <see cref="X"/> is the pen position and <see cref="Baseline"/> the line's baseline.
/// </summary>
public struct LaidGlyph
{
    /// <summary>Index into the visible text; -1 for the ellipsis the layout added.</summary>
    public int CharIndex;
    public int Codepoint;
    public FontFace Face;
    public int GlyphId;
    public float Size;
    public float X;
    public float Baseline;
    public float Advance;
    public int Line;
    public TextSpanStyle Style;

    /// <summary>Whitespace takes room but draws nothing.</summary>
    public readonly bool IsWhitespace => Codepoint is ' ' or '\t' or '\n' or 0xA0;
}
