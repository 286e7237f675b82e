using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Frontend;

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
        if (loadedWith != Graphics.Renderer)
        {
            loadedWith = Graphics.Renderer;
            loaded.Clear();
        }

        if (loaded.TryGetValue(relativePath, out var sprite))
        {
            return sprite;
        }

        var path = Content.Path(relativePath);
        sprite = File.Exists(path) ? Sprite.Load(path) : null;
        if (sprite is null)
        {
            Debug.LogWarning($"{relativePath}: picture missing or unreadable; the interface draws its plain fallback");
        }

        loaded[relativePath] = sprite;
        return sprite;
    }

    /// <summary>A nine-slice sprite with the same border on every side, or null when missing.</summary>
    public static Sprite? Sliced(string relativePath, float border) => Get(relativePath)?.WithBorder(border, border, border, border);
}
