using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.UI;

/// <summary>A control a player could use right now: the control, the text on it and where it is on screen.</summary>
public readonly record struct Clickable(Selectable Selectable, string Label, Rect ScreenRect);
