namespace Quorvel.Engine.Text;

/// <summary>
/// A family of faces (regular, bold, italic, bold italic) with fallback families for code points the
/// family lacks. A missing cut falls back to the nearest one present, so markup never fails on a font.
/// </summary>
public sealed class FontSet
{
    private readonly FontFace?[] cuts = new FontFace?[4];
    private readonly List<FontSet> fallbacks = [];

    /// <summary>Creates a family from its regular face and optional other cuts.</summary>
    public FontSet(FontFace regular, FontFace? bold = null, FontFace? italic = null, FontFace? boldItalic = null)
    {
        cuts[(int)FontStyle.Regular] = regular;
        cuts[(int)FontStyle.Bold] = bold;
        cuts[(int)FontStyle.Italic] = italic;
        cuts[(int)FontStyle.BoldItalic] = boldItalic;
    }

    /// <summary>The regular face; metrics of lines come from it.</summary>
    public FontFace Regular => cuts[0]!;

    /// <summary>Families asked, in order, for a code point this one lacks.</summary>
    public IReadOnlyList<FontSet> Fallbacks => fallbacks;

    /// <summary>Adds a family asked when this one has no glyph for a code point.</summary>
    public void AddFallback(FontSet fallback)
    {
        if (fallback != this)
        {
            fallbacks.Add(fallback);
        }
    }

    /// <summary>The face for a cut: the cut itself, else bold or italic alone, else regular.</summary>
    public FontFace Face(FontStyle style) =>
        cuts[(int)style] ?? (style == FontStyle.BoldItalic ? cuts[(int)FontStyle.Bold] ?? cuts[(int)FontStyle.Italic] : null) ?? Regular;

    /// <summary>Whether the face for <paramref name="style"/> is a real cut rather than a stand-in.</summary>
    public bool HasCut(FontStyle style) => cuts[(int)style] is not null;

    /// <summary>
    /// Finds a face holding the code point, trying this family's cut first and then each fallback.
    /// Returns false (and this family's face with its missing-glyph box) when none has it.
    /// </summary>
    public bool TryResolve(int codepoint, FontStyle style, out FontFace face, out int glyphId)
    {
        face = Face(style);
        if (face.GetGlyphId(codepoint) is { } id)
        {
            glyphId = id;
            return true;
        }
        // Fallbacks are asked for their own cuts only, not their fallbacks, so a cycle cannot recurse.
        foreach (var fallback in fallbacks)
        {
            var fallbackFace = fallback.Face(style);
            if (fallbackFace.GetGlyphId(codepoint) is { } fallbackId)
            {
                face = fallbackFace;
                glyphId = fallbackId;
                return true;
            }
        }
        face = Face(style);
        glyphId = 0;
        return false;
    }
}
