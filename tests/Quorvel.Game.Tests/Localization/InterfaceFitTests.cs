/*
 * Lays out the rows of three interface tables in four languages, at the font and size of each
 * row's box, and reports those that do not fit. The main test gathers its problems in a list and
 * asserts once at the end, so a single run names them together. Overflow does the measuring for
 * both tests, first word by word and then for the whole text. The second test feeds it known good
 * and bad texts, which shows that the check is able to fail.
 */
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Text;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;
using static Quorvel.Game.Localization.TranslationManager;
using EngineFontSet = Quorvel.Engine.Text.FontSet;

namespace Quorvel.Game.Tests.Localization;

/// <summary>Every interface row, in every offered language, fits the box its screens draw it in.</summary>
public sealed class InterfaceFitTests : IDisposable
{
    /// <summary>
    /// The column name picks the cell of a row and the language picks the font; the two must stay
    /// paired.
    /// </summary>
    private static readonly (string Column, Language Language)[] offered =
        [("EN", Language.EN), ("FR", Language.FR), ("PT", Language.PT), ("RU", Language.RU)];

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_interface_row_fits_its_box_in_every_offered_language()
    {
        RepositoryContent.Use();
        var boxes = InterfaceBoxes.Load();
        var families = FontCatalog.Load().OfType<FontsSetQuorvelSO>().ToDictionary(s => s.setName, s => s.fontSet);
        var layout = new TextLayout();
        var problems = new List<string>();

        foreach (var (table, names, rows) in InterfaceTables())
        {
            // Names and rows are parallel: the name at index i labels the row at index i, and a
            // box is looked up by table and name.
            for (int i = 0; i < names.Length; i++)
            {
                var box = boxes.For(table, names[i]);
                if (box is null)
                {
                    // A row without a box counts as a problem, so a newly added row cannot slip
                    // past the check unmeasured.
                    problems.Add($"{table} {names[i]}: no box in {InterfaceBoxes.FILE}");
                    continue;
                }
                foreach (var (column, language) in offered)
                {
                    string text = rows[i].GetStringData(column);
                    string? overflow = Overflow(layout, families[box.font].For(language, richText: false)!, box, text);
                    if (overflow is not null)
                    {
                        problems.Add($"{table} {names[i]} {column}: \"{text}\" {overflow}");
                    }
                }
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void The_fit_check_finds_a_text_too_long_for_its_box()
    {
        RepositoryContent.Use();
        var sans = FontCatalog.Load().OfType<FontsSetQuorvelSO>().First(s => s.setName == FontQuorvel.OrkneyRegular).fontSet.euFont!;
        // One line, 200 wide, at size 32. The cases are a short word that fits, a phrase too long
        // for the line, and a single word with no space to wrap at.
        var box = new TextBox { width = 200, height = 60, size = 32, lines = 1 };
        var layout = new TextLayout();

        Assert.Null(Overflow(layout, sans, box, "Back"));
        Assert.NotNull(Overflow(layout, sans, box, "Back to the previous screen"));
        Assert.NotNull(Overflow(layout, sans, box, "Unbreakablewordthatistoolong"));
    }

    /// <summary>Why <paramref name="text"/> does not fit <paramref name="box"/>, or null when it fits.</summary>
    private static string? Overflow(TextLayout layout, EngineFontSet font, TextBox box, string text)
    {
        // Wrapping at spaces cannot help a word wider than the box, so each is measured alone with
        // wrapping off. This also lets the message name the offending word. Empty text has no
        // words and goes straight to the second check.
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            layout.Build(RichTextParser.Parse(word), font, new TextLayoutSettings { FontSize = box.size, WordWrap = false });
            if (layout.ContentWidth > box.width)
            {
                return $"has the word \"{word}\" {layout.ContentWidth:0} wide in a {box.width:0} box";
            }
        }
        // The line count and the height are separate limits, and breaking either one is an
        // overflow. A text that exactly meets both still fits.
        layout.Build(RichTextParser.Parse(text), font, new TextLayoutSettings { FontSize = box.size, Width = box.width, WordWrap = true });
        if (layout.Lines.Length > box.lines || layout.ContentHeight > box.height)
        {
            return $"needs {layout.Lines.Length} lines, {layout.ContentHeight:0} high, in a box of {box.lines} lines, {box.height:0} high";
        }

        return null;
    }

    private static IEnumerable<(string Table, string[] Names, IReadOnlyList<SheetRow> Rows)> InterfaceTables()
    {
        yield return (nameof(MenuUITranslations), MenuUITranslations.Instance.rowNames, MenuUITranslations.Instance.Rows);
        yield return (nameof(OtherTranslations), OtherTranslations.Instance.rowNames, OtherTranslations.Instance.Rows);
        yield return (nameof(Translations), Translations.Instance.rowNames, Translations.Instance.Rows);
    }
}
