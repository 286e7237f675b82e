/*
 * Gathers engine log lines for assertions by registering itself with Debug on construction. Write
 * and Lines lock the same list, so lines may arrive from another thread while a test reads.
 */
using Quorvel.Engine.Core;

namespace Quorvel.Engine.Tests.Audio;

/// <summary>Collects log lines while it is attached; dispose to detach.</summary>
public sealed class RecordingLogSink : ILogSink, IDisposable
{
    private readonly List<(LogLevel Level, string Message)> lines = [];

    public RecordingLogSink() => Debug.AddSink(this);

    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get
        {
            lock (lines)
            {
                // Copies under the lock, so a caller can enumerate the result while Write goes on
                // adding.
                return lines.ToArray();
            }
        }
    }

    public int Count(LogLevel level, string fragment) => Lines.Count(l => l.Level == level && l.Message.Contains(fragment, StringComparison.Ordinal));

    public void Write(LogLevel level, string message)
    {
        lock (lines)
        {
            lines.Add((level, message));
        }
    }

    public void Dispose() => Debug.RemoveSink(this);
}
