using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.UI;

/// <summary>
/// A region of a texture with an optional nine-slice border (left, top, right, bottom in texture pixels):
/// sliced drawing keeps the border's size and stretches the middle.
/// </summary>
public sealed record Sprite(ITexture Texture, Rect Region, float BorderLeft = 0, float BorderTop = 0, float BorderRight = 0, float BorderBottom = 0)
{
    /// <summary>The whole texture.</summary>
    public static Sprite FromTexture(ITexture texture) => new(texture, new Rect(0, 0, texture.Width, texture.Height));

    /// <summary>Loads an image file through the current renderer; null when it cannot be read.</summary>
    public static Sprite? Load(string path)
    {
        var texture = Graphics.Renderer.LoadTexture(path);
        return texture is null ? null : FromTexture(texture);
    }

    public bool HasBorder => BorderLeft > 0 || BorderTop > 0 || BorderRight > 0 || BorderBottom > 0;

    /// <summary>The same region with a nine-slice border.</summary>
    public Sprite WithBorder(float left, float top, float right, float bottom) =>
        this with { BorderLeft = left, BorderTop = top, BorderRight = right, BorderBottom = bottom };
}
