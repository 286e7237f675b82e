/*
 * Hands out ascending slot numbers that index every context's array, and copies the slots flagged
 * as inherited from a parent context to a new one.
 */
namespace Quorvel.Engine.Core;

/// <summary>Numbers the per-context values and remembers which of them a new context inherits.</summary>
internal static class ContextSlots
{
    private static readonly object gate = new();
    private static bool[] inherited = [];

    public static int Count { get; private set; }

    public static int Allocate(bool inherit)
    {
        lock (gate)
        {
            var index = Count++;
            if (index >= inherited.Length)
            {
                Array.Resize(ref inherited, Math.Max(16, inherited.Length * 2));
            }

            inherited[index] = inherit;
            return index;
        }
    }

    public static void CopyInherited(object?[] from, object?[] to)
    {
        lock (gate)
        {
            // Lengths can differ: a parent's array grows lazily, and slots past its end stay null
            // in the new context.
            for (var i = 0; i < from.Length && i < to.Length; i++)
            {
                if (inherited[i])
                {
                    // Values that implement IContextCopied are duplicated; others are shared by
                    // reference.
                    to[i] = from[i] is IContextCopied copied ? copied.Copy() : from[i];
                }
            }
        }
    }
}
