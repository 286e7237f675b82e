using System.Numerics;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>The cell of a glyph: its advance across, the full height of its line.</summary>
    public Rect GlyphCell(int glyphIndex)
    {
        var glyph = Glyphs[glyphIndex];
        var line = Lines[glyph.Line];
        return new Rect(glyph.X, line.Top, glyph.Advance, line.Height);
    }

    /// <summary>The glyph whose cell holds <paramref name="point"/>, or -1.</summary>
    public int FindGlyph(Vector2 point)
    {
        var lineIndex = FindLine(point.Y, clamp: false);
        // A text that was never laid out (no font) has no lines and nothing to hit.
        if (lineIndex < 0)
        {
            return -1;
        }
        var line = Lines[lineIndex];
        var span = Glyphs;
        for (var g = line.FirstGlyph; g < line.FirstGlyph + line.GlyphCount; g++)
        {
            if (point.X >= span[g].X && point.X < span[g].X + span[g].Advance)
            {
                return g;
            }
        }
        return -1;
    }

    /// <summary>The index of the link under <paramref name="point"/> in <see cref="ParsedText.Links"/>, or -1.</summary>
    public int FindLink(Vector2 point)
    {
        var glyph = FindGlyph(point);
        return glyph < 0 ? -1 : Glyphs[glyph].Style.Link;
    }

    /// <summary>The id of the link under <paramref name="point"/>, or null.</summary>
    public string? FindLinkId(Vector2 point)
    {
        var link = FindLink(point);
        return link < 0 ? null : Text.Links[link].Id;
    }

    /// <summary>Adds one rectangle per line that link <paramref name="link"/> spans (for highlights and pop-ups).</summary>
    public void GetLinkRects(int link, List<Rect> into)
    {
        foreach (var line in Lines)
        {
            float left = float.MaxValue, right = float.MinValue;
            for (var g = line.FirstGlyph; g < line.FirstGlyph + line.GlyphCount; g++)
            {
                var glyph = Glyphs[g];
                if (glyph.Style.Link == link && glyph.Codepoint != '\n')
                {
                    left = Math.Min(left, glyph.X);
                    right = Math.Max(right, glyph.X + glyph.Advance);
                }
            }
            if (right > left)
            {
                into.Add(Rect.FromEdges(left, line.Top, right, line.Top + line.Height));
            }
        }
    }

    /// <summary>The glyphs [start, end) of the word under <paramref name="point"/>; false over space or nothing.</summary>
    public bool FindWord(Vector2 point, out int start, out int end)
    {
        start = end = FindGlyph(point);
        var span = Glyphs;
        if (start < 0 || span[start].IsWhitespace)
        {
            start = end = -1;
            return false;
        }
        var line = span[start].Line;
        while (start > 0 && span[start - 1].Line == line && !span[start - 1].IsWhitespace)
        {
            start--;
        }
        while (end < span.Length && span[end].Line == line && !span[end].IsWhitespace)
        {
            end++;
        }
        return true;
    }

    /// <summary>
    /// The caret position nearest to <paramref name="point"/> as an index into the visible text
    /// (0 = before the first character, length = after the last).
    /// </summary>
    public int FindCaretIndex(Vector2 point)
    {
        if (Lines.Length == 0)
        {
            return 0;
        }
        var line = Lines[FindLine(point.Y, clamp: true)];
        var span = Glyphs;
        for (var g = line.FirstGlyph; g < line.FirstGlyph + line.GlyphCount; g++)
        {
            if (span[g].CharIndex >= 0 && (span[g].Codepoint == '\n' || point.X < span[g].X + (span[g].Advance / 2f)))
            {
                return span[g].CharIndex;
            }
        }
        return LineEndIndex(line);
    }

    /// <summary>The caret's rectangle (zero width) before the character at <paramref name="charIndex"/>.</summary>
    public Rect CaretRect(int charIndex)
    {
        var span = Glyphs;
        for (var g = 0; g < span.Length; g++)
        {
            if (span[g].CharIndex >= charIndex)
            {
                var line = Lines[span[g].Line];
                return new Rect(span[g].X, line.Top, 0, line.Height);
            }
        }
        if (Lines.Length == 0)
        {
            return default;
        }
        var last = Lines[^1];
        var x = last.GlyphCount == 0 ? last.Left : span[^1].X + span[^1].Advance;
        return new Rect(x, last.Top, 0, last.Height);
    }

    private int LineEndIndex(TextLine line)
    {
        if (line.GlyphCount == 0)
        {
            return Glyphs.Length == 0 ? 0 : Text.Visible.Length;
        }
        var last = Glyphs[line.FirstGlyph + line.GlyphCount - 1];
        return last.CharIndex < 0 ? Text.Visible.Length : last.CharIndex + (char.IsSurrogatePair(Text.Visible, last.CharIndex) ? 2 : 1);
    }

    private int FindLine(float y, bool clamp)
    {
        var span = Lines;
        if (span.Length == 0)
        {
            return -1;
        }
        for (var l = 0; l < span.Length; l++)
        {
            if (y >= span[l].Top && y < span[l].Top + span[l].Height)
            {
                return l;
            }
        }
        if (!clamp)
        {
            return -1;
        }
        return y < span[0].Top ? 0 : span.Length - 1;
    }
}
