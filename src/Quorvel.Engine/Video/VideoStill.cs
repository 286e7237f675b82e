namespace Quorvel.Engine.Video;

/// <summary>One decoded RGBA picture, as a poster still is.</summary>
public sealed record VideoStill(int Width, int Height, byte[] Rgba);
