/*
 * Registers itself as a log sink when constructed and leaves on Dispose, so a test holds it in a
 * using block and then asks what was logged.
 */
using Quorvel.Engine.Core;

namespace Quorvel.Engine.Tests.Assets;

/// <summary>Collects the log lines written while it is alive.</summary>
public sealed class LogRecorder : ILogSink, IDisposable
{
    private readonly List<(LogLevel Level, string Message)> lines = [];

    public LogRecorder() => Debug.AddSink(this);

    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get
        {
            // Returns a copy made under the lock, so a caller can enumerate it while Write keeps
            // adding.
            lock (lines)
            {
                return [.. lines];
            }
        }
    }

    public bool Has(LogLevel level, string fragment) => Lines.Any(line => line.Level == level && line.Message.Contains(fragment, StringComparison.Ordinal));

    public void Write(LogLevel level, string message)
    {
        lock (lines)
        {
            lines.Add((level, message));
        }
    }

    public void Dispose() => Debug.RemoveSink(this);
}
