using System.Text.Json.Serialization;

namespace Quorvel.Engine.Assets;

/// <summary>
/// Marks a content list that is addressed by position (a background by its index, a clan by its saved
/// id): a bad element is replaced by an empty one instead of being left out, so the others keep their
/// indices.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class KeepPositionsAttribute : JsonConverterAttribute
{
    public override JsonConverter? CreateConverter(Type typeToConvert) => new TolerantListConverter(keepPositions: true);
}
