using Quorvel.Engine.Core;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Audio;

/// <summary>Plays an event on the channel of <see cref="Event"/>; the story's music and ambience names go into the campaign state so a resumed game restores them.</summary>
public sealed class PlayAction : EventAction
{
    public AudioEventType Event;

    public override void Action(string eventName) => PlayMusicEvent(Event, eventName);

    /// <summary>
    /// Plays <paramref name="name"/> by channel type. Music and ambience names are stored in the current
    /// slot's state; environment sounds and effects are not.
    /// </summary>
    public static void PlayMusicEvent(AudioEventType type, string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Debug.LogWarning("Empty music name.");
            return;
        }

        var manager = AudioManager.Instance as GameplayAudioManager;
        switch (type)
        {
            case AudioEventType.MUSIC:
                manager?.PlayMusicEvent(name);
                SaveManager.Instance.StateData.music = name;
                break;
            case AudioEventType.AMBIENT:
                manager?.PlayAmbientEvent(name);
                SaveManager.Instance.StateData.ambient = name;
                break;
            case AudioEventType.ENVIRO:
                manager?.PlayAmbientEnviroEvent(name);
                break;
            default:
                manager?.PlayOneShotEvent(name);
                break;
        }
    }

    public static void FadeOutMusic() => (AudioManager.Instance as GameplayAudioManager)?.FadeOutMusic();

    public static void FadeOutAmbient() => (AudioManager.Instance as GameplayAudioManager)?.FadeOutAmbient();

    public static void FadeOutEnviro() => (AudioManager.Instance as GameplayAudioManager)?.FadeOutEnviro();
}
