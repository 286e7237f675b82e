/*
 * Walks a JSON document while tracking the location of each value. Required, TryGet, Items and
 * Properties return new cursors with a longer path, such as $.entries[2].links[0], and the Get
 * methods convert the value or throw a DialogueContentException for that path. Kinds are checked
 * before the JsonElement is asked, because its own exceptions are of a different type and
 * DatabaseBuilder.Try would not catch them.
 */
using System.Globalization;
using System.Text.Json;

namespace Quorvel.Dialogue.Loading;

/// <summary>A JSON value with its file and path, so every complaint can say where it is.</summary>
internal readonly struct JsonCursor(JsonElement element, string file, string path)
{
    public JsonElement Element { get; } = element;

    public string File { get; } = file;

    public string Path { get; } = path;

    public JsonValueKind Kind => Element.ValueKind;

    public DialogueContentException Error(string message) => new(File, Path, message);

    public JsonCursor Required(string name)
    {
        RequireObject();
        // Only a missing property fails here. One that is present but null is returned, and the
        // Get method then reports "found null".
        return Element.TryGetProperty(name, out var value)
            ? new JsonCursor(value, File, Child(name))
            : throw Error($"missing required property '{name}'");
    }

    public bool TryGet(string name, out JsonCursor cursor)
    {
        RequireObject();
        // Null counts as absent, so optional properties may be written as null to get their
        // default.
        if (Element.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null)
        {
            cursor = new JsonCursor(value, File, Child(name));
            return true;
        }

        // The default cursor has no element, file or path, so callers must not use it when the
        // result is false.
        cursor = default;
        return false;
    }

    public int GetInt()
    {
        // TryGetInt32 throws on a value that is not a number, hence the kind test first. Fractions
        // and values outside the int range are refused: 2.5 gives "expected an integer, found the
        // number 2.5".
        if (Kind == JsonValueKind.Number && Element.TryGetInt32(out var value))
        {
            return value;
        }

        throw Error($"expected an integer, found {Describe()}");
    }

    public double GetNumber() => Kind == JsonValueKind.Number ? Element.GetDouble() : throw Error($"expected a number, found {Describe()}");

    public bool GetBool() => Kind is JsonValueKind.True or JsonValueKind.False ? Element.GetBoolean() : throw Error($"expected true or false, found {Describe()}");

    public string GetString() => Kind == JsonValueKind.String ? Element.GetString()! : throw Error($"expected a string, found {Describe()}");

    /// <summary>
    /// The fallback covers only an absent or null property; a value of the wrong kind still throws.
    /// </summary>
    public string OptionalString(string name, string fallback = "") => TryGet(name, out var value) ? value.GetString() : fallback;

    public int OptionalInt(string name, int fallback) => TryGet(name, out var value) ? value.GetInt() : fallback;

    public bool OptionalBool(string name, bool fallback = false) => TryGet(name, out var value) ? value.GetBool() : fallback;

    public IEnumerable<JsonCursor> Items()
    {
        // As an iterator, this method runs the check when enumeration starts, not when Items is
        // called.
        if (Kind != JsonValueKind.Array)
        {
            throw Error($"expected an array, found {Describe()}");
        }

        var index = 0;
        foreach (var item in Element.EnumerateArray())
        {
            // Indexes count from zero, so the third entry has the path $.entries[2].
            yield return new JsonCursor(item, File, $"{Path}[{index++}]");
        }
    }

    public IEnumerable<(string Name, JsonCursor Value)> Properties()
    {
        RequireObject();
        foreach (var property in Element.EnumerateObject())
        {
            yield return (property.Name, new JsonCursor(property.Value, File, Child(property.Name)));
        }
    }

    /// <summary>Rejects properties outside <paramref name="known"/>, so a misspelt "condition" is not silently ignored.</summary>
    public void RejectUnknown(params string[] known)
    {
        RequireObject();
        foreach (var property in Element.EnumerateObject())
        {
            // "$schema" is accepted in any object, so files can name a schema for editors.
            if (property.Name != "$schema" && Array.IndexOf(known, property.Name) < 0)
            {
                // The path is that of the unknown property, not of the object around it, so the
                // finding leads to the misspelt name.
                throw new DialogueContentException(File, Child(property.Name),
                    $"unknown property '{property.Name}' (expected one of: {string.Join(", ", known)})");
            }
        }
    }

    public string Describe() => Kind switch
    {
        JsonValueKind.String => $"the string \"{Element.GetString()}\"",
        JsonValueKind.Number => "the number " + Element.GetRawText(),
        JsonValueKind.True or JsonValueKind.False => Element.GetRawText(),
        JsonValueKind.Null => "null",
        JsonValueKind.Array => "an array",
        JsonValueKind.Object => "an object",
        _ => "nothing",
    };

    private void RequireObject()
    {
        // Looking up or enumerating properties on a non-object would raise
        // InvalidOperationException; this raises a located content error first.
        if (Kind != JsonValueKind.Object)
        {
            throw Error($"expected an object, found {Describe()}");
        }
    }

    /// <summary>
    /// Plain names are joined with a dot and others are quoted: "title" gives $.title, while
    /// "fr[Female]" gives $['fr[Female]'].
    /// </summary>
    private string Child(string name) => ChildPath(Path, name);

    /// <summary>The path of property <paramref name="name"/> under <paramref name="path"/>, as every finding writes it.</summary>
    internal static string ChildPath(string path, string name) =>
        name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_') && name.Length > 0 && !char.IsAsciiDigit(name[0])
            ? path + "." + name
            : path + "['" + name.Replace("'", "\\'", StringComparison.Ordinal) + "']";

    public static string FormatNumber(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}
