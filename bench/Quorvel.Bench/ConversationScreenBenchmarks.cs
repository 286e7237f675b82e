using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Skia.Video;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Engine.Video;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Conversation.Portraits;
using Quorvel.Game.Video;

namespace Quorvel.Bench;

/// <summary>
/// One main-thread frame of the conversation screen: the rain background decoding on its worker and
/// uploaded when a new frame is ready, a 16-layer portrait lit by the background's pattern, and a
/// long line of dialogue text, all on the interface canvas (null renderer, so GPU work is not counted).
/// </summary>
[MemoryDiagnoser]
[Config(typeof(TailConfig))]
public class ConversationScreenBenchmarks : IDisposable
{
    private HeadlessHost? host;
    private string dataFolder = "";

    [GlobalSetup]
    public void Setup()
    {
        Content.Root = Path.Combine(RepositoryRoot.Path, "content");
        dataFolder = Directory.CreateTempSubdirectory("quorvel-bench-").FullName;
        PersistentData.Override(dataFolder);
        VideoPlayer.DecoderFactory = new SkiaVideoDecoderFactory();
        host = new HeadlessHost();
        var screen = new ConversationScreen();
        for (var i = 0; i < 120; i++)
        {
            host.Step();
            Thread.Sleep(5);
        }
        // Measure the real screen or nothing: the video, the portrait and the text must all be up.
        if (!screen.IsUp || host.Renderer.Calls.Count < 10)
        {
            throw new InvalidOperationException($"The conversation screen did not come up ({host.Renderer.Calls.Count} draw calls).");
        }
    }

    [Benchmark]
    public void Frame() => host!.Step();

    [GlobalCleanup]
    public void Dispose()
    {
        host?.Dispose();
        host = null;
        VideoPlayer.DecoderFactory = null;
        PersistentData.Override(null);
        if (Directory.Exists(dataFolder))
        {
            Directory.Delete(dataFolder, recursive: true);
        }
        GC.SuppressFinalize(this);
    }

    private sealed class TailConfig : ManualConfig
    {
        public TailConfig() => AddColumn(StatisticColumn.Median, StatisticColumn.P95, StatisticColumn.Max);
    }
}
