namespace Quorvel.Engine.Core;

/// <summary>Severity of a line written to the engine's log.</summary>
public enum LogLevel
{
    Debug,
    Warning,
    Error,
}
