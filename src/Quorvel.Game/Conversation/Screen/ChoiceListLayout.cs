using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Layout;

namespace Quorvel.Game.Conversation.Screen;

/// <summary>
/// The choice list is never shorter than its area, so a few choices stand where the option-position
/// setting puts them in it (see <see cref="ResponsePanelSwitcher"/>) while a long menu scrolls (the
/// selected choice is scrolled into view).
/// </summary>
public sealed class ChoiceListLayout : Component
{
    public ScrollRect? scrollRect;

    protected override void LateUpdate()
    {
        if (scrollRect?.Content?.GetComponent<LayoutElement>() is { } element)
        {
            element.MinHeight = scrollRect.Viewport.Size.Y;
        }
    }
}
