using System.Text;
using System.Text.Json;
using Quorvel.Authoring.Lint;
using Quorvel.Engine.Assets;
using Quorvel.Game.Journal;

namespace Quorvel.Authoring.Ids;

/// <summary>
/// Every id of the content that a save can stand on: conversations (by title) with their entry ids,
/// quests, dialogue variables, journal terms (an id is a position; the author's label says which term
/// it was) and traits. Written at each release, so the next one can say what it removed.
/// </summary>
public sealed class IdMap
{
    /// <summary>The map the linter compares with when no other is given: the last release's.</summary>
    public const string RELEASE_FILE = "release-ids.json";

    public SortedDictionary<string, List<int>> conversations = new(StringComparer.Ordinal);

    public List<string> quests = [];

    public List<string> variables = [];

    /// <summary>The journal terms' labels in id order.</summary>
    public List<string> terms = [];

    public List<string> traits = [];

    public static IdMap Of(ContentSnapshot content)
    {
        var map = new IdMap();
        foreach (var conversation in content.Dialogue.Conversations)
        {
            map.conversations[conversation.Title] = [.. conversation.Entries.Select(e => e.Id).Order()];
        }

        map.quests = [.. content.Quests.Select(q => q.title).Order(StringComparer.Ordinal)];
        map.variables = [.. content.Dialogue.Variables.Select(v => v.Name).Order(StringComparer.Ordinal)];
        map.terms = content.Files.Dictionary?.items.Select(i => i.id).ToList() ?? [];
        map.traits = [.. TraitIds(content.Root).Order(StringComparer.Ordinal)];
        return map;
    }

    /// <summary>Reads a map; throws <see cref="ContentException"/> naming the file when it cannot.</summary>
    public static IdMap Load(string path) => JsonContent.Load<IdMap>(path);

    /// <summary>Writes the map one conversation or list a line, so a release's change reads as a short diff.</summary>
    public void Save(string path)
    {
        static string Json<T>(T value) => JsonSerializer.Serialize(value);
        var text = new StringBuilder();
        text.Append("{\n  \"conversations\": {\n");
        text.AppendJoin(",\n", conversations.Select(c => $"    {Json(c.Key)}: {Json(c.Value)}"));
        text.Append("\n  },\n");
        text.AppendJoin(",\n", new[] { ("quests", quests), ("variables", variables), ("terms", terms), ("traits", traits) }.Select(l => $"  \"{l.Item1}\": {Json(l.Item2)}"));
        text.Append("\n}\n");
        AtomicFile.WriteAllBytes(path, Encoding.UTF8.GetBytes(text.ToString()));
    }

    private static IEnumerable<string> TraitIds(string root)
    {
        var folder = Path.Combine(root, TraitsManager.TRAITS_FOLDER);
        if (!Directory.Exists(folder))
        {
            return [];
        }

        Content.Root = root;
        return Resources.LoadAll<Trait>(TraitsManager.TRAITS_FOLDER).Select(t => t.ID);
    }
}
