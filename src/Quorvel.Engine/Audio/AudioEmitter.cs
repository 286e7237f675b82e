namespace Quorvel.Engine.Audio;

/// <summary>
/// Something that plays one event at a time: point it at an event path, start it, stop it, ask whether it
/// plays. Its volume and parameters belong to the emitter and carry over to each new instance it starts,
/// so a channel that faded an emitter down keeps it down when it points it at the next track.
/// </summary>
public sealed class AudioEmitter(AudioSystem system)
{
    private readonly Dictionary<string, float> parameters = [];
    private float volume = 1f;

    /// <summary>The "event:/" path played by the next <see cref="Play"/>.</summary>
    public string EventPath { get; set; } = "";

    /// <summary>Whether <see cref="Stop"/> lets the event fade out by its own fade-out time.</summary>
    public bool AllowFadeOut { get; set; } = true;

    /// <summary>The identity of the event the emitter points at; null when the project has no such event.</summary>
    public EventDescription? Event => system.GetEvent(EventPath);

    /// <summary>The instance started last, or null before the first start.</summary>
    public EventInstance? Instance { get; private set; }

    /// <summary>True while the current instance plays or fades out.</summary>
    public bool IsPlaying => Instance?.IsPlaying ?? false;

    /// <summary>Linear gain of the emitter's instance (1 by default).</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsNaN(value) ? 0f : Math.Max(0f, value);
            if (Instance is not null)
            {
                Instance.Volume = volume;
            }
        }
    }

    /// <summary>The pause flag of the current instance.</summary>
    public bool Paused
    {
        get => Instance?.Paused ?? false;
        set
        {
            if (Instance is not null)
            {
                Instance.Paused = value;
            }
        }
    }

    /// <summary>Starts the event at <see cref="EventPath"/> (restarting it when the emitter already plays it).</summary>
    /// <exception cref="AudioEventNotFoundException">The project has no event at <see cref="EventPath"/>.</exception>
    public void Play()
    {
        var description = Event ?? throw new AudioEventNotFoundException(EventPath);
        if (Instance?.Description != description)
        {
            Instance?.Stop(AllowFadeOut ? StopMode.AllowFadeOut : StopMode.Immediate);
            Instance = description.CreateInstance();
        }

        Instance.Volume = volume;
        foreach (var (name, value) in parameters)
        {
            Instance.SetParameter(name, value, ignoreSeekSpeed: true);
        }

        Instance.Start();
    }

    /// <summary>Stops the current instance, fading when <see cref="AllowFadeOut"/> is set.</summary>
    public void Stop() => Instance?.Stop(AllowFadeOut ? StopMode.AllowFadeOut : StopMode.Immediate);

    /// <summary>Sets a parameter on the current instance (moving at its seek speed) and on every later one.</summary>
    public void SetParameter(string name, float value)
    {
        parameters[name] = value;
        Instance?.SetParameter(name, value);
    }
}
