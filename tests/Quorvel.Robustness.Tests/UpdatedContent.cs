/*
 * Builds a temporary content folder from the shipped one and edits its JSON files to take out an
 * entry, a quest, a term or a trait. The constructor links the large media folders and copies
 * everything else; each removal then changes or deletes files under Root, and Dispose deletes the
 * folder. Removals act directly on disk, so several can be applied one after another, before a
 * game is pointed at Root.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Robustness.Tests;

/// <summary>
/// The shipped content as a later release might have it, with story pieces removed: the text files are
/// copies to edit, the pictures, clips, sounds and fonts link back to the shipped ones.
/// </summary>
internal sealed class UpdatedContent : IDisposable
{
    private static readonly string[] linked = ["Video", "sprites", "audio", "fonts"];
    private static readonly JsonDocumentOptions reading = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public UpdatedContent()
    {
        Root = Directory.CreateTempSubdirectory("quorvel-update-").FullName;
        foreach (var entry in Directory.EnumerateFileSystemEntries(ContentCopy.SHIPPED))
        {
            var target = Path.Combine(Root, Path.GetFileName(entry));
            if (linked.Contains(Path.GetFileName(entry)))
            {
                // A link leads into the shipped folder itself, so nothing may be written beneath
                // these four; the edits below touch only copied files.
                Directory.CreateSymbolicLink(target, entry);
            }
            else if (Directory.Exists(entry))
            {
                CopyFolder(entry, target);
            }
            else
            {
                File.Copy(entry, target);
            }
        }
    }

    public string Root { get; }

    /// <summary>Removes one entry of a conversation; whatever led to it leads where it led instead.</summary>
    public void RemoveEntry(string conversation, int entryId)
    {
        var file = ConversationFile(conversation);
        var document = Read(file);
        var entries = document["entries"]!.AsArray();
        // Single throws when the id is missing or occurs twice, so a test cannot go on with an
        // entry that was not removed.
        var removed = entries.Single(e => (int)e!["id"]! == entryId)!;
        // A JsonNode can have only one parent, so links are cloned before they are put into
        // another array. An entry without links gives an empty list, and links to it then simply
        // vanish.
        var onward = removed["links"]?.AsArray().Select(link => link!.DeepClone()).ToList() ?? [];
        entries.Remove(removed);
        foreach (var entry in entries)
        {
            if (entry!["links"] is JsonArray links)
            {
                // With entry 3 leading to 7 and 8, removing 3 turns the links [3, 5] into [7, 8,
                // 5]: the replacements take the old link's place, so the order of choices holds.
                var kept = links.SelectMany(link => IsLinkTo(link!, entryId) ? onward.Select(l => l.DeepClone()) : [link!.DeepClone()]).ToList();
                entry["links"] = new JsonArray([.. kept]);
            }
        }

        Write(file, document);
    }

    /// <summary>Removes a quest with its conversation and its place on the city map.</summary>
    public void RemoveQuest(string title)
    {
        File.Delete(Path.Combine(Root, "QuestsDLC", title + ".json"));
        File.Delete(ConversationFile(title));
        var mapFile = Path.Combine(Root, "cityMap.json");
        var map = Read(mapFile);
        foreach (var district in map["districts"]!.AsArray())
        {
            var quests = district!["quests"]!.AsArray();
            // ToList finishes the search first, since the array cannot be changed while it is
            // being enumerated.
            foreach (var quest in quests.Where(q => (string?)q == title).ToList())
            {
                quests.Remove(quest);
            }
        }

        Write(mapFile, map);
    }

    /// <summary>Removes the journal's last term (so the others keep their ids).</summary>
    public void RemoveLastTerm()
    {
        var file = Path.Combine(Root, "dictionary.json");
        var dictionary = Read(file);
        var items = dictionary["items"]!.AsArray();
        items.RemoveAt(items.Count - 1);
        Write(file, dictionary);
    }

    public void RemoveTrait(string id)
    {
        // The trait is found by the ID inside its file, so the file name need not match.
        var file = Directory.GetFiles(Path.Combine(Root, "Traits"), "*.json").Single(f => (string?)Read(f)["ID"] == id);
        File.Delete(file);
    }

    /// <summary>
    /// Deleting recursively removes the symbolic links themselves and leaves the shipped folders
    /// they point to.
    /// </summary>
    public void Dispose() => Directory.Delete(Root, recursive: true);

    private string ConversationFile(string title) => Path.Combine(Root, "dialogue", "conversations", title + ".json");

    /// <summary>
    /// A link is either a bare entry number or an object with "to". An object that names a
    /// conversation is not matched, even if its number is the same.
    /// </summary>
    private static bool IsLinkTo(JsonNode link, int entryId) => link is JsonValue
        ? (int)link == entryId
        : link["conversation"] is null && (int?)link["to"] == entryId;

    private static JsonObject Read(string file) => JsonNode.Parse(File.ReadAllText(file), documentOptions: reading)!.AsObject();

    private static void Write(string file, JsonNode node) => File.WriteAllText(file, node.ToJsonString());

    public static void CopyFolder(string from, string to)
    {
        // Folders are created only for the files in them, so empty ones are not copied.
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
