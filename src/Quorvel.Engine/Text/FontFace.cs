using FontStashSharp.Interfaces;
using StbTrueTypeSharp;

namespace Quorvel.Engine.Text;

/// <summary>
/// One TrueType face (a file such as a regular or a bold cut). Answers the metrics layout needs in
/// float pixels at any size and rasterises glyphs as 8-bit coverage through <see cref="IFontSource"/>.
/// Not thread-safe; use it from the main loop.
/// </summary>
public sealed unsafe class FontFace : IFontSource, IDisposable
{
    private readonly StbTrueType.stbtt_fontinfo font;
    private readonly Dictionary<int, int> glyphIds = [];
    private readonly Dictionary<int, float> advances = [];
    private readonly int ascent;
    private readonly int descent;
    private readonly int lineGap;
    private readonly float unitsPerEm;

    /// <summary>Loads a face from the bytes of a TrueType file.</summary>
    /// <exception cref="ArgumentException">The bytes are not a usable TrueType font.</exception>
    public FontFace(byte[] data, string name = "font")
    {
        Name = name;
        font = StbTrueType.CreateFont(data, 0) ?? throw new ArgumentException($"\"{name}\" is not a TrueType font.", nameof(data));
        int a, d, g;
        StbTrueType.stbtt_GetFontVMetrics(font, &a, &d, &g);
        ascent = a;
        descent = d;
        lineGap = g;
        unitsPerEm = 1f / StbTrueType.stbtt_ScaleForMappingEmToPixels(font, 1f);
    }

    /// <summary>The name the face was loaded under, for messages.</summary>
    public string Name { get; }

    /// <summary>Loads a face from a file.</summary>
    public static FontFace Load(string path) => new(File.ReadAllBytes(path), Path.GetFileName(path));

    /// <summary>Pixels per font unit for a font size given as the em height in pixels.</summary>
    public float Scale(float size) => size / unitsPerEm;

    /// <summary>Distance from the baseline up to the top of the tallest glyphs.</summary>
    public float Ascent(float size) => ascent * Scale(size);

    /// <summary>Distance from the baseline down to the bottom of the lowest glyphs (positive).</summary>
    public float Descent(float size) => -descent * Scale(size);

    /// <summary>Distance between two baselines at the font's own spacing.</summary>
    public float LineHeight(float size) => (ascent - descent + lineGap) * Scale(size);

    /// <summary>The glyph for a code point, or null when the face has none.</summary>
    public int? GetGlyphId(int codepoint)
    {
        // A face is shared by every game in the process (fonts load once), so its caches take a lock.
        int id;
        lock (glyphIds)
        {
            if (!glyphIds.TryGetValue(codepoint, out id))
            {
                id = StbTrueType.stbtt_FindGlyphIndex(font, codepoint);
                glyphIds[codepoint] = id;
            }
        }
        return id == 0 ? null : id;
    }

    /// <summary>The horizontal advance of a glyph in pixels.</summary>
    public float Advance(int glyphId, float size)
    {
        float units;
        lock (advances)
        {
            if (!advances.TryGetValue(glyphId, out units))
            {
                int advance, bearing;
                StbTrueType.stbtt_GetGlyphHMetrics(font, glyphId, &advance, &bearing);
                units = advance;
                advances[glyphId] = units;
            }
        }
        return units * Scale(size);
    }

    /// <summary>The kerning adjustment between two glyphs in pixels (usually negative or zero).</summary>
    public float Kerning(int previousGlyphId, int glyphId, float size) =>
        StbTrueType.stbtt_GetGlyphKernAdvance(font, previousGlyphId, glyphId) * Scale(size);

    /// <inheritdoc/>
    public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight)
    {
        ascent = (int)(Ascent(fontSize) + 0.5f);
        descent = (int)(-Descent(fontSize) - 0.5f);
        lineHeight = (int)(LineHeight(fontSize) + 0.5f);
    }

    /// <inheritdoc/>
    public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1)
    {
        advance = (int)(Advance(glyphId, fontSize) + 0.5f);
        var scale = Scale(fontSize);
        int bx0, by0, bx1, by1;
        StbTrueType.stbtt_GetGlyphBitmapBox(font, glyphId, scale, scale, &bx0, &by0, &bx1, &by1);
        x0 = bx0;
        y0 = by0;
        x1 = bx1;
        y1 = by1;
    }

    /// <inheritdoc/>
    public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(startIndex + ((outHeight - 1) * outStride) + outWidth, buffer.Length, nameof(buffer));
        var scale = Scale(fontSize);
        fixed (byte* output = &buffer[startIndex])
        {
            StbTrueType.stbtt_MakeGlyphBitmap(font, output, outWidth, outHeight, outStride, scale, scale, glyphId);
        }
    }

    /// <inheritdoc/>
    public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) =>
        (int)MathF.Round(Kerning(previousGlyphId, glyphId, fontSize));

    /// <inheritdoc/>
    public void Dispose() => font.Dispose();
}
