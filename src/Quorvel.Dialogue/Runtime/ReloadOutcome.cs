namespace Quorvel.Dialogue.Runtime;

/// <summary>What became of the running conversation when its database was replaced.</summary>
public enum ReloadOutcome
{
    /// <summary>No conversation was running.</summary>
    Idle,

    /// <summary>The current entry still exists: the conversation stays there, showing the new text and choices.</summary>
    Kept,

    /// <summary>The current entry is gone: the conversation went on from the nearest entry that is left.</summary>
    Moved,

    /// <summary>The conversation is gone: it ended.</summary>
    Ended,
}
