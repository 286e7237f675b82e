using Quorvel.Engine.Assets;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Tests.Video;
using Quorvel.Engine.Video;

namespace Quorvel.Game.Tests.Video;

/// <summary>
/// A headless world with a throw-away content folder of empty clip files and fake decoders (ten
/// frames at ten a second unless a clip is given its own), stepped a twentieth of a second a frame.
/// </summary>
internal sealed class VideoWorld : IDisposable
{
    private readonly string previousRoot = Content.Root;

    public VideoWorld(bool decodeOnWorker = false, params string[] clipFiles)
    {
        Root = Path.Combine(Path.GetTempPath(), "quorvel-video-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Root, "Video"));
        foreach (var file in clipFiles)
        {
            Write(Path.Combine("Video", file), "");
        }
        Content.Root = Root;
        PersistentData.Override(Path.Combine(Root, "data"));
        Decoders = new FakeVideoDecoderFactory(decodeOnWorker);
        VideoPlayer.DecoderFactory = Decoders;
        Host = new HeadlessHost(fixedDelta: 0.05f);
    }

    public string Root { get; }

    public HeadlessHost Host { get; }

    public FakeVideoDecoderFactory Decoders { get; }

    public VideoWorld Write(string relativePath, string text)
    {
        var path = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    /// <summary>Writes a PNG of <paramref name="width"/> by <paramref name="height"/> pixels, all of <paramref name="rgba"/> (opaque white by default).</summary>
    public VideoWorld WritePicture(string relativePath, int width, int height, uint rgba = 0xFFFFFFFF)
    {
        var path = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = ((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        }

        using var file = File.Create(path);
        new StbImageWriteSharp.ImageWriter().WritePng(pixels, width, height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
        return this;
    }

    /// <summary>Steps frames (sleeping a little between them, for worker decoders) until the condition holds.</summary>
    public void StepUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "the condition did not come true within 10 s");
            Host.Step();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        VideoPlayer.DecoderFactory = null;
        Content.Root = previousRoot;
        PersistentData.Override(null);
        Directory.Delete(Root, recursive: true);
    }
}
