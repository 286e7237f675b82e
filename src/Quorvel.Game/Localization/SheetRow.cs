using System.Text;

namespace Quorvel.Game.Localization;

/// <summary>
/// Base of the generated translation rows: the generated class holds one field per language column
/// and maps column indices to them; key lookup, bounds and formatting live here once.
/// </summary>
public abstract class SheetRow : ISheetRow
{
    private readonly string[] columnKeys;

    protected SheetRow(string[] columnKeys)
    {
        this.columnKeys = columnKeys;
    }

    /// <summary>The number of language columns.</summary>
    public int Length => columnKeys.Length;

    public string this[int index] => GetStringDataByIndex(index);

    /// <summary>The cell of column <paramref name="index"/> in the table's column order; the empty text outside it.</summary>
    public abstract string GetStringDataByIndex(int index);

    public string GetStringData(string key)
    {
        // Ordinal and case-sensitive: "en" is no column.
        int index = Array.IndexOf(columnKeys, key);
        return index < 0 ? "" : GetStringDataByIndex(index);
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        for (int i = 0; i < columnKeys.Length; i++)
        {
            text.Append('{').Append(columnKeys[i]).Append(" : ").Append(GetStringDataByIndex(i)).Append("} ");
        }

        return text.ToString();
    }

    /// <summary>A cell as stored: trimmed, and a missing text is the empty text.</summary>
    protected static string Cell(string? text) => text?.Trim() ?? "";
}
