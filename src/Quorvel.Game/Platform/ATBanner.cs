using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Platform;

/// <summary>A banner drawn smaller on tablets, where it would otherwise cover too much.</summary>
public sealed class ATBanner : Component
{
    public const float TABLET_SCALE = 0.6f;

    public bool isAT;

    protected override void Start()
    {
        if (isAT && (DetectHardware.Instance?.IsTablet ?? DetectHardware.TabletCheck()) && GetComponent<RectTransform>() is { } rect)
        {
            rect.Scale = new Vector2(TABLET_SCALE, TABLET_SCALE);
        }
    }
}
