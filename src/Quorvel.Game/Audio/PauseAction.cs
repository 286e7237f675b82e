namespace Quorvel.Game.Audio;

/// <summary>Pauses the current track of a channel, keeping its position.</summary>
public sealed class PauseAction : AudioAction
{
    public override void Action()
    {
        if (Channel?.CurrentEmitter is { } emitter)
        {
            emitter.Paused = true;
        }
    }
}
