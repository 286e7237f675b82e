using Quorvel.Engine.Core;

namespace Quorvel.Game.Persistence;

/// <summary>A console's own autosave hook, carried by the gameplay scene; the desktop autosaves through <see cref="SaveManager"/>, so it does nothing.</summary>
public sealed class SwitchAutosaver : Component
{
}
