namespace Quorvel.Engine.UI.Events;

/// <summary>The submit action was pressed while the element was selected.</summary>
public interface ISubmitHandler : IEventSystemHandler
{
    void OnSubmit(BaseEventData eventData);
}
