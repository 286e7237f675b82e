namespace Quorvel.Engine.UI;

/// <summary>How a selectable shows its state.</summary>
public enum Transition
{
    None,

    /// <summary>Its target graphic is tinted with the state's colour.</summary>
    ColorTint,

    /// <summary>Its target image shows the state's sprite.</summary>
    SpriteSwap,
}
