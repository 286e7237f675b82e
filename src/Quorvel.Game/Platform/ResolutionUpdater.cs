using Quorvel.Engine.Core;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Platform;

/// <summary>
/// Reads the resolution and full-screen settings whenever they are loaded or applied. The window itself
/// is set by the settings' screen hook as each of them changes, so on the desktop this changes nothing;
/// <see cref="Resolution"/> and <see cref="FullScreen"/> are what it last read.
/// </summary>
public sealed class ResolutionUpdater : Component
{
    private Settings? listening;

    public ScreenResolution Resolution { get; private set; }

    public bool FullScreen { get; private set; }

    protected override void Awake()
    {
        listening = Settings.Instance;
        listening.OnSettingsLoaded.AddListener(Read);
        listening.OnSettingsApplied.AddListener(Read);
        Read();
    }

    protected override void OnDestroy()
    {
        if (listening is { IsDestroyed: false })
        {
            listening.OnSettingsLoaded.RemoveListener(Read);
            listening.OnSettingsApplied.RemoveListener(Read);
        }
    }

    private void Read()
    {
        Resolution = Settings.Instance.Resolution.Get();
        FullScreen = Settings.Instance.FullScreenMode.Get();
    }
}
