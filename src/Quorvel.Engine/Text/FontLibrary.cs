using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Engine.Text;

/// <summary>
/// Font families by name, loaded once for the run. <see cref="Default"/> is the family texts use when
/// they name none: the shipped DejaVu Sans faces from "fonts/" in the content folder.
/// </summary>
public static class FontLibrary
{
    // Loaded once for the process and shared by every game in it; the lock keeps two games starting together apart.
    private static readonly object gate = new();
    private static readonly Dictionary<string, FontSet> families = [];
    private static FontSet? defaultSet;
    private static bool defaultFailed;

    /// <summary>The family used by texts without one; null when the shipped fonts cannot be read (logged once).</summary>
    public static FontSet? Default
    {
        get
        {
            lock (gate)
            {
                if (defaultSet is null && !defaultFailed)
                {
                    defaultSet = TryLoadFamily("fonts/DejaVuSans.ttf", "fonts/DejaVuSans-Bold.ttf", "fonts/DejaVuSans-Oblique.ttf", "fonts/DejaVuSans-BoldOblique.ttf");
                    defaultFailed = defaultSet is null;
                }
                return defaultSet;
            }
        }
        set
        {
            lock (gate)
            {
                defaultSet = value;
                defaultFailed = false;
            }
        }
    }

    /// <summary>Registers a family under a name, replacing any earlier one.</summary>
    public static void Register(string name, FontSet family)
    {
        lock (gate)
        {
            families[name] = family;
        }
    }

    /// <summary>The family registered under <paramref name="name"/>, else <see cref="Default"/>.</summary>
    public static FontSet? Get(string? name)
    {
        lock (gate)
        {
            if (name is not null && families.TryGetValue(name, out var family))
            {
                return family;
            }
        }

        return Default;
    }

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
}
