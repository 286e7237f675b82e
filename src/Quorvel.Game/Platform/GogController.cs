using Quorvel.Engine.Core;

namespace Quorvel.Game.Platform;

/// <summary>A store's integration point, carried by the scenes; this build sells through no such store, so it does nothing.</summary>
public sealed class GogController : Component
{
}
