namespace Quorvel.Game.Audio;

/// <summary>Sets the volume of a channel's current track at once.</summary>
public sealed class ChangeVolumeAction : AudioAction
{
    /// <summary>Without a value there is nothing to set.</summary>
    public override void Action()
    {
    }

    public void Action(float value)
    {
        if (Channel?.CurrentEmitter is { } emitter)
        {
            emitter.Volume = value;
        }
    }
}
