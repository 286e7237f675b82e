namespace Quorvel.Engine.UI.Events;

/// <summary>Marks components that receive interface events.</summary>
#pragma warning disable CA1040 // A marker: ExecuteEvents looks handlers up by their event interfaces.
public interface IEventSystemHandler
{
}
#pragma warning restore CA1040
