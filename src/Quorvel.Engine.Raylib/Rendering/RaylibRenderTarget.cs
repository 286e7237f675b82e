/*
 * Pairs a Raylib render texture with an engine-facing texture marked as flipped, which DrawTexture
 * needs to know.
 */
using Quorvel.Engine.Rendering;
using Raylib_cs;

namespace Quorvel.Engine.Raylib.Rendering;

internal sealed class RaylibRenderTarget(RenderTexture2D handle) : IRenderTarget
{
    public RenderTexture2D Handle { get; } = handle;

    public ITexture Texture { get; } = new RaylibTexture(handle.Texture, flippedY: true);
}
