using Quorvel.Engine.Core;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Interface;

/// <summary>Opens a tabbed screen on its first tab: when enabled, shows that tab's <see cref="highlight"/> and selects its <see cref="button"/>.</summary>
public sealed class SelectedButtonUI : Component
{
    public Image? highlight;

    public MainMenuTabButton? button;

    protected override void OnEnable()
    {
        if (highlight is not null)
        {
            highlight.Enabled = true;
        }

        button?.Select();
    }
}
