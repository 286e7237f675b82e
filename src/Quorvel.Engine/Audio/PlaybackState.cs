namespace Quorvel.Engine.Audio;

/// <summary>Where an event instance stands.</summary>
public enum PlaybackState
{
    Stopped,
    Playing,

    /// <summary>Fading out after a stop; still audible.</summary>
    Stopping,
}
