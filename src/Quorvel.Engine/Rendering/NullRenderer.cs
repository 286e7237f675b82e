/*
 * Stands in for a real renderer by turning clears, texture draws and rectangles into DrawCall
 * entries that can be read back through Calls. A frame starts with BeginFrame, which empties that
 * list and closes clips and targets left open, while textures stay live across frames. Creating a
 * texture or target registers it in one live set, and updating, drawing or binding it checks that
 * set first. Unbalanced or dead-texture calls throw at the call itself, but a scope left open is
 * only logged when the next frame begins.
 */
using System.Numerics;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// A renderer that draws nothing and records the frame's draw calls, for headless runs and tests.
/// It checks the same rules a real one enforces (balanced clips and targets, live textures).
/// </summary>
public sealed class NullRenderer(int width = 1920, int height = 1080) : IRenderer
{
    /// <summary>
    /// Each entry is already intersected with the one beneath it, so the top alone is the clip in
    /// force.
    /// </summary>
    private readonly Stack<Rect> clips = new();
    /// <summary>
    /// Holds the textures of render targets too, so LiveTextureCount includes them.
    /// </summary>
    private readonly HashSet<ITexture> liveTextures = [];
    private readonly List<DrawCall> calls = [];
    private int targetDepth;

    public int Width { get; set; } = width;

    public int Height { get; set; } = height;

    /// <summary>Draw calls since the last <see cref="BeginFrame"/>.</summary>
    public IReadOnlyList<DrawCall> Calls => calls;

    public int LiveTextureCount => liveTextures.Count;

    /// <summary>Forgets the previous frame's calls; hosts call it before drawing a frame.</summary>
    public void BeginFrame()
    {
        calls.Clear();
        // Resetting here keeps one unbalanced frame from clipping the draws of the next.
        if (clips.Count > 0 || targetDepth > 0)
        {
            Core.Debug.LogError("A clip or render target was left open by the previous frame.");
            clips.Clear();
            targetDepth = 0;
        }
    }

    public ITexture CreateTexture(int width, int height, TextureFormat format = TextureFormat.Rgba) => Track(new NullTexture(width, height, format));

    public void UpdateTexture(ITexture texture, ReadOnlySpan<byte> rgba, Rect? region = null)
    {
        RequireLive(texture);
        var bytesPerPixel = texture is NullTexture { Format: TextureFormat.Alpha } ? 1 : 4;
        // Region sizes are cut to whole pixels before multiplying. A 10 by 4 region needs 40 bytes
        // for an Alpha texture and 160 otherwise. A longer span is accepted, and the pixels
        // themselves are not kept.
        var expected = (region is { } r ? (int)r.Width * (int)r.Height : texture.Width * texture.Height) * bytesPerPixel;
        if (rgba.Length < expected)
        {
            throw new ArgumentException($"Expected {expected} bytes of pixels, got {rgba.Length}.", nameof(rgba));
        }
    }

    /// <summary>
    /// Only the file's existence is tested; the content is not read, so the size is 1 by 1 whatever
    /// the image holds.
    /// </summary>
    public ITexture? LoadTexture(string path) => File.Exists(path) ? Track(new NullTexture(1, 1)) : null;

    public void DestroyTexture(ITexture texture) => liveTextures.Remove(texture);

    public IRenderTarget CreateRenderTarget(int width, int height) => new NullTarget(Track(new NullTexture(width, height)));

    /// <summary>
    /// A target is live exactly as long as its texture is, so removing the texture is enough to
    /// make a later BeginRenderTarget throw.
    /// </summary>
    public void DestroyRenderTarget(IRenderTarget target) => liveTextures.Remove(target.Texture);

    public void BeginRenderTarget(IRenderTarget target)
    {
        RequireLive(target.Texture);
        targetDepth++;
    }

    public void EndRenderTarget()
    {
        if (--targetDepth < 0)
        {
            throw new InvalidOperationException("EndRenderTarget without BeginRenderTarget.");
        }
    }

    /// <summary>
    /// The source is not compiled and the result is never null, so callers take their shader path
    /// and those draws are recorded as well.
    /// </summary>
    public IShader? LoadShader(string fragmentSource) => new NullShader();

    public void DestroyShader(IShader shader)
    {
    }

    public void BeginShader(IShader shader)
    {
    }

    public void EndShader()
    {
    }

    /// <summary>
    /// Recorded as the full Width by Height with no clip, even while one is pushed.
    /// </summary>
    public void Clear(Color color) => calls.Add(new DrawCall("clear", null, new Rect(0, 0, Width, Height), color, null));

    public void DrawTexture(ITexture texture, Rect source, Rect destination, Color tint, float rotationDegrees = 0f, Vector2 origin = default)
    {
        RequireLive(texture);
        // Rotation and origin are left out of the record, so draws differing only in those look
        // the same in Calls.
        calls.Add(new DrawCall("texture", texture, destination, tint, CurrentClip, source));
    }

    public void FillRectangle(Rect rectangle, Color color) => calls.Add(new DrawCall("rectangle", null, rectangle, color, CurrentClip));

    /// <summary>
    /// With a clip of (0, 0, 100, 100) in force, pushing (50, 50, 100, 100) stores (50, 50, 50,
    /// 50).
    /// </summary>
    public void PushClip(Rect rectangle) => clips.Push(clips.Count == 0 ? rectangle : clips.Peek().Intersect(rectangle));

    public void PopClip()
    {
        if (!clips.TryPop(out _))
        {
            throw new InvalidOperationException("PopClip without PushClip.");
        }
    }

    /// <summary>
    /// Null means no clip is pushed, whereas an empty rectangle means the pushed clips do not
    /// overlap.
    /// </summary>
    private Rect? CurrentClip => clips.Count == 0 ? null : clips.Peek();

    private NullTexture Track(NullTexture texture)
    {
        liveTextures.Add(texture);
        return texture;
    }

    private void RequireLive(ITexture texture)
    {
        if (!liveTextures.Contains(texture))
        {
            throw new InvalidOperationException("The texture was destroyed or belongs to another renderer.");
        }
    }

    // A class, not a record: two textures of one size are still two textures.
    private sealed class NullTexture(int width, int height, TextureFormat format = TextureFormat.Rgba) : ITexture
    {
        public int Width { get; } = width;

        public int Height { get; } = height;

        public TextureFormat Format { get; } = format;
    }

    private sealed record NullTarget(ITexture Texture) : IRenderTarget;

    private sealed class NullShader : IShader
    {
        public void SetFloat(string name, float value)
        {
        }

        public void SetVector(string name, Vector4 value)
        {
        }

        public void SetTexture(string name, ITexture texture)
        {
        }
    }
}
