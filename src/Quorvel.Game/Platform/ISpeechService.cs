namespace Quorvel.Game.Platform;

/// <summary>The system's text-to-speech service, reached without a native library of our own.</summary>
public interface ISpeechService
{
    /// <summary>
    /// False once the service has failed (its program refused a request or stopped answering); it is not
    /// asked again in this run. Read on the main thread.
    /// </summary>
    bool IsWorking { get; }

    /// <summary>What went wrong, once <see cref="IsWorking"/> is false.</summary>
    string? Problem { get; }

    /// <summary>
    /// Says <paramref name="text"/> in <paramref name="language"/> (a two-letter code such as "fr"), in place
    /// of what it was saying. Never waits for the speech.
    /// </summary>
    void Speak(string text, string language);
}
