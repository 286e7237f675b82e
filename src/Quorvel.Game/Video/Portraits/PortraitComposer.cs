using System.Buffers;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Video.Portraits;

/// <summary>
/// Merges a character's sixteen layers into the five pictures a frame draws (off the main thread):
/// the still layers under the lights and over them each become one picture, and each light group
/// (the rim behind, the cold lights, the warm lights) one coverage mask that the lighting tints. A
/// frame then draws five quads instead of sixteen, no edge of an inner layer can show as a seam, and
/// the masks take a quarter of the memory of their white layers. Layers are read one at a time into
/// pictures rented from the shared pool, so putting a portrait together leaves no garbage behind.
/// </summary>
public static class PortraitComposer
{
    public static readonly string[] BACKLIGHT = [nameof(ActorTextureSet.Backlight)];

    public static readonly string[] BELOW =
        [nameof(ActorTextureSet.EnviroBlend), nameof(ActorTextureSet.Base), nameof(ActorTextureSet.ShadowA), nameof(ActorTextureSet.ShadowB)];

    public static readonly string[] COLD =
        [nameof(ActorTextureSet.RightLightCold), nameof(ActorTextureSet.LeftLightCold), nameof(ActorTextureSet.BottomLightCold), nameof(ActorTextureSet.FrontLightCold)];

    public static readonly string[] WARM =
        [nameof(ActorTextureSet.RightLightWarm), nameof(ActorTextureSet.LeftLightWarm), nameof(ActorTextureSet.BottomLightWarm), nameof(ActorTextureSet.FrontLightWarm)];

    public static readonly string[] ABOVE = [nameof(ActorTextureSet.Additional), nameof(ActorTextureSet.Eyes), nameof(ActorTextureSet.EyeFrame)];

    /// <summary>
    /// Merges the set's layers: <paramref name="size"/> gives a layer's picture size (a content path;
    /// null when it cannot be read, and the layer is left out), <paramref name="read"/> its pixels. Without
    /// <paramref name="read"/> the parts get their places and no pixels, for runs where nothing is drawn.
    /// </summary>
    public static ComposedPortrait Compose(ActorTextureSet set, Func<string, (int Width, int Height)?> size, Func<string, PixelReader, bool>? read)
    {
        ArgumentNullException.ThrowIfNull(set);
        ArgumentNullException.ThrowIfNull(size);
        var layers = new Dictionary<string, PlacedLayer>(StringComparer.Ordinal);
        var textures = set.Layers();
        for (var i = 0; i < textures.Length; i++)
        {
            if (textures[i].spriteRef is { Length: > 0 } reference && size(reference) is var (width, height) && width > 0 && height > 0)
            {
                var location = textures[i].GetLocation();
                layers[ActorTextureSet.LAYER_NAMES[i]] = new PlacedLayer(reference, (int)MathF.Round(location.X), (int)MathF.Round(location.Y), width, height);
            }
        }

        return new ComposedPortrait(
            Merge(Pick(layers, BACKLIGHT), TextureFormat.Alpha, read),
            Merge(Pick(layers, BELOW), TextureFormat.Rgba, read),
            Merge(Pick(layers, COLD), TextureFormat.Alpha, read),
            Merge(Pick(layers, WARM), TextureFormat.Alpha, read),
            Merge(Pick(layers, ABOVE), TextureFormat.Rgba, read));
    }

    private static List<PlacedLayer> Pick(Dictionary<string, PlacedLayer> layers, string[] names) =>
        [.. names.Where(layers.ContainsKey).Select(name => layers[name])];

    private static ComposedPart? Merge(List<PlacedLayer> layers, TextureFormat format, Func<string, PixelReader, bool>? read)
    {
        if (layers.Count == 0)
        {
            return null;
        }

        var left = layers.Min(layer => layer.X);
        var top = layers.Min(layer => layer.Y);
        var width = layers.Max(layer => layer.X + layer.Width) - left;
        var height = layers.Max(layer => layer.Y + layer.Height) - top;
        if (read is null)
        {
            return new ComposedPart(left, top, width, height, format, [], 0);
        }

        var length = width * height * (format == TextureFormat.Alpha ? 1 : 4);
        var pixels = ArrayPool<byte>.Shared.Rent(length);
        Array.Clear(pixels, 0, length);
        foreach (var layer in layers)
        {
            read(layer.Reference, (layerWidth, layerHeight, rgba) =>
            {
                var place = new Placement(layer.X - left, layer.Y - top, Math.Min(layerWidth, width - (layer.X - left)), Math.Min(layerHeight, height - (layer.Y - top)), layerWidth, width);
                if (format == TextureFormat.Alpha)
                {
                    Cover(pixels, rgba, place);
                }
                else
                {
                    Paint(pixels, rgba, place);
                }
            });
        }

        return new ComposedPart(left, top, width, height, format, pixels, length);
    }

    /// <summary>Paints a layer over the picture as the renderer blends it (straight alpha, "over").</summary>
    private static void Paint(byte[] canvas, ReadOnlySpan<byte> layer, Placement place)
    {
        for (var y = 0; y < place.Height; y++)
        {
            for (var x = 0; x < place.Width; x++)
            {
                var from = ((y * place.LayerWidth) + x) * 4;
                int a = layer[from + 3];
                if (a == 0)
                {
                    continue;
                }

                var to = ((((place.Y + y) * place.CanvasWidth) + place.X + x) * 4);
                var under = canvas[to + 3] * (255 - a);
                var alpha = (a * 255) + under;
                for (var channel = 0; channel < 3; channel++)
                {
                    canvas[to + channel] = (byte)((((layer[from + channel] * a * 255) + (canvas[to + channel] * under)) + (alpha / 2)) / alpha);
                }

                canvas[to + 3] = (byte)((alpha + 127) / 255);
            }
        }
    }

    /// <summary>
    /// Adds a light to the group's coverage as layers of one colour blended over one another cover a
    /// pixel: one minus the product of what each leaves uncovered. A light painted darker than white
    /// counts as that much weaker.
    /// </summary>
    private static void Cover(byte[] mask, ReadOnlySpan<byte> layer, Placement place)
    {
        for (var y = 0; y < place.Height; y++)
        {
            for (var x = 0; x < place.Width; x++)
            {
                var from = ((y * place.LayerWidth) + x) * 4;
                var strength = layer[from + 3] * Math.Max(layer[from], Math.Max(layer[from + 1], layer[from + 2]));
                if (strength == 0)
                {
                    continue;
                }

                var to = ((place.Y + y) * place.CanvasWidth) + place.X + x;
                var uncovered = (255 - mask[to]) * ((255 * 255) - strength);
                mask[to] = (byte)(255 - ((uncovered + (255 * 255 / 2)) / (255 * 255)));
            }
        }
    }

    private sealed record PlacedLayer(string Reference, int X, int Y, int Width, int Height);

    /// <summary>Where a layer's pixels land in the canvas, and the part of it that fits.</summary>
    private readonly record struct Placement(int X, int Y, int Width, int Height, int LayerWidth, int CanvasWidth);
}
