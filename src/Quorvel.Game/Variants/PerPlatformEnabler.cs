using Quorvel.Engine.Core;

namespace Quorvel.Game.Variants;

/// <summary>Keeps its object only on the listed platforms.</summary>
public sealed class PerPlatformEnabler : Component
{
    /// <summary>The platform this program runs on.</summary>
    public const RuntimePlatform CURRENT_PLATFORM = RuntimePlatform.Desktop;

    public List<RuntimePlatform> platforms = [];

    protected override void Start() => GameObject.SetActive(platforms.Contains(CURRENT_PLATFORM));
}
