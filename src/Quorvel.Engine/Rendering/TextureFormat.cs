namespace Quorvel.Engine.Rendering;

/// <summary>How a texture's pixels are given to <see cref="IRenderer.UpdateTexture"/>.</summary>
public enum TextureFormat
{
    /// <summary>Four bytes a pixel: red, green, blue, alpha.</summary>
    Rgba,

    /// <summary>
    /// One byte a pixel, the coverage of a mask: drawn as white with that alpha, so the draw's tint
    /// gives it its colour. A quarter of the memory of a white RGBA picture.
    /// </summary>
    Alpha,
}
