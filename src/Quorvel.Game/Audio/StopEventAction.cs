namespace Quorvel.Game.Audio;

/// <summary>Stops whichever emitter plays the named event.</summary>
public sealed class StopEventAction : EventAction
{
    public override void Action(string eventName) => AudioManager.Instance?.StopEvent(eventName);
}
