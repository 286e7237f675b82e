namespace Quorvel.Engine.Core;

/// <summary>
/// A static value kept once per <see cref="EngineContext"/>: a service's registered instance, a
/// setting of the running game. Reading it costs a lookup of the current context and no allocation.
/// </summary>
/// <param name="inherit">
/// Whether a new context starts with the value of the context it was made from (configuration such as
/// the content folder), rather than empty (the world's own state, such as a scene's controller).
/// </param>
public sealed class ContextLocal<T>(bool inherit = false)
    where T : class
{
    private readonly int index = ContextSlots.Allocate(inherit);

    public T? Value
    {
        get => (T?)EngineContext.Current.Get(index);
        set => EngineContext.Current.Set(index, value);
    }
}
