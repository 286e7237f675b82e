using StbImageSharp;

namespace Quorvel.Engine.Assets;

/// <summary>
/// Pictures read into memory as RGBA pixels (PNG, JPEG, BMP, TGA...), for work done on them before
/// they become textures. Safe to call from any thread.
/// </summary>
public static class ImageFile
{
    /// <summary>
    /// A decoder a host may install (a native one whose memory is freed as soon as the reader is done,
    /// so decoding pictures leaves no garbage behind); the managed decoder otherwise. Set before use.
    /// </summary>
    public static Func<string, PixelReader, bool>? Decoder { get; set; }

    /// <summary>Hands the pixels of the picture at <paramref name="path"/> to <paramref name="reader"/>; false when it is missing or cannot be decoded.</summary>
    public static bool Read(string path, PixelReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        return (Decoder ?? ReadManaged)(path, reader);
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

    private static bool ReadManaged(string path, PixelReader reader)
    {
        ImageResult image;
        try
        {
            using var stream = File.OpenRead(path);
            image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception)
        {
            // The decoder throws plain exceptions for damaged data; a missing or unreadable file is the same to us.
            return false;
        }

        reader(image.Width, image.Height, image.Data);
        return true;
    }
}
