using System.Runtime.CompilerServices;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Localization;

/// <summary>
/// Base of the generated translation tables. A row id's value is its row's position, so a lookup by id
/// is one bounds check and an index: it runs for every displayed text and allocates nothing. The names
/// come from the id enumeration itself, so a generated table holds no second list of them.
/// </summary>
/// <typeparam name="TRow">The generated row class.</typeparam>
/// <typeparam name="TId">The table's own row-id enumeration (32-bit).</typeparam>
public abstract class SheetTable<TRow, TId> : ISheetTable
    where TRow : SheetRow
    where TId : struct, Enum
{
    private readonly string tableName;
    private readonly Dictionary<string, int> positionsByName;
    private readonly List<TRow> rows;

    protected SheetTable(List<TRow> rows)
    {
        tableName = GetType().Name;
        if (Unsafe.SizeOf<TId>() != sizeof(int))
        {
            throw new InvalidOperationException($"{tableName}: row ids must be 32-bit");
        }
        // Sorted by value, which is the row order since the values are the positions 0, 1, 2...
        string[] rowNames = Enum.GetNames<TId>();
        if (rowNames.Length != rows.Count)
        {
            throw new InvalidOperationException($"{tableName}: {rowNames.Length} row names for {rows.Count} rows");
        }

        this.rowNames = rowNames;
        this.rows = rows;
        positionsByName = new Dictionary<string, int>(rowNames.Length, StringComparer.Ordinal);
        for (int i = 0; i < rowNames.Length; i++)
        {
            positionsByName.Add(rowNames[i], i);
        }
    }

    /// <summary>The row-id names in row order: <c>rowNames[i]</c> names the id whose value is i.</summary>
    public readonly string[] rowNames;

    /// <summary>The rows in row order: <c>Rows[i]</c> is the row of the id whose value is i.</summary>
    public IReadOnlyList<TRow> Rows => rows;

    /// <summary>The row of <paramref name="id"/>, or null (logged) when its value has no row.</summary>
    public TRow? GetRow(TId id)
    {
        int position = Unsafe.As<TId, int>(ref id);
        if ((uint)position < (uint)rows.Count)
        {
            return rows[position];
        }

        Debug.LogError($"{id} not found: row {position} of {tableName}, which has {rows.Count} rows");
        return null;
    }

    /// <summary>The row whose id is exactly <paramref name="name"/> (case-sensitive), or null (logged).</summary>
    public TRow? GetRow(string name)
    {
        if (positionsByName.TryGetValue(name, out int position))
        {
            return rows[position];
        }

        Debug.LogError(name + " is not a member of the rowIds enumeration.");
        return null;
    }

    public ISheetRow? GetGenRow(string name) => GetRow(name);

    public ISheetRow? GetGenRow(TId id) => GetRow(id);
}
