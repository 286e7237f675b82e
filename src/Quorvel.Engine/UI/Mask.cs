using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.UI;

/// <summary>Clips the drawing of its children to its own box, and the pointer too: nothing outside it is hit.</summary>
public sealed class Mask : Component
{
    /// <summary>Whether this object's own graphic is drawn (the clip applies either way).</summary>
    public bool ShowMaskGraphic { get; set; } = true;

    /// <summary>The clip in window pixels.</summary>
    public Rect ClipRect => (GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>()).ScreenRect;
}
