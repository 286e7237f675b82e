namespace Quorvel.Engine.Assets;

/// <summary>Takes a decoded picture: its rows top to bottom, four bytes a pixel (RGBA, straight alpha), valid only during the call.</summary>
public delegate void PixelReader(int width, int height, ReadOnlySpan<byte> rgba);
