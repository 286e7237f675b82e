/*
 * Copies configured looks onto UI objects when Change is called. Change walks the five lists in
 * turn, and the entries carry both their targets and the values to write. Control colours go
 * through ApplyColours, while input icons do their own switching.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Input;

namespace Quorvel.Game.Variants;

/// <summary>This product's look for a screen: sprites, colours, control colours, input icons, positions. Applying it twice changes nothing more.</summary>
public sealed class ChangeUI : Component
{
    public List<ChangeSpriteObject> changeSpriteObject = [];
    public List<ChangeColorObject> changeColorObject = [];
    public List<ChangeSliderObject> changeSliderObject = [];
    public List<InputIcon> inputIcon = [];
    public List<ChangeObjectPosition> changeObjectPosition = [];

    public void Change()
    {
        foreach (var change in changeSpriteObject)
        {
            // An entry without an image is skipped, but a null sprite is still written to an image
            // that exists.
            change.image?.Sprite = change.sprite;
        }

        foreach (var change in changeColorObject)
        {
            foreach (var target in change.image)
            {
                if (target is null)
                {
                    continue;
                }

                // One object may carry a text, an image, both or neither; whichever is found takes
                // the colour.
                target.GetComponent<RichText>()?.Color = change.color;
                target.GetComponent<Image>()?.Color = change.color;
            }
        }

        foreach (var change in changeSliderObject)
        {
            ApplyColours(change);
        }

        foreach (var icon in inputIcon)
        {
            icon.ChangeIconsForDLC();
        }

        foreach (var change in changeObjectPosition)
        {
            if (change.transform is { } rect)
            {
                // Only X and Y are used; pos.Z is ignored, so (10, 20, 5) places the rectangle at
                // (10, 20).
                rect.AnchoredPosition = new Vector2(change.pos.X, change.pos.Y);
                rect.SizeDelta = change.size;
            }
        }
    }

    // The list ends at its first missing control; the ones after it keep their colours.
    private static void ApplyColours(ChangeSliderObject change)
    {
        foreach (var target in change.sprite)
        {
            if (target is null || target.IsDestroyed)
            {
                return;
            }

            foreach (var control in target.GetComponents<Selectable>())
            {
                // Just buttons take the configured transition; other selectables keep their own
                // but still get the colours.
                if (control is Button)
                {
                    control.Transition = change.transition;
                }

                control.Colors = change.ColorBlock;
            }
        }
    }
}
