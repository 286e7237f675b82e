namespace Quorvel.Engine.Audio;

/// <summary>
/// The sound output under the middleware: loads clips and plays them on voices. The middleware owns
/// every decision (which clip, gain, fades); a device only mixes what it is told. Main thread only.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>Whether sound really reaches a speaker. The null device says <c>false</c>.</summary>
    bool IsAvailable { get; }

    /// <summary>
    /// Loads a clip. <paramref name="streamed"/> clips are decoded while they play (music, ambience);
    /// the others are decoded into memory once (effects).
    /// </summary>
    /// <exception cref="AudioClipException">The file is missing, unreadable or not a supported sound.</exception>
    IAudioClip LoadClip(string path, bool streamed);

    /// <summary>A new voice for one playback of <paramref name="clip"/>; dispose it when done.</summary>
    IAudioVoice CreateVoice(IAudioClip clip);

    /// <summary>Advances the device by one frame (refills streams, ends finished voices).</summary>
    void Update(float deltaTime);
}
