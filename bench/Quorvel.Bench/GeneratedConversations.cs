using System.Globalization;
using System.Text;
using Quorvel.Dialogue.Loading;

namespace Quorvel.Bench;

/// <summary>
/// A generated 5,000-entry conversation set on disk (50 conversations of 100 entries, each entry
/// with a condition calling the game, a script, a variable in its text, custom fields and links).
/// Conversation 1 loops from its last entry back to its first, so a runner can advance for ever.
/// The ink peer's story (bench/peers/ink) is generated to the same shape.
/// </summary>
public sealed class GeneratedConversations : IDisposable
{
    public const int CONVERSATIONS = 50;
    public const int ENTRIES_PER_CONVERSATION = 100;

    public GeneratedConversations()
    {
        Folder = Path.Combine(Path.GetTempPath(), "quorvel-dialogue-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, DialogueLoader.ACTORS_FILE),
            """{ "actors": [ { "id": 1, "name": "Player", "isPlayer": true }, { "id": 2, "name": "Keeper" } ] }""");
        File.WriteAllText(Path.Combine(Folder, DialogueLoader.VARIABLES_FILE),
            """{ "variables": [ { "name": "Coins", "initial": 3 }, { "name": "Steps", "initial": 0 }, { "name": "PlayerHunger", "initial": 1 } ] }""");
        for (var conversation = 1; conversation <= CONVERSATIONS; conversation++)
        {
            File.WriteAllText(Path.Combine(Folder, $"c{conversation:D2}.json"), Conversation(conversation));
        }
    }

    public string Folder { get; }

    /// <summary>The bytes of every file of the set, to compare with the peer's story file.</summary>
    public long Bytes => Directory.EnumerateFiles(Folder).Sum(file => new FileInfo(file).Length);

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static string Conversation(int id)
    {
        var json = new StringBuilder();
        json.Append(CultureInfo.InvariantCulture, $$"""{ "id": {{id}}, "title": "Conversation {{id}}", "entries": [""");
        json.Append("""{ "id": 0, "links": [1] }""");
        for (var entry = 1; entry < ENTRIES_PER_CONVERSATION; entry++)
        {
            var next = entry + 1 < ENTRIES_PER_CONVERSATION ? entry + 1 : 1;
            json.Append(CultureInfo.InvariantCulture, $$"""
                , { "id": {{entry}}, "actor": "Keeper", "conversant": "Player", "text": "Line {{entry}} of conversation {{id}}, with [var=Coins] coins.",
                  "condition": "Variable['Coins'] >= {{entry % 3}} and PlayerIs('Eskel')",
                  "script": "Variable['Steps'] = Variable['Steps'] + 1",
                  "fields": { "BackgroundID": {{entry % 16}}, "PostProcessProfile": 0 },
                  "links": [{{next}}, { "to": 0, "priority": "Low" }] }
                """);
        }

        return json.Append("] }").ToString();
    }
}
