using System.Numerics;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Variants;

/// <summary>A rectangle's position and size in this product.</summary>
public sealed class ChangeObjectPosition
{
    public Vector3 pos;
    public Vector2 size;
    public RectTransform? transform;
}
