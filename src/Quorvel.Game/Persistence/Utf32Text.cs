using System.Buffers.Binary;
using System.Text;

namespace Quorvel.Game.Persistence;

/// <summary>The save files' text encoding: UTF-32 little-endian, no byte-order mark, and the plain-text fallback.</summary>
internal static class Utf32Text
{
    // Replacement instead of throwing: a stray half of a surrogate pair in a player's name must
    // never make the campaign unsaveable.
    private static readonly UTF32Encoding encoding = new(bigEndian: false, byteOrderMark: false, throwOnInvalidCharacters: false);

    public static byte[] Encode(string text) => encoding.GetBytes(text);

    /// <summary>Encodes <paramref name="text"/> into <paramref name="buffer"/>, growing it when needed; returns the byte count.</summary>
    public static int Encode(string text, ref byte[] buffer)
    {
        EnsureCapacity(ref buffer, encoding.GetMaxByteCount(text.Length));
        return encoding.GetBytes(text, buffer);
    }

    /// <summary>Transcodes UTF-8 into <paramref name="buffer"/>, growing it when needed; returns the byte count.</summary>
    public static int Transcode(ReadOnlySpan<byte> utf8, ref byte[] buffer)
    {
        // No UTF-8 byte yields more than one code point.
        EnsureCapacity(ref buffer, utf8.Length * 4);
        var output = buffer.AsSpan();
        var written = 0;
        while (!utf8.IsEmpty)
        {
            int codePoint;
            if (utf8[0] < 0x80)
            {
                codePoint = utf8[0];
                utf8 = utf8[1..];
            }
            else
            {
                _ = Rune.DecodeFromUtf8(utf8, out var rune, out var consumed);
                codePoint = rune.Value;
                utf8 = utf8[consumed..];
            }

            BinaryPrimitives.WriteInt32LittleEndian(output[written..], codePoint);
            written += 4;
        }

        return written;
    }

    /// <summary>Each group of four bytes is one code point; invalid groups and a short last group become U+FFFD.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes) => encoding.GetString(bytes);

    private static void EnsureCapacity(ref byte[] buffer, int length)
    {
        if (buffer.Length < length)
        {
            buffer = new byte[Math.Max(length, buffer.Length * 2)];
        }
    }

    /// <summary>Reads text as a plain-text file would be read: a byte-order mark picks the encoding, UTF-8 otherwise.</summary>
    public static string DecodeAsPlainText(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes, writable: false), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
