namespace Quorvel.Engine.Audio;

/// <summary>One playback of a clip on a device.</summary>
public interface IAudioVoice : IDisposable
{
    /// <summary>True from <see cref="Play"/> until it is stopped, paused or reaches its end (never, when looping).</summary>
    bool IsPlaying { get; }

    /// <summary>Starts from the beginning.</summary>
    void Play(bool loop);

    void Stop();

    /// <summary>Holds the playback position; <see cref="Resume"/> continues from it.</summary>
    void Pause();

    void Resume();

    /// <summary>Linear gain, 0 silent, 1 unchanged.</summary>
    void SetGain(float gain);

    /// <summary>Playback rate, 1 unchanged.</summary>
    void SetPitch(float pitch);
}
