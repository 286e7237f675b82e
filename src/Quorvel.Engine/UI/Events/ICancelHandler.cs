namespace Quorvel.Engine.UI.Events;

/// <summary>The cancel action was pressed while the element was selected.</summary>
public interface ICancelHandler : IEventSystemHandler
{
    void OnCancel(BaseEventData eventData);
}
