using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Campaign;

namespace Quorvel.Game.Frontend.Gameplay;

/// <summary>Closing the window in the middle of a campaign saves it first.</summary>
public sealed class SaveOnQuit : Component
{
    public GameplayManager? manager;

    protected override void OnEnable() => Application.quitting.AddListener(Save);

    protected override void OnDisable() => Application.quitting.RemoveListener(Save);

    private void Save() => manager?.OnApplicationQuit();
}
