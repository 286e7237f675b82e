using Quorvel.Engine.Core;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Engine.UI;

/// <summary>Scrolls its scroll area so this element is in view whenever it becomes selected (lists driven by navigation).</summary>
public sealed class ScrollIntoViewOnSelect : Component, ISelectHandler
{
    public ScrollRect? ScrollRect { get; set; }

    public void OnSelect(BaseEventData eventData)
    {
        var scroll = ScrollRect ?? GameObject.GetComponentInParent<ScrollRect>();
        if (scroll is not null && GetComponent<RectTransform>() is { } rect)
        {
            scroll.ScrollTo(rect);
        }
    }
}
