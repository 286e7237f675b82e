/*
 * Checks text layout by building short marked-up strings with real font files and reading back
 * lines, glyphs and sizes. Lay parses and builds, WidthOf measures text on one unwrapped line, and
 * LineTexts turns glyphs back into strings. Where a break point matters, the box width is a
 * WidthOf result plus one unit, so those tests do not rest on the fonts' exact letter widths.
 */
using System.Numerics;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Text;

namespace Quorvel.Engine.Tests.Text;

public class TextLayoutTests
{
    private static TextLayout Lay(string markup, TextLayoutSettings settings)
    {
        var layout = new TextLayout();
        layout.Build(RichTextParser.Parse(markup), TestFonts.Sans, settings);
        return layout;
    }

    /// <summary>
    /// With wrapping off the content is as wide as the text itself. The size must match the layout
    /// it is compared with; the default 20 matches the callers here.
    /// </summary>
    private static float WidthOf(string text, float size = 20) =>
        Lay(text, new TextLayoutSettings { FontSize = size, WordWrap = false }).ContentWidth;

    /// <summary>
    /// Rebuilds each line from its glyph range. Spaces and newlines at the end are trimmed, so it
    /// makes no difference whether the line keeps the character it broke at. The cast to char suits
    /// code points up to 0xFFFF only.
    /// </summary>
    private static string[] LineTexts(TextLayout layout)
    {
        var result = new List<string>();
        foreach (var line in layout.Lines)
        {
            var chars = new List<char>();
            for (var g = line.FirstGlyph; g < line.FirstGlyph + line.GlyphCount; g++)
            {
                chars.Add((char)layout.Glyphs[g].Codepoint);
            }
            result.Add(new string([.. chars]).TrimEnd(' ', '\n'));
        }
        return [.. result];
    }

    [Fact]
    public void Wraps_at_spaces_and_breaks_a_lone_long_word_by_characters()
    {
        // One unit of slack absorbs rounding but leaves no room for a third word.
        var width = WidthOf("one two") + 1;

        Assert.Equal(["one two", "three"], LineTexts(Lay("one two three", new() { FontSize = 20, Width = width })));
        // Twelve letters in a box for five, with no space to break at, give lines of 5, 5 and 2.
        var broken = LineTexts(Lay("mmmmmmmmmmmm", new() { FontSize = 20, Width = WidthOf("mmmmm") + 1 }));
        Assert.Equal(["mmmmm", "mmmmm", "mm"], broken);
    }

    [Fact]
    public void Wrapped_lines_start_at_the_left_edge_and_stay_inside_the_box()
    {
        var layout = Lay("The quick brown fox jumps over the lazy dog again and again", new() { FontSize = 24, Width = 200 });

        Assert.True(layout.Lines.Length > 3);
        foreach (var line in layout.Lines)
        {
            Assert.Equal(0f, layout.Glyphs[line.FirstGlyph].X, 3);
            // The lower bound rejects an empty line; the extra 0.01 allows for float rounding.
            Assert.InRange(line.Width, 1f, 200.01f);
        }
    }

    [Fact]
    public void Newlines_make_lines_and_line_spacing_adds_hundredths_of_the_size()
    {
        var plain = Lay("a\n\nb", new() { FontSize = 20 });
        var spaced = Lay("a\n\nb", new() { FontSize = 20, LineSpacing = 50 });

        Assert.Equal(3, plain.Lines.Length);
        Assert.True(plain.Lines[1].Height > 0, "an empty line keeps its height");
        // Spacing 50 at size 20 adds 50 / 100 * 20 = 10 per line, and the third line has two lines
        // above it, hence 20.
        Assert.Equal(plain.Lines[2].Top + 20f, spaced.Lines[2].Top, 2);
    }

    [Theory]
    [InlineData(HorizontalAlignment.Left, 0f)]
    [InlineData(HorizontalAlignment.Center, 0.5f)]
    [InlineData(HorizontalAlignment.Right, 1f)]
    public void Lines_align_within_the_box_width(HorizontalAlignment alignment, float share)
    {
        var layout = Lay("hi", new() { FontSize = 20, Width = 300, HorizontalAlignment = alignment });

        var line = layout.Lines[0];
        Assert.Equal((300 - line.Width) * share, line.Left, 2);
        Assert.Equal(line.Left, layout.Glyphs[0].X, 2);
    }

    [Fact]
    public void Vertical_alignment_moves_the_block_of_lines()
    {
        var top = Lay("x", new() { FontSize = 20, Height = 200 });
        var bottom = Lay("x", new() { FontSize = 20, Height = 200, VerticalAlignment = VerticalAlignment.Bottom });

        Assert.Equal(0f, top.Lines[0].Top);
        // Tests the bottom edge of the line, not its top, so the font's line height need not be
        // known.
        Assert.Equal(200f, bottom.Lines[0].Top + bottom.Lines[0].Height, 2);
    }

    [Fact]
    public void Bold_and_italic_markup_pick_their_faces_and_widen_bold_text()
    {
        var layout = Lay("a<b>a</b><i>a</i>", new() { FontSize = 20 });

        // Tags produce no glyphs, so indexes 0, 1 and 2 are the three letters.
        Assert.Equal(TestFonts.Sans.Face(FontStyle.Regular), layout.Glyphs[0].Face);
        Assert.Equal(TestFonts.Sans.Face(FontStyle.Bold), layout.Glyphs[1].Face);
        Assert.Equal(TestFonts.Sans.Face(FontStyle.Italic), layout.Glyphs[2].Face);
        Assert.True(WidthOf("<b>mmmm</b>") > WidthOf("mmmm"));
    }

    [Fact]
    public void Auto_size_picks_the_largest_size_that_fits_and_stops_at_the_maximum()
    {
        const string text = "A night of long conversations begins now";
        var settings = new TextLayoutSettings { AutoSize = true, MinFontSize = 8, MaxFontSize = 80, Width = 300, Height = 90 };

        var layout = Lay(text, settings);

        // The upper bound stays below the maximum of 80, which proves that the box and not the
        // limit decided the size.
        Assert.InRange(layout.FontSize, 8f, 79f);
        Assert.True(layout.ContentHeight <= 90.01f);
        // One unit larger must either overflow the height or wrap into more lines; otherwise the
        // search stopped too early.
        var bigger = Lay(text, settings with { AutoSize = false, FontSize = layout.FontSize + 1 });
        Assert.True(bigger.ContentHeight > 90 || bigger.Lines.Length > layout.Lines.Length);
        // Such a short text would fit at more than 30, so the result must be the maximum exactly.
        Assert.Equal(30f, Lay("ok", settings with { MaxFontSize = 30 }).FontSize);
    }

    [Fact]
    public void Ellipsis_drops_lines_below_the_box_and_ends_the_last_kept_line_with_dots()
    {
        var settings = new TextLayoutSettings { FontSize = 20, Width = 120, Overflow = TextOverflow.Ellipsis };
        var full = Lay("many words that need several lines to show", settings);
        // No height is set for the full layout, so its first line gives the natural line height.
        // One unit more holds one line but not two.
        var oneLine = full.Lines[0].Height + 1;

        var cut = Lay("many words that need several lines to show", settings with { Height = oneLine });

        Assert.True(cut.IsTruncated);
        Assert.Single(cut.Lines.ToArray());
        // 0x2026 is the single ellipsis character, not three full stops.
        Assert.Equal(0x2026, cut.Glyphs[^1].Codepoint);
        // The dots stand for no character of the source text, so their index is -1.
        Assert.Equal(-1, cut.Glyphs[^1].CharIndex);
        Assert.True(cut.Lines[0].Width <= 120.01f);
    }

    [Fact]
    public void Ellipsis_cuts_an_unwrapped_line_to_the_box_width()
    {
        var cut = Lay("a rather long single line", new() { FontSize = 20, Width = 100, WordWrap = false, Overflow = TextOverflow.Ellipsis });

        Assert.True(cut.IsTruncated);
        // Without wrapping the cut is made by width instead of height. The lower bound of 50 fails
        // a cut that throws away nearly all the text.
        Assert.InRange(cut.ContentWidth, 50f, 100.01f);
        Assert.Equal(0x2026, cut.Glyphs[^1].Codepoint);
    }

    [Fact]
    public void Links_are_found_under_a_point_and_give_one_rectangle_per_line()
    {
        // The box ends after "old", so the link "old bridge" breaks in the middle and covers parts
        // of two lines.
        var settings = new TextLayoutSettings { FontSize = 20, Width = WidthOf("see the old") + 1 };
        var layout = Lay("see the <link=bridge>old bridge</link> now", settings);

        var rects = new List<Rect>();
        layout.GetLinkRects(0, rects);

        Assert.Equal(2, rects.Count);
        Assert.Equal("bridge", layout.FindLinkId(rects[0].Center));
        Assert.Equal("bridge", layout.FindLinkId(rects[1].Center));
        // Glyph 0 is the "s" of "see", which lies before the link.
        Assert.Null(layout.FindLinkId(layout.GlyphCell(0).Center));
        Assert.Null(layout.FindLinkId(new Vector2(-5, -5)));
    }

    [Fact]
    public void Words_and_caret_positions_are_found_from_points()
    {
        var layout = Lay("alpha beta", new() { FontSize = 20 });

        // Glyph 7 is the "e" of "beta". The word fills indexes 6 to 9 and the end is exclusive,
        // hence (6, 10); glyph 5 is the space and belongs to no word.
        Assert.True(layout.FindWord(layout.GlyphCell(7).Center, out var start, out var end));
        Assert.Equal((6, 10), (start, end));
        Assert.False(layout.FindWord(layout.GlyphCell(5).Center, out _, out _));
        // Ten characters have eleven caret places, including the one after the last letter. Half a
        // unit to the right is still nearer to the same caret than to the next.
        for (var index = 0; index <= 10; index++)
        {
            var caret = layout.CaretRect(index);
            Assert.Equal(index, layout.FindCaretIndex(new Vector2(caret.X + 0.5f, caret.Center.Y)));
        }
        // A point far below and to the right falls back to the end of the text.
        Assert.Equal(10, layout.FindCaretIndex(new Vector2(1000, 1000)));
    }

    [Fact]
    public void Shipped_faces_cover_latin_1_latin_extended_a_and_cyrillic_in_every_cut()
    {
        // Both ends of a range are included, which is why one is added to the count below: 0x20 to
        // 0x7E gives 95 characters.
        var ranges = new[] { (0x20, 0x7E), (0xA1, 0xFF), (0x100, 0x17F), (0x400, 0x45F) };
        foreach (var style in new[] { FontStyle.Regular, FontStyle.Bold, FontStyle.Italic, FontStyle.BoldItalic })
        {
            Assert.True(TestFonts.Sans.HasCut(style));
            var face = TestFonts.Sans.Face(style);
            // 0xAD is the soft hyphen, an invisible break hint, so a face may lack a glyph for it.
            var missing = ranges.SelectMany(r => Enumerable.Range(r.Item1, r.Item2 - r.Item1 + 1))
                .Where(c => c != 0xAD && face.GetGlyphId(c) is null).ToArray();
            Assert.Empty(missing);
        }
    }

    [Fact]
    public void Laying_out_again_reuses_its_buffers()
    {
        var layout = new TextLayout();
        // Parsing stays outside the measured part, because only the layout is expected to work
        // without allocating.
        var text = RichTextParser.Parse(string.Concat(Enumerable.Repeat("Some <b>bold</b> and <link=x>linked</link> words. ", 40)));
        var settings = new TextLayoutSettings { FontSize = 24, Width = 800 };
        // Warm up past the runtime's tiered-compilation call counts, whose bookkeeping would otherwise be counted.
        for (var i = 0; i < 50; i++)
        {
            layout.Build(text, TestFonts.Sans, settings);
        }

        // The counter covers this thread only, so tests running on other threads do not disturb
        // it. Even one small allocation in the next build fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        layout.Build(text, TestFonts.Sans, settings);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
