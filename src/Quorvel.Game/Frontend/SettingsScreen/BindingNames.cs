/*
 * Builds one display line per action: Describe orders the bindings by source, Name maps each
 * through a lookup table, and the results are joined with a dot.
 */
using Quorvel.Engine.Input;

namespace Quorvel.Game.Frontend.SettingsScreen;

/// <summary>Short player-facing names of an action's bindings: keys first, then the mouse, then the gamepad.</summary>
public static class BindingNames
{
    private static readonly Dictionary<string, string> padNames = new(StringComparer.Ordinal)
    {
        ["FaceSouth"] = "Pad A",
        ["FaceEast"] = "Pad B",
        ["FaceWest"] = "Pad X",
        ["FaceNorth"] = "Pad Y",
        ["Start"] = "Pad Start",
        ["LeftShoulder"] = "Pad LB",
        ["RightShoulder"] = "Pad RB",
        ["LeftTrigger"] = "Pad LT",
        ["RightTrigger"] = "Pad RT",
    };

    private static readonly Dictionary<string, string> keyNames = new(StringComparer.Ordinal)
    {
        ["KeypadEnter"] = "Keypad Enter",
        ["LeftControl"] = "Ctrl",
        ["Escape"] = "Esc",
        ["LeftButton"] = "Mouse",
    };

    public static string Describe(InputAction action)
    {
        // OrderBy is stable, so bindings of one source keep their own order. Distinct runs on the
        // finished names, so two bindings that read the same show once.
        var names = action.Bindings
            .OrderBy(b => b.SourceType switch { BindingSourceType.KeyBindingSource => 0, BindingSourceType.MouseBindingSource => 1, _ => 2 })
            .Select(b => Name(b))
            .Distinct();
        return string.Join("  ·  ", names);
    }

    /// <summary>
    /// A name missing from its table still shows: a key appears under its own binding name, while a
    /// pad control called Back would become "Pad Back".
    /// </summary>
    private static string Name(InputBinding binding) => binding.SourceType switch
    {
        BindingSourceType.KeyBindingSource or BindingSourceType.MouseBindingSource => keyNames.GetValueOrDefault(binding.Name, binding.Name),
        _ => padNames.GetValueOrDefault(binding.Name, "Pad " + binding.Name),
    };
}
