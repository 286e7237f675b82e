using System.Numerics;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Text;

/// <summary>Draws a laid-out text through a renderer, glyph by glyph from its atlas.</summary>
public static class TextDrawer
{
    /// <summary>
    /// Draws <paramref name="layout"/> with its top-left at <paramref name="origin"/> (window pixels),
    /// <paramref name="scale"/> pixels per text unit. Characters from <paramref name="maxVisible"/> on are
    /// not drawn (a typewriter's reveal); <paramref name="effects"/>, when given, tints and scales glyphs one by one.
    /// </summary>
    public static void Draw(IRenderer renderer, TextLayout layout, Vector2 origin, float scale, Color color, int maxVisible = int.MaxValue, ReadOnlySpan<GlyphEffect> effects = default)
    {
        var atlas = GlyphAtlas.For(renderer);
        var glyphs = layout.Glyphs;
        for (var g = 0; g < glyphs.Length; g++)
        {
            ref readonly var glyph = ref glyphs[g];
            if (glyph.IsWhitespace || (glyph.CharIndex >= maxVisible) || (glyph.CharIndex < 0 && maxVisible < layout.Text.Visible.Length))
            {
                continue;
            }
            var pixelSize = glyph.Size * scale;
            var rasterSize = Math.Clamp((int)MathF.Round(pixelSize), 1, GlyphAtlas.MAX_PIXEL_SIZE);
            var image = atlas.Get(glyph.Face, glyph.GlyphId, rasterSize);
            if (image.IsEmpty)
            {
                continue;
            }
            var stretch = pixelSize / rasterSize;
            var tint = glyph.Style.HasColor ? FromRgba(glyph.Style.Rgba).WithAlpha(FromRgba(glyph.Style.Rgba).A * color.A) : color;
            var destination = new Rect(
                origin.X + (glyph.X * scale) + (image.OffsetX * stretch),
                origin.Y + (glyph.Baseline * scale) + (image.OffsetY * stretch),
                image.Source.Width * stretch,
                image.Source.Height * stretch);
            if (g < effects.Length && effects[g] is { IsIdentity: false } effect)
            {
                tint *= effect.Tint;
                var center = destination.Center;
                destination = new Rect(center.X - (destination.Width * effect.Scale / 2f), center.Y - (destination.Height * effect.Scale / 2f), destination.Width * effect.Scale, destination.Height * effect.Scale);
            }
            renderer.DrawTexture(image.Texture!, image.Source, destination, tint);
        }
    }

    /// <summary>Unpacks 0xRRGGBBAA.</summary>
    public static Color FromRgba(uint rgba) =>
        new(((rgba >> 24) & 0xFF) / 255f, ((rgba >> 16) & 0xFF) / 255f, ((rgba >> 8) & 0xFF) / 255f, (rgba & 0xFF) / 255f);
}
