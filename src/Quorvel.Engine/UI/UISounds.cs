using Quorvel.Engine.Core;

namespace Quorvel.Engine.UI;

/// <summary>Where controls ask for their sounds; the audio layer listens and plays the named event.</summary>
public static class UISounds
{
    /// <summary>Raised with the audio event name a control asked for.</summary>
    public static readonly GameEvent<string> onSoundRequested = new();
}
