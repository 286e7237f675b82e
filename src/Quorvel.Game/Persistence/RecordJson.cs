using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvel.Game.Persistence;

/// <summary>Writing records as compact JSON and overwriting them in place from stored JSON.</summary>
internal static class RecordJson
{
    // Only quotes, backslashes and control characters are escaped; names in any script stay readable.
    internal static readonly RecordJsonContext context = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        IgnoreReadOnlyFields = true,
        IgnoreReadOnlyProperties = true,

        // A volume that became NaN must not make the settings unsaveable; it is stored as "NaN".
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = MinimalJsonEscaping.Instance,
    });

    private static readonly JsonWriterOptions writerOptions = new() { Encoder = MinimalJsonEscaping.Instance };

    public static string Write(SaveBase record, JsonTypeInfo storedForm) => JsonSerializer.Serialize(record, storedForm);

    /// <summary>Writes the record's UTF-8 JSON into a reused buffer.</summary>
    public static void Write(SaveBase record, JsonTypeInfo storedForm, IBufferWriter<byte> output)
    {
        using var writer = new Utf8JsonWriter(output, writerOptions);
        JsonSerializer.Serialize(writer, record, storedForm);
    }

    public static bool TryOverwrite(SaveBase record, JsonTypeInfo storedForm, string text, out string? problem)
    {
        problem = null;
        if (text.Length == 0)
        {
            return true;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = $"expected a JSON object, found {document.RootElement.ValueKind}";
                return false;
            }

            // Everything is read before anything is assigned, so a bad value leaves the record whole.
            var changes = new List<(JsonPropertyInfo Field, object? Value)>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                var field = storedForm.Properties.FirstOrDefault(property => property.Name == member.Name);
                if (field?.Set is null || member.Value.ValueKind == JsonValueKind.Null)
                {
                    continue;
                }

                var fieldForm = context.GetTypeInfo(field.PropertyType)
                    ?? throw new InvalidOperationException($"no stored form for {field.PropertyType}");
                changes.Add((field, member.Value.Deserialize(fieldForm)));
            }

            foreach (var (field, value) in changes)
            {
                field.Set!(record, value);
            }

            return true;
        }
        catch (JsonException exception)
        {
            problem = exception.Message;
            return false;
        }
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyFields = true, IgnoreReadOnlyProperties = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(StateSave))]
[JsonSerializable(typeof(LogSave))]
[JsonSerializable(typeof(DictionarySave))]
[JsonSerializable(typeof(SettingsSave))]
[JsonSerializable(typeof(PsAchievementsStatsSave))]
internal sealed partial class RecordJsonContext : JsonSerializerContext;
