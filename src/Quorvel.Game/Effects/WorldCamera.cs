using Quorvel.Engine.Core;

namespace Quorvel.Game.Effects;

/// <summary>
/// Marks what draws the world under the interface. The engine draws canvases only, so the mark stands
/// on the canvas that plays the conversation's background, the one the screen effects apply to.
/// </summary>
public sealed class WorldCamera : Component
{
}
