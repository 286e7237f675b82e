using System.Globalization;
using System.Text;

namespace Quorvel.ArtGen.Clips;

/// <summary>
/// Writes the portrait lighting pattern of a background: warm and cold light levels sampled once per
/// frame of the clip, so the light on the faces follows the light in the picture.
/// </summary>
internal static class LightTrack
{
    public static void Write(ClipScene scene, int frameCount, string path)
    {
        var json = new StringBuilder();
        var (warmColor, coldColor) = scene.LightColors;
        json.Append("{\n  \"length\": ").Append(scene.Seconds.ToString(CultureInfo.InvariantCulture)).Append(",\n");
        json.Append("  \"warmColor\": \"").Append(Hex(warmColor)).Append("\",\n");
        json.Append("  \"coldColor\": \"").Append(Hex(coldColor)).Append("\",\n");
        Append(json, "warm", frameCount, phase => scene.Light(phase).Warm);
        json.Append(",\n");
        Append(json, "cold", frameCount, phase => scene.Light(phase).Cold);
        json.Append("\n}\n");
        File.WriteAllText(path, json.ToString());
    }

    private static string Hex(SkiaSharp.SKColor color) => $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}";

    private static void Append(StringBuilder json, string name, int frameCount, Func<float, float> level)
    {
        json.Append("  \"").Append(name).Append("\": [");
        for (var i = 0; i < frameCount; i++)
        {
            json.Append(i == 0 ? "" : ", ").Append(Math.Clamp(level(i / (float)frameCount), 0, 1).ToString("0.###", CultureInfo.InvariantCulture));
        }
        json.Append(']');
    }
}
