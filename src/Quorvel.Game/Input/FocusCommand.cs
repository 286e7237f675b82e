namespace Quorvel.Game.Input;

/// <summary>
/// What a press asks of the screen that has the input focus. Each is sent once per press, except
/// <see cref="Skip"/> and <see cref="Scroll"/>, which are sent every frame they are held.
/// </summary>
[Flags]
public enum FocusCommand
{
    None = 0,
    Cancel = 1 << 0,
    Pause = 1 << 1,

    /// <summary>Enter or the pad's confirm button; a mouse click is a click, never a submit.</summary>
    Submit = 1 << 2,
    OpenLog = 1 << 3,
    OpenJournal = 1 << 4,
    PreviousTab = 1 << 5,
    NextTab = 1 << 6,
    Skip = 1 << 7,

    /// <summary>The right stick; its vector is <see cref="InputFocus.ScrollDelta"/>.</summary>
    Scroll = 1 << 8,
    All = Cancel | Pause | Submit | OpenLog | OpenJournal | PreviousTab | NextTab | Skip | Scroll,
}
