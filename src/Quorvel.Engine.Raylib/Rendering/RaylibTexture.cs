using Quorvel.Engine.Rendering;
using Raylib_cs;

namespace Quorvel.Engine.Raylib.Rendering;

/// <summary>
/// A GPU texture; <see cref="FlippedY"/> marks render-target textures, which GL stores upside down.
/// <see cref="SourcePath"/> is the image file a loaded picture came from, so its mipmaps can be built
/// later (<see cref="RaylibRenderer"/> does so when it is first drawn small).
/// </summary>
internal sealed class RaylibTexture(Texture2D handle, bool flippedY = false, string? sourcePath = null) : ITexture
{
    public Texture2D Handle { get; private set; } = handle;

    public bool FlippedY { get; } = flippedY;

    public string? SourcePath { get; private set; } = sourcePath;

    public int Width => Handle.Width;

    public int Height => Handle.Height;

    /// <summary>Swaps in the same picture with its mipmaps; the old handle is the caller's to release.</summary>
    public void Replace(Texture2D mipmapped)
    {
        Handle = mipmapped;
        SourcePath = null;
    }

    /// <summary>Stops further mipmap attempts (the file could not be read again).</summary>
    public void KeepWithoutMipmaps() => SourcePath = null;
}
