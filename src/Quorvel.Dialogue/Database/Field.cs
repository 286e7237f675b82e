using System.Globalization;

namespace Quorvel.Dialogue.Database;

/// <summary>A titled custom value of a conversation, entry or actor, kept as text, with optional translation row ids.</summary>
public sealed record Field(string Title, string Value, FieldType Type = FieldType.Text)
{
    private static readonly Dictionary<string, string> noTextIds = [];

    /// <summary>Row ids of translation tables that hold this field's text, by the host's table keys.</summary>
    public IReadOnlyDictionary<string, string> TextIds { get; init; } = noTextIds;

    /// <summary>The value text of the first field titled <paramref name="title"/>, or null.</summary>
    public static string? Lookup(IReadOnlyList<Field> fields, string title)
    {
        foreach (var field in fields)
        {
            if (string.Equals(field.Title, title, StringComparison.Ordinal))
            {
                return field.Value;
            }
        }

        return null;
    }

    /// <summary>A number field written the way the loader writes numbers (invariant culture).</summary>
    public static Field Number(string title, double value) =>
        new(title, value.ToString("R", CultureInfo.InvariantCulture), FieldType.Number);

    public static Field Boolean(string title, bool value) => new(title, value ? "true" : "false", FieldType.Boolean);
}
