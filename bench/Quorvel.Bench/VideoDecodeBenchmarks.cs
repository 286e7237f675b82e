using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using Quorvel.Engine.Skia.Video;
using Quorvel.Engine.Video;

namespace Quorvel.Bench;

/// <summary>
/// Decoding the shipped 1280x720 background clips on one core: the steady cost of the next frame
/// (what the worker pays every frame of playback, median and tail), and opening a clip up to its
/// first picture (what preparation costs). The calm lane and the busiest clip, rain, bracket the range.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(TailConfig))]
public class VideoDecodeBenchmarks : IDisposable
{
    private SkiaVideoDecoder? decoder;
    private VideoStreamInfo? stream;
    private byte[] frame = [];
    private int next;

    [Params("bg_street", "bg_tramshelter")]
    public string Clip { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        decoder = new SkiaVideoDecoder(ClipPath(Clip));
        stream = decoder.Open();
        frame = new byte[stream.FrameBytes];
    }

    [Benchmark]
    public void NextFrame()
    {
        decoder!.DecodeFrame(next, frame);
        next = (next + 1) % stream!.FrameCount;
    }

    [Benchmark]
    public void OpenToFirstFrame()
    {
        using var opened = new SkiaVideoDecoder(ClipPath(Clip));
        opened.DecodeFrame(0, new byte[opened.Open().FrameBytes]);
    }

    [GlobalCleanup]
    public void Dispose()
    {
        decoder?.Dispose();
        decoder = null;
        GC.SuppressFinalize(this);
    }

    private static string ClipPath(string clip) => Path.Combine(RepositoryRoot.Path, "content", "Video", clip + ".webp");

    private sealed class TailConfig : ManualConfig
    {
        public TailConfig() => AddColumn(StatisticColumn.Median, StatisticColumn.P95, StatisticColumn.Max);
    }
}
