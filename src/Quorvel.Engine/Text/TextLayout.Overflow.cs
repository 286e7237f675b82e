/*
 * Finishes a build on glyphs and lines that are already placed: ApplyOverflow cuts what exceeds
 * the box, then Align moves the rest into position. Cutting compares positions with the box size,
 * so it must happen while lines still start at zero; aligning needs the content size measured
 * after the cut. Both edit the shared lists in place and must keep each line's glyph range valid.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine.Text;

public sealed partial class TextLayout
{
    private const int ELLIPSIS = 0x2026;

    private void ApplyOverflow()
    {
        if (settings.Overflow == TextOverflow.Overflow)
        {
            return;
        }
        if (settings.Overflow == TextOverflow.Ellipsis && !settings.WordWrap && float.IsFinite(settings.Width))
        {
            for (var l = lines.Count - 1; l >= 0; l--)
            {
                if (lines[l].Width > settings.Width + EPSILON)
                {
                    EndLineWithEllipsis(l);
                }
            }
        }
        // The height fits, but an ellipsis above may have changed line widths, so the content is
        // measured again.
        if (!float.IsFinite(settings.Height) || ContentHeight <= settings.Height + EPSILON)
        {
            MeasureContent();
            return;
        }
        // The first line is kept even when it is taller than the box, so at least one line
        // remains.
        var keep = 1;
        while (keep < lines.Count && lines[keep].Top + lines[keep].Height <= settings.Height + EPSILON)
        {
            keep++;
        }
        if (keep < lines.Count)
        {
            // Glyphs go first, because the start of the cut is read from a line that is removed
            // next.
            glyphs.RemoveRange(lines[keep].FirstGlyph, glyphs.Count - lines[keep].FirstGlyph);
            lines.RemoveRange(keep, lines.Count - keep);
            IsTruncated = true;
            if (settings.Overflow == TextOverflow.Ellipsis)
            {
                EndLineWithEllipsis(keep - 1);
            }
        }
        MeasureContent();
    }

    /// <summary>Drops the end of a line until "…" fits after it within the box width, then appends it.</summary>
    private void EndLineWithEllipsis(int lineIndex)
    {
        var line = lines[lineIndex];
        var end = line.FirstGlyph + line.GlyphCount;
        // The last glyph lends its style and size to the ellipsis; an empty line falls back to the
        // plain style and base size.
        var template = line.GlyphCount > 0 ? glyphs[end - 1] : new LaidGlyph { Style = TextSpanStyle.Plain, Size = FontSize };
        var cut = settings.Style | template.Style.Font;
        fonts!.TryResolve(ELLIPSIS, cut, out var face, out var glyphId);
        var size = line.GlyphCount > 0 ? template.Size : FontSize;
        var width = face.Advance(glyphId, size);
        var keep = end;
        // Trailing whitespace is dropped too, so the ellipsis follows a drawn character. In a box
        // 100 wide with an ellipsis of 10, that character must end by 90.
        while (keep > line.FirstGlyph)
        {
            var last = glyphs[keep - 1];
            if (!last.IsWhitespace && last.X + last.Advance + width <= settings.Width + EPSILON)
            {
                break;
            }
            keep--;
        }
        var x = keep > line.FirstGlyph ? glyphs[keep - 1].X + glyphs[keep - 1].Advance : 0;
        var ellipsis = template with { CharIndex = -1, Codepoint = ELLIPSIS, Face = face, GlyphId = glyphId, Size = size, X = x, Advance = width, Baseline = line.Baseline, Line = lineIndex };
        glyphs.RemoveRange(keep, end - keep);
        glyphs.Insert(keep, ellipsis);
        // Net change in glyph count: keeping 5 of 8 glyphs and adding the ellipsis gives -2, and
        // later lines start that much earlier.
        var delta = keep + 1 - end;
        line.GlyphCount = keep + 1 - line.FirstGlyph;
        line.Width = x + width;
        lines[lineIndex] = line;
        var span = CollectionsMarshal.AsSpan(lines);
        for (var l = lineIndex + 1; l < span.Length; l++)
        {
            span[l].FirstGlyph += delta;
        }
        IsTruncated = true;
    }

    /// <summary>
    /// A side without a finite limit uses the content size, so lines then align against the widest
    /// one. Offsets are added to existing positions, so this may run once per layout.
    /// </summary>
    private void Align()
    {
        var boxWidth = float.IsFinite(settings.Width) ? settings.Width : ContentWidth;
        var boxHeight = float.IsFinite(settings.Height) ? settings.Height : ContentHeight;
        var offsetY = settings.VerticalAlignment switch
        {
            VerticalAlignment.Middle => (boxHeight - ContentHeight) / 2f,
            VerticalAlignment.Bottom => boxHeight - ContentHeight,
            _ => 0f,
        };
        var lineSpan = CollectionsMarshal.AsSpan(lines);
        var glyphSpan = CollectionsMarshal.AsSpan(glyphs);
        foreach (ref var line in lineSpan)
        {
            line.Left = settings.HorizontalAlignment switch
            {
                HorizontalAlignment.Center => (boxWidth - line.Width) / 2f,
                HorizontalAlignment.Right => boxWidth - line.Width,
                _ => 0f,
            };
            line.Top += offsetY;
            line.Baseline += offsetY;
            for (var g = line.FirstGlyph; g < line.FirstGlyph + line.GlyphCount; g++)
            {
                glyphSpan[g].X += line.Left;
                glyphSpan[g].Baseline += offsetY;
            }
        }
    }
}
