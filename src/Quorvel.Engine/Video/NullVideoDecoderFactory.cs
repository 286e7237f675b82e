namespace Quorvel.Engine.Video;

/// <summary>Null decoders for every clip, decoded inline on the main thread (cheap and deterministic).</summary>
public sealed class NullVideoDecoderFactory(VideoStreamInfo? stream = null) : IVideoDecoderFactory
{
    /// <summary>What every clip looks like without a real decoder: four seconds at 25 frames a second.</summary>
    public static readonly VideoStreamInfo DEFAULT_STREAM = VideoStreamInfo.Constant(16, 9, 100, 25);

    public bool DecodeOnWorkerThread => false;

    public IVideoDecoder Create(VideoClip clip) => new NullVideoDecoder(stream ?? DEFAULT_STREAM);

    public VideoStill? DecodeStill(string path) => null;
}
