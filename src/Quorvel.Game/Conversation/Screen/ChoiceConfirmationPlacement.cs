using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Conversation.Screen;

/// <summary>
/// Puts the choice confirmation beside the choice it confirms, so it never covers the line being
/// answered or another choice, however many there are.
/// </summary>
public sealed class ChoiceConfirmationPlacement : Component
{
    public const float GAP = 24f;

    /// <summary>The area the choices stand in; the panel stays within its height (clear of the dialogue box below it).</summary>
    public RectTransform? bounds;

    public void PlaceBeside(RectTransform choice)
    {
        if (GetComponent<RectTransform>() is not { Parent: { } parent } panel)
        {
            return;
        }

        var target = choice.WorldRect;
        var origin = parent.WorldRect;
        var centre = target.Y + (target.Height / 2f);
        if (bounds?.WorldRect is { } area)
        {
            var half = panel.SizeDelta.Y / 2f;
            centre = Math.Clamp(centre, area.Y + half, Math.Max(area.Y + half, area.Bottom - half));
        }

        var position = new Vector2(target.Right + GAP - origin.X, centre - origin.Y);
        panel.Place(Vector2.Zero, panel.SizeDelta, position, new Vector2(0f, 0.5f));
    }
}
