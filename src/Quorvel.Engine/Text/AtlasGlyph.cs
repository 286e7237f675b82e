using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Text;

/// <summary>A rasterised glyph in an atlas page: where it is and how it sits on the pen position.</summary>
public readonly record struct AtlasGlyph(ITexture? Texture, Rect Source, int OffsetX, int OffsetY)
{
    /// <summary>Glyphs with no ink (spaces) have no texture.</summary>
    public bool IsEmpty => Texture is null;
}
