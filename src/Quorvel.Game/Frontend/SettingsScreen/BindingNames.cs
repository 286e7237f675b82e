using Quorvel.Engine.Input;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Frontend.SettingsScreen;

/// <summary>
/// Short player-facing names of an action's bindings, in the current language: keys first, then the mouse,
/// then the gamepad. Keys keep the names printed on them ("Ctrl", "L") where every keyboard does.
/// </summary>
public static class BindingNames
{
    private static readonly LocalizedString pad = new("Pad", "Manette", "Comando", "Геймпад");

    private static readonly Dictionary<string, string> padButtons = new(StringComparer.Ordinal)
    {
        ["FaceSouth"] = "A",
        ["FaceEast"] = "B",
        ["FaceWest"] = "X",
        ["FaceNorth"] = "Y",
        ["Start"] = "Start",
        ["LeftShoulder"] = "LB",
        ["RightShoulder"] = "RB",
        ["LeftTrigger"] = "LT",
        ["RightTrigger"] = "RT",
    };

    private static readonly Dictionary<string, LocalizedString> keys = new(StringComparer.Ordinal)
    {
        ["Enter"] = new("Enter", "Entrée", "Enter", "Enter"),
        ["KeypadEnter"] = new("Keypad Enter", "Entrée (pavé num.)", "Enter (teclado num.)", "Enter (цифр. блок)"),
        ["LeftControl"] = new("Ctrl", "Ctrl", "Ctrl", "Ctrl"),
        ["Escape"] = new("Esc", "Échap", "Esc", "Esc"),
        ["LeftButton"] = new("Left click", "Clic gauche", "Clique esquerdo", "ЛКМ"),
    };

    /// <summary>Every translated binding name, for the checks that read each language.</summary>
    public static IEnumerable<(string Name, LocalizedString Text)> All => [("Pad", pad), .. keys.Select(k => (k.Key, k.Value))];

    public static string Describe(InputAction action)
    {
        var names = action.Bindings
            .OrderBy(b => b.SourceType switch { BindingSourceType.KeyBindingSource => 0, BindingSourceType.MouseBindingSource => 1, _ => 2 })
            .Select(b => Name(b))
            .Distinct();
        return string.Join("  ·  ", names);
    }

    private static string Name(InputBinding binding) => binding.SourceType switch
    {
        BindingSourceType.KeyBindingSource or BindingSourceType.MouseBindingSource =>
            keys.TryGetValue(binding.Name, out var key) ? key.Shown : LocalizedContent.Shown(binding.Name),
        _ => LocalizedContent.Shown($"{pad.In(LocalizedContent.Current)} {padButtons.GetValueOrDefault(binding.Name, binding.Name)}"),
    };
}
