using Quorvel.Engine.Core;

namespace Quorvel.Game.Input;

/// <summary>Logs when its object is enabled, for following screens while debugging.</summary>
public sealed class ActivationNotifier : Component
{
    protected override void OnEnable() => Debug.Log("Enabled " + GameObject.Name);
}
