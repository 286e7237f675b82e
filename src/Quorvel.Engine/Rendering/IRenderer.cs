using System.Numerics;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// What the engine draws with. Coordinates are window pixels, origin top-left, y down. Textures, targets
/// and shaders are created and used on the main thread only; the renderer releases what is still alive
/// when it shuts down.
/// </summary>
public interface IRenderer
{
    /// <summary>Current drawing surface size in pixels (the window, or the bound render target).</summary>
    int Width { get; }

    int Height { get; }

    /// <summary>Creates an empty texture (transparent), RGBA unless another <paramref name="format"/> is asked for.</summary>
    ITexture CreateTexture(int width, int height, TextureFormat format = TextureFormat.Rgba);

    /// <summary>
    /// Replaces pixels (tightly packed rows in the texture's format: four bytes a pixel for RGBA, one
    /// for a mask) of the whole texture or of <paramref name="region"/>.
    /// </summary>
    void UpdateTexture(ITexture texture, ReadOnlySpan<byte> rgba, Rect? region = null);

    /// <summary>Loads an image file (PNG, JPEG...); null when it cannot be read (the reason is logged).</summary>
    ITexture? LoadTexture(string path);

    void DestroyTexture(ITexture texture);

    IRenderTarget CreateRenderTarget(int width, int height);

    void DestroyRenderTarget(IRenderTarget target);

    /// <summary>Redirects drawing into <paramref name="target"/> until <see cref="EndRenderTarget"/>.</summary>
    void BeginRenderTarget(IRenderTarget target);

    void EndRenderTarget();

    /// <summary>Compiles a GLSL 330 fragment program; null when it does not compile (logged).</summary>
    IShader? LoadShader(string fragmentSource);

    void DestroyShader(IShader shader);

    /// <summary>Draws with <paramref name="shader"/> until <see cref="EndShader"/>.</summary>
    void BeginShader(IShader shader);

    void EndShader();

    void Clear(Color color);

    /// <summary>
    /// Draws the <paramref name="source"/> part of a texture into <paramref name="destination"/>, tinted,
    /// rotated by <paramref name="rotationDegrees"/> around <paramref name="origin"/> (relative to the
    /// destination's top-left corner).
    /// </summary>
    void DrawTexture(ITexture texture, Rect source, Rect destination, Color tint, float rotationDegrees = 0f, Vector2 origin = default);

    void FillRectangle(Rect rectangle, Color color);

    /// <summary>Clips drawing to <paramref name="rectangle"/> intersected with the current clip.</summary>
    void PushClip(Rect rectangle);

    void PopClip();
}
