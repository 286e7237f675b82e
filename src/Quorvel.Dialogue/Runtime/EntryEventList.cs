namespace Quorvel.Dialogue.Runtime;

/// <summary>
/// The host's per-entry event lists: an executed entry whose event index is set raises the list at
/// that index right after its own script. Indices without a list raise nothing.
/// </summary>
public sealed class EntryEventList
{
    private readonly List<List<Action>> lists = [];

    public int Count => lists.Count;

    /// <summary>Adds <paramref name="action"/> to the list at <paramref name="index"/>, growing the lists as needed.</summary>
    public void Add(int index, Action action)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        while (lists.Count <= index)
        {
            lists.Add([]);
        }

        lists[index].Add(action);
    }

    public void Clear() => lists.Clear();

    internal IReadOnlyList<Action> Get(int index) => index >= 0 && index < lists.Count ? lists[index] : [];
}
