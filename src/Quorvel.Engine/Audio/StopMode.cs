namespace Quorvel.Engine.Audio;

/// <summary>How an event instance stops.</summary>
public enum StopMode
{
    /// <summary>Fade out over the event's own fade-out time (at once when it has none).</summary>
    AllowFadeOut,

    /// <summary>Silence at once.</summary>
    Immediate,
}
