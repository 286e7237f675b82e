/*
 * Filters by level first, then writes under a per-sink lock, so concurrent callers of one sink
 * take turns.
 */
namespace Quorvel.Engine.Core;

/// <summary>Writes warnings and errors (and, when verbose, every line) to standard error.</summary>
public sealed class ConsoleLogSink(bool verbose) : ILogSink
{
    private readonly object gate = new();

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Debug && !verbose)
        {
            return;
        }

        lock (gate)
        {
#pragma warning disable RS0030 // This sink is how the log reaches the terminal.
            // Debug text prints bare; a Warning saying "low" prints as "warning: low".
            Console.Error.WriteLine(level == LogLevel.Debug ? message : $"{level.ToString().ToLowerInvariant()}: {message}");
#pragma warning restore RS0030
        }
    }
}
