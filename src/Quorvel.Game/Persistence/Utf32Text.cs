using System.Text;

namespace Quorvel.Game.Persistence;

/// <summary>The save files' text encoding: UTF-32 little-endian, no byte-order mark, and the plain-text fallback.</summary>
internal static class Utf32Text
{
    // Replacement instead of throwing: a stray half of a surrogate pair in a player's name must
    // never make the campaign unsaveable.
    private static readonly UTF32Encoding encoding = new(bigEndian: false, byteOrderMark: false, throwOnInvalidCharacters: false);

    public static byte[] Encode(string text) => encoding.GetBytes(text);

    /// <summary>Each group of four bytes is one code point; invalid groups and a short last group become U+FFFD.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes) => encoding.GetString(bytes);

    /// <summary>Reads text as a plain-text file would be read: a byte-order mark picks the encoding, UTF-8 otherwise.</summary>
    public static string DecodeAsPlainText(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes, writable: false), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
