using Quorvel.Engine.Core;

namespace Quorvel.Game.Interface;

/// <summary>Puts its object at <see cref="index"/> among its parent's children when it is created, so it draws in that place whatever order it was built in.</summary>
public sealed class KessikSiblingIndexEnforcer : Component
{
    public int index;

    protected override void Awake() => GameObject.SetSiblingIndex(index);
}
