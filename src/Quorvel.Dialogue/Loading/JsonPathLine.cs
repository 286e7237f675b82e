using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quorvel.Dialogue.Loading;

/// <summary>
/// Finds the line a JSON path (as findings write it: <c>$.entries[3].links[0]</c>) points at, so a
/// finding can name file and line; the parsed document keeps no positions.
/// </summary>
internal static class JsonPathLine
{
    private static readonly JsonReaderOptions options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The 1-based line where the value at <paramref name="path"/> starts; 0 when the path is not in the text.</summary>
    public static long Find(string text, string path)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, options);
        var open = new List<Container>();
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.PropertyName)
                {
                    open[^1].Name = reader.GetString() ?? "";
                    continue;
                }

                if (reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray)
                {
                    open.RemoveAt(open.Count - 1);
                    continue;
                }

                var here = open.Count == 0 ? "$" : open[^1].NextPath();
                if (here == path)
                {
                    return 1 + bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n');
                }

                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                {
                    open.Add(new Container(here, reader.TokenType == JsonTokenType.StartArray));
                }
            }
        }
        catch (JsonException)
        {
            // A file that does not parse reports its own line.
        }

        return 0;
    }

    /// <summary>
    /// The 1-based line each element of the root object's array <paramref name="property"/> starts on, in
    /// one pass; what precedes a syntax error when the text does not parse.
    /// </summary>
    public static List<int> ArrayItemLines(string text, string property)
    {
        var lines = new List<int>();
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, options);
        var line = 1;
        var counted = 0;
        var inArray = false;
        try
        {
            while (reader.Read())
            {
                if (reader.CurrentDepth == 1 && reader.TokenType == JsonTokenType.PropertyName)
                {
                    inArray = reader.ValueTextEquals(property);
                }
                else if (inArray && reader.CurrentDepth == 2 && reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray
                    or JsonTokenType.String or JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False or JsonTokenType.Null)
                {
                    var start = (int)reader.TokenStartIndex;
                    line += bytes.AsSpan(counted, start - counted).Count((byte)'\n');
                    counted = start;
                    lines.Add(line);
                }
            }
        }
        catch (JsonException)
        {
            // A file that does not parse reports its own line.
        }

        return lines;
    }

    private sealed class Container(string path, bool isArray)
    {
        private int index = -1;

        public string Name { get; set; } = "";

        /// <summary>The path of the value starting now inside this container.</summary>
        public string NextPath() => isArray
            ? path + "[" + (++index).ToString(CultureInfo.InvariantCulture) + "]"
            : JsonCursor.ChildPath(path, Name);
    }
}
