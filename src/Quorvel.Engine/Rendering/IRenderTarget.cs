namespace Quorvel.Engine.Rendering;

/// <summary>An off-screen surface to draw into; its <see cref="Texture"/> can then be drawn like any other.</summary>
public interface IRenderTarget
{
    ITexture Texture { get; }
}
