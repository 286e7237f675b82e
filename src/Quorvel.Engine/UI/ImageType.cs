namespace Quorvel.Engine.UI;

/// <summary>How an <see cref="Image"/> covers its box.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the box.</summary>
    Simple,

    /// <summary>Nine-slice: the sprite's border keeps its size, the middle stretches.</summary>
    Sliced,

    /// <summary>Only <see cref="Image.FillAmount"/> of the box is drawn (bars, timers).</summary>
    Filled,
}
