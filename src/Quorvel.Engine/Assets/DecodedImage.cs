namespace Quorvel.Engine.Assets;

/// <summary>A picture in memory: <paramref name="Rgba"/> holds its rows top to bottom, four bytes a pixel, straight alpha.</summary>
public sealed record DecodedImage(int Width, int Height, byte[] Rgba);
