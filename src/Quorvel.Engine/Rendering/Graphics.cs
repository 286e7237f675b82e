using Quorvel.Engine.Core;
namespace Quorvel.Engine.Rendering;

/// <summary>The renderer of the running host, for components that create textures outside drawing.</summary>
public static class Graphics
{
    private static readonly ContextLocal<IRenderer> renderer = new();

    public static IRenderer Renderer
    {
        get => renderer.Value ?? None;
        internal set => renderer.Value = value;
    }

    // The renderer of code outside any host: draws nothing.
    private static IRenderer None { get; } = new NullRenderer();
}
