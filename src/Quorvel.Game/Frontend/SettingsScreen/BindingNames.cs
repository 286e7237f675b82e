using Quorvel.Engine.Input;
using Quorvel.Game.Input;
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
        ["Select"] = "Select",
        ["LeftStick"] = "LS",
        ["RightStick"] = "RS",
    };

    private static readonly Dictionary<string, LocalizedString> keys = new(StringComparer.Ordinal)
    {
        ["Enter"] = new("Enter", "Entrée", "Enter", "Enter"),
        ["KeypadEnter"] = new("Keypad Enter", "Entrée (pavé num.)", "Enter (teclado num.)", "Enter (цифр. блок)"),
        ["LeftControl"] = new("Ctrl", "Ctrl", "Ctrl", "Ctrl"),
        ["Escape"] = new("Esc", "Échap", "Esc", "Esc"),
        ["LeftButton"] = new("Left click", "Clic gauche", "Clique esquerdo", "ЛКМ"),
        ["Space"] = new("Space", "Espace", "Espaço", "Пробел"),
        ["Backspace"] = new("Backspace", "Retour arrière", "Retrocesso", "Забой"),
        ["LeftShift"] = new("Left Shift", "Maj gauche", "Shift esquerdo", "Левый Shift"),
        ["RightShift"] = new("Right Shift", "Maj droite", "Shift direito", "Правый Shift"),
        ["RightControl"] = new("Right Ctrl", "Ctrl droit", "Ctrl direito", "Правый Ctrl"),
        ["Up"] = new("↑", "↑", "↑", "↑"),
        ["Down"] = new("↓", "↓", "↓", "↓"),
        ["Left"] = new("←", "←", "←", "←"),
        ["Right"] = new("→", "→", "→", "→"),
    };

    /// <summary>Every translated binding name, for the checks that read each language.</summary>
    public static IEnumerable<(string Name, LocalizedString Text)> All => [("Pad", pad), .. keys.Select(k => (k.Key, k.Value))];

    /// <summary>The action's bindings (only those of <paramref name="kind"/> when given); a dash when it has none.</summary>
    public static string Describe(InputAction action, BindingKind? kind = null)
    {
        ArgumentNullException.ThrowIfNull(action);
        var names = action.Bindings
            .Where(b => kind is not { } only || Rebinding.IsOfKind(b, only))
            .OrderBy(b => b.SourceType switch { BindingSourceType.KeyBindingSource => 0, BindingSourceType.MouseBindingSource => 1, _ => 2 })
            .Select(b => Name(b, kind is not null))
            .Distinct()
            .ToList();
        return names.Count == 0 ? "—" : string.Join("  ·  ", names);
    }

    // In a column of pad controls, the word for the pad goes without saying.
    private static string Name(InputBinding binding, bool inPadColumn) => binding.SourceType switch
    {
        BindingSourceType.KeyBindingSource or BindingSourceType.MouseBindingSource =>
            keys.TryGetValue(binding.Name, out var key) ? key.Shown : LocalizedContent.Shown(binding.Name),
        _ when inPadColumn => LocalizedContent.Shown(padButtons.GetValueOrDefault(binding.Name, binding.Name)),
        _ => LocalizedContent.Shown($"{pad.In(LocalizedContent.Current)} {padButtons.GetValueOrDefault(binding.Name, binding.Name)}"),
    };
}
