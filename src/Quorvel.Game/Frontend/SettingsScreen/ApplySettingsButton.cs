using Quorvel.Engine.Core;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Frontend.SettingsScreen;

/// <summary>A button that commits the working settings and lets every screen that follows them apply them.</summary>
public sealed class ApplySettingsButton : Component
{
    public void Apply() => Settings.Instance.ApplyChanges();
}
