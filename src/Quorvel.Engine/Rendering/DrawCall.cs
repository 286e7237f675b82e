using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// One recorded draw of the <see cref="NullRenderer"/>: what was drawn, where, clipped to what, and for a
/// texture the part of it that was drawn.
/// </summary>
public sealed record DrawCall(string Kind, ITexture? Texture, Rect Destination, Color Tint, Rect? Clip, Rect Source = default);
