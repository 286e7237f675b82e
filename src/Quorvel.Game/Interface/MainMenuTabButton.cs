using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Game.Interface;

/// <summary>
/// A tab header: becoming selected or pressed by the pointer marks it as the open tab (its
/// <see cref="highlight"/> on, its siblings' <see cref="othersHighlights"/> off); losing the selection
/// keeps the mark, since the tab stays open.
/// </summary>
public class MainMenuTabButton : Button
{
    public Image? highlight;

    public List<Image> othersHighlights = [];

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        MarkOpen();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        MarkOpen();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (highlight is not null)
        {
            highlight.Enabled = false;
        }
    }

    private void MarkOpen()
    {
        if (highlight is not null)
        {
            highlight.Enabled = true;
        }

        foreach (var other in othersHighlights)
        {
            other.Enabled = false;
        }
    }
}
