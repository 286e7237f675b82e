/*
 * Adds each scroll step to the element's scale and clamps the result to a range based on the scale
 * recorded in Awake.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Game.Effects;

/// <summary>Zooms an element with the scroll wheel, between its starting scale and <see cref="maxZoom"/> times that.</summary>
public sealed class UIZoomImage : Component, IScrollHandler
{
    public float zoomSpeed = 0.1f;

    public float maxZoom = 10f;

    private Vector2 initialScale = Vector2.One;

    public void OnScroll(PointerEventData eventData)
    {
        var rect = RectTransform;
        // The step is added, not multiplied: a scroll of 1 at speed 0.1 takes scale 1 to 1.1, and
        // 5 to 5.1.
        var desired = rect.Scale + Vector2.One * (eventData.ScrollDelta.Y * zoomSpeed);
        rect.Scale = Vector2.Clamp(desired, initialScale, initialScale * maxZoom);
    }

    protected override void Awake() => initialScale = RectTransform.Scale;

    private RectTransform RectTransform => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
}
