/*
 * Runs a caller's callback against an in-memory JSON writer and returns the header, the JSON with
 * "\n" line ends and a final line break.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvel.StoryGen;

/// <summary>Writes indented JSON that keeps every language's letters readable in the file.</summary>
public static class JsonText
{
    private static readonly JsonWriterOptions options = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(Action<Utf8JsonWriter> body, string header = "")
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes its buffer, so this block must close before the stream is
        // read.
        using (var writer = new Utf8JsonWriter(stream, options))
        {
            body(writer);
        }

        return header + Encoding.UTF8.GetString(stream.ToArray()).Replace("\r\n", "\n") + "\n";
    }
}
