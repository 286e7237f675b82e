using Quorvel.Engine.Core;

namespace Quorvel.Game.Platform;

/// <summary>A console's return-to-game handling; with no console here it removes its own object when created.</summary>
public sealed class XboxOneReengagementController : Component
{
    protected override void Awake() => GameObject.Destroy(GameObject);
}
