/*
 * Implements the renderer contract with a running count in place of drawing: DrawTexture and
 * FillRectangle each add one to Draws, while clears, clips and shader calls leave it alone. No
 * call is stored or checked, so begin and end calls need no pairing here. Textures carry only a
 * size, and loading a texture or shader gives null.
 */
using System.Numerics;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.Rendering;

/// <summary>A renderer that only counts draws, so measurements see the engine's allocations and not a recorder's.</summary>
public sealed class CountingRenderer : IRenderer
{
    public int Width => 1920;

    public int Height => 1080;

    /// <summary>
    /// Nothing resets this, so one frame's count is a difference: 120 before and 150 after means 30
    /// draws.
    /// </summary>
    public int Draws { get; private set; }

    public ITexture CreateTexture(int width, int height, TextureFormat format = TextureFormat.Rgba) => new Texture(width, height);

    public void UpdateTexture(ITexture texture, ReadOnlySpan<byte> rgba, Rect? region = null)
    {
    }

    public ITexture? LoadTexture(string path) => null;

    public void DestroyTexture(ITexture texture)
    {
    }

    /// <summary>
    /// Throws, so code that needs an off-screen target, such as an active PostProcessLayer, cannot
    /// run on this renderer.
    /// </summary>
    public IRenderTarget CreateRenderTarget(int width, int height) => throw new NotSupportedException();

    public void DestroyRenderTarget(IRenderTarget target)
    {
    }

    public void BeginRenderTarget(IRenderTarget target)
    {
    }

    public void EndRenderTarget()
    {
    }

    public IShader? LoadShader(string fragmentSource) => null;

    public void DestroyShader(IShader shader)
    {
    }

    public void BeginShader(IShader shader)
    {
    }

    public void EndShader()
    {
    }

    public void Clear(Color color)
    {
    }

    public void DrawTexture(ITexture texture, Rect source, Rect destination, Color tint, float rotationDegrees = 0, Vector2 origin = default) => Draws++;

    public void FillRectangle(Rect rectangle, Color color) => Draws++;

    public void PushClip(Rect rectangle)
    {
    }

    public void PopClip()
    {
    }

    private sealed record Texture(int Width, int Height) : ITexture;
}
