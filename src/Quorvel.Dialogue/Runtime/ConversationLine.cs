namespace Quorvel.Dialogue.Runtime;

/// <summary>
/// One shown line, as handed to the host's listeners. It is the same for every listener: how the line
/// looks (italics, markup) is the host's presentation, never written back into it.
/// </summary>
public sealed class ConversationLine
{
    public int ConversationId { get; init; }

    public int EntryId { get; init; }

    /// <summary>The text after markup processing (variables substituted), in the current language.</summary>
    public string FormattedText { get; init; } = "";

    /// <summary>The speaking actor's id; negative when no actor speaks the line.</summary>
    public int SpeakerId { get; init; } = -1;

    /// <summary>The speaker's database name (not its display name); "" without a speaker.</summary>
    public string SpeakerName { get; init; } = "";

    /// <summary>The speaker's name as shown, in the current language.</summary>
    public string SpeakerDisplayName { get; init; } = "";

    public CharacterType SpeakerType { get; init; }
}
