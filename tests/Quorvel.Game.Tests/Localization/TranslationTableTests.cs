/*
 * Pins the translation tables to the layout that the game data relies on: row ids, row names and
 * row objects must agree by position, and each row must hand back its cells by exact column key or
 * by index. The table-wide check takes a table's name from TableSizes and lets Open turn it into
 * the names, rows and id enum of that table's shared Instance. The cell tests build their own rows
 * through TenColumnRow and ElevenColumnRow, because the two row shapes order their columns
 * differently. Failed lookups return null and leave an error, which the tests read through
 * LogCapture.
 */
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Tests.Localization;

public class TranslationTableTests
{
    /// <summary>
    /// The row counts are written out by hand, so adding or removing a row in a table means
    /// changing its number here too. A new table needs an entry here and a matching arm in Open,
    /// which throws for a name it doesn't know.
    /// </summary>
    public static TheoryData<string, int> TableSizes => new()
    {
        { nameof(MenuUITranslations), 95 },
        { nameof(QuestsTranslations), 90 },
        { nameof(DictionaryDatabaseTranslations), 122 },
        { nameof(ActorNamesTranslations), 109 },
        { nameof(OtherTranslations), 12 },
        { nameof(QuorvelActorNamesTranslations), 54 },
        { nameof(QuorvelDictionaryDatabaseTranslations), 118 },
        { nameof(QuorvelQuestTranslations), 50 },
        { nameof(Translations), 25 },
    };

    [Theory]
    [MemberData(nameof(TableSizes))]
    public void Ids_names_and_rows_line_up_by_position(string table, int rowCount)
    {
        // The table arrives as a name and not as an object, so the test runner can show which
        // table failed.
        var (names, rows, idType) = Open(table);
        var ids = Enum.GetValues(idType).Cast<object>().ToArray();

        Assert.Equal(rowCount, rows.Count);
        Assert.Equal(rowCount, names.Length);
        Assert.Equal(rowCount, ids.Length);
        // This has to hold before the loop, since unboxing an id with an int cast throws for an
        // enum stored as another integer type.
        Assert.Equal(typeof(int), Enum.GetUnderlyingType(idType));
        // Enum.GetValues returns values in ascending order, so ids[i] equal to i proves that the
        // ids run from 0 without gaps or duplicates. Inserting an id in the middle without its
        // name at the same position fails at the first shifted index.
        for (int i = 0; i < rowCount; i++)
        {
            Assert.Equal(i, (int)ids[i]);
            Assert.Equal(names[i], Enum.GetName(idType, i));
        }
    }

    /// <summary>
    /// The numbers guard against renumbering, which the positional check can't notice when ids and
    /// rows move together. Three of them are the last id of their table: 24 of 25 rows, 11 of 12
    /// and 94 of 95.
    /// </summary>
    [Fact]
    public void Listed_ids_sit_at_the_values_the_game_stores()
    {
        Assert.Equal(1, (int)Translations.rowIds.MENU_BACK);
        Assert.Equal(24, (int)Translations.rowIds.OPTIONS_QUALITY_VERYHIGH);
        Assert.Equal(2, (int)OtherTranslations.rowIds.TRAIT_LOYALIST);
        Assert.Equal(11, (int)OtherTranslations.rowIds.TRAIT_HUMANIST);
        Assert.Equal(94, (int)MenuUITranslations.rowIds.UI_Discover_now);
        Assert.Equal("Back", Translations.Instance.GetRow(Translations.rowIds.MENU_BACK)!._EN);
    }

    [Fact]
    public void Cells_are_trimmed_and_blank_cells_are_empty()
    {
        // The first argument is the row's own name and isn't a column, so eleven arguments give a
        // Length of 10. Spaces and tabs around a cell are dropped, which turns a cell of three
        // spaces into an empty string and not null.
        var row = new MenuUITranslationsRow("X", "  Exit \t", "   ", "de", "it", "es", "ru", "pt", "pl", "jp", "cn");

        Assert.Equal("Exit", row._EN);
        Assert.Equal("", row._FR);
        Assert.Equal(10, row.Length);
    }

    /// <summary>
    /// Keys are compared with case and without trimming, so "en" and "EN " find nothing. An unknown
    /// key gives an empty string, as does TR on the ten-column row, which has no such column.
    /// </summary>
    [Theory]
    [InlineData("EN", "en-cell", "en-cell")]
    [InlineData("en", "", "")]
    [InlineData("TR", "", "tr-cell")]
    [InlineData("IT", "it-cell", "it-cell")]
    [InlineData("", "", "")]
    [InlineData("EN ", "", "")]
    public void Column_keys_are_exact(string key, string tenColumnCell, string elevenColumnCell)
    {
        Assert.Equal(tenColumnCell, TenColumnRow().GetStringData(key));
        Assert.Equal(elevenColumnCell, ElevenColumnRow().GetStringData(key));
    }

    /// <summary>
    /// Index 3 shows the difference in order: it is Italian in the ten-column row but Spanish in
    /// the eleven-column row, where Italian comes last at index 10. An index below 0 or past the
    /// last column gives an empty string and doesn't throw.
    /// </summary>
    [Theory]
    [InlineData(0, "en-cell", "en-cell")]
    [InlineData(3, "it-cell", "es-cell")]
    [InlineData(9, "cn-cell", "tr-cell")]
    [InlineData(10, "", "it-cell")]
    [InlineData(-1, "", "")]
    [InlineData(11, "", "")]
    public void Column_indices_follow_each_table_order(int index, string tenColumnCell, string elevenColumnCell)
    {
        Assert.Equal(tenColumnCell, TenColumnRow().GetStringDataByIndex(index));
        Assert.Equal(tenColumnCell, TenColumnRow()[index]);
        Assert.Equal(elevenColumnCell, ElevenColumnRow()[index]);
    }

    /// <summary>
    /// An empty cell still prints its key, and each column ends with a space, including the last
    /// one.
    /// </summary>
    [Fact]
    public void Text_form_lists_every_column_in_order()
    {
        var row = new MenuUITranslationsRow("X", "a", "", "c", "d", "e", "f", "g", "h", "i", "j");
        Assert.Equal("{EN : a} {FR : } {DE : c} {IT : d} {ES : e} {RU : f} {PT : g} {PL : h} {JP : i} {CN : j} ", row.ToString());
        Assert.EndsWith("{TR : tr-cell} {IT : it-cell} ", ElevenColumnRow().ToString());
    }

    [Fact]
    public void Lookup_by_name_is_case_sensitive_and_logs_a_miss()
    {
        using var log = new LogCapture();
        var table = Translations.Instance;

        Assert.Same(table.Rows[1], table.GetRow("MENU_BACK"));
        Assert.Same(table.Rows[1], table.GetGenRow("MENU_BACK"));
        Assert.Null(table.GetRow("menu_back"));
        // Enum parsing in .NET accepts numbers as text, so "1" could pass for MENU_BACK. The
        // lookup has to refuse it and take names alone.
        Assert.Null(table.GetGenRow("1"));
        Assert.Contains("menu_back is not a member of the rowIds enumeration.", log.Errors);
        Assert.Contains("1 is not a member of the rowIds enumeration.", log.Errors);
    }

    /// <summary>
    /// A cast to an enum isn't range checked, so ids without a row can reach the lookup. The table
    /// has 12 rows, which makes 12 the first value past the end and -1 the one before the start.
    /// </summary>
    [Fact]
    public void Lookup_by_an_id_without_a_row_logs_its_value()
    {
        using var log = new LogCapture();

        Assert.Null(OtherTranslations.Instance.GetRow((OtherTranslations.rowIds)12));
        Assert.Null(OtherTranslations.Instance.GetGenRow((OtherTranslations.rowIds)(-1)));
        Assert.Contains(log.Errors, e => e.StartsWith("12 not found: ", StringComparison.Ordinal));
        Assert.Contains(log.Errors, e => e.StartsWith("-1 not found: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Generic_access_reads_any_table_by_column_key()
    {
        ISheetTable table = OtherTranslations.Instance;
        Assert.Equal("Гуманистка", table.GetGenRow("TRAIT_HUMANIST")!.GetStringData("RU"));
    }

    /// <summary>
    /// Each cell carries the name of its column, so a test that reads the wrong column shows in its
    /// failure which one it got.
    /// </summary>
    private static MenuUITranslationsRow TenColumnRow() =>
        new("X", "en-cell", "fr-cell", "de-cell", "it-cell", "es-cell", "ru-cell", "pt-cell", "pl-cell", "jp-cell", "cn-cell");

    /// <summary>
    /// The argument order is part of what is tested: Spanish follows German directly, and Turkish
    /// and Italian come at the end.
    /// </summary>
    private static TranslationsRow ElevenColumnRow() =>
        new("X", "en-cell", "fr-cell", "de-cell", "es-cell", "ru-cell", "pt-cell", "pl-cell", "jp-cell", "cn-cell", "tr-cell", "it-cell");

    /// <summary>
    /// Each table has its own nested rowIds enum, so the enum type travels with the names and rows
    /// for the caller to inspect by reflection.
    /// </summary>
    private static (string[] Names, IReadOnlyList<SheetRow> Rows, Type IdType) Open(string table) => table switch
    {
        nameof(MenuUITranslations) => (MenuUITranslations.Instance.rowNames, MenuUITranslations.Instance.Rows, typeof(MenuUITranslations.rowIds)),
        nameof(QuestsTranslations) => (QuestsTranslations.Instance.rowNames, QuestsTranslations.Instance.Rows, typeof(QuestsTranslations.rowIds)),
        nameof(DictionaryDatabaseTranslations) => (DictionaryDatabaseTranslations.Instance.rowNames, DictionaryDatabaseTranslations.Instance.Rows, typeof(DictionaryDatabaseTranslations.rowIds)),
        nameof(ActorNamesTranslations) => (ActorNamesTranslations.Instance.rowNames, ActorNamesTranslations.Instance.Rows, typeof(ActorNamesTranslations.rowIds)),
        nameof(OtherTranslations) => (OtherTranslations.Instance.rowNames, OtherTranslations.Instance.Rows, typeof(OtherTranslations.rowIds)),
        nameof(QuorvelActorNamesTranslations) => (QuorvelActorNamesTranslations.Instance.rowNames, QuorvelActorNamesTranslations.Instance.Rows, typeof(QuorvelActorNamesTranslations.rowIds)),
        nameof(QuorvelDictionaryDatabaseTranslations) => (QuorvelDictionaryDatabaseTranslations.Instance.rowNames, QuorvelDictionaryDatabaseTranslations.Instance.Rows, typeof(QuorvelDictionaryDatabaseTranslations.rowIds)),
        nameof(QuorvelQuestTranslations) => (QuorvelQuestTranslations.Instance.rowNames, QuorvelQuestTranslations.Instance.Rows, typeof(QuorvelQuestTranslations.rowIds)),
        nameof(Translations) => (Translations.Instance.rowNames, Translations.Instance.Rows, typeof(Translations.rowIds)),
        _ => throw new ArgumentOutOfRangeException(nameof(table)),
    };
}
