using Quorvel.Engine.Audio;
using Quorvel.Engine.Core;
using Raylib_cs;

namespace Quorvel.Engine.Raylib.Audio;

/// <summary>
/// Sound through Raylib's mixer: streamed clips (music, ambience) are decoded while they play, one stream
/// per voice; in-memory clips (effects) are decoded once and played through aliases, so one effect can
/// overlap itself. Every file is checked before the native decoder sees it. Main thread only.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice
{
    /// <summary>The line logged when no sound device could be opened.</summary>
    public const string AUDIO_OFF_MESSAGE = "Audio is off: no sound device could be opened, the game plays silently.";

    private readonly List<RaylibVoice> voices = [];
    private bool disposed;

    private RaylibAudioDevice()
    {
    }

    public bool IsAvailable => !disposed;

    /// <summary>
    /// Opens the default sound device (no window needed): a sound card, or a sound server such as
    /// PulseAudio or PipeWire, which containers, remote desktops and WSLg offer without any card in
    /// /proc/asound. Only when opening really fails does it log <see cref="AUDIO_OFF_MESSAGE"/> with the
    /// reason and give a <see cref="NullAudioDevice"/>, so the game runs the same either way.
    /// </summary>
    public static IAudioDevice Create()
    {
        try
        {
            // A failed attempt makes the sound library print a page of warnings; the one line below says it.
            Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.None);
            Raylib_cs.Raylib.InitAudioDevice();
            Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            if (Raylib_cs.Raylib.IsAudioDeviceReady())
            {
                return new RaylibAudioDevice();
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Debug.LogWarning($"{AUDIO_OFF_MESSAGE} The sound library could not be loaded: {e.Message}");
            return new NullAudioDevice();
        }

        Debug.LogWarning($"{AUDIO_OFF_MESSAGE} {WhyNoDevice()}");
        return new NullAudioDevice();
    }

    // What the system offers, for the log line of a failed start: no card and no server is the usual cause.
    private static string WhyNoDevice()
    {
        if (!OperatingSystem.IsLinux())
        {
            return "The system refused to open its default output.";
        }

        const string CARDS = "/proc/asound/cards";
        string cards;
        try
        {
            cards = File.Exists(CARDS) && !File.ReadAllText(CARDS).Contains("no soundcards", StringComparison.OrdinalIgnoreCase) ? "a sound card is listed" : "no sound card is listed";
        }
        catch (IOException)
        {
            cards = "the sound cards cannot be listed";
        }

        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        var server = Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 } named ? $"PULSE_SERVER is {named}"
            : runtime is { Length: > 0 } && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")))
                ? "a sound server socket exists but did not answer"
                : "no PulseAudio or PipeWire server was found";
        return $"Tried the default output: {cards} in {CARDS}, {server}.";
    }

    public IAudioClip LoadClip(string path, bool streamed)
    {
        var info = AudioFileInfo.Read(path);
        if (streamed)
        {
            // Each voice opens its own stream; opening one here proves the decoder accepts the file.
            var probe = Raylib_cs.Raylib.LoadMusicStream(path);
            var valid = Raylib_cs.Raylib.IsMusicValid(probe);
            if (valid)
            {
                Raylib_cs.Raylib.UnloadMusicStream(probe);
            }

            return valid ? new StreamClip(path, info.Duration) : throw new AudioClipException(path, "the decoder could not read the stream");
        }

        var sound = Raylib_cs.Raylib.LoadSound(path);
        return Raylib_cs.Raylib.IsSoundValid(sound) ? new SoundClip(path, info.Duration, sound) : throw new AudioClipException(path, "the decoder could not read the sound");
    }

    public IAudioVoice CreateVoice(IAudioClip clip)
    {
        RaylibVoice voice = clip switch
        {
            StreamClip stream => new MusicVoice(this, Raylib_cs.Raylib.LoadMusicStream(stream.Path)),
            SoundClip sound => new SoundVoice(this, Raylib_cs.Raylib.LoadSoundAlias(sound.Sound)),
            _ => throw new ArgumentException("The clip was not loaded by this device.", nameof(clip)),
        };
        voices.Add(voice);
        return voice;
    }

    public void Update(float deltaTime)
    {
        foreach (var voice in voices)
        {
            voice.Update();
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        foreach (var voice in voices.ToArray())
        {
            voice.Dispose();
        }

        Raylib_cs.Raylib.CloseAudioDevice();
        disposed = true;
    }

    internal void Forget(RaylibVoice voice) => voices.Remove(voice);

    private sealed record StreamClip(string Path, float Duration) : IAudioClip
    {
        public bool Streamed => true;

        public void Dispose()
        {
        }
    }

    private sealed record SoundClip(string Path, float Duration, Sound Sound) : IAudioClip
    {
        public bool Streamed => false;

        public void Dispose() => Raylib_cs.Raylib.UnloadSound(Sound);
    }
}
