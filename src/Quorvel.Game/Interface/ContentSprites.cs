using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Interface;

/// <summary>
/// Interface sprites from the content folder, each loaded once per renderer. A missing picture is
/// reported once as a warning and gives null, so the caller keeps its drawn fallback.
/// </summary>
public static class ContentSprites
{
    // Loaded once per game, with its own renderer (games in one process never share them).
    private static readonly ContextState<Loaded> held = new(static () => new Loaded());

    public static Sprite? Get(string relativePath)
    {
        var cache = held.Value;
        if (cache.loadedWith != Graphics.Renderer)
        {
            cache.loadedWith = Graphics.Renderer;
            cache.sprites.Clear();
        }

        // Keyed by the full path, so another content folder never gets this one's pictures.
        var path = Content.Path(relativePath);
        if (cache.sprites.TryGetValue(path, out var sprite))
        {
            return sprite;
        }

        sprite = File.Exists(path) ? Sprite.Load(path) : null;
        if (sprite is null)
        {
            Debug.LogWarning($"{relativePath}: picture missing or unreadable; the interface draws its plain fallback");
        }

        cache.sprites[path] = sprite;
        return sprite;
    }

    /// <summary>A nine-slice sprite with the same border on every side, or null when missing.</summary>
    public static Sprite? Sliced(string relativePath, float border) => Get(relativePath)?.WithBorder(border, border, border, border);

    private sealed class Loaded
    {
        public readonly Dictionary<string, Sprite?> sprites = new(StringComparer.Ordinal);
        public IRenderer? loadedWith;
    }
}
