namespace Quorvel.Game.Conversation;

/// <summary>When the subtitle panel is visible.</summary>
public enum UIVisibility
{
    OnlyDuringContent = 0,
    UntilSuperceded = 1,
    AlwaysOnceShown = 2,
    AlwaysFromStart = 3,
}
