using System.Text.Json;

namespace Quorvel.Robustness.Tests;

/// <summary>The events an autoplay run wrote, one JSON object a line.</summary>
internal static class Transcript
{
    public static List<JsonElement> Read(string path) =>
        File.Exists(path)
            ? File.ReadAllLines(path).Where(l => l.Length > 0).Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList()
            : [];

    public static bool Is(this JsonElement e, string name) => e.GetProperty("event").GetString() == name;

    /// <summary>The shown lines as (conversation, entry).</summary>
    public static List<(string Conversation, int Entry)> Lines(string path) =>
        Read(path).Where(e => e.Is("line"))
            .Select(e => (e.GetProperty("conversation").GetString() ?? "", e.GetProperty("entry").GetInt32()))
            .ToList();
}
