using StbImageSharp;

namespace Quorvel.Engine.Assets;

/// <summary>
/// Pictures read into memory as RGBA pixels (PNG, JPEG, BMP, TGA...), for work done on them before
/// they become textures. Safe to call from any thread.
/// </summary>
public static class ImageFile
{
    /// <summary>The picture at <paramref name="path"/>, or null when it is missing or cannot be decoded.</summary>
    public static DecodedImage? Decode(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
            return new DecodedImage(image.Width, image.Height, image.Data);
        }
        catch (Exception)
        {
            // The decoder throws plain exceptions for damaged data; a missing or unreadable file is the same to us.
            return null;
        }
    }

    /// <summary>The size of the picture at <paramref name="path"/> from its header alone, or null when it is missing or no picture.</summary>
    public static (int Width, int Height)? ReadSize(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return ImageInfo.FromStream(stream) is { } info ? (info.Width, info.Height) : null;
        }
        catch (Exception)
        {
            return null;
        }
    }
}
