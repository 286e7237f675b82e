/*
 * Turns the safe area's pixels into anchor fractions of the screen, once in Start and again on
 * each change SafeAreaController announces, until the component is destroyed.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Platform;

/// <summary>Keeps its rectangle's anchors on the safe area of the screen.</summary>
public sealed class SafeAreaRect : Component
{
    public RectTransform? rectTransform;

    private SafeAreaController? controller;

    public void Apply(Rect area)
    {
        if (rectTransform is null || Screen.Width <= 0 || Screen.Height <= 0)
        {
            return;
        }

        // Pixels divided by screen size: on a 2436 wide screen, an area at x 90 with width 2346
        // gives anchors 0.037 and 1.
        rectTransform.AnchorMin = new Vector2(area.X / Screen.Width, area.Y / Screen.Height);
        rectTransform.AnchorMax = new Vector2((area.X + area.Width) / Screen.Width, (area.Y + area.Height) / Screen.Height);
    }

    protected override void Start()
    {
        rectTransform ??= GetComponent<RectTransform>();
        controller = SafeAreaController.Instance;
        if (controller is not null)
        {
            controller.SafeAreaEvt.AddListener(Apply);
            // The event fires only on a change, so the current area must be applied by hand.
            Apply(controller.CurrentSafeArea);
        }
    }

    protected override void OnDestroy() => controller?.SafeAreaEvt.RemoveListener(Apply);
}
