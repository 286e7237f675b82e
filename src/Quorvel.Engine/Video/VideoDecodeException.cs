namespace Quorvel.Engine.Video;

/// <summary>A clip could not be decoded; the message says why in words a content author understands.</summary>
public sealed class VideoDecodeException(string message) : Exception(message);
