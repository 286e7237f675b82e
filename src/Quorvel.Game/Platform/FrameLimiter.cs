using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;

namespace Quorvel.Game.Platform;

/// <summary>Caps the frame rate (60 unless set).</summary>
public sealed class FrameLimiter : Component
{
    public int frameLimit = 60;

    protected override void Start() => Application.TargetFrameRate = frameLimit;
}
