/*
 * Registers itself as a log sink when constructed and leaves on Dispose, so keep it in a using
 * block around the code whose log lines a test counts.
 */
using Quorvel.Engine.Core;

namespace Quorvel.Engine.Tests;

/// <summary>Collects the log lines written while it is alive.</summary>
public sealed class LogRecorder : ILogSink, IDisposable
{
    private readonly List<(LogLevel Level, string Message)> lines = [];

    public LogRecorder() => Debug.AddSink(this);

    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get
        {
            lock (lines)
            {
                // Hands out a copy made under the lock, so callers can enumerate it while another
                // thread is still writing.
                return [.. lines];
            }
        }
    }

    public bool Has(LogLevel level, string fragment) => Count(level, fragment) > 0;

    public int Count(LogLevel level, string fragment) => Lines.Count(line => line.Level == level && line.Message.Contains(fragment, StringComparison.Ordinal));

    public void Write(LogLevel level, string message)
    {
        lock (lines)
        {
            lines.Add((level, message));
        }
    }

    public void Dispose() => Debug.RemoveSink(this);
}
