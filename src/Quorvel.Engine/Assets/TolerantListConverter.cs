using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Engine.Assets;

/// <summary>
/// Reads every list and array of objects (or texts) in content one element at a time: a null element,
/// or one that is not what the list holds, is left out and reported with its line, and the rest of the
/// file is used. One bad entry in a list of fonts or backgrounds must not leave the player in front of a
/// black screen. A list marked <see cref="KeepPositionsAttribute"/> (addressed by index) gets an empty
/// element in the bad one's place instead.
/// </summary>
internal sealed class TolerantListConverter(bool keepPositions = false) : JsonConverterFactory
{
    [ThreadStatic]
    private static Reading? current;

    public override bool CanConvert(Type typeToConvert) => ElementType(typeToConvert) is { IsValueType: false };

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(ElementsConverter<,>).MakeGenericType(typeToConvert, ElementType(typeToConvert)!), [keepPositions])!;

    /// <summary>Collects what the lists left out while <paramref name="utf8"/> is read on this thread.</summary>
    public static Reading Begin(byte[] utf8) => current = new Reading(utf8);

    public static void End() => current = null;

    private static Type? ElementType(Type type) =>
        type.IsArray && type.GetArrayRank() == 1 ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    /// <summary>The problems of one read: (1-based line, element index, what was wrong).</summary>
    public sealed class Reading(byte[] utf8)
    {
        public byte[] Utf8 => utf8;

        /// <summary>Where the element being read starts: nested lists are read from a copy of its bytes.</summary>
        public long Base { get; set; }

        public List<(long Line, int Index, string Problem)> LeftOut { get; } = [];

        public void Add(long byteOffset, int index, string problem)
        {
            var end = (int)Math.Clamp(byteOffset, 0, utf8.Length);
            LeftOut.Add((utf8.AsSpan(0, end).Count((byte)'\n') + 1, index, problem));
        }
    }

    private sealed class ElementsConverter<TCollection, TElement>(bool keepPositions) : JsonConverter<TCollection>
        where TElement : class
    {
        public override TCollection? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null)
            {
                return default;
            }

            if (reader.TokenType != JsonTokenType.StartArray)
            {
                throw new JsonException($"expected a list, found {reader.TokenType}");
            }

            var items = new List<TElement>();
            var index = 0;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                var outer = current?.Base ?? 0;
                var offset = outer + reader.TokenStartIndex;
                var element = JsonElement.ParseValue(ref reader);
                try
                {
                    if (current is not null)
                    {
                        current.Base = offset;
                    }

                    if (element.Deserialize<TElement>(options) is { } item)
                    {
                        items.Add(item);
                    }
                    else
                    {
                        LeaveOut(items, offset, index, "a null element");
                    }
                }
                catch (JsonException exception)
                {
                    LeaveOut(items, offset, index, Describe(exception));
                }
                finally
                {
                    if (current is not null)
                    {
                        current.Base = outer;
                    }
                }

                index++;
            }

            return typeof(TCollection).IsArray ? (TCollection)(object)items.ToArray() : (TCollection)(object)items;
        }

        private void LeaveOut(List<TElement> items, long offset, int index, string problem)
        {
            var empty = !keepPositions ? null
                : typeof(TElement) == typeof(string) ? (TElement)(object)""
                : typeof(TElement).GetConstructor(Type.EmptyTypes) is { } constructor ? (TElement)constructor.Invoke(null)
                : null;
            if (empty is not null)
            {
                items.Add(empty);
            }

            current?.Add(offset, index, problem + (empty is null ? "; it is left out" : "; an empty one stands in its place"));
        }

        public override void Write(Utf8JsonWriter writer, TCollection value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, (IEnumerable<TElement>)value!, options);

        private static string Describe(JsonException exception)
        {
            var message = exception.Message;
            var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
            return cut > 0 ? message[..cut] : message;
        }
    }
}
