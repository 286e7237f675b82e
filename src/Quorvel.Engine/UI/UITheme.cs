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

    /// <summary>Tints for a control drawn in <see cref="Control"/>: highlight and selection brighten, press darkens.</summary>
    public ColorBlock ControlColors => new(
        Color.White,
        new Color(1.35f, 1.3f, 1.25f),
        new Color(0.75f, 0.75f, 0.75f),
        new Color(1.6f, 1.45f, 1.2f),
        new Color(0.6f, 0.6f, 0.6f, 0.6f));
}
