/*
 * Identifies a logged line by value: both operators and the object overload go through the typed
 * Equals, and the hash combines the same two fields, so equal lines hash alike.
 */
namespace Quorvel.Game.Persistence;

/// <summary>One shown line of a conversation: which conversation and which of its entries.</summary>
public struct LogLine : IEquatable<LogLine>
{
    /// <summary>
    /// These field names are the JSON keys of the stored log; after a rename, existing saves would
    /// read that number as 0.
    /// </summary>
    public int conversationId;
    public int dialogueEntry;

    public LogLine(int conversationId, int dialogueEntry)
    {
        this.conversationId = conversationId;
        this.dialogueEntry = dialogueEntry;
    }

    public readonly bool Equals(LogLine other) => conversationId == other.conversationId && dialogueEntry == other.dialogueEntry;

    public override readonly bool Equals(object? obj) => obj is LogLine other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(conversationId, dialogueEntry);

    public static bool operator ==(LogLine left, LogLine right) => left.Equals(right);

    public static bool operator !=(LogLine left, LogLine right) => !left.Equals(right);

    public override readonly string ToString() => $"({conversationId}, {dialogueEntry})";
}
