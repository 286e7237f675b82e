using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.Text;

/// <summary>A per-glyph change applied when drawing: a colour multiplier and a scale about the glyph's centre.</summary>
public readonly record struct GlyphEffect(Color Tint, float Scale)
{
    public static GlyphEffect None => new(Color.White, 1f);

    public bool IsIdentity => Tint == Color.White && Scale == 1f;
}
