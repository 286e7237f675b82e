namespace Quorvel.Game.Audio;

/// <summary>Continues a paused channel from where it stood.</summary>
public sealed class ResumeAction : AudioAction
{
    public override void Action()
    {
        if (Channel?.CurrentEmitter is { } emitter)
        {
            emitter.Paused = false;
        }
    }
}
