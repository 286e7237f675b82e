using System.Text;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Input;

namespace Quorvel.Game.Input;

/// <summary>
/// The player's bindings in the preference store, under <see cref="KEY"/>: one line per action whose bindings
/// differ from its defaults ("Skip=Key:Q|Pad:FaceWest"). Actions not listed keep their defaults; an entry that
/// cannot be read is logged and left out, so a hand-edited or older store never costs the other bindings.
/// </summary>
public static class BindingPreferences
{
    public const string KEY = "InputBindings";

    /// <summary>Gives the set the bindings the player saved.</summary>
    public static void Load(InputActionsSet set)
    {
        ArgumentNullException.ThrowIfNull(set);
        foreach (var line in PlayerPrefs.GetString(KEY).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var equals = line.IndexOf('=', StringComparison.Ordinal);
            if (equals <= 0 || set.Find(line[..equals]) is not { } action)
            {
                Debug.LogWarning($"Saved bindings: \"{line}\" names no action; left out.");
                continue;
            }

            var bindings = line[(equals + 1)..].Split('|', StringSplitOptions.RemoveEmptyEntries).Select(Decode).ToList();
            if (bindings.Contains(null))
            {
                Debug.LogWarning($"Saved bindings: \"{line}\" holds a control that does not exist; that action keeps its defaults.");
                continue;
            }

            Rebinding.Replace(action, bindings!);
        }
    }

    /// <summary>Stores the set's bindings that differ from its defaults (none: the key is removed).</summary>
    public static void Save(InputActionsSet set)
    {
        ArgumentNullException.ThrowIfNull(set);
        var text = new StringBuilder();
        foreach (var action in set.Actions.Where(a => !a.Bindings.SequenceEqual(set.DefaultBindingsOf(a))))
        {
            text.Append(action.Name).Append('=').AppendJoin('|', action.Bindings.Select(Encode)).Append('\n');
        }

        if (text.Length == 0)
        {
            if (PlayerPrefs.HasKey(KEY))
            {
                PlayerPrefs.DeleteKey(KEY);
            }
        }
        else if (PlayerPrefs.GetString(KEY) != text.ToString())
        {
            PlayerPrefs.SetString(KEY, text.ToString());
        }
    }

    private static string Encode(InputBinding binding) => binding switch
    {
        KeyBindingSource key => "Key:" + key.Key,
        MouseBindingSource mouse => "Mouse:" + mouse.Control,
        DeviceBindingSource { Button: { } button } => "Pad:" + button,
        DeviceBindingSource pad => "Stick:" + pad.Control,
        _ => binding.Name,
    };

    private static InputBinding? Decode(string text)
    {
        var colon = text.IndexOf(':', StringComparison.Ordinal);
        var (kind, name) = colon < 0 ? ("", text) : (text[..colon], text[(colon + 1)..]);
        return kind switch
        {
            "Key" when Enum.TryParse<Key>(name, out var key) && Enum.IsDefined(key) && key != Key.None => new KeyBindingSource(key),
            "Mouse" when Enum.TryParse<MouseControl>(name, out var mouse) && Enum.IsDefined(mouse) => new MouseBindingSource(mouse),
            "Pad" when Enum.TryParse<GamepadButton>(name, out var button) && Enum.IsDefined(button) => new DeviceBindingSource(button),
            "Stick" when Enum.TryParse<GamepadControl>(name, out var control) && Enum.IsDefined(control) => new DeviceBindingSource(control),
            _ => null,
        };
    }
}
