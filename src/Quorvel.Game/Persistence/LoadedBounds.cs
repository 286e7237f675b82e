using Quorvel.Engine.Core;

namespace Quorvel.Game.Persistence;

/// <summary>
/// Brings the values a record was read with into their sound ranges, so no save (hand-edited,
/// damaged, or from another build) can freeze the game or exhaust its memory; reports what it changed
/// in one warning.
/// </summary>
internal sealed class LoadedBounds(string location)
{
    private readonly List<string> changed = [];

    public int Clamp(string field, int value, int min, int max)
    {
        var bounded = Math.Clamp(value, min, max);
        Note(field, bounded != value, value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return bounded;
    }

    public float Clamp(string field, float value, float min, float max, float fallback)
    {
        var bounded = float.IsNaN(value) ? fallback : Math.Clamp(value, min, max);
        Note(field, !bounded.Equals(value), value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return bounded;
    }

    public TEnum Defined<TEnum>(string field, TEnum value, TEnum fallback)
        where TEnum : struct, Enum
    {
        var defined = Enum.IsDefined(value);
        Note(field, !defined, value.ToString());
        return defined ? value : fallback;
    }

    public string Cap(string field, string? value, int maxLength)
    {
        var text = value ?? "";
        Note(field, text.Length > maxLength, $"{text.Length} characters");
        return text.Length > maxLength ? text[..maxLength] : text;
    }

    /// <summary>Keeps at most <paramref name="maxCount"/> items; the newest (last) when <paramref name="keepLast"/>.</summary>
    public List<T> Cap<T>(string field, List<T>? items, int maxCount, bool keepLast = false)
    {
        var list = items ?? [];
        Note(field, list.Count > maxCount, $"{list.Count} items");
        return list.Count <= maxCount ? list : keepLast ? list[^maxCount..] : list[..maxCount];
    }

    /// <summary>One warning for the whole record, when anything was out of range.</summary>
    public void Report()
    {
        if (changed.Count > 0)
        {
            Debug.LogWarning($"Save record {location} held values out of range, brought back into range: {string.Join(", ", changed)}.");
        }
    }

    private void Note(string field, bool outOfRange, string was)
    {
        if (outOfRange)
        {
            changed.Add($"{field} (was {was})");
        }
    }
}
