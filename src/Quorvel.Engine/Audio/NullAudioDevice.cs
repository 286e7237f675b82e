namespace Quorvel.Engine.Audio;

/// <summary>
/// A device with no sound card behind it (CI, servers, <c>--headless</c>). It checks files exactly as a
/// real device would and lets voices run for their clip's length, so the game behaves the same with or
/// without sound: one-shots end, pools free up, missing files are reported.
/// </summary>
public sealed class NullAudioDevice : IAudioDevice
{
    private readonly List<NullVoice> voices = [];

    public bool IsAvailable => false;

    public IAudioClip LoadClip(string path, bool streamed)
    {
        var info = AudioFileInfo.Read(path);
        return new NullClip(path, info.Duration, streamed);
    }

    public IAudioVoice CreateVoice(IAudioClip clip)
    {
        var voice = new NullVoice(this, clip.Duration);
        voices.Add(voice);
        return voice;
    }

    public void Update(float deltaTime)
    {
        foreach (var voice in voices)
        {
            voice.Advance(deltaTime);
        }
    }

    public void Dispose() => voices.Clear();

    private sealed record NullClip(string Path, float Duration, bool Streamed) : IAudioClip
    {
        public void Dispose()
        {
        }
    }

    private sealed class NullVoice(NullAudioDevice device, float duration) : IAudioVoice
    {
        private float position;
        private float pitch = 1f;
        private bool loop;
        private bool paused;

        public bool IsPlaying { get; private set; }

        public void Play(bool loop)
        {
            this.loop = loop;
            position = 0f;
            paused = false;
            IsPlaying = true;
        }

        public void Stop()
        {
            IsPlaying = false;
            paused = false;
        }

        public void Pause()
        {
            if (IsPlaying)
            {
                paused = true;
                IsPlaying = false;
            }
        }

        public void Resume()
        {
            if (paused)
            {
                paused = false;
                IsPlaying = true;
            }
        }

        public void SetGain(float gain)
        {
        }

        public void SetPitch(float pitch) => this.pitch = pitch;

        public void Advance(float deltaTime)
        {
            if (!IsPlaying)
            {
                return;
            }

            position += deltaTime * pitch;
            if (!loop && position >= duration)
            {
                IsPlaying = false;
            }
        }

        public void Dispose() => device.voices.Remove(this);
    }
}
