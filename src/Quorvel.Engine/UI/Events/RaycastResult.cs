using Quorvel.Engine.Core;

namespace Quorvel.Engine.UI.Events;

/// <summary>A graphic under the pointer: its object, its canvas and its place in drawing order (higher is on top).</summary>
public readonly record struct RaycastResult(GameObject? GameObject, Graphic? Graphic, Canvas? Canvas, int Depth)
{
    public bool IsValid => GameObject is not null;
}
