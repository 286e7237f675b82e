/*
 * Lays text out in stages: Build picks a font size, LayOutLines places glyphs and breaks lines,
 * ApplyOverflow cuts what exceeds the box, and Align shifts the result into place. The stages
 * share two lists, in which each line owns a contiguous slice of glyphs and the next line starts
 * where it ends. Positions are final only after Align, and the next build reuses the same lists.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine.Text;

/// <summary>
/// Places the characters of a <see cref="ParsedText"/> in a box: runs of styles, kerning, word wrap,
/// line spacing, alignment, auto-size and overflow. An instance keeps its buffers between builds so
/// laying out the same kind of text again does not allocate. Coordinates are in text units from the
/// top-left of the box, y down.
/// </summary>
public sealed partial class TextLayout
{
    /// <summary>
    /// Slack for float rounding, so content that exactly fills the box doesn't wrap or overflow.
    /// </summary>
    private const float EPSILON = 0.01f;
    private const int AUTO_SIZE_STEPS = 10;

    private readonly List<LaidGlyph> glyphs = [];
    private readonly List<TextLine> lines = [];
    private FontSet? fonts;
    private TextLayoutSettings settings;
    private float lineGapExtra;
    /// <summary>
    /// Set when a line had to break with no break opportunity; auto-size treats that as not
    /// fitting.
    /// </summary>
    private bool brokeInsideWord;

    /// <summary>The text last laid out.</summary>
    public ParsedText Text { get; private set; } = ParsedText.Empty;

    /// <summary>Placed glyphs in reading order; valid until the next build.</summary>
    public ReadOnlySpan<LaidGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>Lines top to bottom; there is always at least one, empty for empty text.</summary>
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The base size used: the requested size, or the one auto-size chose.</summary>
    public float FontSize { get; private set; }

    /// <summary>Width of the widest line.</summary>
    public float ContentWidth { get; private set; }

    /// <summary>From the top of the first line to the bottom of the last.</summary>
    public float ContentHeight { get; private set; }

    /// <summary>Whether overflow handling dropped characters.</summary>
    public bool IsTruncated { get; private set; }

    /// <summary>Lays out <paramref name="text"/> with <paramref name="fontSet"/> under <paramref name="layoutSettings"/>.</summary>
    public void Build(ParsedText text, FontSet fontSet, in TextLayoutSettings layoutSettings)
    {
        Text = text;
        fonts = fontSet;
        settings = layoutSettings;
        IsTruncated = false;
        var size = settings.AutoSize ? ChooseAutoSize() : settings.FontSize;
        // Needed after auto-size as well, since its trials leave the lists holding the last size
        // tried, which may not be the chosen one.
        LayOutLines(size);
        ApplyOverflow();
        Align();
    }

    /// <summary>
    /// Searches by halving: high is known not to fit, and low is either the minimum or a size that
    /// fitted. The minimum itself isn't tested, so the result can still overflow.
    /// </summary>
    private float ChooseAutoSize()
    {
        // Takes the smaller bound, at least 1, so swapped limits such as 40 and 20 give 20 for
        // both ends.
        var low = Math.Max(1f, Math.Min(settings.MinFontSize, settings.MaxFontSize));
        var high = Math.Max(low, settings.MaxFontSize);
        if (Fits(high))
        {
            return high;
        }
        // Stops at a quarter unit: a range of 64 gets there after 8 halvings, and the step limit
        // bounds wider ones.
        for (var step = 0; step < AUTO_SIZE_STEPS && high - low > 0.25f; step++)
        {
            var middle = (low + high) / 2f;
            if (Fits(middle))
            {
                low = middle;
            }
            else
            {
                high = middle;
            }
        }
        // Rounds down to a quarter, so 17.9 gives 17.75 and not a larger size that may not fit.
        return MathF.Floor(low * 4f) / 4f;
    }

    /// <summary>
    /// Runs a full layout at this size, overwriting glyphs, lines and FontSize.
    /// </summary>
    private bool Fits(float size)
    {
        LayOutLines(size);
        return ContentHeight <= settings.Height + EPSILON && ContentWidth <= settings.Width + EPSILON && !brokeInsideWord;
    }

    /// <summary>
    /// Places glyphs from left to right with a pen, closing a line at each newline or when the next
    /// glyph would pass the box width.
    /// </summary>
    private void LayOutLines(float size)
    {
        FontSize = size;
        glyphs.Clear();
        lines.Clear();
        brokeInsideWord = false;
        // Spacing is a percentage of the base size: 20 at size 30 adds 6 units between lines.
        lineGapExtra = settings.LineSpacing * size / 100f;
        var tracking = settings.CharacterSpacing * size / 100f;
        var visible = Text.Visible;
        var pen = 0f;
        var lineStart = 0;
        // Glyph index just after the last place where the current line may break, or -1 when there
        // is none.
        var breakAt = -1;
        FontFace? previousFace = null;
        var previousGlyph = -1;
        var previousSize = 0f;
        foreach (var run in Text.RunArray)
        {
            var style = run.Style;
            var cut = settings.Style | style.Font;
            var glyphSize = style.SizeFor(size);
            var end = run.Start + run.Length;
            for (var i = run.Start; i < end; i++)
            {
                int codepoint = visible[i];
                var charIndex = i;
                // A surrogate pair becomes one glyph whose CharIndex is that of its first half. A
                // pair divided between two runs is not joined.
                if (char.IsHighSurrogate(visible[i]) && i + 1 < end && char.IsLowSurrogate(visible[i + 1]))
                {
                    codepoint = char.ConvertToUtf32(visible[i], visible[i + 1]);
                    i++;
                }
                // Skipped characters have no glyph, so glyph and character indexes can differ;
                // CharIndex links them.
                if (codepoint == '\r')
                {
                    continue;
                }
                if (codepoint == '\n')
                {
                    // The newline is kept as a glyph without advance on the line it ends, which
                    // gives an otherwise blank line its height.
                    glyphs.Add(new LaidGlyph { CharIndex = charIndex, Codepoint = '\n', Face = fonts!.Face(cut), Size = glyphSize, X = pen, Style = style });
                    CloseLine(glyphs.Count);
                    lineStart = glyphs.Count;
                    breakAt = -1;
                    pen = 0;
                    // Prevents kerning against the last glyph of the line above.
                    previousFace = null;
                    continue;
                }
                var isSpace = codepoint is ' ' or '\t';
                fonts!.TryResolve(codepoint == '\t' ? ' ' : codepoint, cut, out var face, out var glyphId);
                // A tab is measured as four spaces, with character spacing added once.
                var advance = (face.Advance(glyphId, glyphSize) * (codepoint == '\t' ? 4 : 1)) + tracking;
                // Kerning is looked up only between neighbours of the same face and size.
                if (previousFace == face && previousSize == glyphSize && previousGlyph >= 0)
                {
                    pen += face.Kerning(previousGlyph, glyphId, glyphSize);
                }
                // Spaces don't wrap; they may run past the edge. A glyph wider than the box still
                // gets placed, because a line must hold something before it can break.
                if (settings.WordWrap && !isSpace && pen + advance > settings.Width + EPSILON && glyphs.Count > lineStart)
                {
                    // The current word has already begun, so its glyphs move down with it. With
                    // characters 10 wide and a box of 45, "ab cd" overflows at 'd' with the pen at
                    // 40; 'c' moves from 30 to 0 and the pen to 10.
                    if (breakAt > lineStart && breakAt < glyphs.Count)
                    {
                        pen -= WrapAt(breakAt);
                    }
                    else if (breakAt != glyphs.Count)
                    {
                        brokeInsideWord = true;
                        pen = 0;
                        CloseLine(glyphs.Count);
                    }
                    else
                    {
                        pen = 0;
                        CloseLine(glyphs.Count);
                    }
                    lineStart = lines.Count == 0 ? 0 : lines[^1].FirstGlyph + lines[^1].GlyphCount;
                    breakAt = -1;
                }
                glyphs.Add(new LaidGlyph
                {
                    CharIndex = charIndex,
                    Codepoint = codepoint,
                    Face = face,
                    GlyphId = glyphId,
                    Size = glyphSize,
                    X = pen,
                    Advance = advance,
                    Style = style,
                });
                pen += advance;
                // The break comes after a space, hyphen or dash, so that character stays on the
                // upper line. A no-break space is not listed and gives no opportunity.
                if (isSpace || codepoint is '-' or 0x2014 or 0x2013)
                {
                    breakAt = glyphs.Count;
                }
                previousFace = face;
                previousGlyph = glyphId;
                previousSize = glyphSize;
            }
        }
        // Closes the last line even when it is empty, so empty text has one line and a final
        // newline is followed by a blank one.
        CloseLine(glyphs.Count);
        MeasureContent();
    }

    /// <summary>Ends the open line before glyph <paramref name="breakAt"/>; returns how far later glyphs moved left.</summary>
    private float WrapAt(int breakAt)
    {
        CloseLine(breakAt);
        var shift = glyphs[breakAt].X;
        var span = CollectionsMarshal.AsSpan(glyphs);
        for (var g = breakAt; g < span.Length; g++)
        {
            span[g].X -= shift;
        }
        return shift;
    }

    /// <summary>
    /// Makes a line of the glyphs from the end of the previous line up to end, exclusive. The
    /// tallest glyph sets the height.
    /// </summary>
    private void CloseLine(int end)
    {
        var first = lines.Count == 0 ? 0 : lines[^1].FirstGlyph + lines[^1].GlyphCount;
        var span = CollectionsMarshal.AsSpan(glyphs);
        float ascent = 0, descent = 0, height = 0, width = 0;
        for (var g = first; g < end; g++)
        {
            ref readonly var glyph = ref span[g];
            ascent = Math.Max(ascent, glyph.Face.Ascent(glyph.Size));
            descent = Math.Max(descent, glyph.Face.Descent(glyph.Size));
            height = Math.Max(height, glyph.Face.LineHeight(glyph.Size));
            // Trailing whitespace doesn't count towards the width, so it doesn't disturb alignment
            // or fitting.
            if (!glyph.IsWhitespace)
            {
                width = Math.Max(width, glyph.X + glyph.Advance);
            }
        }
        // No glyphs to measure, so the base face supplies the height.
        if (end == first)
        {
            var face = fonts!.Face(settings.Style);
            ascent = face.Ascent(FontSize);
            descent = face.Descent(FontSize);
            height = face.LineHeight(FontSize);
        }
        var top = lines.Count == 0 ? 0 : lines[^1].Top + lines[^1].Height + lineGapExtra;
        // Spare height is split evenly: with height 24, ascent 15 and descent 5, the baseline lies
        // 17 below the top.
        var baseline = top + ascent + ((height - ascent - descent) / 2f);
        for (var g = first; g < end; g++)
        {
            span[g].Baseline = baseline;
            // The count before the line is added is the index it will get.
            span[g].Line = lines.Count;
        }
        lines.Add(new TextLine { FirstGlyph = first, GlyphCount = end - first, Top = top, Height = height, Baseline = baseline, Width = width });
    }

    /// <summary>
    /// Requires at least one line. The last line's bottom equals the content height only while the
    /// first line starts at 0, so this must run before Align.
    /// </summary>
    private void MeasureContent()
    {
        var width = 0f;
        foreach (var line in Lines)
        {
            width = Math.Max(width, line.Width);
        }
        ContentWidth = width;
        ContentHeight = lines[^1].Top + lines[^1].Height;
    }
}
