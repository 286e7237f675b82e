/*
 * Turns a failed entry read into a path and message for the log, first looking for a row name its
 * enum lacks and otherwise trimming the JSON exception's own text.
 */
using System.Text.Json;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Journal;

/// <summary>Says in an author's words why a journal entry could not be read, naming the value.</summary>
internal static class DictionaryItemProblem
{
    /// <summary>
    /// Array order decides which field is reported when several are wrong; a row-id field not
    /// listed here only gets the exception's general message.
    /// </summary>
    private static readonly (string Field, string Table, string[] Rows)[] rowFields =
    [
        (nameof(DictionaryItem.titleTextID_dictionaryDatabaseQuorvelTranslation), nameof(QuorvelDictionaryDatabaseTranslations), Enum.GetNames<QuorvelDictionaryDatabaseTranslations.rowIds>()),
        (nameof(DictionaryItem.contentTextID_dictionaryDatabaseQuorvelTranslation), nameof(QuorvelDictionaryDatabaseTranslations), Enum.GetNames<QuorvelDictionaryDatabaseTranslations.rowIds>()),
        (nameof(DictionaryItem.titleTextID_dictionaryDatabaseTranslation), nameof(DictionaryDatabaseTranslations), Enum.GetNames<DictionaryDatabaseTranslations.rowIds>()),
        (nameof(DictionaryItem.contentTextID_dictionaryDatabaseTranslation), nameof(DictionaryDatabaseTranslations), Enum.GetNames<DictionaryDatabaseTranslations.rowIds>()),
    ];

    /// <summary>The JSON path inside the entry (".field", or "" for the entry) and what is wrong there.</summary>
    public static (string Path, string Message) Describe(JsonElement item, JsonException exception)
    {
        // The entry must be a JSON object, as TryGetProperty throws on other kinds; ReadItems
        // checks this first.
        foreach (var (field, table, rows) in rowFields)
        {
            if (item.TryGetProperty(field, out var value) && value.ValueKind == JsonValueKind.String && !rows.Contains(value.GetString(), StringComparer.Ordinal))
            {
                return ("." + field, $"no row \"{value.GetString()}\" in {table}");
            }
        }

        var message = exception.Message;
        // The serializer's appended path and position are relative to the entry, so they are cut
        // off.
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        // Dropping the "$" lets the caller prefix its own path: "$.title" becomes ".title", giving
        // "$.items[3].title"; a bare "$" or null gives "".
        return (exception.Path is { Length: > 1 } path ? path[1..] : "", cut > 0 ? message[..cut] : message);
    }
}
