/*
 * Holds a group of control objects with one set of state colours, which ChangeUI copies onto their
 * selectables.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Variants;

/// <summary>Controls (sliders, buttons, pickers) and the state colours they take in this product.</summary>
public sealed class ChangeSliderObject
{
    public List<GameObject?> sprite = [];
    public Color normalColor = Color.White;
    public Color highlightedColor = Color.White;
    public Color pressedColor = Color.White;
    public Color selectedColor = Color.White;
    public Color disabledColor = Color.White;
    public float fadeDuration = 1f;
    public float colorMultiplier = 1f;
    public Transition transition = Transition.ColorTint;

    /// <summary>
    /// Built anew from the fields on each read, so later edits count; the multiplier is passed
    /// before the fade duration, unlike the field order.
    /// </summary>
    public ColorBlock ColorBlock => new(normalColor, highlightedColor, pressedColor, selectedColor, disabledColor, colorMultiplier, fadeDuration);
}
