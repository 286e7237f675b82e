using Quorvel.Engine.Core;

namespace Quorvel.Game.Platform;

/// <summary>A console's profile switch; with no console here it removes its own object when created.</summary>
public sealed class XboxOneChangeProfileController : Component
{
    protected override void Awake() => GameObject.Destroy(GameObject);
}
