namespace Quorvel.Game.Conversation.Log;

/// <summary>Replacing delimited markers in story texts (the log's brackets, the journal's terms).</summary>
public static class StringUtils
{
    /// <summary>
    /// Replaces every group from <paramref name="startChar"/> to the next <paramref name="endChar"/> by
    /// <paramref name="process"/> of its inner text, left to right; identical groups share one call.
    /// Text that a replacement brings in is not searched again, so a name holding brackets stays as
    /// written. A start with no end after it throws <see cref="FormatException"/>.
    /// </summary>
    public static string ReplaceWithin(string text, char startChar, char endChar, Func<string, string> process)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(process);
        var from = 0;
        while (true)
        {
            var start = text.IndexOf(startChar, from);
            if (start < 0)
            {
                return text;
            }

            var end = text.IndexOf(endChar, start + 1);
            if (end < 0)
            {
                throw new FormatException($"'{startChar}' at {start} has no '{endChar}' after it in: {text}");
            }

            var marker = text[start..(end + 1)];
            var replacement = process(text[(start + 1)..end]);
            text = text[..start] + text[start..].Replace(marker, replacement, StringComparison.Ordinal);
            from = start + replacement.Length;
        }
    }

    public static string ReplaceBrackets(string text, Func<string, string> process) => ReplaceWithin(text, '[', ']', process);
}
