/*
 * Supplies the escaping for both of RecordJson's write paths, string and UTF-8 buffer. The two
 * Find methods return the first position that cannot be copied unchanged, or -1, and
 * TryEncodeUnicodeScalar then writes the replacement for the character there. WillEncode and both
 * scans repeat the same escape set, so a change to one must be made in all three.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;

namespace Quorvel.Game.Persistence;

/// <summary>
/// Escapes exactly what JSON requires in a string (quote, backslash, control characters) and writes
/// every other character as itself, so stored names in any script, and emoji, stay as typed.
/// A broken surrogate becomes U+FFFD.
/// </summary>
internal sealed class MinimalJsonEscaping : JavaScriptEncoder
{
    public static readonly MinimalJsonEscaping Instance = new();

    private MinimalJsonEscaping()
    {
    }

    public override int MaxOutputCharactersPerInputCharacter => 6;

    public override bool WillEncode(int unicodeScalar) => unicodeScalar is < 0x20 or '"' or '\\';

    public override unsafe int FindFirstCharacterToEncode(char* text, int textLength)
    {
        var span = new ReadOnlySpan<char>(text, textLength);
        for (var index = 0; index < span.Length; index++)
        {
            var character = span[index];
            if (character < 0x20 || character == '"' || character == '\\')
            {
                return index;
            }

            // A valid pair is skipped whole: with an emoji at 3 and 4, index moves to 4 and the
            // loop continues at 5. A lone half stops the scan.
            if (char.IsHighSurrogate(character) && index + 1 < span.Length && char.IsLowSurrogate(span[index + 1]))
            {
                index++;
            }
            else if (char.IsSurrogate(character))
            {
                return index;
            }
        }

        return -1;
    }

    public override int FindFirstCharacterToEncodeUtf8(ReadOnlySpan<byte> utf8Text)
    {
        var index = 0;
        while (index < utf8Text.Length)
        {
            var first = utf8Text[index];
            if (first < 0x80)
            {
                if (first < 0x20 || first == '"' || first == '\\')
                {
                    return index;
                }

                index++;
                continue;
            }

            // Invalid or truncated sequences stop the scan at their first byte; otherwise consumed
            // is 2 to 4, keeping index on a character boundary.
            if (Rune.DecodeFromUtf8(utf8Text[index..], out _, out var consumed) != OperationStatus.Done)
            {
                return index;
            }

            index += consumed;
        }

        return -1;
    }

    public override unsafe bool TryEncodeUnicodeScalar(int unicodeScalar, char* buffer, int bufferLength, out int numberOfCharactersWritten)
    {
        var output = new Span<char>(buffer, bufferLength);
        if (!WillEncode(unicodeScalar))
        {
            // The Rune constructor throws for a surrogate value, so validity is checked first.
            var rune = Rune.IsValid(unicodeScalar) ? new Rune(unicodeScalar) : Rune.ReplacementChar;
            return rune.TryEncodeToUtf16(output, out numberOfCharactersWritten);
        }

        var escape = unicodeScalar switch
        {
            '"' => "\\\"",
            '\\' => "\\\\",
            '\n' => "\\n",
            '\r' => "\\r",
            '\t' => "\\t",
            '\b' => "\\b",
            '\f' => "\\f",
            _ => $"\\u{unicodeScalar:X4}",
        };
        // A buffer too short for the escape reports zero characters along with false.
        numberOfCharactersWritten = 0;
        if (!escape.AsSpan().TryCopyTo(output))
        {
            return false;
        }

        numberOfCharactersWritten = escape.Length;
        return true;
    }
}
