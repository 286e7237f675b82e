using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.UI;

/// <summary>What a graphic needs while its canvas draws: the renderer, the scale and the inherited alpha.</summary>
public sealed class UIDrawContext
{
    internal UIDrawContext()
    {
    }

    public IRenderer Renderer { get; internal set; } = null!;

    /// <summary>Window pixels per canvas unit.</summary>
    public float ScaleFactor { get; internal set; } = 1f;

    /// <summary>The product of the alphas of the canvas groups above the graphic.</summary>
    public float Alpha { get; internal set; } = 1f;

    public Canvas Canvas { get; internal set; } = null!;
}
