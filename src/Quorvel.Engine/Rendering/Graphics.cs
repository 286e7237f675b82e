namespace Quorvel.Engine.Rendering;

/// <summary>The renderer of the running host, for components that create textures outside drawing.</summary>
public static class Graphics
{
    public static IRenderer Renderer { get; internal set; } = new NullRenderer();
}
