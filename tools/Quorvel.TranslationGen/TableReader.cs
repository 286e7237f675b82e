/*
 * Turns CSV text into a ParsedTable, or into null plus messages in the caller's list. Read works
 * from the outside in: text that cannot be parsed, an empty file or a wrong header ends the work
 * at once, because the cells could not be interpreted. After that, faulty rows are reported and
 * skipped so that one run shows as many problems as possible. The rows that remain go to CheckIds,
 * which checks uniqueness, count and required ids and hands the order of ids to CheckListed or
 * CheckPairs.
 */
using System.Text.RegularExpressions;

namespace Quorvel.TranslationGen;

/// <summary>
/// Reads one translation CSV and checks it against the shape the game relies on. Every problem names
/// the file, the line and the row, so an author can fix the spreadsheet without reading code.
/// </summary>
public static partial class TableReader
{
    public const string ID_COLUMN = "id";
    public const string CONTEXT_COLUMN = "context";

    [GeneratedRegex("^[A-Za-z_][A-Za-z0-9_]*$")]
    private static partial Regex IdentifierPattern();

    public static ParsedTable? Read(TableSchema schema, string fileLabel, string csvText, List<string> problems)
    {
        List<CsvRecord> records;
        try
        {
            records = CsvReader.Parse(csvText);
        }
        catch (FormatException e)
        {
            problems.Add($"{fileLabel}: {e.Message}");
            return null;
        }

        if (records.Count == 0)
        {
            problems.Add($"{fileLabel}: the file is empty; expected a header and {schema.RowCount} rows");
            return null;
        }

        // With two language columns A and B the header must be id,A,B,context. Order matters
        // because cells are later taken by position, not by name.
        string[] expectedHeader = [ID_COLUMN, .. schema.Columns, CONTEXT_COLUMN];
        var header = records[0].Fields.Select(f => f.Trim()).ToArray();
        if (!header.SequenceEqual(expectedHeader, StringComparer.Ordinal))
        {
            problems.Add($"{fileLabel}:1: the header is \"{string.Join(",", header)}\"; expected \"{string.Join(",", expectedHeader)}\"");
            return null;
        }

        var rows = new List<ParsedRow>();
        // The list may already hold problems from other tables, so success is judged by whether it
        // grew during this call, not by whether it is empty.
        int problemsBefore = problems.Count;
        foreach (var record in records.Skip(1))
        {
            string id = record.Fields[0].Trim();
            string where = $"{fileLabel}:{record.Line}: row {(id.Length == 0 ? "(no id)" : id)}";
            // The cell count has to be checked before the cells are cut out: an unquoted comma
            // adds a cell and would push texts into the wrong language.
            if (record.Fields.Count != expectedHeader.Length)
            {
                problems.Add($"{where}: has {record.Fields.Count} cells; expected {expectedHeader.Length} (check for an unquoted comma)");
                continue;
            }
            if (!IdentifierPattern().IsMatch(id))
            {
                problems.Add($"{where}: the id is not a valid identifier (letters, digits and '_', not starting with a digit)");
                continue;
            }
            // Drops the id in front and the context at the end. The language cells are kept
            // untrimmed, unlike the id, so their outer spaces survive.
            var cells = record.Fields.Skip(1).Take(schema.Columns.Count).ToArray();
            // Decoding the file as UTF-8 replaces invalid bytes with U+FFFD, so that character in
            // a cell shows that text was lost.
            int broken = Array.FindIndex(cells, c => c.Contains('\uFFFD', StringComparison.Ordinal));
            if (broken >= 0)
            {
                // A spreadsheet that saved in a legacy code page leaves bytes that are not UTF-8.
                problems.Add($"{where}: the {schema.Columns[broken]} cell is not UTF-8 text; save the file as UTF-8");
                continue;
            }
            rows.Add(new ParsedRow(record.Line, id, cells, record.Fields[^1]));
        }

        // Rows skipped above are absent here, so one malformed row can also cause a wrong count
        // and shifted positions in the messages that follow.
        CheckIds(schema, fileLabel, rows, problems);
        return problems.Count == problemsBefore ? new ParsedTable(schema, rows) : null;
    }

    private static void CheckIds(TableSchema schema, string fileLabel, List<ParsedRow> rows, List<string> problems)
    {
        // Keeps the first row for each id, which lets a duplicate's message point back to the line
        // where the id first appeared.
        var seen = new Dictionary<string, ParsedRow>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            if (!seen.TryAdd(row.Id, row))
            {
                problems.Add($"{fileLabel}:{row.Line}: row {row.Id}: the id is used twice (first on line {seen[row.Id].Line})");
            }
        }

        if (rows.Count != schema.RowCount)
        {
            problems.Add($"{fileLabel}: has {rows.Count} rows; {schema.ClassName} needs exactly {schema.RowCount} (saved data stores row positions)");
        }

        switch (schema.Rule)
        {
            case RowIdRule.Listed:
                CheckListed(schema, fileLabel, rows, problems);
                break;
            case RowIdRule.TitleDescriptionPairs:
                CheckPairs(schema, fileLabel, rows, problems);
                break;
            case RowIdRule.Prefixed:
                foreach (var row in rows.Where(r => !r.Id.StartsWith(schema.Prefix, StringComparison.Ordinal)))
                {
                    problems.Add($"{fileLabel}:{row.Line}: row {row.Id}: the id must start with {schema.Prefix}");
                }

                break;
        }

        foreach (var required in schema.RequiredIds ?? [])
        {
            if (!seen.ContainsKey(required))
            {
                problems.Add($"{fileLabel}: row {required} is missing; the game refers to it");
            }
        }
    }

    /// <summary>
    /// Compares row by row with the listed ids; positions in the messages count from 0. A list
    /// longer than the rows yields missing ids, and a shorter one yields extra rows.
    /// </summary>
    private static void CheckListed(TableSchema schema, string fileLabel, List<ParsedRow> rows, List<string> problems)
    {
        var listed = schema.ListedIds ?? [];
        for (int position = 0; position < listed.Count; position++)
        {
            string expected = listed[position];
            if (position >= rows.Count)
            {
                problems.Add($"{fileLabel}: row {expected} is missing (expected at position {position})");
                continue;
            }
            var row = rows[position];
            if (!ListedIdMatches(expected, row.Id))
            {
                // Searching the whole table tells a moved row from an absent one, which need
                // different repairs in the spreadsheet.
                string found = rows.Any(r => ListedIdMatches(expected, r.Id)) ? "is out of place" : "is missing";
                problems.Add($"{fileLabel}:{row.Line}: row {row.Id}: expected {expected} at position {position}; {expected} {found}");
            }
        }
        foreach (var extra in rows.Skip(listed.Count))
        {
            problems.Add($"{fileLabel}:{extra.Line}: row {extra.Id}: is not one of the table's rows");
        }
    }

    /// <summary>
    /// A trailing '*' stands for at least one character: with ITEM_* listed, ITEM_1 matches but
    /// ITEM_ does not, being shorter than the listed text. Without the star the id must be equal,
    /// case included.
    /// </summary>
    private static bool ListedIdMatches(string listed, string id) =>
        listed.EndsWith('*')
            ? id.Length >= listed.Length && id.StartsWith(listed[..^1], StringComparison.Ordinal)
            : string.Equals(listed, id, StringComparison.Ordinal);

    /// <summary>
    /// Walks the rows two at a time, titles at even positions. A single stray row therefore shifts
    /// the later pairs and can cause several messages, of which the first is the one to act on.
    /// </summary>
    private static void CheckPairs(TableSchema schema, string fileLabel, List<ParsedRow> rows, List<string> problems)
    {
        const string TITLE = "_TITLE";
        const string DESC = "_DESC";
        for (int position = 0; position < rows.Count; position += 2)
        {
            var title = rows[position];
            // The length test demands a non-empty key and stops prefix and suffix from sharing
            // characters. With the prefix ITEM_ an id needs more than 5 + 6 = 11 characters:
            // ITEM_TITLE has 10 and fails although it starts and ends correctly, while
            // ITEM_A_TITLE has 12 and passes.
            if (!title.Id.StartsWith(schema.Prefix, StringComparison.Ordinal) || !title.Id.EndsWith(TITLE, StringComparison.Ordinal)
                || title.Id.Length <= schema.Prefix.Length + TITLE.Length)
            {
                problems.Add($"{fileLabel}:{title.Line}: row {title.Id}: expected a title row {schema.Prefix}<KEY>{TITLE} at position {position}");
                continue;
            }
            // ITEM_A_TITLE must be followed by ITEM_A_DESC. With an odd number of rows the last
            // title has no successor, so its message carries no line number.
            string expectedDesc = title.Id[..^TITLE.Length] + DESC;
            if (position + 1 >= rows.Count || !string.Equals(rows[position + 1].Id, expectedDesc, StringComparison.Ordinal))
            {
                var next = position + 1 < rows.Count ? rows[position + 1] : null;
                string at = next is null ? $"{fileLabel}" : $"{fileLabel}:{next.Line}";
                problems.Add($"{at}: row {expectedDesc} must follow {title.Id} directly");
            }
        }
    }
}
