namespace Quorvel.Engine.Audio;

/// <summary>A sound file that cannot be played: missing, unreadable or in an unsupported or damaged format.</summary>
public sealed class AudioClipException : Exception
{
    public AudioClipException(string path, string reason)
        : base($"{path}: {reason}")
    {
        Path = path;
        Reason = reason;
    }

    /// <summary>The file that failed.</summary>
    public string Path { get; }

    /// <summary>What was wrong with it.</summary>
    public string Reason { get; }
}
