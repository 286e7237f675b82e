/*
 * Converts the engine's colours and rectangles to Raylib's structs: a colour goes through ToBytes
 * first, a rectangle's fields carry over unchanged.
 */
namespace Quorvel.Engine.Raylib.Rendering;

internal static class ColorExtensions
{
    public static Raylib_cs.Color ToRaylib(this Mathematics.Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }

    public static Raylib_cs.Rectangle ToRaylib(this Mathematics.Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
}
