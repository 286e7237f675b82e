namespace Quorvel.TranslationGen;

/// <summary>One row of a translation CSV: its id, its cells in the table's column order, and the translators' note.</summary>
public sealed record ParsedRow(int Line, string Id, IReadOnlyList<string> Cells, string Context);

/// <summary>A translation CSV read against its table's shape.</summary>
public sealed record ParsedTable(TableSchema Schema, IReadOnlyList<ParsedRow> Rows);
