namespace Quorvel.Engine.Audio;

/// <summary>A loaded sound file. Disposed by the middleware when the system shuts down.</summary>
public interface IAudioClip : IDisposable
{
    /// <summary>The file the clip was loaded from.</summary>
    string Path { get; }

    /// <summary>Length in seconds at pitch 1.</summary>
    float Duration { get; }

    /// <summary>Whether the clip is decoded while playing rather than held in memory.</summary>
    bool Streamed { get; }
}
