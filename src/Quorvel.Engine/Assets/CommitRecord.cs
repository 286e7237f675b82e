using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Engine.Assets;

/// <summary>
/// The small file that makes a batch of replacements one step. It is written, complete and flushed,
/// only after every temporary of the batch is; it names each target (relative to its own folder) with
/// the length and hash of the bytes its temporary holds. Once it exists the batch counts as done: a
/// start that finds it renames what is left (roll forward). A record that is cut short never counted,
/// and its temporaries are garbage.
/// </summary>
internal static class CommitRecord
{
    /// <summary>The record's file name inside the batch's first folder.</summary>
    public const string NAME = "Commit.pending";

    private const string HEADER = "quorvel-commit 1";
    private const string END = "end ";

    public sealed record Entry(string Target, long Length, string Hash);

    public static string PathIn(string folder) => System.IO.Path.Combine(folder, NAME);

    public static string Hash(ReadOnlySpan<byte> bytes) => Convert.ToHexString(SHA256.HashData(bytes));

    public static byte[] Encode(string folder, IEnumerable<(string Target, ReadOnlyMemory<byte> Bytes)> files)
    {
        var text = new StringBuilder(HEADER).Append('\n');
        foreach (var (target, bytes) in files)
        {
            text.Append(bytes.Length.ToString(CultureInfo.InvariantCulture)).Append(' ')
                .Append(Hash(bytes.Span)).Append(' ')
                .Append(System.IO.Path.GetRelativePath(folder, target)).Append('\n');
        }

        var body = text.ToString();
        return Encoding.UTF8.GetBytes(body + END + Hash(Encoding.UTF8.GetBytes(body)) + "\n");
    }

    /// <summary>The record's entries, or null when it is incomplete or damaged (then it never counted).</summary>
    public static IReadOnlyList<Entry>? TryRead(string folder)
    {
        string text;
        try
        {
            text = File.ReadAllText(PathIn(folder), Encoding.UTF8);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        var end = text.LastIndexOf(END, StringComparison.Ordinal);
        if (end < 0 || !text.EndsWith('\n') || !text.StartsWith(HEADER + "\n", StringComparison.Ordinal))
        {
            return null;
        }

        var body = text[..end];
        if (text[(end + END.Length)..].TrimEnd('\n') != Hash(Encoding.UTF8.GetBytes(body)))
        {
            return null;
        }

        var entries = new List<Entry>();
        foreach (var line in body.Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1))
        {
            var parts = line.Split(' ', 3);
            if (parts.Length != 3 || !long.TryParse(parts[0], CultureInfo.InvariantCulture, out var length))
            {
                return null;
            }

            entries.Add(new Entry(System.IO.Path.GetFullPath(System.IO.Path.Combine(folder, parts[2])), length, parts[1]));
        }

        return entries;
    }
}
