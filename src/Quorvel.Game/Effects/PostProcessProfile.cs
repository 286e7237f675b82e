using Quorvel.Engine.Mathematics;

namespace Quorvel.Game.Effects;

/// <summary>
/// A look applied to the whole picture by the post-processing pass: vignette, colour grading, bloom
/// and chromatic aberration. Neutral values change nothing. Profiles are content ("profiles" in
/// videos.json) and backgrounds choose among them by index.
/// </summary>
public sealed class PostProcessProfile
{
    public string name = "";

    /// <summary>Darkening of the edges, 0 (none) to 1.</summary>
    public float vignette;

    public string vignetteColor = "#000000";

    /// <summary>The vignette breathes (period in seconds; 0 holds it still).</summary>
    public float vignettePulse;

    /// <summary>Colour saturation: 1 unchanged, 0 grey.</summary>
    public float saturation = 1f;

    /// <summary>Added to every channel, -1 to 1.</summary>
    public float brightness;

    /// <summary>1 unchanged; above 1 harder.</summary>
    public float contrast = 1f;

    /// <summary>Multiplied into the picture; white leaves it as it is.</summary>
    public string tint = "#FFFFFF";

    /// <summary>Glow of bright parts, 0 (off) to 1.</summary>
    public float bloom;

    /// <summary>Colour fringes at the edges, 0 (off) to 1.</summary>
    public float chromaticAberration;

    public Color VignetteRgba => Color.TryParseHex(vignetteColor, out var color) ? color : Color.Black;

    public Color TintRgba => Color.TryParseHex(tint, out var color) ? color : Color.White;

    /// <summary>True when the profile leaves the picture unchanged, so the pass can be skipped.</summary>
    public bool IsNeutral =>
        vignette <= 0 && saturation == 1f && brightness == 0 && contrast == 1f && bloom <= 0 && chromaticAberration <= 0
        && TintRgba == Color.White;
}
