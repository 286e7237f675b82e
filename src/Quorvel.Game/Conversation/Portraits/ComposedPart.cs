using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Conversation.Portraits;

/// <summary>One merged picture of a portrait: where it sits in the portrait frame (pixels, top-left) and its pixels in <paramref name="Format"/>.</summary>
public sealed record ComposedPart(int X, int Y, int Width, int Height, TextureFormat Format, byte[] Pixels);
