namespace Quorvel.Engine.Rendering;

/// <summary>A texture owned by the renderer that created it (RGBA, 8 bits a channel).</summary>
public interface ITexture
{
    int Width { get; }

    int Height { get; }
}
