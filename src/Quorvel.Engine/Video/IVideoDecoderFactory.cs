namespace Quorvel.Engine.Video;

/// <summary>Makes decoders for clips; the backend registers one in <see cref="VideoPlayer.DecoderFactory"/>.</summary>
public interface IVideoDecoderFactory
{
    /// <summary>True when decoding is slow enough to belong on a worker thread; false decodes on the main thread when due.</summary>
    bool DecodeOnWorkerThread { get; }

    /// <summary>A decoder for the clip; opening it happens later through <see cref="IVideoDecoder.Open"/>.</summary>
    IVideoDecoder Create(VideoClip clip);

    /// <summary>Decodes a still picture (a poster), or returns null when it cannot.</summary>
    VideoStill? DecodeStill(string path);
}
