using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// A full-screen pass: while one is active, every renderable below <see cref="BelowRenderOrder"/> is
/// drawn into an off-screen target, which is then drawn to the screen through <see cref="Shader"/> with
/// its named float properties. Renderables at or above that order (the interface) are drawn unaffected.
/// With no shader, or when the shader did not compile, the frame is drawn plainly.
/// </summary>
public sealed class PostProcessLayer : Component
{
    private readonly Dictionary<string, float> properties = [];
    private IRenderTarget? target;

    public IShader? Shader { get; set; }

    public int BelowRenderOrder { get; set; }

    public IReadOnlyDictionary<string, float> Properties => properties;

    public void SetFloat(string name, float value) => properties[name] = value;

    internal IRenderTarget Target(IRenderer renderer)
    {
        if (target is null || target.Texture.Width != renderer.Width || target.Texture.Height != renderer.Height)
        {
            if (target is not null)
            {
                renderer.DestroyRenderTarget(target);
            }

            target = renderer.CreateRenderTarget(renderer.Width, renderer.Height);
        }

        return target;
    }

    internal void Composite(IRenderer renderer, IRenderTarget source)
    {
        var shader = Shader!;
        foreach (var (name, value) in properties)
        {
            shader.SetFloat(name, value);
        }

        renderer.BeginShader(shader);
        var size = new Rect(0, 0, source.Texture.Width, source.Texture.Height);
        renderer.DrawTexture(source.Texture, size, size, Color.White);
        renderer.EndShader();
    }

    protected override void OnDestroy()
    {
        if (target is not null)
        {
            Graphics.Renderer.DestroyRenderTarget(target);
            target = null;
        }
    }
}
