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

    /// <summary>The auto-advance key or button: turns the conversation's auto-advance on or off.</summary>
    AutoAdvance = 1 << 9,

    /// <summary>The key or button that hides the dialogue box and the buttons.</summary>
    HideInterface = 1 << 10,

    /// <summary>
    /// A key or a pad button went down, whichever it is (bound or not): sent first in its frame, before the
    /// commands that press fires. A layer that uses it takes the whole press (nothing else is sent that frame).
    /// </summary>
    Press = 1 << 11,
    All = Cancel | Pause | Submit | OpenLog | OpenJournal | PreviousTab | NextTab | Skip | Scroll | AutoAdvance | HideInterface | Press,
}
