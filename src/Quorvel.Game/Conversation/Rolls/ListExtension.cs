namespace Quorvel.Game.Conversation.Rolls;

/// <summary>Growing and shrinking lists to a given length.</summary>
public static class ListExtension
{
    /// <summary>Cuts the list to <paramref name="newSize"/> elements, or pads it with copies of <paramref name="value"/>.</summary>
    public static void Resize<T>(this List<T> list, int newSize, T value)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentOutOfRangeException.ThrowIfNegative(newSize);
        if (newSize < list.Count)
        {
            list.RemoveRange(newSize, list.Count - newSize);
            return;
        }

        if (list.Capacity < newSize)
        {
            list.Capacity = newSize;
        }

        while (list.Count < newSize)
        {
            list.Add(value);
        }
    }

    /// <summary>Cuts or pads the list with the element type's default value.</summary>
    public static void Resize<T>(this List<T> list, int newSize) => list.Resize(newSize, default!);
}
