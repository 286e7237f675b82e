using Quorvel.Engine.Hosting;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Platform;

/// <summary>
/// Tells tablets (screens of aspect 1.6 or squarer: 4:3, 16:10) from phones and wide screens. A desktop
/// window can change its shape at any time, so the answer follows the window from frame to frame.
/// </summary>
public sealed class DetectHardware : ManualSingleton<DetectHardware>
{
    public const float TABLET_MAX_ASPECT = 1.6f;

    public bool IsTablet;

    public static bool TabletCheck() => Screen.Height > 0 && (float)Screen.Width / Screen.Height <= TABLET_MAX_ASPECT;

    protected override void Start() => IsTablet = TabletCheck();

    protected override void Update() => IsTablet = TabletCheck();
}
