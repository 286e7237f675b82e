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
    /// Opens the default sound device (no window needed). Without one (no sound card, no native library)
    /// it logs <see cref="AUDIO_OFF_MESSAGE"/> once and gives a <see cref="NullAudioDevice"/>, so the game
    /// runs the same either way.
    /// </summary>
    public static IAudioDevice Create()
    {
        if (HasNoSoundCard())
        {
            // Opening the device anyway only makes the sound library print pages of errors.
            Debug.LogWarning(AUDIO_OFF_MESSAGE);
            return new NullAudioDevice();
        }

        try
        {
            Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib_cs.Raylib.InitAudioDevice();
            if (Raylib_cs.Raylib.IsAudioDeviceReady())
            {
                return new RaylibAudioDevice();
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Debug.LogWarning($"{AUDIO_OFF_MESSAGE} ({e.Message})");
            return new NullAudioDevice();
        }

        Debug.LogWarning(AUDIO_OFF_MESSAGE);
        return new NullAudioDevice();
    }

    /// <summary>True when Linux reports no sound card at all (servers, CI); other systems just try.</summary>
    private static bool HasNoSoundCard()
    {
        const string CARDS = "/proc/asound/cards";
        try
        {
            return OperatingSystem.IsLinux() && (!File.Exists(CARDS) || File.ReadAllText(CARDS).Contains("no soundcards", StringComparison.OrdinalIgnoreCase));
        }
        catch (IOException)
        {
            return false;
        }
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
