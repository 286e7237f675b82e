using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Video.Portraits;

/// <summary>A composed portrait on the renderer: one texture (or none) per <see cref="PortraitPart"/> with its place in the frame (pixels).</summary>
public sealed class PortraitTextures
{
    private readonly (ITexture Texture, Rect Place, int BytesPerPixel)?[] parts;

    private PortraitTextures((ITexture, Rect, int)?[] parts) => this.parts = parts;

    /// <summary>The bytes of pixels the textures hold, for memory figures.</summary>
    public long Bytes => parts.Sum(part => part is { } p ? (long)(p.Place.Width * p.Place.Height) * p.BytesPerPixel : 0);

    public (ITexture Texture, Rect Place)? this[PortraitPart part] => parts[(int)part] is { } p ? (p.Texture, p.Place) : null;

    /// <summary>Makes the textures of <paramref name="portrait"/> (main thread); its pixels then go back to the pool.</summary>
    public static PortraitTextures Upload(IRenderer renderer, ComposedPortrait portrait)
    {
        var parts = portrait.Parts.Select(part =>
        {
            if (part is null)
            {
                return ((ITexture, Rect, int)?)null;
            }

            var texture = renderer.CreateTexture(part.Width, part.Height, part.Format);
            if (part.Length > 0)
            {
                renderer.UpdateTexture(texture, part.Pixels.AsSpan(0, part.Length));
            }

            return (texture, new Rect(part.X, part.Y, part.Width, part.Height), part.Format == TextureFormat.Alpha ? 1 : 4);
        }).ToArray();
        portrait.ReturnPixels();
        return new PortraitTextures(parts);
    }

    public void Destroy(IRenderer renderer)
    {
        foreach (var part in parts)
        {
            if (part is { } p)
            {
                renderer.DestroyTexture(p.Texture);
            }
        }

        Array.Clear(parts);
    }
}
