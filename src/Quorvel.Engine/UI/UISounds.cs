using Quorvel.Engine.Core;

namespace Quorvel.Engine.UI;

/// <summary>Where controls ask for their sounds; the audio layer listens and plays the named event.</summary>
public static class UISounds
{
    private static readonly ContextState<GameEvent<string>> requested = new(static () => new());

    /// <summary>Raised with the audio event name a control asked for.</summary>
#pragma warning disable IDE1006 // the name the game's code knows it by
    public static GameEvent<string> onSoundRequested => requested.Value;
#pragma warning restore IDE1006
}
