using Quorvel.Engine.Rendering;
using Raylib_cs;

namespace Quorvel.Engine.Raylib.Rendering;

/// <summary>A GPU texture; <see cref="FlippedY"/> marks render-target textures, which GL stores upside down.</summary>
internal sealed class RaylibTexture(Texture2D handle, bool flippedY = false) : ITexture
{
    public Texture2D Handle { get; } = handle;

    public bool FlippedY { get; } = flippedY;

    public int Width => Handle.Width;

    public int Height => Handle.Height;
}
