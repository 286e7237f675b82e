/*
 * Stands in for an audio device so that tests can inspect what was loaded and played. LoadClip
 * hands out a clip record, CreateVoice wraps it in a RecordedVoice and keeps that voice in Voices,
 * and the voice's state then changes through calls made on it. Update is empty, so time has no
 * effect: a one-shot keeps playing until ReachEnd, Stop or Pause is called.
 */
using Quorvel.Engine.Audio;

namespace Quorvel.Engine.Tests.Audio;

/// <summary>A device that plays nothing and remembers everything it was asked to do.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    /// <summary>File names (without folder) whose loading fails as a damaged file would.</summary>
    public HashSet<string> BrokenFiles { get; } = [];

    public List<string> LoadedClips { get; } = [];

    public List<RecordedVoice> Voices { get; } = [];

    public bool IsAvailable => true;

    /// <summary>
    /// Filters Voices anew on each enumeration, so a held reference shows the current state.
    /// </summary>
    public IEnumerable<RecordedVoice> Playing => Voices.Where(v => v.IsPlaying);

    public IAudioClip LoadClip(string path, bool streamed)
    {
        // Compares the bare file name, case-sensitively, and throws before the path is recorded,
        // so a failed load leaves no entry in LoadedClips.
        if (BrokenFiles.Contains(Path.GetFileName(path)))
        {
            throw new AudioClipException(path, "expected a WAV (RIFF/WAVE) or Ogg Vorbis file");
        }

        LoadedClips.Add(path);
        // The file is not opened, so the path need not exist; the duration is 1 s for every clip.
        return new RecordedClip(path, 1f, streamed);
    }

    public IAudioVoice CreateVoice(IAudioClip clip)
    {
        var voice = new RecordedVoice(clip);
        Voices.Add(voice);
        return voice;
    }

    public void Update(float deltaTime)
    {
    }

    public void Dispose()
    {
    }

    private sealed record RecordedClip(string Path, float Duration, bool Streamed) : IAudioClip
    {
        public void Dispose()
        {
        }
    }
}

/// <summary>One voice of <see cref="RecordingAudioDevice"/>.</summary>
public sealed class RecordedVoice(IAudioClip clip) : IAudioVoice
{
    public IAudioClip Clip { get; } = clip;

    public string FileName => Path.GetFileName(Clip.Path);

    public bool IsPlaying { get; private set; }

    public bool Paused { get; private set; }

    public bool Looping { get; private set; }

    public bool Disposed { get; private set; }

    public float Gain { get; private set; } = 1f;

    public float Pitch { get; private set; } = 1f;

    /// <summary>Lets the voice reach the end of its clip, as a one-shot would.</summary>
    public void ReachEnd() => IsPlaying = false;

    public void Play(bool loop)
    {
        Looping = loop;
        IsPlaying = true;
        Paused = false;
    }

    public void Stop() => IsPlaying = false;

    public void Pause()
    {
        // Pausing clears IsPlaying too, so a paused voice drops out of the device's Playing until
        // Resume or Play.
        Paused = true;
        IsPlaying = false;
    }

    public void Resume()
    {
        Paused = false;
        IsPlaying = true;
    }

    public void SetGain(float gain) => Gain = gain;

    public void SetPitch(float pitch) => Pitch = pitch;

    public void Dispose() => Disposed = true;
}
