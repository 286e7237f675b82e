using System.Text.Json;
using System.Text.Json.Serialization;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation.Seen;

/// <summary>
/// The stored form of the lines the player has seen, across every playthrough: <see cref="FILE_NAME"/> in
/// the data folder, one sorted list of entry ids per conversation id, written atomically like the saves.
/// An unreadable file is kept aside as <c>SeenLines.json.unreadable</c> and the record starts empty: the
/// worst it costs is a held skip stopping at a line read before.
/// </summary>
public static class SeenLinesFile
{
    public const string FILE_NAME = "SeenLines.json";

    /// <summary>A larger file is not read (a real one holds a few kilobytes).</summary>
    public const long MAX_BYTES = 8 * 1024 * 1024;

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, FILE_NAME);

    /// <summary>The lines stored at <paramref name="path"/>, each as <see cref="Key"/>; none when there is no file.</summary>
    public static HashSet<long> Read(string path)
    {
        var seen = new HashSet<long>();
        try
        {
            if (!File.Exists(path))
            {
                return seen;
            }

            if (new FileInfo(path).Length > MAX_BYTES)
            {
                throw new JsonException($"the file is larger than {MAX_BYTES} bytes");
            }

            var stored = JsonSerializer.Deserialize(File.ReadAllBytes(path), SeenLinesJsonContext.Default.StoredSeenLines)
                ?? throw new JsonException("the file holds null");
            foreach (var (conversation, entries) in stored.Conversations)
            {
                foreach (var entry in entries ?? [])
                {
                    seen.Add(Key(conversation, entry));
                }
            }
        }
        catch (JsonException exception)
        {
            Debug.LogWarning($"The seen lines in {path} are unreadable ({exception.Message}); kept as {path}.unreadable, starting empty.");
            KeepAside(path);
            seen.Clear();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The seen lines in {path} could not be read ({exception.Message}); starting empty.");
        }

        return seen;
    }

    /// <summary>Replaces the file with <paramref name="seen"/>. Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.</summary>
    public static void Write(string path, IEnumerable<long> seen)
    {
        var stored = new StoredSeenLines();
        foreach (var key in seen.Order())
        {
            var conversation = (int)(key >> 32);
            if (!stored.Conversations.TryGetValue(conversation, out var entries))
            {
                stored.Conversations[conversation] = entries = [];
            }

            entries.Add((int)key);
        }

        AtomicFile.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(stored, SeenLinesJsonContext.Default.StoredSeenLines));
    }

    /// <summary>One line as a single number: its conversation id, then its entry id.</summary>
    public static long Key(int conversation, int entry) => ((long)conversation << 32) | (uint)entry;

    private static void KeepAside(string path)
    {
        try
        {
            File.Copy(path, path + ".unreadable", overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Could not keep {path} aside: {exception.Message}");
        }
    }
}

/// <summary>The JSON of the seen lines: conversation id to its seen entry ids.</summary>
internal sealed class StoredSeenLines
{
    [JsonPropertyName("conversations")]
    public SortedDictionary<int, List<int>> Conversations { get; set => field = value ?? []; } = [];
}

[JsonSerializable(typeof(StoredSeenLines))]
internal sealed partial class SeenLinesJsonContext : JsonSerializerContext;
