using System.Text.Json;
using SkiaSharp;

namespace Quorvel.Smoke.Tests.Art;

/// <summary>The shipped portrait layers, read from the content the game ships, as the conversation screen stacks them.</summary>
public sealed class ShippedPortraitTests
{
    private static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");

    public static TheoryData<string> Actors()
    {
        var data = new TheoryData<string>();
        foreach (var actor in ReadSets().EnumerateArray())
        {
            data.Add(actor.GetProperty("ActorName").GetString()!);
        }
        return data;
    }

    /// <summary>
    /// The bottom of a portrait stands under the dialogue box, where a light washing up from the frame's
    /// edge showed as a flat band of skin colour across the clothes. Light belongs on the face and shoulders.
    /// </summary>
    [Theory]
    [MemberData(nameof(Actors))]
    public void No_light_layer_paints_a_band_across_the_bottom_of_the_frame(string actor)
    {
        var set = ReadSets().EnumerateArray().Single(s => s.GetProperty("ActorName").GetString() == actor);
        var (frameWidth, frameHeight) = FrameSize();
        var bandTop = (int)(frameHeight * 0.9f);
        foreach (var layer in set.GetProperty("layers").EnumerateObject().Where(l => l.Name.EndsWith("Warm", StringComparison.Ordinal) || l.Name.EndsWith("Cold", StringComparison.Ordinal)))
        {
            using var bitmap = SKBitmap.Decode(Path.Combine(ContentFolder, layer.Value.GetProperty("spriteRef").GetString()!));
            var top = layer.Value.GetProperty("location")[1].GetInt32();
            double alpha = 0;
            for (var y = Math.Max(0, bandTop - top); y < bitmap.Height && top + y < frameHeight; y++)
            {
                for (var x = 0; x < bitmap.Width; x++)
                {
                    alpha += bitmap.GetPixel(x, y).Alpha;
                }
            }
            var share = alpha / (255.0 * frameWidth * (frameHeight - bandTop));
            Assert.True(share < 0.02, $"{actor} {layer.Name} lights {share:P0} of the frame's bottom band");
        }
    }

    private static JsonElement ReadSets() => ReadFile().GetProperty("actors");

    private static (int Width, int Height) FrameSize()
    {
        var size = ReadFile().GetProperty("frameSize");
        return (size[0].GetInt32(), size[1].GetInt32());
    }

    private static JsonElement ReadFile()
    {
        var text = File.ReadAllText(Path.Combine(ContentFolder, "actorTextures.json"));
        using var document = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        return document.RootElement.Clone();
    }
}
