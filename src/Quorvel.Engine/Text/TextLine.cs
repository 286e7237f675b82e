namespace Quorvel.Engine.Text;

/// <summary>One laid-out line: its glyphs [<see cref="FirstGlyph"/>, + <see cref="GlyphCount"/>) and its box.</summary>
public struct TextLine
{
    public int FirstGlyph;
    public int GlyphCount;
    public float Top;
    public float Height;
    public float Baseline;

    /// <summary>Width of the inked part, trailing spaces excluded.</summary>
    public float Width;

    /// <summary>Left edge after alignment.</summary>
    public float Left;
}
