/*
 * Turns content JSON into objects, reporting bad input in two ways. Load reads the file and hands
 * its text to Parse, which deserializes with the shared Options. A bad element inside a list is
 * noted by TolerantListConverter and logged as a warning once the rest has been read; other JSON
 * errors abort with a ContentException. The notes pass through a per-thread reading that Parse
 * opens before deserializing and closes afterwards.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvel.Engine.Assets;

/// <summary>
/// Reads content JSON: comments and trailing commas allowed, public fields included, enums by name or
/// number. Every failure becomes a <see cref="ContentException"/> naming the file, line and JSON path.
/// </summary>
public static class JsonContent
{
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    /// <summary>Reads and deserializes a file; throws <see cref="ContentException"/> on any problem.</summary>
    public static T Load<T>(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(DisplayName(path), "$", 0, $"cannot be read ({exception.Message})", exception);
        }

        return Parse<T>(text, DisplayName(path));
    }

    /// <summary>Deserializes text; <paramref name="fileName"/> is used in messages.</summary>
    public static T Parse<T>(string text, string fileName)
    {
        var reading = TolerantListConverter.Begin(System.Text.Encoding.UTF8.GetBytes(text));
        try
        {
            var result = JsonSerializer.Deserialize<T>(reading.Utf8, Options)
                ?? throw new ContentException(fileName, "$", 1, $"expected a {typeof(T).Name}, found null");
            // Reached only when the whole text deserialized, so a read that throws logs none of
            // its left-out elements.
            foreach (var (line, index, problem) in reading.LeftOut)
            {
                Core.Debug.LogWarning(new ContentException(fileName, $"element {index} of a list", line, problem).Message);
            }

            return result;
        }
        catch (JsonException exception)
        {
            // LineNumber counts from zero, so 4 becomes 5; a missing one becomes 0, meaning no
            // known line.
            var line = (exception.LineNumber ?? -1) + 1;
            throw new ContentException(fileName, exception.Path ?? "$", line, Describe(exception), exception);
        }
        catch (Exception exception) when (exception is NotSupportedException or InvalidOperationException or FormatException or ArgumentException)
        {
            throw new ContentException(fileName, "$", 0, exception.Message, exception);
        }
        finally
        {
            TolerantListConverter.End();
        }
    }

    private static string DisplayName(string path)
    {
        try
        {
            var relative = Content.Relative(path);
            // A path outside the content folder comes back starting with "..", and is clearer
            // shown as it was given.
            return relative.StartsWith("..", StringComparison.Ordinal) ? path : relative;
        }
        catch (ArgumentException)
        {
            return path;
        }
    }

    private static string Describe(JsonException exception)
    {
        // System.Text.Json appends its own position text; ours is in front already.
        var message = exception.Message;
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        return cut > 0 ? message[..cut] : message;
    }

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            IncludeFields = true,
            PropertyNameCaseInsensitive = false,
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        options.Converters.Add(new JsonStringEnumConverter());
        options.Converters.Add(new TolerantListConverter());
        // Freezes the shared instance, so a later change throws; this call needs the
        // TypeInfoResolver set above.
        options.MakeReadOnly();
        return options;
    }
}
