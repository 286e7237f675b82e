using Quorvel.Engine.Assets;
using Quorvel.Engine.Video;

namespace Quorvel.Bench.Measurements;

/// <summary>The shipped content and a throw-away data folder (on the disk, not in memory) for one run.</summary>
public sealed class BenchDataFolder : IDisposable
{
    public BenchDataFolder()
    {
        Content.Root = System.IO.Path.Combine(RepositoryRoot.Path, "content");
        PersistentData.Override(Path);
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("quorvel-bench-").FullName;

    public void Dispose()
    {
        VideoPlayer.DecoderFactory = null;
        PersistentData.Override(null);
        Directory.Delete(Path, recursive: true);
    }
}
