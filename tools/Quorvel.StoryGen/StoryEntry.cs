namespace Quorvel.StoryGen;

/// <summary>One dialogue entry as the author wrote it, before ids and markers are resolved.</summary>
public sealed class StoryEntry
{
    /// <summary>The entry's id in its conversation; stable across edits (see <see cref="StoryIds"/>).</summary>
    public required int Id { get; set; }

    public required string Label { get; init; }

    /// <summary>Database name of the speaker; null for a silent hub entry.</summary>
    public string? Speaker { get; init; }

    public string? Conversant { get; init; }

    /// <summary>For a choice these are the button texts; for a line, the spoken texts.</summary>
    public required IReadOnlyDictionary<string, string> Texts { get; init; }

    public string Condition { get; init; } = "";

    public string Script { get; init; } = "";

    /// <summary>Custom fields in the order written: "BackgroundID", "MinHunger", ...</summary>
    public required IReadOnlyList<KeyValuePair<string, string>> Fields { get; init; }

    public int EventIndex { get; init; } = -1;

    /// <summary>Labels of the destinations; empty means the conversation ends after this entry.</summary>
    public required IReadOnlyList<string> Links { get; init; }

    public required int Line { get; init; }

    public bool IsChoice => Speaker == StoryActors.PLAYER;
}
