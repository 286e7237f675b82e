using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Quorvel.Engine.Raylib.Rendering;

/// <summary>
/// Decodes pictures with Raylib's own image loader, in native memory freed as soon as the reader is
/// done: a portrait's layers then leave nothing for the collector. Safe on worker threads (no GL).
/// </summary>
internal static unsafe class RaylibImageDecoder
{
    public static bool Read(string path, Assets.PixelReader reader)
    {
        if (!File.Exists(path))
        {
            return false;
        }

        var image = LoadImage(path);
        try
        {
            if (image.Data == null || image.Width <= 0 || image.Height <= 0)
            {
                return false;
            }

            if (image.Format != PixelFormat.UncompressedR8G8B8A8)
            {
                ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            }

            reader(image.Width, image.Height, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4));
            return true;
        }
        finally
        {
            UnloadImage(image);
        }
    }
}
