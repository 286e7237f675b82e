/*
 * Draws either the selection or the caret of a focused input field, never both in one frame.
 * Positions come from the text component's layout and are converted to screen space by that
 * component.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.UI;

/// <summary>Draws an input field's selection and blinking caret over its text.</summary>
public sealed class InputCaret : Graphic
{
    private const float BLINK_SECONDS = 0.53f;

    internal InputField? Field { get; set; }

    public Color SelectionColor { get; set; } = new(0.35f, 0.55f, 0.95f, 0.45f);

    public float CaretWidth { get; set; } = 2f;

    protected internal override void Draw(UIDrawContext context)
    {
        if (Field is not { IsFocused: true } field || field.TextComponent is not { } text)
        {
            return;
        }
        var layout = text.Layout;
        var start = Math.Min(field.CaretPosition, field.SelectionAnchor);
        var end = Math.Max(field.CaretPosition, field.SelectionAnchor);
        if (end > start)
        {
            var glyphs = layout.Glyphs;
            for (var g = 0; g < glyphs.Length; g++)
            {
                // The range includes start and excludes end: anchor 2 and caret 5 highlight
                // characters 2, 3 and 4.
                if (glyphs[g].CharIndex >= start && glyphs[g].CharIndex < end)
                {
                    context.Renderer.FillRectangle(text.ToScreen(layout.GlyphCell(g)), SelectionColor.WithAlpha(SelectionColor.A * context.Alpha));
                }
            }
            return;
        }
        // Even intervals show the caret and odd ones hide it: 0.3 seconds after CaretBlinkStart
        // gives 0, visible; 0.6 gives 1, hidden.
        if ((int)((Time.UnscaledTime - field.CaretBlinkStart) / BLINK_SECONDS) % 2 == 1)
        {
            return;
        }
        var caret = text.ToScreen(layout.CaretRect(field.CaretPosition));
        context.Renderer.FillRectangle(caret with { Width = CaretWidth * context.ScaleFactor }, DrawColor(context));
    }
}
