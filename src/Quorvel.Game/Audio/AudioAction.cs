namespace Quorvel.Game.Audio;

/// <summary>A story action on one audio channel, run without an argument.</summary>
public abstract class AudioAction
{
    /// <summary>The channel the action addresses.</summary>
    public AudioEventType Event;

    public abstract void Action();

    /// <summary>The live manager, or null when the scene has none (then the action does nothing).</summary>
    protected static GameplayAudioManager? Manager => AudioManager.Instance as GameplayAudioManager;

    /// <summary>The channel <see cref="Event"/> names; null for <see cref="AudioEventType.SFX"/>.</summary>
    protected MultiEmitters? Channel => Manager is not { } manager ? null : Event switch
    {
        AudioEventType.MUSIC => manager.musicEventEmitters,
        AudioEventType.AMBIENT => manager.ambientEventEmitter,
        AudioEventType.ENVIRO => manager.ambientEnviroEventEmitter,
        _ => null,
    };
}
