using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.UI;

/// <summary>
/// Pictures a screen loads from files while it is up, each read once and released with the object
/// (when its scene unloads), so coming back to a screen or picking an entry again never piles up textures.
/// </summary>
public sealed class LoadedSprites : Component
{
    private readonly Dictionary<string, Sprite?> sprites = new(StringComparer.Ordinal);
    private IRenderer? loadedWith;

    /// <summary>The picture at <paramref name="path"/>, or null when it cannot be read (asked again, it stays null).</summary>
    public Sprite? Get(string path)
    {
        if (!sprites.TryGetValue(path, out var sprite))
        {
            loadedWith ??= Graphics.Renderer;
            sprite = Sprite.Load(path);
            sprites[path] = sprite;
        }

        return sprite;
    }

    protected override void OnDestroy()
    {
        foreach (var sprite in sprites.Values)
        {
            if (sprite is not null)
            {
                loadedWith?.DestroyTexture(sprite.Texture);
            }
        }

        sprites.Clear();
    }
}
