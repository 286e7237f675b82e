using Quorvel.Engine.Core;

namespace Quorvel.Game.Platform;

/// <summary>A console's "press a button to start" screen; with no console here it switches its own object off when created.</summary>
public sealed class XboxOneEngagement : Component
{
    protected override void Awake() => GameObject.SetActive(false);
}
