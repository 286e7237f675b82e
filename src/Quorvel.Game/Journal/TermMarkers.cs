using System.Globalization;
using System.Text;

namespace Quorvel.Game.Journal;

/// <summary>
/// Finds the "[index;shown text]" markers of a line. The innermost bracket pair is a marker, so a stray
/// "[" before a marker is plain text; a "[" with no "]" after it leaves the rest of the line as written.
/// Identical markers in one line are decided once, so they come out alike.
/// </summary>
internal static class TermMarkers
{
    /// <summary>A marker's content split at its first ";": the entry index and the shown text.</summary>
    internal readonly record struct Marker(string Written, bool HasSeparator, bool HasIndex, int Index, string ShownText);

    /// <summary>The line with every marker replaced by <paramref name="replace"/>; <paramref name="onUnclosed"/> hears of a "[" left open.</summary>
    public static string Replace(string text, Func<Marker, string> replace, Action<string>? onUnclosed = null)
    {
        var start = text.IndexOf('[', StringComparison.Ordinal);
        if (start < 0)
        {
            return text;
        }

        var result = new StringBuilder(text.Length + 32);
        Dictionary<string, string>? decided = null;
        var position = 0;
        while (start >= 0)
        {
            var end = text.IndexOfAny(['[', ']'], start + 1);
            if (end < 0)
            {
                onUnclosed?.Invoke(text[start..]);
                break;
            }

            if (text[end] == '[')
            {
                start = end;
                continue;
            }

            result.Append(text, position, start - position);
            var written = text[start..(end + 1)];
            decided ??= new Dictionary<string, string>(StringComparer.Ordinal);
            if (!decided.TryGetValue(written, out var replacement))
            {
                replacement = replace(Parse(written));
                decided[written] = replacement;
            }

            result.Append(replacement);
            position = end + 1;
            start = text.IndexOf('[', position);
        }

        result.Append(text, position, text.Length - position);
        return result.ToString();
    }

    /// <summary>Reads one written marker, brackets included.</summary>
    public static Marker Parse(string written)
    {
        var inner = written[1..^1];
        var separator = inner.IndexOf(';', StringComparison.Ordinal);
        if (separator < 0)
        {
            return new Marker(written, false, false, -1, inner);
        }

        var hasIndex = int.TryParse(inner.AsSpan(0, separator), NumberStyles.None, CultureInfo.InvariantCulture, out var index);
        return new Marker(written, true, hasIndex, hasIndex ? index : -1, inner[(separator + 1)..]);
    }
}
