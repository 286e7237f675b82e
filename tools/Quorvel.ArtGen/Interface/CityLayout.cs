using System.Text.Json;

namespace Quorvel.ArtGen.Interface;

/// <summary>A district as the painter needs it: its key, what to draw and where (fractions of the map).</summary>
internal sealed record District(string Key, string Feature, float X, float Y);

/// <summary>Reads the districts of content/cityMap.json, the file the game places its quest markers by.</summary>
internal static class CityLayout
{
    public const string FILE = "cityMap.json";

    public static IReadOnlyList<District> Read(string contentFolder)
    {
        var path = Path.Combine(contentFolder, FILE);
        using var document = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        });
        var districts = new List<District>();
        foreach (var item in document.RootElement.GetProperty("districts").EnumerateArray())
        {
            var position = item.GetProperty("position");
            districts.Add(new District(
                item.GetProperty("key").GetString()!,
                item.GetProperty("feature").GetString()!,
                position[0].GetSingle(),
                position[1].GetSingle()));
        }

        return districts;
    }
}
