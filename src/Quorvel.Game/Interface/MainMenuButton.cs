using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Game.Interface;

/// <summary>
/// A menu button that marks the keyboard and pad focus with its <see cref="highlight"/> (a gold bar under
/// its label) while selected, so the selected button never looks like the one under the pointer, whose
/// hover only lifts the tint.
/// </summary>
public class MainMenuButton : Button
{
    public Image? highlight;

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        ShowHighlight(true);
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        base.OnDeselect(eventData);
        ShowHighlight(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowHighlight(EventSystem.Current?.CurrentSelectedGameObject == GameObject);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ShowHighlight(false);
    }

    private void ShowHighlight(bool shown)
    {
        if (highlight is not null)
        {
            highlight.Enabled = shown;
        }
    }
}
