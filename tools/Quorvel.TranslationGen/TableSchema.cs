namespace Quorvel.TranslationGen;

/// <summary>How the row ids of a table are constrained beyond their count.</summary>
public enum RowIdRule
{
    /// <summary>Every id is fixed by its position; a trailing '*' in a listed id allows any suffix.</summary>
    Listed,
    /// <summary>Adjacent pairs PREFIX&lt;KEY&gt;_TITLE, PREFIX&lt;KEY&gt;_DESC, title first.</summary>
    TitleDescriptionPairs,
    /// <summary>Every id starts with the prefix.</summary>
    Prefixed,
}

/// <summary>
/// A hand-written row base class of the game and its language columns, in the order of its constructor.
/// </summary>
public sealed record RowShape(string BaseClassName, IReadOnlyList<string> Columns);

/// <summary>
/// The shape the game's code relies on for one translation table: its class, row count, language
/// columns in order, and the rule its row ids follow. Data assets store row positions, so these are fixed.
/// </summary>
public sealed record TableSchema(
    string ClassName,
    int RowCount,
    RowShape Shape,
    RowIdRule Rule,
    string Prefix = "",
    IReadOnlyList<string>? ListedIds = null,
    IReadOnlyList<string>? RequiredIds = null)
{
    public IReadOnlyList<string> Columns => Shape.Columns;

    public string RowClassName => ClassName + "Row";

    public string CsvFileName => ClassName + ".csv";

    public string CodeFileName => ClassName + ".cs";
}
