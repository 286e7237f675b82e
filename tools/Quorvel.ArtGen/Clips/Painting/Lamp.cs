using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>A point of light seen through night air: a wide soft halo around a bright core.</summary>
internal static class Lamp
{
    public static void Draw(SKCanvas canvas, float x, float y, float level, float halo, float core, SKColor haloColor, SKColor coreColor)
    {
        Shade.Glow(canvas, x, y, halo, haloColor.WithAlpha((byte)(haloColor.Alpha * level)));
        Shade.Glow(canvas, x, y, core, coreColor.WithAlpha((byte)(coreColor.Alpha * level)));
    }
}
