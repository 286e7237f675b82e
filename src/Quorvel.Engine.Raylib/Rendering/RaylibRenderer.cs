/*
 * Draws textures, rectangles, clips, shaders and off-screen targets through Raylib, and owns the
 * GPU objects it hands out. Each create or load method records its result in a set; membership in
 * that set decides whether a destroy call does anything, and for ordinary textures whether they
 * may still be drawn. Clips and render targets nest on stacks here, because Raylib keeps only one
 * scissor rectangle and one target active, so closing an inner one sets the outer one again. A
 * file picture drawn small also starts a background mipmap build, and a later small draw collects
 * it and swaps the GPU handle inside the same texture object.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Quorvel.Engine.Raylib.Rendering;

/// <summary>
/// The OpenGL renderer through Raylib. Must be used on the window thread between the host's
/// BeginDrawing and EndDrawing; what is still alive at shutdown is released by <see cref="ReleaseAll"/>.
/// </summary>
internal sealed unsafe class RaylibRenderer : IRenderer
{
    // A picture drawn at less than half its size in either direction shimmers without mipmaps.
    private const float MINIFIED = 0.5f;

    /// <summary>
    /// Each entry is already intersected with the ones below it, so the top alone is the clip in
    /// force.
    /// </summary>
    private readonly Stack<Rect> clips = new();
    /// <summary>
    /// The top is the target being drawn into; empty means the window.
    /// </summary>
    private readonly Stack<RaylibRenderTarget> targets = new();
    /// <summary>
    /// Textures made here and not yet destroyed. Render-target textures are not in it; they are
    /// found through their target.
    /// </summary>
    private readonly HashSet<RaylibTexture> textures = [];
    private readonly HashSet<RaylibRenderTarget> renderTargets = [];
    private readonly HashSet<RaylibShader> shaders = [];
    private readonly HashSet<ITexture> reportedStale = [];
    /// <summary>
    /// Builds not yet collected, at most one for each texture. An entry leaves when its result is
    /// used or when its texture goes away; whoever removes it must see that the image is unloaded.
    /// </summary>
    private readonly Dictionary<RaylibTexture, Task<Image>> mipmapBuilds = [];

    /// <summary>
    /// Follows the active target, so layout code sees the size of the surface it is drawing on; the
    /// screen size applies only outside all targets.
    /// </summary>
    public int Width => targets.TryPeek(out var target) ? target.Texture.Width : GetScreenWidth();

    public int Height => targets.TryPeek(out var target) ? target.Texture.Height : GetScreenHeight();

    public ITexture CreateTexture(int width, int height, TextureFormat format = TextureFormat.Rgba)
    {
        // Starts fully transparent, so parts not yet updated do not show. A size of zero or less
        // becomes 1, as an empty image gives no texture.
        var image = GenImageColor(Math.Max(1, width), Math.Max(1, height), new Raylib_cs.Color(0, 0, 0, 0));
        if (format == TextureFormat.Alpha)
        {
            // Grey and alpha, two bytes a pixel: the grey stays white, so the draw's tint colours it.
            ImageFormat(ref image, PixelFormat.UncompressedGrayAlpha);
        }

        var texture = LoadTextureFromImage(image);
        // The pixels were uploaded by the call above, so the copy in main memory can go.
        UnloadImage(image);
        SetTextureFilter(texture, TextureFilter.Bilinear);
        return Track(new RaylibTexture(texture));
    }

    /// <summary>
    /// Alpha textures take one byte of coverage a pixel, others four bytes of RGBA. Rows are
    /// tightly packed; with a region, the data covers that region only.
    /// </summary>
    public void UpdateTexture(ITexture texture, ReadOnlySpan<byte> rgba, Rect? region = null)
    {
        var handle = Require(texture).Handle;
        var mask = handle.Format == PixelFormat.UncompressedGrayAlpha;
        // A 10 by 4 region needs 160 bytes of RGBA but 40 for a mask. The check matters because
        // the native upload gets a bare pointer and would read past a short span.
        var expected = (region is { } r ? (int)r.Width * (int)r.Height : handle.Width * handle.Height) * (mask ? 1 : 4);
        if (rgba.Length < expected)
        {
            throw new ArgumentException($"Expected {expected} bytes of pixels, got {rgba.Length}.", nameof(rgba));
        }

        if (mask)
        {
            // Cut to the expected length, since UpdateMask sizes its buffer from the span it is
            // given; surplus bytes are ignored.
            UpdateMask(handle, rgba[..expected], region);
            return;
        }

        fixed (byte* pixels = rgba)
        {
            if (region is { } area)
            {
                UpdateTextureRec(handle, area.ToRaylib(), pixels);
            }
            else
            {
                Raylib_cs.Raylib.UpdateTexture(handle, pixels);
            }
        }
    }

    private static void UpdateMask(Texture2D handle, ReadOnlySpan<byte> coverage, Rect? region)
    {
        // Coverage bytes 0, 128 become 255, 0, 255, 128: white grey with the coverage as alpha,
        // matching the two-byte format of the texture.
        var greyAlpha = new byte[coverage.Length * 2];
        for (var i = 0; i < coverage.Length; i++)
        {
            greyAlpha[2 * i] = 255;
            greyAlpha[(2 * i) + 1] = coverage[i];
        }

        fixed (byte* pixels = greyAlpha)
        {
            if (region is { } area)
            {
                UpdateTextureRec(handle, area.ToRaylib(), pixels);
            }
            else
            {
                Raylib_cs.Raylib.UpdateTexture(handle, pixels);
            }
        }
    }

    public ITexture? LoadTexture(string path)
    {
        if (!File.Exists(path))
        {
            Debug.LogError($"Image not found: {path}");
            return null;
        }

        var texture = Raylib_cs.Raylib.LoadTexture(path);
        if (texture.Id == 0)
        {
            Debug.LogError($"Image could not be decoded: {path}");
            return null;
        }

        SetTextureFilter(texture, TextureFilter.Bilinear);
        // The path is kept so that mipmaps can be built from the file later; textures from
        // CreateTexture have none and stay without.
        return Track(new RaylibTexture(texture, sourcePath: path));
    }

    public void DestroyTexture(ITexture texture)
    {
        // Removal doubles as the ownership test: a second destroy, or a texture of another kind,
        // does nothing, so the handle is not unloaded twice.
        if (texture is RaylibTexture raylibTexture && textures.Remove(raylibTexture))
        {
            // Must go along with the unload, or the finished build would stay in the dictionary
            // with its pixels.
            AbandonMipmaps(raylibTexture);
            UnloadTexture(raylibTexture.Handle);
        }
    }

    public IRenderTarget CreateRenderTarget(int width, int height)
    {
        var target = new RaylibRenderTarget(LoadRenderTexture(Math.Max(1, width), Math.Max(1, height)));
        SetTextureFilter(target.Handle.Texture, TextureFilter.Bilinear);
        renderTargets.Add(target);
        return target;
    }

    public void DestroyRenderTarget(IRenderTarget target)
    {
        if (target is RaylibRenderTarget raylibTarget && renderTargets.Remove(raylibTarget))
        {
            UnloadRenderTexture(raylibTarget.Handle);
        }
    }

    public void BeginRenderTarget(IRenderTarget target)
    {
        var raylibTarget = (RaylibRenderTarget)target;
        // Raylib's texture mode does not nest, so the outer target is closed first;
        // EndRenderTarget opens it again.
        if (targets.Count > 0)
        {
            EndTextureMode();
        }

        targets.Push(raylibTarget);
        BeginTextureMode(raylibTarget.Handle);
    }

    public void EndRenderTarget()
    {
        if (!targets.TryPop(out _))
        {
            throw new InvalidOperationException("EndRenderTarget without BeginRenderTarget.");
        }

        EndTextureMode();
        // The outer target is bound again without being cleared, so what was drawn there before
        // the inner one remains.
        if (targets.TryPeek(out var outer))
        {
            BeginTextureMode(outer.Handle);
        }
    }

    public IShader? LoadShader(string fragmentSource)
    {
        // Null vertex source selects Raylib's default vertex program.
        var source = Marshal.StringToCoTaskMemUTF8(fragmentSource);
        // Declared outside the try so the native copy of the source is freed even when the call
        // throws.
        Shader shader;
        try
        {
            shader = LoadShaderFromMemory((sbyte*)null, (sbyte*)source);
        }
        finally
        {
            Marshal.FreeCoTaskMem(source);
        }

        // Raylib falls back to its default program when the fragment source does not compile, so
        // that id means failure too. It belongs to Raylib and must not be tracked or unloaded
        // here.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            Debug.LogError("A shader did not compile; the effect is drawn without it.");
            return null;
        }

        var wrapped = new RaylibShader(shader);
        shaders.Add(wrapped);
        return wrapped;
    }

    public void DestroyShader(IShader shader)
    {
        if (shader is RaylibShader raylibShader && shaders.Remove(raylibShader))
        {
            UnloadShader(raylibShader.Handle);
        }
    }

    public void BeginShader(IShader shader)
    {
        var raylibShader = (RaylibShader)shader;
        BeginShaderMode(raylibShader.Handle);
        // Only after the program is active: beginning it ends the running batch, and texture units
        // set before that would be lost.
        raylibShader.BindTextures();
    }

    public void EndShader() => EndShaderMode();

    public void Clear(Mathematics.Color color) => ClearBackground(color.ToRaylib());

    public void DrawTexture(ITexture texture, Rect source, Rect destination, Mathematics.Color tint, float rotationDegrees = 0f, Vector2 origin = default)
    {
        if (!IsLive(texture))
        {
            // A stale reference must not blank the rest of the frame: skip it and say so once.
            if (reportedStale.Add(texture))
            {
                Debug.LogError("A released texture was drawn; it is skipped.");
            }

            return;
        }

        var raylibTexture = (RaylibTexture)texture;
        var src = source.ToRaylib();
        if (raylibTexture.FlippedY)
        {
            src = new Rectangle(src.X, raylibTexture.Height - src.Y, src.Width, -src.Height);
        }

        // Raylib rotates around the origin and places the origin at the destination position.
        var dst = new Rectangle(destination.X + origin.X, destination.Y + origin.Y, destination.Width, destination.Height);
        // Only pictures that still have a source path qualify; the path is dropped once mipmaps
        // are in place or have been given up.
        if (raylibTexture.SourcePath is not null && IsMinified(src, dst))
        {
            RequestMipmaps(raylibTexture);
        }

        // The handle is read here, after a possible swap, because RequestMipmaps may have unloaded
        // the previous one.
        DrawTexturePro(raylibTexture.Handle, src, dst, origin, rotationDegrees, tint.ToRaylib());
    }

    public void FillRectangle(Rect rectangle, Mathematics.Color color) => DrawRectangleRec(rectangle.ToRaylib(), color.ToRaylib());

    public void PushClip(Rect rectangle)
    {
        // An inner clip can only narrow the outer one, never draw beyond it.
        var clip = clips.Count == 0 ? rectangle : clips.Peek().Intersect(rectangle);
        clips.Push(clip);
        ApplyClip(clip);
    }

    public void PopClip()
    {
        if (!clips.TryPop(out _))
        {
            throw new InvalidOperationException("PopClip without PushClip.");
        }

        // Raylib does not remember the earlier scissor rectangle, so the outer clip has to be set
        // again.
        if (clips.TryPeek(out var outer))
        {
            ApplyClip(outer);
        }
        else
        {
            EndScissorMode();
        }
    }

    /// <summary>Closes clips and targets left open by a failed draw, so the next frame starts clean.</summary>
    public void EndFrame()
    {
        // After a balanced frame both stacks are empty and nothing happens here.
        if (clips.Count > 0)
        {
            clips.Clear();
            EndScissorMode();
        }

        while (targets.Count > 0)
        {
            targets.Pop();
            EndTextureMode();
        }
    }

    /// <summary>
    /// Needs the GL context still alive, so it must run before the window closes. Clearing the sets
    /// turns later destroy calls into no-ops.
    /// </summary>
    public void ReleaseAll()
    {
        foreach (var texture in textures)
        {
            AbandonMipmaps(texture);
            UnloadTexture(texture.Handle);
        }

        foreach (var target in renderTargets)
        {
            UnloadRenderTexture(target.Handle);
        }

        foreach (var shader in shaders)
        {
            UnloadShader(shader.Handle);
        }

        textures.Clear();
        renderTargets.Clear();
        shaders.Clear();
    }

    /// <summary>
    /// A 400 pixel wide source drawn 150 wide counts, as 150 is below 200; drawn exactly 200 wide
    /// it does not. Absolute values are needed because flipped rectangles have negative sizes.
    /// </summary>
    private static bool IsMinified(Rectangle source, Rectangle destination) =>
        MathF.Abs(destination.Width) < MathF.Abs(source.Width) * MINIFIED || MathF.Abs(destination.Height) < MathF.Abs(source.Height) * MINIFIED;

    /// <summary>
    /// Reads a picture drawn small again with its mipmap chain, built on the CPU by a worker, and swaps it in
    /// once ready; until then it draws without. On a software GL the driver's own mipmap pass costs a shader
    /// compile, a visible stall.
    /// </summary>
    private void RequestMipmaps(RaylibTexture texture)
    {
        if (!mipmapBuilds.TryGetValue(texture, out var build))
        {
            var path = texture.SourcePath!;
            // The worker gets only the path and touches neither the texture nor GL, which belong
            // to the window thread.
            mipmapBuilds[texture] = Task.Run(() => ReadWithMipmaps(path));
            return;
        }

        if (!build.IsCompleted)
        {
            return;
        }

        mipmapBuilds.Remove(texture);
        // Does not block, as the build has completed.
        var image = build.Result;
        // An unreadable file gives an empty image, and a file changed on disk may have another
        // size, which would spoil callers' source rectangles. Both leave the id at 0 and keep the
        // current texture.
        var mipmapped = image.Width == texture.Width && image.Height == texture.Height ? LoadTextureFromImage(image) : default;
        UnloadImage(image);
        if (mipmapped.Id == 0)
        {
            // Drops the path, so later small draws do not start the same build again.
            texture.KeepWithoutMipmaps();
            return;
        }

        // Quads already batched this frame still name the old texture: draw them before it goes.
        Rlgl.DrawRenderBatchActive();
        UnloadTexture(texture.Handle);
        // Trilinear filtering blends between mipmap levels, which only the new texture has.
        SetTextureFilter(mipmapped, TextureFilter.Trilinear);
        texture.Replace(mipmapped);
    }

    private static Image ReadWithMipmaps(string path)
    {
        var image = LoadImage(path);
        if (image.Data != null)
        {
            ImageMipmaps(ref image);
        }

        return image;
    }

    /// <summary>A build still running for a texture that goes away frees its pixels when it ends.</summary>
    private void AbandonMipmaps(RaylibTexture texture)
    {
        if (mipmapBuilds.Remove(texture, out var build))
        {
            // Also runs when the build has already finished. Unloading an image frees main memory
            // only, so a pool thread may do it.
            build.ContinueWith(static done => UnloadImage(done.Result), TaskScheduler.Default);
        }
    }

    /// <summary>
    /// Position is cut to whole pixels and size rounded up: x 10.6 with width 20.2 becomes 10 and
    /// 21. Negative sizes become 0, which hides everything.
    /// </summary>
    private static void ApplyClip(Rect clip) =>
        BeginScissorMode((int)clip.X, (int)clip.Y, Math.Max(0, (int)MathF.Ceiling(clip.Width)), Math.Max(0, (int)MathF.Ceiling(clip.Height)));

    private RaylibTexture Track(RaylibTexture texture)
    {
        textures.Add(texture);
        return texture;
    }

    private bool IsLive(ITexture texture)
    {
        if (texture is not RaylibTexture raylibTexture)
        {
            return false;
        }

        if (textures.Contains(raylibTexture))
        {
            return true;
        }

        // A render target's texture lives as long as its target, so it is looked up among the
        // targets.
        if (raylibTexture.FlippedY)
        {
            // A plain loop: this runs for every quad drawn, and a lambda here would allocate each time.
            foreach (var target in renderTargets)
            {
                if (target.Texture == texture)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// An ordinary texture that was destroyed throws here, where DrawTexture would log and skip it.
    /// </summary>
    private RaylibTexture Require(ITexture texture)
    {
        if (texture is RaylibTexture raylibTexture && (textures.Contains(raylibTexture) || raylibTexture.FlippedY))
        {
            return raylibTexture;
        }

        throw new InvalidOperationException("The texture was destroyed or belongs to another renderer.");
    }
}
