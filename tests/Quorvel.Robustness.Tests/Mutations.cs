using CsCheck;

namespace Quorvel.Robustness.Tests;

/// <summary>Damaged copies of a real file: what a hand edit, a bad tool or a torn copy leaves behind.</summary>
internal static class Mutations
{
    private static readonly string[] hostile =
        ["", "null", "[]", "{}", "\"\"", "-1", "0", "2147483648", "-2147483649", "1e309", "NaN", "\"\\u0000\"", "\"\\ud800\"", "true",
         "[[[[[[[[[[", "}}}}", ",,", "\"a\":", "\u0000", "\uFEFF", "\r\n", "\"\"\"", "os.execute(\"x\")", "\\", "/*", "//"];

    /// <summary>One to four edits of <paramref name="original"/>: cuts, hostile inserts, repeated spans, truncation.</summary>
    public static Gen<string> Of(string original)
    {
        var edit = Gen.Select(Gen.Int[0, 3], Gen.Double[0, 1], Gen.Int[0, 40], Gen.Int[0, hostile.Length - 1], Gen.Char.Array[0, 4]);
        return edit.Array[1, 4].Select(edits =>
        {
            var text = original;
            foreach (var (kind, where, length, pick, noise) in edits)
            {
                var at = (int)(where * text.Length);
                var cut = Math.Min(length, text.Length - at);
                text = kind switch
                {
                    0 => text.Remove(at, cut),
                    1 => text.Insert(at, hostile[pick]),
                    2 => text.Insert(at, text.Substring(at, cut)),
                    _ => at % 3 == 0 ? text[..at] : text.Insert(at, new string(noise)),
                };
            }

            return text;
        });
    }

    /// <summary>Raw bytes: truncated, bit-flipped or wholly random.</summary>
    public static Gen<byte[]> OfBytes(byte[] original) =>
        Gen.OneOf(
            Gen.Byte.Array[0, 64],
            Gen.Int[0, original.Length].Select(length => original[..length]),
            Gen.Select(Gen.Int[0, Math.Max(0, original.Length - 1)], Gen.Byte).Array[1, 6].Select(flips =>
            {
                var copy = (byte[])original.Clone();
                foreach (var (at, value) in flips.Where(_ => copy.Length > 0))
                {
                    copy[at] ^= value;
                }

                return copy;
            }));
}
