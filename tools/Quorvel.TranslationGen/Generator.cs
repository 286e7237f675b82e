/*
 * Generates or verifies the C# tables through one shared step: Build reads each CSV with
 * TableReader and passes the parsed table to CodeWriter. Generate and Check both start from Build
 * and stop with false when it returns null, so neither goes on with a partial set. Generate then
 * writes the code to disk, while Check compares it with the files there and changes nothing.
 * Failures that are found go into the caller's problems list as text, and the bool result only
 * says whether the run succeeded.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvel.TranslationGen;

/// <summary>
/// Turns the translation CSVs into the compiled tables, or checks that the committed tables still match
/// the CSVs. Paths are relative to the repository root.
/// </summary>
public static partial class Generator
{
    public const string CSV_FOLDER = "content/translations";
    public const string CODE_FOLDER = "src/Quorvel.Game/Localization/Tables";

    private static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>
    /// Finds the row id in a line of generated code, in either of two forms: new("SOME_ID" gives
    /// SOME_ID, and SOME_ID = 12, gives SOME_ID. Both alternatives fill the same group, so RowOf
    /// need not know which matched. If the emitted row layout changes, this must change with it, or
    /// Check can name only line numbers.
    /// </summary>
    [GeneratedRegex("^\\s*(?:new\\(\"(?<id>[A-Za-z0-9_]+)\"|(?<id>[A-Za-z0-9_]+) = \\d+,)")]
    private static partial Regex RowLinePattern();

    /// <summary>Reads and checks every CSV; returns the generated code per table, or null when a CSV is wrong.</summary>
    public static Dictionary<TableSchema, string>? Build(string root, IReadOnlyList<TableSchema> schemas, List<string> problems)
    {
        var generated = new Dictionary<TableSchema, string>();
        foreach (var schema in schemas)
        {
            string label = $"{CSV_FOLDER}/{schema.CsvFileName}";
            string path = Path.Combine(root, CSV_FOLDER, schema.CsvFileName);
            if (!File.Exists(path))
            {
                problems.Add($"{label}: the file is missing; {schema.ClassName} needs it");
                // Moving on to the next schema lets one run report the problems of all tables; the
                // count comparison at the end still turns the result into null.
                continue;
            }
            var table = TableReader.Read(schema, label, File.ReadAllText(path, Encoding.UTF8), problems);
            if (table is not null)
            {
                generated[schema] = CodeWriter.Write(table);
            }
        }
        return generated.Count == schemas.Count ? generated : null;
    }

    /// <summary>Writes every table's code; nothing is written when any CSV is wrong.</summary>
    public static bool Generate(string root, IReadOnlyList<TableSchema> schemas, List<string> problems)
    {
        var generated = Build(root, schemas, problems);
        if (generated is null)
        {
            return false;
        }

        Directory.CreateDirectory(Path.Combine(root, CODE_FOLDER));
        foreach (var (schema, code) in generated)
        {
            string path = Path.Combine(root, CODE_FOLDER, schema.CodeFileName);
            // Leaving an identical file untouched keeps its timestamp, so an unchanged table does
            // not look modified to a build.
            if (File.Exists(path) && File.ReadAllText(path, Encoding.UTF8) == code)
            {
                continue;
            }

            // The code goes to a neighbouring file first and is then moved over the target, so a
            // write that fails halfway leaves the previous table intact.
            string temporary = path + ".tmp";
            File.WriteAllText(temporary, code, utf8);
            File.Move(temporary, path, overwrite: true);
        }
        return true;
    }

    /// <summary>Reports every table whose committed code differs from what its CSV generates, naming the first differing row.</summary>
    public static bool Check(string root, IReadOnlyList<TableSchema> schemas, List<string> problems)
    {
        var generated = Build(root, schemas, problems);
        if (generated is null)
        {
            return false;
        }

        bool upToDate = true;
        foreach (var (schema, expected) in generated)
        {
            string label = $"{CODE_FOLDER}/{schema.CodeFileName}";
            string path = Path.Combine(root, CODE_FOLDER, schema.CodeFileName);
            if (!File.Exists(path))
            {
                problems.Add($"{label}: the file is missing; run the generator");
                upToDate = false;
                continue;
            }
            string? difference = FirstDifference(expected, File.ReadAllText(path, Encoding.UTF8));
            if (difference is not null)
            {
                problems.Add($"{label}: does not match {CSV_FOLDER}/{schema.CsvFileName} {difference}; run the generator");
                upToDate = false;
            }
        }
        return upToDate;
    }

    /// <summary>
    /// Returns null when the texts agree, otherwise a phrase that Check places in its message. Only
    /// the first difference is reported, since one inserted row shifts all the lines after it.
    /// </summary>
    private static string? FirstDifference(string expected, string actual)
    {
        var expectedLines = expected.Split('\n');
        // A checkout may have turned line endings into CRLF; without this step each such line
        // would count as different.
        var actualLines = actual.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        for (int i = 0; i < Math.Max(expectedLines.Length, actualLines.Length); i++)
        {
            // Past the end of the shorter text the line is null, which differs even from an empty
            // line, so missing or surplus lines at the end are found too.
            string? want = i < expectedLines.Length ? expectedLines[i] : null;
            string? have = i < actualLines.Length ? actualLines[i] : null;
            if (want == have)
            {
                continue;
            }

            // The expected line is tried first, so the message prefers the id from the CSV; the
            // committed line's id serves when the expected line is absent or holds no row.
            string? row = RowOf(want) ?? RowOf(have);
            return row is null ? $"at line {i + 1}" : $"at row {row} (line {i + 1})";
        }
        return null;
    }

    private static string? RowOf(string? line)
    {
        if (line is null)
        {
            return null;
        }

        var match = RowLinePattern().Match(line);
        return match.Success ? match.Groups["id"].Value : null;
    }
}
