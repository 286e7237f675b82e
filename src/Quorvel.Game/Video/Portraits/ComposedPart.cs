using System.Buffers;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Video.Portraits;

/// <summary>
/// One merged picture of a portrait: where it sits in the portrait frame (pixels, top-left) and its
/// first <paramref name="Length"/> bytes of <paramref name="Pixels"/> in <paramref name="Format"/>
/// (none when only the place was worked out). The pixels are rented from the shared pool.
/// </summary>
public sealed record ComposedPart(int X, int Y, int Width, int Height, TextureFormat Format, byte[] Pixels, int Length)
{
    /// <summary>Gives the pixels back to the pool once they are on the renderer; the part is not read again.</summary>
    public void ReturnPixels()
    {
        if (Length > 0)
        {
            ArrayPool<byte>.Shared.Return(Pixels);
        }
    }
}
