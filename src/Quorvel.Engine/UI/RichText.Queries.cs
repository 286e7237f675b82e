using System.Numerics;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Text;

namespace Quorvel.Engine.UI;

public sealed partial class RichText
{
    /// <summary>The id of the link under a window-pixel point, or null.</summary>
    public string? FindLinkAt(Vector2 screenPoint) => Layout.FindLinkId(RectTransform.ScreenToLocal(screenPoint));

    /// <summary>The glyph under a window-pixel point, or -1.</summary>
    public int FindGlyphAt(Vector2 screenPoint) => Layout.FindGlyph(RectTransform.ScreenToLocal(screenPoint));

    /// <summary>The glyphs [start, end) of the word under a window-pixel point.</summary>
    public bool FindWordAt(Vector2 screenPoint, out int start, out int end) => Layout.FindWord(RectTransform.ScreenToLocal(screenPoint), out start, out end);

    /// <summary>A glyph's cell in window pixels.</summary>
    public Rect GlyphScreenRect(int glyphIndex) => ToScreen(Layout.GlyphCell(glyphIndex));

    /// <summary>Adds the window-pixel rectangles of a link, one per line it spans.</summary>
    public void GetLinkScreenRects(int link, List<Rect> into)
    {
        var start = into.Count;
        Layout.GetLinkRects(link, into);
        for (var i = start; i < into.Count; i++)
        {
            into[i] = ToScreen(into[i]);
        }
    }

    /// <summary>Sets a drawing effect on one glyph until the layout changes; <see cref="GlyphEffect.None"/> clears it.</summary>
    public void SetGlyphEffect(int glyphIndex, GlyphEffect effect)
    {
        var count = Layout.Glyphs.Length;
        if (glyphIndex < 0 || glyphIndex >= count)
        {
            return;
        }
        if (effects.Length != count)
        {
            effects = new GlyphEffect[count];
            Array.Fill(effects, GlyphEffect.None);
        }
        effects[glyphIndex] = effect;
    }

    /// <summary>The effect set on a glyph, or <see cref="GlyphEffect.None"/>.</summary>
    public GlyphEffect GetGlyphEffect(int glyphIndex) =>
        glyphIndex >= 0 && glyphIndex < effects.Length ? effects[glyphIndex] : GlyphEffect.None;

    /// <summary>Converts a rectangle in text units of this element into window pixels.</summary>
    public Rect ToScreen(Rect local)
    {
        var screen = RectTransform.ScreenRect;
        var size = RectTransform.Size;
        var scaleX = size.X == 0 ? 0 : screen.Width / size.X;
        var scaleY = size.Y == 0 ? 0 : screen.Height / size.Y;
        return new Rect(screen.X + (local.X * scaleX), screen.Y + (local.Y * scaleY), local.Width * scaleX, local.Height * scaleY);
    }
}
