using Quorvel.Engine.Assets;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Conversation.Portraits;

/// <summary>
/// Merges a character's sixteen layers into the five pictures a frame draws (off the main thread):
/// the still layers under the lights and over them each become one picture, and each light group
/// (the rim behind, the cold lights, the warm lights) one coverage mask that the lighting tints. A
/// frame then draws five quads instead of sixteen, no edge of an inner layer can show as a seam, and
/// the masks take a quarter of the memory of their white layers.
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
    /// Reads the set's layers with <paramref name="read"/> (a content path to its picture, null when it
    /// cannot be read: that layer is left out) and merges them. Pictures read without pixels (only
    /// their size) give parts of the right places without pixels, for runs where nothing is drawn.
    /// </summary>
    public static ComposedPortrait Compose(ActorTextureSet set, Func<string, DecodedImage?> read)
    {
        ArgumentNullException.ThrowIfNull(set);
        ArgumentNullException.ThrowIfNull(read);
        var layers = new Dictionary<string, PlacedLayer>(StringComparer.Ordinal);
        var textures = set.Layers();
        for (var i = 0; i < textures.Length; i++)
        {
            if (textures[i].spriteRef is { Length: > 0 } reference && read(reference) is { } image)
            {
                var location = textures[i].GetLocation();
                layers[ActorTextureSet.LAYER_NAMES[i]] = new PlacedLayer((int)MathF.Round(location.X), (int)MathF.Round(location.Y), image);
            }
        }

        return new ComposedPortrait(
            Mask(Pick(layers, BACKLIGHT)),
            Picture(Pick(layers, BELOW)),
            Mask(Pick(layers, COLD)),
            Mask(Pick(layers, WARM)),
            Picture(Pick(layers, ABOVE)));
    }

    private static List<PlacedLayer> Pick(Dictionary<string, PlacedLayer> layers, string[] names) =>
        [.. names.Where(layers.ContainsKey).Select(name => layers[name])];

    /// <summary>The layers painted over one another in order, as the renderer blends them (straight alpha).</summary>
    private static ComposedPart? Picture(List<PlacedLayer> layers)
    {
        if (Bounds(layers) is not var (left, top, width, height))
        {
            return null;
        }

        if (layers.Any(layer => layer.Image.Rgba.Length == 0))
        {
            return new ComposedPart(left, top, width, height, TextureFormat.Rgba, []);
        }

        var canvas = new float[width * height * 4];
        foreach (var layer in layers)
        {
            Blit(layer, left, top, width, (pixel, r, g, b, a) =>
            {
                var under = canvas[pixel + 3] * (1f - a);
                var alpha = a + under;
                if (alpha <= 0f)
                {
                    return;
                }

                canvas[pixel] = ((r * a) + (canvas[pixel] * under)) / alpha;
                canvas[pixel + 1] = ((g * a) + (canvas[pixel + 1] * under)) / alpha;
                canvas[pixel + 2] = ((b * a) + (canvas[pixel + 2] * under)) / alpha;
                canvas[pixel + 3] = alpha;
            });
        }

        var pixels = new byte[canvas.Length];
        for (var i = 0; i < canvas.Length; i++)
        {
            pixels[i] = (byte)MathF.Round(Math.Clamp(canvas[i], 0f, 1f) * 255f);
        }

        return new ComposedPart(left, top, width, height, TextureFormat.Rgba, pixels);
    }

    /// <summary>
    /// How much of each pixel the group's lights cover together, as layers of one colour blended over
    /// one another cover it: one minus the product of what each leaves uncovered. A light painted
    /// darker than white counts as that much weaker.
    /// </summary>
    private static ComposedPart? Mask(List<PlacedLayer> layers)
    {
        if (Bounds(layers) is not var (left, top, width, height))
        {
            return null;
        }

        if (layers.Any(layer => layer.Image.Rgba.Length == 0))
        {
            return new ComposedPart(left, top, width, height, TextureFormat.Alpha, []);
        }

        var uncovered = new float[width * height];
        Array.Fill(uncovered, 1f);
        foreach (var layer in layers)
        {
            Blit(layer, left, top, width, (pixel, r, g, b, a) => uncovered[pixel / 4] *= 1f - (a * Math.Max(r, Math.Max(g, b))));
        }

        var pixels = new byte[uncovered.Length];
        for (var i = 0; i < uncovered.Length; i++)
        {
            pixels[i] = (byte)MathF.Round(Math.Clamp(1f - uncovered[i], 0f, 1f) * 255f);
        }

        return new ComposedPart(left, top, width, height, TextureFormat.Alpha, pixels);
    }

    private static (int Left, int Top, int Width, int Height)? Bounds(List<PlacedLayer> layers)
    {
        if (layers.Count == 0)
        {
            return null;
        }

        var left = layers.Min(layer => layer.X);
        var top = layers.Min(layer => layer.Y);
        var right = layers.Max(layer => layer.X + layer.Image.Width);
        var bottom = layers.Max(layer => layer.Y + layer.Image.Height);
        return right > left && bottom > top ? (left, top, right - left, bottom - top) : null;
    }

    /// <summary>Calls <paramref name="paint"/> with each pixel of the layer: its index (times four) in a canvas at (left, top), and its colour 0..1.</summary>
    private static void Blit(PlacedLayer layer, int left, int top, int width, Action<int, float, float, float, float> paint)
    {
        var source = layer.Image.Rgba;
        for (var y = 0; y < layer.Image.Height; y++)
        {
            var row = ((layer.Y - top + y) * width) + (layer.X - left);
            for (var x = 0; x < layer.Image.Width; x++)
            {
                var from = ((y * layer.Image.Width) + x) * 4;
                var a = source[from + 3] / 255f;
                if (a > 0f)
                {
                    paint((row + x) * 4, source[from] / 255f, source[from + 1] / 255f, source[from + 2] / 255f, a);
                }
            }
        }
    }

    private sealed record PlacedLayer(int X, int Y, DecodedImage Image);
}
