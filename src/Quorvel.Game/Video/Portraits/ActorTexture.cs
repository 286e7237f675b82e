using System.Numerics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Video.Portraits;

/// <summary>One portrait layer: where it sits in the portrait frame and which sprite it shows.</summary>
public sealed class ActorTexture
{
    /// <summary>A sprite given directly (authoring conversions only).</summary>
    public ITexture? sprite;

    /// <summary>Top-left corner of the layer in portrait-frame pixels.</summary>
    public Vector2 location;

    /// <summary>The layer's sprite in the catalogue (a content path); null or "" when the layer is unused.</summary>
    public string? spriteRef;

    public Vector2 GetLocation() => location;

    public ITexture? GetSpriteConvector() => sprite;

    public void SetSpritetexture(ITexture texture) => sprite = texture;

    public void ClearSpritetexture() => sprite = null;

    public void SetSpriteRef(string? reference) => spriteRef = reference;
}
