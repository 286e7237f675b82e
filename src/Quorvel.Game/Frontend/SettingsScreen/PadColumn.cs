using Quorvel.Engine.Core;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Frontend.SettingsScreen;

/// <summary>
/// The controls page's second column: each row's pad button stands right of its keys button. Up and down
/// keep to the column, left and right cross to the other one, and both columns end on the reset button.
/// The keys column is linked with the other pages' rows; this one is linked after them, beside it.
/// </summary>
public sealed class PadColumn : Component
{
    private List<Selectable> keys = [];
    private List<Selectable> pads = [];
    private Selectable? reset;

    public void Set(List<Selectable> keyButtons, List<Selectable> padButtons, Selectable resetButton)
    {
        keys = keyButtons;
        pads = padButtons;
        reset = resetButton;
    }

    /// <summary>Links the pad column once the keys column has its links.</summary>
    public void Link()
    {
        for (var i = 0; i < pads.Count && i < keys.Count; i++)
        {
            var key = keys[i].Navigation;
            keys[i].Navigation = Navigation.Explicit(key.SelectOnUp, key.SelectOnDown, null, pads[i]);
            var up = i == 0 ? key.SelectOnUp : pads[i - 1];
            var down = i == pads.Count - 1 ? reset : pads[i + 1];
            pads[i].Navigation = Navigation.Explicit(up, down, keys[i], null);
        }
    }
}
