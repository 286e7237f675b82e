/*
 * Checks that no row of the three interface tables is empty in an offered language. The theory
 * runs once per column and lists the names of the empty rows together.
 */
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Tests.Localization;

public class InterfaceTextTests
{
    public static TheoryData<string> OfferedColumns => new() { "EN", "FR", "PT", "RU" };

    [Theory]
    [MemberData(nameof(OfferedColumns))]
    public void Every_interface_row_has_a_text_in_every_offered_language(string column)
    {
        var missing = Rows(MenuUITranslations.Instance.rowNames, MenuUITranslations.Instance.Rows)
            .Concat(Rows(OtherTranslations.Instance.rowNames, OtherTranslations.Instance.Rows))
            .Concat(Rows(Translations.Instance.rowNames, Translations.Instance.Rows))
            .Where(r => r.Row.GetStringData(column).Length == 0)
            .Select(r => r.Name)
            .ToList();

        Assert.True(missing.Count == 0, $"no {column} text for: {string.Join(", ", missing)}");
    }

    /// <summary>
    /// Pairs by position, so a name is right only while both sequences keep the same order. Zip
    /// ends with the shorter one.
    /// </summary>
    private static IEnumerable<(string Name, SheetRow Row)> Rows(string[] names, IEnumerable<SheetRow> rows) => names.Zip(rows);
}
