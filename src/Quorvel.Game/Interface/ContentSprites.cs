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
    private static readonly Dictionary<string, Sprite?> loaded = new(StringComparer.Ordinal);
    private static IRenderer? loadedWith;

    public static Sprite? Get(string relativePath)
    {
        // Games in one process share the cache with their own renderers (tests run side by side): one at a time.
        lock (loaded)
        {
            if (loadedWith != Graphics.Renderer)
            {
                loadedWith = Graphics.Renderer;
                loaded.Clear();
            }

            // Keyed by the full path, so another content folder never gets this one's pictures.
            var path = Content.Path(relativePath);
            if (loaded.TryGetValue(path, out var sprite))
            {
                return sprite;
            }

            sprite = File.Exists(path) ? Sprite.Load(path) : null;
            if (sprite is null)
            {
                Debug.LogWarning($"{relativePath}: picture missing or unreadable; the interface draws its plain fallback");
            }

            loaded[path] = sprite;
            return sprite;
        }
    }

    /// <summary>A nine-slice sprite with the same border on every side, or null when missing.</summary>
    public static Sprite? Sliced(string relativePath, float border) => Get(relativePath)?.WithBorder(border, border, border, border);
}
