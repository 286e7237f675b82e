using Quorvel.Engine.Video;

namespace Quorvel.Engine.Tests.Video;

/// <summary>Hands out decoders by clip name (a fresh default one for any other clip) and records what it made.</summary>
public sealed class FakeVideoDecoderFactory(bool onWorkerThread, VideoStreamInfo? defaultStream = null) : IVideoDecoderFactory
{
    private readonly Dictionary<string, Func<FakeVideoDecoder>> byClip = [];

    public VideoStreamInfo DefaultStream { get; } = defaultStream ?? VideoStreamInfo.Constant(4, 2, 10, 10);

    public List<FakeVideoDecoder> Created { get; } = [];

    /// <summary>The clip names decoders were made for, in order.</summary>
    public List<string> CreatedFor { get; } = [];

    public VideoStill? Poster { get; set; }

    public bool DecodeOnWorkerThread => onWorkerThread;

    public FakeVideoDecoderFactory For(string clipName, Func<FakeVideoDecoder> make)
    {
        byClip[clipName] = make;
        return this;
    }

    public IVideoDecoder Create(VideoClip clip)
    {
        var decoder = byClip.TryGetValue(clip.Name, out var make) ? make() : new FakeVideoDecoder(DefaultStream);
        Created.Add(decoder);
        CreatedFor.Add(clip.Name);
        return decoder;
    }

    public VideoStill? DecodeStill(string path) => Poster;
}
