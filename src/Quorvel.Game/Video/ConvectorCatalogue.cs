using Quorvel.Engine.Core;

namespace Quorvel.Game.Video;

/// <summary>Marks the object that holds the video catalogue's conversion settings; it has none of its own and does nothing.</summary>
public sealed class ConvectorCatalogue : Component
{
}
