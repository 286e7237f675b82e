using Quorvel.Engine.Core;

namespace Quorvel.Game.Platform;

/// <summary>Where a phone would ask leave to track the player; this game tracks nobody, so it asks nothing.</summary>
public sealed class AppTrackingTransparency : Component
{
}
