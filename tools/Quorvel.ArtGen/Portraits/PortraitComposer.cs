using SkiaSharp;

namespace Quorvel.ArtGen.Portraits;

/// <summary>One written layer: its crop and where the crop sits in the frame.</summary>
internal sealed record PortraitLayer(string Name, SKImage Crop, SKPointI Location);

/// <summary>The light a portrait is composed in: levels 0..1 and colours of the warm and cold lights.</summary>
internal sealed record PortraitLighting(float Warm, float Cold, SKColor WarmColor, SKColor ColdColor)
{
    /// <summary>The glow behind the figure, as the game tints it.</summary>
    public SKColor Glow
    {
        get
        {
            // As the game does it: the stronger light's colour, crossing over smoothly when they are near equal.
            var t = Math.Clamp((Warm - Cold + 0.1f) / 0.2f, 0f, 1f);
            return PortraitBrush.Mix(ColdColor, WarmColor, t * t * (3f - 2f * t)).WithAlpha((byte)(Math.Max(Warm, Cold) * 255));
        }
    }
}

/// <summary>
/// Stacks written layers the way the conversation screen does: bottom to top, the white warm and cold
/// light layers tinted with the scene's colours at the lighting pattern's strength, the glow behind the
/// figure likewise, everything else opaque.
/// </summary>
internal static class PortraitComposer
{
    public static SKImage Compose(IEnumerable<PortraitLayer> layers, int width, int height, PortraitLighting light, SKImage? background = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        if (background is not null)
        {
            // Cover the frame with the middle of the scene, as the portrait stands in front of it.
            var scale = Math.Max((float)width / background.Width, (float)height / background.Height);
            var w = background.Width * scale;
            var h = background.Height * scale;
            using var sampling = new SKPaint();
            canvas.DrawImage(background, new SKRect((width - w) / 2, (height - h) / 2, (width + w) / 2, (height + h) / 2), new SKSamplingOptions(SKFilterMode.Linear), sampling);
        }
        foreach (var layer in layers)
        {
            var tint = layer.Name switch
            {
                _ when layer.Name.EndsWith("Warm", StringComparison.Ordinal) => light.WarmColor.WithAlpha((byte)(light.Warm * 255)),
                _ when layer.Name.EndsWith("Cold", StringComparison.Ordinal) => light.ColdColor.WithAlpha((byte)(light.Cold * 255)),
                "Backlight" => light.Glow,
                _ => SKColors.White,
            };
            using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.DrawImage(layer.Crop, layer.Location.X, layer.Location.Y, paint);
        }
        return surface.Snapshot();
    }

    /// <summary>Pictures side by side in rows, each scaled to <paramref name="cellWidth"/>, with its name under it.</summary>
    public static SKImage Sheet(IReadOnlyList<(string Name, SKImage Picture)> pictures, int cellWidth, int columns)
    {
        var first = pictures[0].Picture;
        var cellHeight = (int)(first.Height * (float)cellWidth / first.Width) + 30;
        var rows = (pictures.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(cellWidth * columns, cellHeight * rows));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(16, 16, 20));
        using var font = new SKFont(SKTypeface.Default, Math.Min(20, cellWidth / 13f));
        using var ink = new SKPaint { Color = new SKColor(220, 210, 190), IsAntialias = true };
        for (var i = 0; i < pictures.Count; i++)
        {
            var (x, y) = (i % columns * cellWidth, i / columns * cellHeight);
            var picture = pictures[i].Picture;
            canvas.DrawImage(picture, new SKRect(x, y, x + cellWidth, y + cellHeight - 30), new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawText(pictures[i].Name, x + 8, y + cellHeight - 8, font, ink);
        }
        return surface.Snapshot();
    }

    public static void Save(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
