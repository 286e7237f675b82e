namespace Quorvel.Engine.Core;

/// <summary>
/// A piece of engine state made once per <see cref="EngineContext"/>, on first use (a world's lists,
/// a clock). Reading it costs a lookup of the current context and no allocation.
/// </summary>
public sealed class ContextState<T>(Func<T> create)
    where T : class
{
    private readonly int index = ContextSlots.Allocate(inherit: false);

    public T Value => (T)EngineContext.Current.GetOrCreate(index, create);
}
