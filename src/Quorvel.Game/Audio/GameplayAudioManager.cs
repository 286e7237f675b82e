using Quorvel.Engine.Tweening;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Audio;

/// <summary>The live audio manager, in menus and gameplay alike: adds the ambience and environment channels and the continue sound.</summary>
public sealed class GameplayAudioManager : AudioManager
{
    /// <summary>Seconds a fade-out takes.</summary>
    public const float FADE_OUT_DURATION = 2.0f;

    public MultiEmitters? ambientEventEmitter;

    public MultiEmitters? ambientEnviroEventEmitter;

    public EventEmitter? continueEventEmitter;

    public void PlayAmbientEvent(string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            ambientEventEmitter?.Play(EVENT_PATH + name);
        }
    }

    public void PlayAmbientEnviroEvent(string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            ambientEnviroEventEmitter?.Play(EVENT_PATH + name);
        }
    }

    public void StopAmbient() => ambientEventEmitter?.CurrentEmitter?.Stop();

    public void StopEnviro() => ambientEnviroEventEmitter?.CurrentEmitter?.Stop();

    public void PauseAmbient() => SetPaused(ambientEventEmitter, true);

    public void PauseEnviro() => SetPaused(ambientEnviroEventEmitter, true);

    public void ResumeAmbient() => SetPaused(ambientEventEmitter, false);

    public void ResumeEnviro() => SetPaused(ambientEnviroEventEmitter, false);

    public void ChangeAmbientVolume(float value) => SetVolume(ambientEventEmitter, value);

    public void ChangeEnviroVolume(float value) => SetVolume(ambientEnviroEventEmitter, value);

    public void FadeOutMusic() => FadeOut(musicEventEmitters);

    public void FadeOutAmbient() => FadeOut(ambientEventEmitter);

    public void FadeOutEnviro() => FadeOut(ambientEnviroEventEmitter);

    public void PlayContinueSource() => Start(continueEventEmitter);

    public void StopContinue() => continueEventEmitter?.Stop();

    protected override void RestoreTracks(StateSave state)
    {
        base.RestoreTracks(state);
        PlayAmbientEvent(state.ambient);
    }

    protected override IEnumerable<EventEmitter?> LookupOrder()
    {
        yield return ambientEventEmitter?.CurrentEmitter;
        yield return ambientEnviroEventEmitter?.CurrentEmitter;
        yield return continueEventEmitter;
        yield return musicEventEmitters?.CurrentEmitter;
        yield return buttonsEventEmitter;
    }

    /// <summary>
    /// Ramps the channel's current track to silence, then stops it and restores its volume to 1.0. The
    /// stop is immediate: the track is already silent, and a fading stop would be heard again once the
    /// volume is back at 1.0.
    /// </summary>
    private void FadeOut(MultiEmitters? channel)
    {
        if (channel?.CurrentEmitter is not { } emitter)
        {
            return;
        }

        Tween.To(() => emitter.Volume, v => emitter.Volume = v, 0f, FADE_OUT_DURATION)
            .SetEase(Ease.Linear)
            .SetLink(channel)
            .SetTarget(emitter)
            .OnComplete(() =>
            {
                emitter.Emitter.Instance?.Stop(Engine.Audio.StopMode.Immediate);
                emitter.Volume = 1f;
            });
    }
}
