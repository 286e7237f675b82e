using System.Text;
using System.Text.Json;

namespace Quorvel.Authoring.Autoplay;

/// <summary>The autoplay's record: JSON Lines, one object per event with at least "event", flushed per line.</summary>
public sealed class Transcript : IDisposable
{
    private readonly StreamWriter? writer;
    private readonly object gate = new();

    public Transcript(string? path)
    {
        if (path is null)
        {
            return;
        }

        var directory = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(directory))
        {
            Directory.CreateDirectory(directory);
        }

        writer = new StreamWriter(path, append: false, new UTF8Encoding(false)) { AutoFlush = true };
    }

    /// <summary>Number of events written (all kinds).</summary>
    public int Count { get; private set; }

    /// <summary>Events that show the game moving (every kind but the autoplay's own clicks).</summary>
    public int ProgressCount { get; private set; }

    public void Write(string eventName, params (string Name, object? Value)[] fields)
    {
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("event", eventName);
            foreach (var (name, value) in fields)
            {
                json.WritePropertyName(name);
                JsonSerializer.Serialize(json, value);
            }

            json.WriteEndObject();
        }

        lock (gate)
        {
            Count++;
            ProgressCount += eventName == "click" ? 0 : 1;
            writer?.WriteLine(Encoding.UTF8.GetString(buffer.ToArray()));
        }
    }

    public void Dispose() => writer?.Dispose();
}
