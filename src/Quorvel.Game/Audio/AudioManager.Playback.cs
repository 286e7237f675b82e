using Quorvel.Engine.Audio;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Audio;

/// <summary>Playing, stopping and finding sounds.</summary>
public partial class AudioManager
{
    /// <summary>Plays <paramref name="name"/> (without "event:/") on the music channel; an empty name does nothing.</summary>
    public void PlayMusicEvent(string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            musicEventEmitters?.Play(EVENT_PATH + name);
        }
    }

    /// <summary>Plays <paramref name="name"/> once on a pool emitter; an empty name does nothing.</summary>
    public void PlayOneShotEvent(string? name)
    {
        if (string.IsNullOrEmpty(name) || emittersPool is null)
        {
            return;
        }

        var emitter = emittersPool.Pop();
        emitter.Stop();
        emitter.EventPath = EVENT_PATH + name;
        Start(emitter);
    }

    public void PlayButtonsSource() => Start(buttonsEventEmitter);

    public void StopButton() => buttonsEventEmitter?.Stop();

    public void StopMusic() => musicEventEmitters?.CurrentEmitter?.Stop();

    /// <summary>Pauses the music channel's current track, keeping its position.</summary>
    public void PauseMusic() => SetPaused(musicEventEmitters, true);

    public void ResumeMusic() => SetPaused(musicEventEmitters, false);

    /// <summary>Sets the volume of the music channel's current track at once.</summary>
    public void ChangeMusicVolume(float value) => SetVolume(musicEventEmitters, value);

    public void StopEvent(string name) => FindEmitter(name)?.Stop();

    public void PauseEvent(string name) => SetPaused(FindEmitter(name), true);

    public void ResumeEvent(string name) => SetPaused(FindEmitter(name), false);

    /// <summary>
    /// The emitter whose event is "event:/" + <paramref name="name"/>: the channels' current emitters and
    /// the fixed emitters in a set order, then the playing pool emitters. Null when none matches or the
    /// project does not know the event.
    /// </summary>
    public EventEmitter? FindEmitter(string name)
    {
        var identity = AudioSystem.Current.GetEvent(EVENT_PATH + name);
        if (identity is null)
        {
            return null;
        }

        return LookupOrder().FirstOrDefault(e => e is not null && e.Event == identity)
            ?? emittersPool?.PlayingEmitters.Find(e => e.Event == identity);
    }

    /// <summary>The emitters searched by name before the pool, in order.</summary>
    protected virtual IEnumerable<EventEmitter?> LookupOrder()
    {
        yield return musicEventEmitters?.CurrentEmitter;
        yield return buttonsEventEmitter;
    }

    /// <summary>Starts an emitter; a missing event is reported once, any other failure logged, and the sound skipped.</summary>
    protected static void Start(EventEmitter? emitter)
    {
        if (emitter is null)
        {
            return;
        }

        try
        {
            emitter.Play();
        }
        catch (AudioEventNotFoundException e)
        {
            AudioSystem.Current.ReportOnce(e.Message);
        }
        catch (Exception e)
        {
            Debug.LogError(e.ToString());
        }
    }

    protected static void SetPaused(MultiEmitters? channel, bool paused) => SetPaused(channel?.CurrentEmitter, paused);

    protected static void SetVolume(MultiEmitters? channel, float value)
    {
        if (channel?.CurrentEmitter is { } emitter)
        {
            emitter.Volume = value;
        }
    }

    private static void SetPaused(EventEmitter? emitter, bool paused)
    {
        if (emitter is not null)
        {
            emitter.Paused = paused;
        }
    }
}
