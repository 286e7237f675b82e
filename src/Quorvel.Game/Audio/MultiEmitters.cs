using Quorvel.Engine.Audio;
using Quorvel.Engine.Core;
using Quorvel.Engine.Tweening;

namespace Quorvel.Game.Audio;

/// <summary>
/// One channel (music, ambience or environment): a new track goes to a free emitter and the channel
/// crossfades to it; the previous track ramps to silence and keeps running silently until its emitter is
/// chosen again, stopped or faded out. Ramps run in game time, so they hold while the game is paused.
/// </summary>
public sealed class MultiEmitters : Component
{
    /// <summary>The emitters the channel alternates between (at least one).</summary>
    public List<EventEmitter> emitters = [];

    public float crossfadeDuration = 3.0f;

    /// <summary>Index of the emitter of the channel's current track; -1 before the first track.</summary>
    private int currentEmitter = -1;

    /// <summary>The running volume ramps of the last crossfade.</summary>
    public List<Tween> crossfades = [];

    /// <summary>The emitter of the current track, or null before the first track.</summary>
    public EventEmitter? CurrentEmitter => currentEmitter >= 0 && currentEmitter < emitters.Count ? emitters[currentEmitter] : null;

    /// <summary>
    /// Plays the event at the full path <paramref name="path"/> on the channel with a crossfade. A path the
    /// audio project lacks is reported once and leaves the channel playing what it played.
    /// </summary>
    public void Play(string path)
    {
        if (emitters.Count == 0)
        {
            return;
        }

        if (AudioSystem.Current.GetEvent(path) is null)
        {
            AudioSystem.Current.ReportOnce(new AudioEventNotFoundException(path).Message);
            return;
        }

        var target = emitters.FindIndex(e => !e.IsPlaying);
        currentEmitter = target < 0 ? 0 : target;

        foreach (var running in crossfades)
        {
            running.Kill();
        }

        crossfades.Clear();
        for (var i = 0; i < emitters.Count; i++)
        {
            var emitter = emitters[i];
            if (i == currentEmitter)
            {
                // A fade-out still running on this emitter would stop the new track when it completes.
                Tween.KillAll(emitter);
                Restart(emitter, path);
            }

            crossfades.Add(Tween.To(() => emitter.Volume, v => emitter.Volume = v, i == currentEmitter ? 1f : 0f, crossfadeDuration)
                .SetEase(Ease.Linear)
                .SetLink(this));
        }
    }

    private static void Restart(EventEmitter emitter, string path)
    {
        try
        {
            emitter.EventPath = path;
            emitter.Stop();
            emitter.Play();
        }
        catch (Exception e)
        {
            Debug.LogError(e.ToString());
        }
    }
}
