using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Engine.Text;

/// <summary>
/// Font families by name, loaded once for the run of a game (each <see cref="EngineContext"/> its own,
/// from its own content folder). <see cref="Default"/> is the family texts use when they name none:
/// the shipped DejaVu Sans faces from "fonts/" in the content folder.
/// </summary>
public static class FontLibrary
{
    private static readonly ContextState<Families> loaded = new(static () => new Families());

    /// <summary>The family used by texts without one; null when the shipped fonts cannot be read (logged once).</summary>
    public static FontSet? Default
    {
        get
        {
            var held = loaded.Value;
            if (held.defaultSet is null && !held.defaultFailed)
            {
                held.defaultSet = TryLoadFamily("fonts/DejaVuSans.ttf", "fonts/DejaVuSans-Bold.ttf", "fonts/DejaVuSans-Oblique.ttf", "fonts/DejaVuSans-BoldOblique.ttf");
                held.defaultFailed = held.defaultSet is null;
            }
            return held.defaultSet;
        }
        set
        {
            var held = loaded.Value;
            held.defaultSet = value;
            held.defaultFailed = false;
        }
    }

    /// <summary>Registers a family under a name, replacing any earlier one.</summary>
    public static void Register(string name, FontSet family) => loaded.Value.byName[name] = family;

    /// <summary>The family registered under <paramref name="name"/>, else <see cref="Default"/>.</summary>
    public static FontSet? Get(string? name) => name is not null && loaded.Value.byName.TryGetValue(name, out var family) ? family : Default;

    /// <summary>Loads a family from content paths (regular, then optional bold, italic, bold italic); null and a log line on failure.</summary>
    public static FontSet? TryLoadFamily(string regular, string? bold = null, string? italic = null, string? boldItalic = null)
    {
        try
        {
            return new FontSet(FontFace.Load(Content.Path(regular)), LoadOptional(bold), LoadOptional(italic), LoadOptional(boldItalic));
        }
        catch (Exception exception) when (exception is IOException or ArgumentException or UnauthorizedAccessException or ContentException)
        {
            Debug.LogError($"Font \"{regular}\" could not be loaded: {exception.Message}");
            return null;
        }
    }

    private static FontFace? LoadOptional(string? path) =>
        path is not null && File.Exists(Content.Path(path)) ? FontFace.Load(Content.Path(path)) : null;

    private sealed class Families
    {
        public readonly Dictionary<string, FontSet> byName = [];
        public FontSet? defaultSet;
        public bool defaultFailed;
    }
}
