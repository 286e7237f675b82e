namespace Quorvel.Dialogue.Database;

/// <summary>An entry's texts in one language; an empty text falls back to the default one.</summary>
public sealed record LocalizedEntryText(string Text, string MenuText);
