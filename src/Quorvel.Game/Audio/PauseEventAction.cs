namespace Quorvel.Game.Audio;

/// <summary>Pauses whichever emitter plays the named event.</summary>
public sealed class PauseEventAction : EventAction
{
    public override void Action(string eventName) => AudioManager.Instance?.PauseEvent(eventName);
}
