using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// A full-screen pass: while one is active, every renderable below <see cref="BelowRenderOrder"/> is
/// drawn into an off-screen target, which is then drawn to the screen through <see cref="Shader"/> with
/// its named float properties. Renderables at or above that order (the interface) are drawn unaffected.
/// With no shader, or when the shader did not compile, the frame is drawn plainly. With a
/// <see cref="Bloom"/>, the bright parts are first blurred at a quarter of the width and height and
/// handed to the shader as <see cref="BLOOM_TEXTURE"/>.
/// </summary>
public sealed class PostProcessLayer : Component
{
    /// <summary>The shader's sampler that receives the blurred bright parts of the picture.</summary>
    public const string BLOOM_TEXTURE = "_BloomTex";

    /// <summary>The glow is made at the picture's size divided by this, across and down.</summary>
    public const int BLOOM_DIVISOR = 4;

    private readonly Dictionary<string, float> properties = [];
    private IRenderTarget? target;
    private IRenderTarget? bright;
    private IRenderTarget? across;
    private IShader? brightPass;
    private IShader? blur;
    private bool bloomCompiled;

    public IShader? Shader { get; set; }

    public int BelowRenderOrder { get; set; }

    /// <summary>How much glow the shader is given; 0 (the default) leaves the bloom passes out.</summary>
    public float Bloom { get; set; }

    /// <summary>The level above which a colour channel glows.</summary>
    public float BloomThreshold { get; set; } = 0.6f;

    public IReadOnlyDictionary<string, float> Properties => properties;

    public void SetFloat(string name, float value) => properties[name] = value;

    internal IRenderTarget Target(IRenderer renderer) => target = Sized(renderer, target, renderer.Width, renderer.Height);

    internal void Composite(IRenderer renderer, IRenderTarget source)
    {
        var shader = Shader!;
        if (Bloom > 0f && Glow(renderer, source) is { } glow)
        {
            shader.SetTexture(BLOOM_TEXTURE, glow);
        }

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
        var renderer = Graphics.Renderer;
        foreach (var surface in new[] { target, bright, across })
        {
            if (surface is not null)
            {
                renderer.DestroyRenderTarget(surface);
            }
        }

        foreach (var program in new[] { brightPass, blur })
        {
            if (program is not null)
            {
                renderer.DestroyShader(program);
            }
        }

        target = bright = across = null;
        brightPass = blur = null;
    }

    /// <summary>The bright parts of <paramref name="source"/>, small and blurred; null when the passes did not compile.</summary>
    private ITexture? Glow(IRenderer renderer, IRenderTarget source)
    {
        if (!bloomCompiled)
        {
            bloomCompiled = true;
            brightPass = renderer.LoadShader(BloomShaders.BRIGHT_PASS);
            blur = renderer.LoadShader(BloomShaders.BLUR);
        }

        if (brightPass is null || blur is null)
        {
            return null;
        }

        var width = Math.Max(1, source.Texture.Width / BLOOM_DIVISOR);
        var height = Math.Max(1, source.Texture.Height / BLOOM_DIVISOR);
        bright = Sized(renderer, bright, width, height);
        across = Sized(renderer, across, width, height);
        var whole = new Rect(0, 0, source.Texture.Width, source.Texture.Height);
        var small = new Rect(0, 0, width, height);
        brightPass.SetFloat("_Threshold", BloomThreshold);
        Pass(renderer, brightPass, source.Texture, whole, bright, small);
        blur.SetFloat("_DirectionX", 1f);
        blur.SetFloat("_DirectionY", 0f);
        Pass(renderer, blur, bright.Texture, small, across, small);
        blur.SetFloat("_DirectionX", 0f);
        blur.SetFloat("_DirectionY", 1f);
        Pass(renderer, blur, across.Texture, small, bright, small);
        return bright.Texture;
    }

    private static void Pass(IRenderer renderer, IShader program, ITexture from, Rect source, IRenderTarget into, Rect destination)
    {
        renderer.BeginRenderTarget(into);
        renderer.BeginShader(program);
        renderer.DrawTexture(from, source, destination, Color.White);
        renderer.EndShader();
        renderer.EndRenderTarget();
    }

    private static IRenderTarget Sized(IRenderer renderer, IRenderTarget? current, int width, int height)
    {
        if (current is not null && current.Texture.Width == width && current.Texture.Height == height)
        {
            return current;
        }

        if (current is not null)
        {
            renderer.DestroyRenderTarget(current);
        }

        return renderer.CreateRenderTarget(width, height);
    }
}
