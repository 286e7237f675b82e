namespace Quorvel.Game.Audio;

/// <summary>Resumes whichever emitter plays the named event.</summary>
public sealed class ResumeEventAction : EventAction
{
    public override void Action(string eventName) => AudioManager.Instance?.ResumeEvent(eventName);
}
