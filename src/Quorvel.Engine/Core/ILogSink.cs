namespace Quorvel.Engine.Core;

/// <summary>Receives every line written through <see cref="Debug"/>. Sinks are called on the thread that logged.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
