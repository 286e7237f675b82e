namespace Quorvel.Engine.Audio;

/// <summary>
/// One playback of an event. Start it, stop it (with the event's fade-out or at once), pause it, set its
/// volume and parameters. A stopped instance may be started again; each start picks a clip, a gain and a
/// pitch anew. Its gain is the product of its volume, the start gain, a running fade, the parameters'
/// curves and its bus chain with their VCAs.
/// </summary>
public sealed class EventInstance
{
    private readonly AudioSystem system;
    private readonly Dictionary<string, ParameterState> parameters = [];
    private IAudioVoice? voice;
    private float volume = 1f;
    private float startGain = 1f;
    private float startPitch = 1f;
    private float fade = 1f;
    private bool paused;

    internal EventInstance(AudioSystem system, EventDescription description)
    {
        this.system = system;
        Description = description;
        foreach (var definition in description.Definition.Parameters)
        {
            parameters[definition.Name] = new ParameterState(definition);
        }
    }

    public EventDescription Description { get; }

    public PlaybackState State { get; private set; } = PlaybackState.Stopped;

    /// <summary>True while playing or fading out, paused or not.</summary>
    public bool IsPlaying => State != PlaybackState.Stopped;

    /// <summary>The instance's own linear gain (1 by default). Negative values count as 0.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Max(0f, value);
    }

    /// <summary>Holds playback where it is; clearing it continues from there.</summary>
    public bool Paused
    {
        get => paused;
        set
        {
            if (paused == value)
            {
                return;
            }

            paused = value;
            if (value)
            {
                voice?.Pause();
            }
            else
            {
                voice?.Resume();
            }
        }
    }

    /// <summary>The gain last sent to the device, all factors included.</summary>
    public float OutputGain { get; private set; }

    /// <summary>The pitch last sent to the device.</summary>
    public float OutputPitch { get; private set; } = 1f;

    /// <summary>Starts from the beginning (a playing instance restarts). A clip that cannot be loaded was already reported; the instance then plays silence.</summary>
    public void Start()
    {
        ReleaseVoice();
        var random = system.Random;
        var clip = system.GetClip(Description.NextClip(random), Description);
        startGain = Description.Definition.Volume.Pick(random);
        startPitch = Description.Definition.Pitch.Pick(random);
        fade = 1f;
        paused = false;
        State = PlaybackState.Playing;
        if (AudioSystem.LogEvents)
        {
            Core.Debug.Log($"Sound: {Description.Path} ({(clip is null ? "no clip" : Path.GetFileName(clip.Path))}, gain {startGain:0.##}{(system.Device is NullAudioDevice ? ", audio is off" : "")})");
        }

        if (clip is not null)
        {
            voice = system.Device.CreateVoice(clip);
            PushToVoice(fresh: true);
            voice.Play(Description.IsLooping);
        }

        system.Track(this);
    }

    /// <summary>Stops; with <see cref="StopMode.AllowFadeOut"/> the event's fade-out runs first.</summary>
    public void Stop(StopMode mode)
    {
        if (State == PlaybackState.Stopped)
        {
            return;
        }

        if (mode == StopMode.Immediate || Description.Definition.FadeOut <= 0f || paused)
        {
            Finish();
        }
        else
        {
            State = PlaybackState.Stopping;
        }
    }

    /// <summary>Sets a parameter of this event (or one of the project's global ones it listens to — those are set on the system). False when the event has no such parameter.</summary>
    public bool SetParameter(string name, float value, bool ignoreSeekSpeed = false)
    {
        if (!parameters.TryGetValue(name, out var parameter))
        {
            return false;
        }

        parameter.Set(value, ignoreSeekSpeed);
        return true;
    }

    /// <summary>The current (seeking) value of a parameter, or null when the event has none of that name.</summary>
    public float? GetParameter(string name) => parameters.TryGetValue(name, out var p) ? p.Value : null;

    /// <summary>Advances fades and parameters; returns false once the instance has stopped.</summary>
    internal bool Advance(float deltaTime)
    {
        foreach (var parameter in parameters.Values)
        {
            parameter.Advance(deltaTime);
        }

        if (State == PlaybackState.Stopping && !paused)
        {
            fade -= deltaTime / Description.Definition.FadeOut;
            if (fade <= 0f)
            {
                Finish();
                return false;
            }
        }

        if (!paused && (voice is null ? !Description.IsLooping : !voice.IsPlaying))
        {
            Finish();
            return false;
        }

        PushToVoice();
        return true;
    }

    private void PushToVoice(bool fresh = false)
    {
        var gain = volume * startGain * fade * Description.Bus.EffectiveGain;
        var pitch = startPitch;
        foreach (var parameter in parameters.Values)
        {
            gain *= parameter.VolumeFactor;
            pitch *= parameter.PitchFactor;
        }

        foreach (var name in Description.Definition.GlobalParameters)
        {
            var global = system.GlobalParameter(name);
            gain *= global.VolumeFactor;
            pitch *= global.PitchFactor;
        }

        if (voice is null)
        {
            OutputGain = gain;
            OutputPitch = pitch;
            return;
        }

        if (fresh || gain != OutputGain)
        {
            OutputGain = gain;
            voice.SetGain(gain);
        }

        if (fresh || pitch != OutputPitch)
        {
            OutputPitch = pitch;
            voice.SetPitch(pitch);
        }
    }

    private void Finish()
    {
        ReleaseVoice();
        State = PlaybackState.Stopped;
        paused = false;
        system.Untrack(this);
    }

    private void ReleaseVoice()
    {
        if (voice is null)
        {
            return;
        }

        voice.Stop();
        voice.Dispose();
        voice = null;
        OutputGain = 0f;
        OutputPitch = 1f;
    }
}
