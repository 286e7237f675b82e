/*
 * Checks the translation CSV files, the tables generated from them and the generator itself. Two
 * tests only read the repository: one asks Generator.Check whether the committed code is current,
 * the other compares each CSV cell with what the game's compiled table returns. The tests that
 * need stale or broken sources work on a TemporaryRepository, edit a CSV there and run the
 * generator on that copy. The generator methods return a bool and add their explanations to a
 * problems list, which also serves as the failure message.
 */
using Quorvel.Game.Localization;
using Quorvel.TranslationGen;

namespace Quorvel.Game.Tests.Localization;

/// <summary>The CSV sources against the compiled tables, and the generator's checks on a bad CSV.</summary>
public class TranslationSourceTests
{
    private static readonly string repositoryRoot = RepositoryRoot.Path;

    [Fact]
    public void Committed_tables_match_their_csv_sources()
    {
        var problems = new List<string>();
        bool upToDate = Generator.Check(repositoryRoot, TableSchemas.ALL, problems);
        Assert.True(upToDate, string.Join("\n", problems));
    }

    public static TheoryData<string> Tables => [.. TableSchemas.ALL.Select(schema => schema.ClassName)];

    /// <summary>The generator writes cells in the tool's column order and the game's row base reads them in its own.</summary>
    [Theory]
    [MemberData(nameof(Tables))]
    public void The_game_reads_every_csv_cell_under_its_column(string tableName)
    {
        var schema = TableSchemas.ALL.Single(s => s.ClassName == tableName);
        var problems = new List<string>();
        string csv = File.ReadAllText(Path.Combine(repositoryRoot, Generator.CSV_FOLDER, schema.CsvFileName));
        var source = TableReader.Read(schema, schema.CsvFileName, csv, problems);
        Assert.True(source is not null, string.Join("\n", problems));
        // The compiled table is found by name in the game's assembly and read through its static
        // Instance property. throwOnError makes a missing class fail here with its name.
        var compiled = (ISheetTable)typeof(ISheetTable).Assembly.GetType($"{CodeWriter.NAMESPACE}.{schema.ClassName}", throwOnError: true)!
            .GetProperty("Instance")!.GetValue(null)!;

        foreach (var row in source.Rows)
        {
            var compiledRow = compiled.GetGenRow(row.Id);
            Assert.NotNull(compiledRow);
            for (int column = 0; column < schema.Columns.Count; column++)
            {
                // The CSV cell is taken by position in the schema and the compiled one by column
                // name, so a mismatch between the two orders shows up. The source is trimmed, so
                // the compiled text is expected without outer white space.
                Assert.Equal(row.Cells[column].Trim(), compiledRow.GetStringData(schema.Columns[column]));
            }
        }
    }

    [Fact]
    public void A_stale_table_is_reported_with_its_row()
    {
        using var fixture = new TemporaryRepository(repositoryRoot);
        var problems = new List<string>();
        // The fixture starts without generated code, so the tables are written first and then made
        // stale by the edit. The same list is used for both calls, so Assert.Single below also
        // requires that generating reported nothing.
        Assert.True(Generator.Generate(fixture.Root, TableSchemas.ALL, problems), string.Join("\n", problems));

        fixture.Edit("OtherTranslations.csv", "Гуманистка", "Человеколюб");

        Assert.False(Generator.Check(fixture.Root, TableSchemas.ALL, problems));
        var problem = Assert.Single(problems);
        Assert.Contains("OtherTranslations.cs", problem);
        Assert.Contains("row TRAIT_HUMANIST", problem);
    }

    /// <summary>
    /// Each case breaks one rule by a text replacement. For example, the unquoted comma in "Covert,
    /// sly," splits one cell in two, giving 13 cells in place of 12. U+FFFD is the character a
    /// decoder substitutes for invalid bytes, so it stands for a file saved in another encoding.
    /// </summary>
    public static TheoryData<string, string, string, string> BrokenSources => new()
    {
        // file, text replaced, replacement, what the message must name
        { "Translations.csv", "MENU_NEXT,", "MENU_FORWARD,", "row MENU_FORWARD: expected MENU_NEXT at position 2; MENU_NEXT is missing" },
        { "Translations.csv", "MENU_BACK,Back", "MENU_NEXT,Back", "the id is used twice" },
        { "Translations.csv", "\nOPTIONS_QUALITY_VERYHIGH,Very high,Très haute,,,Очень высокое,Muito alta,,,,,,Graphic label", "", "row OPTIONS_QUALITY_VERYHIGH is missing" },
        { "QuorvelQuestTranslations.csv", "MQ2_DESC,", "MQ9_DESC,", "row MQ2_DESC must follow MQ2_TITLE directly" },
        { "QuorvelQuestTranslations.csv", "MQ1_TITLE,", "MQ0_TITLE,", "row MQ1_TITLE is missing" },
        { "QuorvelActorNamesTranslations.csv", "ACTOR_NPC01,", "NPC01,", "row NPC01: the id must start with ACTOR_" },
        { "OtherTranslations.csv", "TRAIT_COVERT,Covert,", "TRAIT_COVERT,Covert, sly,", "row TRAIT_COVERT: has 13 cells; expected 12" },
        { "OtherTranslations.csv", "id,EN,FR,DE,IT", "id,EN,FR,IT,DE", "the header is" },
        { "OtherTranslations.csv", "TRAIT_HONEST,Honest,Honnête", "TRAIT_HONEST,Honest,Honn\uFFFDte", "row TRAIT_HONEST: the FR cell is not UTF-8 text" },
        { "MenuUITranslations.csv", "\nUI_Discover_now,", "\nUI_EXTRA,,,,,,,,,,,\nUI_Discover_now,", "row UI_EXTRA: expected UI_Discover_now at position 94; UI_Discover_now is out of place" },
    };

    [Theory]
    [MemberData(nameof(BrokenSources))]
    public void A_csv_that_breaks_the_table_shape_is_refused_with_the_row_named(string file, string find, string replace, string expected)
    {
        using var fixture = new TemporaryRepository(repositoryRoot);
        fixture.Edit(file, find, replace);
        var problems = new List<string>();

        Assert.False(Generator.Generate(fixture.Root, TableSchemas.ALL, problems));
        Assert.Contains(problems, p => p.Contains(file, StringComparison.Ordinal) && p.Contains(expected, StringComparison.Ordinal));
        // The fixture copies CSV files only, so this folder would exist only if the generator had
        // made it. One bad file must therefore stop the output of the good tables too.
        Assert.False(Directory.Exists(Path.Combine(fixture.Root, Generator.CODE_FOLDER)), "nothing is written from a bad CSV");
    }

    [Fact]
    public void Quoted_cells_keep_commas_quotes_and_line_breaks()
    {
        // The input combines a byte order mark, both kinds of line ending, a quoted cell with a
        // comma, doubled quotes and a line break, and a blank line.
        var records = CsvReader.Parse("\uFEFFid,EN\r\nA,\"one, \"\"two\"\"\nthree\"\r\n\r\nB,plain\n");

        Assert.Equal(3, records.Count);
        Assert.Equal(["A", "one, \"two\"\nthree"], records[1].Fields);
        Assert.Equal(5, records[2].Line);
        // Literal returns C# source text: the outer quotes are added, the backslash is doubled and
        // the line break becomes a backslash followed by n.
        Assert.Equal("\"a\\\\b\\n\"", CodeWriter.Literal("a\\b\n"));
    }

    /// <summary>A copy of the translation sources in a temporary folder, to break without touching the repository.</summary>
    private sealed class TemporaryRepository : IDisposable
    {
        /// <summary>
        /// Only the CSV files are copied, so there is no code folder until Generate succeeds.
        /// </summary>
        public TemporaryRepository(string sourceRoot)
        {
            Root = Directory.CreateTempSubdirectory("quorvel-translations-").FullName;
            var csvFolder = Path.Combine(Root, Generator.CSV_FOLDER);
            Directory.CreateDirectory(csvFolder);
            foreach (var csv in Directory.GetFiles(Path.Combine(sourceRoot, Generator.CSV_FOLDER), "*.csv"))
            {
                File.Copy(csv, Path.Combine(csvFolder, Path.GetFileName(csv)));
            }
        }

        public string Root { get; }

        public void Edit(string file, string find, string replace)
        {
            var path = Path.Combine(Root, Generator.CSV_FOLDER, file);
            var text = File.ReadAllText(path);
            // Without this check, a text no longer in the CSV would make the replacement do
            // nothing, and the test would run on an unbroken file.
            Assert.Contains(find, text);
            // Replaces each occurrence in the file, so the search text has to be long enough to
            // match only the intended place.
            File.WriteAllText(path, text.Replace(find, replace, StringComparison.Ordinal));
        }

        public void Dispose() => Directory.Delete(Root, recursive: true);
    }
}
