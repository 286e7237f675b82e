namespace Quorvel.Engine.Rendering;

/// <summary>
/// A component that draws. Each frame the world draws every active and enabled renderable in ascending
/// <see cref="RenderOrder"/> (ties keep creation order).
/// </summary>
public interface IRenderable
{
    int RenderOrder { get; }

    void Render(IRenderer renderer);
}
