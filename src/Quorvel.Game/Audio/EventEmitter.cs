using Quorvel.Engine.Audio;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Audio;

/// <summary>
/// A scene object that plays one audio event at a time. Its sound stops at once when the object is
/// destroyed, so a scene change never leaves an orphaned sound behind.
/// </summary>
public sealed class EventEmitter : Component
{
    /// <summary>Editor value: whether stopping lets the event fade out by its own fade-out time.</summary>
    public bool allowFadeOut = true;

    private AudioEmitter? emitter;

    /// <summary>The middleware emitter; created on first use over the current audio system.</summary>
    public AudioEmitter Emitter => emitter ??= new AudioEmitter(AudioSystem.Current) { AllowFadeOut = allowFadeOut };

    /// <summary>The full "event:/" path played by <see cref="Play"/>.</summary>
    public string EventPath
    {
        get => Emitter.EventPath;
        set => Emitter.EventPath = value;
    }

    /// <summary>The identity of the event the emitter points at; null for a path the project lacks.</summary>
    public EventDescription? Event => Emitter.Event;

    public bool IsPlaying => emitter?.IsPlaying ?? false;

    /// <summary>The volume of the emitter's event instance.</summary>
    public float Volume
    {
        get => Emitter.Volume;
        set => Emitter.Volume = value;
    }

    public bool Paused
    {
        get => emitter?.Paused ?? false;
        set => Emitter.Paused = value;
    }

    /// <summary>Starts (or restarts) the event.</summary>
    /// <exception cref="AudioEventNotFoundException">The audio project has no event at <see cref="EventPath"/>.</exception>
    public void Play()
    {
        Emitter.AllowFadeOut = allowFadeOut;
        Emitter.Play();
    }

    public void Stop()
    {
        if (emitter is not null)
        {
            emitter.AllowFadeOut = allowFadeOut;
            emitter.Stop();
        }
    }

    public void SetParameter(string name, float value) => Emitter.SetParameter(name, value);

    protected override void OnDestroy() => emitter?.Instance?.Stop(StopMode.Immediate);
}
