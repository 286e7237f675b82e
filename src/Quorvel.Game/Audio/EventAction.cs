namespace Quorvel.Game.Audio;

/// <summary>A story action run with an event name (without "event:/").</summary>
public abstract class EventAction
{
    public abstract void Action(string eventName);
}
