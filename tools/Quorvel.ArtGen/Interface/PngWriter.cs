/*
 * Turns drawing code into PNG files: Write runs a callback on a cleared surface, WriteScaled
 * resamples a file already on disk, and both finish in Save. A scaled copy therefore needs its
 * source written first.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Interface;

/// <summary>Paints one picture on a transparent canvas and saves it as a PNG under the content folder.</summary>
internal static class PngWriter
{
    public static void Write(string contentFolder, string relativePath, int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        // The canvas belongs to the surface, so the callback must not dispose it or keep it for
        // later.
        paint(surface.Canvas);
        using var image = surface.Snapshot();
        Save(image, Path.Combine(contentFolder, relativePath));
    }

    /// <summary>A smaller copy of a picture already written, resampled smoothly (icons shown small stay crisp).</summary>
    public static void WriteScaled(string contentFolder, string sourcePath, string relativePath, int width, int height)
    {
        using var source = SKImage.FromEncodedData(Path.Combine(contentFolder, sourcePath));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        // The source is stretched to the target without keeping its proportions: 256 by 128 drawn
        // into 64 by 64 comes out squashed.
        surface.Canvas.DrawImage(source, new SKRect(0, 0, width, height), new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var image = surface.Snapshot();
        Save(image, Path.Combine(contentFolder, relativePath));
    }

    private static void Save(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // File.Create empties an existing file, so a rerun replaces the earlier picture.
        using var file = File.Create(path);
        data.SaveTo(file);
        Console.WriteLine($"interface {Path.GetRelativePath(Directory.GetCurrentDirectory(), path)}");
    }
}
