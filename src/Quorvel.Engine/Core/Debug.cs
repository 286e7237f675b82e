namespace Quorvel.Engine.Core;

/// <summary>
/// The engine's log. Lines go to every attached sink (console, log file, test recorder).
/// Safe to call from any thread; sinks must be thread-safe themselves.
/// </summary>
public static class Debug
{
    private static readonly object gate = new();

    // A host's context starts with the sinks attached before it (the log file), and adds its own.
    private static readonly ContextLocal<ILogSink[]> sinks = new(inherit: true);

    /// <summary>Attaches a sink; it receives lines written from now on.</summary>
    public static void AddSink(ILogSink sink)
    {
        lock (gate)
        {
            sinks.Value = [.. sinks.Value ?? [], sink];
        }
    }

    /// <summary>Detaches a sink attached with <see cref="AddSink"/>.</summary>
    public static void RemoveSink(ILogSink sink)
    {
        lock (gate)
        {
            sinks.Value = (sinks.Value ?? []).Where(s => s != sink).ToArray();
        }
    }

    public static void Log(string message) => Write(LogLevel.Debug, message);

    public static void LogWarning(string message) => Write(LogLevel.Warning, message);

    public static void LogError(string message) => Write(LogLevel.Error, message);

    public static void LogException(Exception exception) => Write(LogLevel.Error, exception.ToString());

    private static void Write(LogLevel level, string message)
    {
        foreach (var sink in sinks.Value ?? [])
        {
            sink.Write(level, message);
        }
    }
}
