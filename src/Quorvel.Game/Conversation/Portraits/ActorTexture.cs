using System.Collections;
using System.Numerics;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Video;

namespace Quorvel.Game.Conversation.Portraits;

/// <summary>One portrait layer: where it sits in the portrait frame and which sprite it shows.</summary>
public sealed class ActorTexture
{
    /// <summary>A sprite given directly (authoring conversions only).</summary>
    public ITexture? sprite;

    /// <summary>Top-left corner of the layer in portrait-frame pixels.</summary>
    public Vector2 location;

    /// <summary>The layer's sprite in the catalogue (a content path); null or "" when the layer is unused.</summary>
    public string? spriteRef;

    /// <summary>Hands over the catalogue's preloaded sprite for <see cref="spriteRef"/>, waiting while a preload runs; null when unset or missing.</summary>
    public IEnumerator GetSprite(Action<ITexture?> result)
    {
        if (spriteRef is not { Length: > 0 } reference)
        {
            result(null);
            return Enumerable.Empty<object>().GetEnumerator();
        }
        return VideoResourceManager.Instance.ContainsDictionary(reference, result);
    }

    public Vector2 GetLocation() => location;

    public ITexture? GetSpriteConvector() => sprite;

    public void SetSpritetexture(ITexture texture) => sprite = texture;

    public void ClearSpritetexture() => sprite = null;

    public void SetSpriteRef(string? reference) => spriteRef = reference;
}
