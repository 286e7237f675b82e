/*
 * Queues log lines in the order they are written, for reading back later.
 */
using System.Collections.Concurrent;

namespace Quorvel.Engine.Core;

/// <summary>Keeps log lines in memory (tests, the autoplay transcript). Thread-safe.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> lines = new();

    /// <summary>
    /// Copies the queue on each read, so a list already taken does not grow.
    /// </summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Lines => [.. lines];

    public IEnumerable<string> Messages(LogLevel level) => lines.Where(l => l.Level == level).Select(l => l.Message);

    public void Write(LogLevel level, string message) => lines.Enqueue((level, message));
}
