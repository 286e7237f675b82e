namespace Quorvel.Game.Audio;

/// <summary>Sets a named parameter of a channel's current track; it moves at the parameter's own seek speed.</summary>
public sealed class SetParameterAction
{
    public AudioEventType Event;

    public string paramName = "";

    public void Action(float value)
    {
        var manager = AudioManager.Instance as GameplayAudioManager;
        var channel = Event switch
        {
            AudioEventType.MUSIC => manager?.musicEventEmitters,
            AudioEventType.AMBIENT => manager?.ambientEventEmitter,
            AudioEventType.ENVIRO => manager?.ambientEnviroEventEmitter,
            _ => null,
        };
        channel?.CurrentEmitter?.SetParameter(paramName, value);
    }
}
