namespace Quorvel.Engine.UI.Events;

/// <summary>A navigation direction was pushed while the element was selected.</summary>
public interface IMoveHandler : IEventSystemHandler
{
    void OnMove(AxisEventData eventData);
}
