namespace Quorvel.Engine.Core;

/// <summary>A listener list whose listeners can be read, for tools that show how a scene is connected.</summary>
public interface IListenerList
{
    /// <summary>The attached listeners in call order; a copy, so reading it never changes a call in progress.</summary>
    IReadOnlyList<Delegate> Listeners { get; }
}
