using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Quorvel.Bench.Measurements;

/// <summary>
/// Which types a thread allocates, from the runtime's allocation samples (one about every 100 KB
/// allocated): where the bytes of a frame that should allocate nothing come from.
/// </summary>
public sealed partial class AllocationSampler : EventListener
{
    private readonly Dictionary<string, int> samples = [];
    private long threadId;

    /// <summary>Counts the samples of the calling thread from now on.</summary>
    public void Start() => threadId = gettid();

    public void Stop() => threadId = 0;

    /// <summary>The sampled types, most often first.</summary>
    public IReadOnlyList<(string Type, int Samples)> Top(int count)
    {
        lock (samples)
        {
            return [.. samples.OrderByDescending(sample => sample.Value).Take(count).Select(sample => (sample.Key, sample.Value))];
        }
    }

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        // The GC keyword at verbose level carries GCAllocationTick.
        if (eventSource.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(eventSource, EventLevel.Verbose, (EventKeywords)0x1);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (threadId == 0 || eventData.OSThreadId != threadId || eventData.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true)
        {
            return;
        }

        var at = eventData.PayloadNames?.IndexOf("TypeName") ?? -1;
        var type = at >= 0 ? eventData.Payload?[at]?.ToString() ?? "?" : "?";
        lock (samples)
        {
            samples[type] = samples.GetValueOrDefault(type) + 1;
        }
    }

    [LibraryImport("libc")]
    private static partial int gettid();
}
