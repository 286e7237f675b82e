namespace Quorvel.Engine.Core;

/// <summary>
/// A static number or flag kept once per <see cref="EngineContext"/>. Writing it the first time in a
/// context allocates its cell; reads, and writes after that, allocate nothing.
/// </summary>
/// <param name="initial">Its value in a context where it was never written (and inherited none).</param>
/// <param name="inherit">Whether a new context starts with the value of the context it was made from.</param>
public sealed class ContextValue<T>(T initial = default, bool inherit = false)
    where T : struct
{
    private readonly int index = ContextSlots.Allocate(inherit);

    public T Value
    {
        get => EngineContext.Current.Get(index) is Cell cell ? cell.value : initial;
        set
        {
            var context = EngineContext.Current;
            if (context.Get(index) is Cell cell)
            {
                cell.value = value;
            }
            else
            {
                context.Set(index, new Cell { value = value });
            }
        }
    }

    // A context made from another gets a cell of its own, so its writes never reach the other.
    private sealed class Cell : IContextCopied
    {
        public T value;

        public object Copy() => new Cell { value = value };
    }
}
