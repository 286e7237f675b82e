namespace Quorvel.Game.Video.Portraits;

/// <summary>
/// A portrait as a frame draws it, bottom to top: the rim light behind (a mask), the still layers
/// under the lights, the cold and the warm light (masks), the still layers over them. A part is null
/// when the set has no layer for it.
/// </summary>
public sealed record ComposedPortrait(ComposedPart? Backlight, ComposedPart? Below, ComposedPart? Cold, ComposedPart? Warm, ComposedPart? Above)
{
    /// <summary>The parts in drawing order, by <see cref="PortraitPart"/>.</summary>
    public ComposedPart?[] Parts => [Backlight, Below, Cold, Warm, Above];

    public void ReturnPixels()
    {
        foreach (var part in Parts)
        {
            part?.ReturnPixels();
        }
    }
}
