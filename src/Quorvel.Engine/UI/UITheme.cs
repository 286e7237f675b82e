using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.UI;

/// <summary>The colours and sizes <see cref="UIFactory"/> builds controls with.</summary>
public sealed record UITheme
{
    public static UITheme Default { get; set; } = new();

    public Color Panel { get; init; } = Color.FromHex("#1B1620F0");

    public Color Control { get; init; } = Color.FromHex("#3A2F45");

    public Color ControlHighlighted { get; init; } = Color.FromHex("#574866");

    public Color Accent { get; init; } = Color.FromHex("#C9A45C");

    public Color Text { get; init; } = Color.FromHex("#F2E8D8");

    public Color MutedText { get; init; } = Color.FromHex("#A89C8C");

    public float FontSize { get; init; } = 32;

    /// <summary>
    /// A nine-slice frame for buttons, input fields and dropdowns, drawn white under <see cref="ControlColors"/>;
    /// null draws them as plain <see cref="Control"/> rectangles.
    /// </summary>
    public Sprite? ControlFrame { get; init; }

    /// <summary>A nine-slice frame for boxes (<see cref="UIFactory.Box"/>); null draws them in <see cref="Panel"/>.</summary>
    public Sprite? PanelFrame { get; init; }

    /// <summary>
    /// Tints for a control: highlight and selection brighten, press darkens. A framed control needs a normal
    /// tint below white, since a tint cannot brighten a sprite past its own pixels.
    /// </summary>
    public ColorBlock ControlColors { get; init; } = new(
        Color.White,
        new Color(1.35f, 1.3f, 1.25f),
        new Color(0.75f, 0.75f, 0.75f),
        new Color(1.6f, 1.45f, 1.2f),
        new Color(0.6f, 0.6f, 0.6f, 0.6f));
}
