/*
 * Merges the story's texts into four CSV tables held in memory. For each table, Write hands Update
 * a callback; Update parses the file, lets the callback change cells through SetById or SetAt, and
 * stores the new content in the files dictionary under its relative path, without writing to disk.
 * Rows are never added, removed or reordered here, so a row the story needs must already exist,
 * and a missing one is reported as a problem.
 */
using System.Text;
using Quorvel.TranslationGen;

namespace Quorvel.StoryGen;

/// <summary>
/// Fills the story's rows of the translation CSVs and leaves every other row as it is. Rows are
/// addressed by position where the story renames them (journal terms) and by id elsewhere, because
/// a row's position is its id's value in the compiled tables.
/// </summary>
public static class TranslationRows
{
    public const string FOLDER = "content/translations";
    public const string QUESTS_TABLE = "QuorvelQuestTranslations.csv";
    public const string TERMS_TABLE = "QuorvelDictionaryDatabaseTranslations.csv";
    public const string ACTORS_TABLE = "QuorvelActorNamesTranslations.csv";
    public const string ALLY_NAMES_TABLE = "ActorNamesTranslations.csv";

    public static void Write(string root, Story story, IDictionary<string, string> files, List<string> problems)
    {
        Update(root, QUESTS_TABLE, files, problems, rows =>
        {
            foreach (var quest in story.Quests)
            {
                SetById(rows, quest.TitleRow, quest.Texts.ToDictionary(t => t.Key, t => t.Value.Title), problems);
                SetById(rows, quest.DescriptionRow, quest.Texts.ToDictionary(t => t.Key, t => t.Value.Description), problems);
            }
        });
        Update(root, TERMS_TABLE, files, problems, rows =>
        {
            foreach (var term in story.Terms.All)
            {
                // Each term owns two neighbouring rows, title then description: index 3 fills
                // positions 6 and 7. Term order therefore decides which rows are overwritten.
                SetAt(rows, 2 * term.Index, term.RowId + "_TITLE", term.Texts.ToDictionary(t => t.Key, t => t.Value.Title), problems);
                SetAt(rows, 2 * term.Index + 1, term.RowId + "_DESC", term.Texts.ToDictionary(t => t.Key, t => t.Value.Description), problems);
            }
        });
        Update(root, ACTORS_TABLE, files, problems, rows =>
        {
            // Actors marked NO_ROW or without any names are skipped, since SetById would report a
            // missing row for them.
            foreach (var actor in story.Actors.Where(a => a.Names.Count > 0 && a.RowId != StoryActors.NO_ROW))
            {
                SetById(rows, actor.RowId, actor.Names, problems);
            }
        });
        Update(root, ALLY_NAMES_TABLE, files, problems, rows =>
        {
            // Companions' names go into this second table as well as the actors table.
            foreach (var actor in story.Actors.Where(a => a.RowId.StartsWith("ACTOR_COMPANION", StringComparison.Ordinal)))
            {
                SetById(rows, actor.RowId, actor.Names, problems);
            }
        });
    }

    private static void Update(string root, string table, IDictionary<string, string> files, List<string> problems, Action<List<string[]>> change)
    {
        var path = Path.Combine(root, FOLDER, table);
        if (!File.Exists(path))
        {
            problems.Add($"{FOLDER}/{table}: missing; the story's rows go there");
            return;
        }
        var records = CsvReader.Parse(File.ReadAllText(path, Encoding.UTF8));
        var rows = records.Select(r => r.Fields.ToArray()).ToList();
        change(rows);
        // The whole table is written out again, so untouched rows keep their cell values but not
        // necessarily their formatting: line ends become \n, quotes remain only where Quote needs
        // them, and blank lines are gone because the reader drops them.
        files[$"{FOLDER}/{table}"] = string.Concat(rows.Select(r => string.Join(",", r.Select(Quote)) + "\n"));
    }

    private static void SetById(List<string[]> rows, string id, IReadOnlyDictionary<string, string> texts, List<string> problems)
    {
        int index = rows.FindIndex(r => r.Length > 0 && r[0] == id);
        // Covers both -1, no such row, and 0, the header, which must not be overwritten.
        if (index < 1)
        {
            problems.Add($"{FOLDER}: no row {id} to fill");
            return;
        }
        Fill(rows, index, texts);
    }

    private static void SetAt(List<string[]> rows, int position, string id, IReadOnlyDictionary<string, string> texts, List<string> problems)
    {
        // Positions count from the first row below the header, so position 0 is rows[1].
        int index = position + 1;
        if (index >= rows.Count)
        {
            problems.Add($"{FOLDER}: the table has no row at position {position} for {id}");
            return;
        }
        // The id is replaced along with the texts, so a renamed term takes over the row at its
        // position.
        rows[index][0] = id;
        Fill(rows, index, texts);
    }

    private static void Fill(List<string[]> rows, int index, IReadOnlyDictionary<string, string> texts)
    {
        var header = rows[0];
        foreach (var (language, text) in texts)
        {
            int column = Array.IndexOf(header, Languages.CsvColumn(language));
            // Skips a language without a column (-1) and protects column 0, which holds the row
            // ids. Columns of languages absent from the texts keep their old content.
            if (column > 0)
            {
                rows[index][column] = text;
            }
        }
    }

    /// <summary>
    /// Cells with outer spaces are quoted too, besides those CSV requires. A cell reading say "hi"
    /// is written as "say ""hi""", which CsvReader turns back into the same text.
    /// </summary>
    private static string Quote(string cell) =>
        cell.IndexOfAny([',', '"', '\n', '\r']) >= 0 || cell != cell.Trim()
            ? "\"" + cell.Replace("\"", "\"\"", StringComparison.Ordinal) + "\""
            : cell;
}
