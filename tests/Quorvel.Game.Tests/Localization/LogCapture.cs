using Quorvel.Engine.Core;

namespace Quorvel.Game.Tests.Localization;

/// <summary>Collects the error lines logged while it is alive.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly MemoryLogSink sink = new();

    public LogCapture() => Debug.AddSink(sink);

    public IEnumerable<string> Errors => sink.Messages(LogLevel.Error);

    public void Dispose() => Debug.RemoveSink(sink);
}
