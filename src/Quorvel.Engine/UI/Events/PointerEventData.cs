using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.UI.Events;

/// <summary>The state of one pointer (the mouse, or one button of it) carried by pointer events.</summary>
public sealed class PointerEventData(EventSystem? eventSystem) : BaseEventData(eventSystem)
{
    public MouseButton Button { get; set; } = MouseButton.Left;

    /// <summary>Window pixels.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    public Vector2 ScrollDelta { get; set; }

    /// <summary>Presses in quick succession on the same object (1 single, 2 double...).</summary>
    public int ClickCount { get; set; }

    /// <summary>Unscaled time of the last press.</summary>
    public float ClickTime { get; set; }

    public RaycastResult PointerCurrentRaycast { get; set; }

    public RaycastResult PointerPressRaycast { get; set; }

    /// <summary>The object the pointer is over (the one that got enter).</summary>
    public GameObject? PointerEnter { get; set; }

    /// <summary>The object that handled the press (or the click handler found for it).</summary>
    public GameObject? PointerPress { get; set; }

    /// <summary>The object of the previous press, for counting double clicks.</summary>
    public GameObject? LastPress { get; set; }

    /// <summary>The object hit by the press, handler or not.</summary>
    public GameObject? RawPointerPress { get; set; }

    /// <summary>The object that receives drag events.</summary>
    public GameObject? PointerDrag { get; set; }

    /// <summary>The click handler found at press time.</summary>
    public GameObject? PointerClick { get; set; }

    public bool Dragging { get; set; }

    public bool EligibleForClick { get; set; }

    public bool UseDragThreshold { get; set; } = true;

    /// <summary>Objects that got enter and no exit yet, outermost first.</summary>
    public List<GameObject> Hovered { get; } = [];

    public bool IsPointerMoving => Delta.LengthSquared() > 0f;
}
