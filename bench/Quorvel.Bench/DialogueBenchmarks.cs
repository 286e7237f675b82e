using System.Globalization;
using System.Text;
using BenchmarkDotNet.Attributes;
using Quorvel.Dialogue.Database;
using Quorvel.Dialogue.Loading;
using Quorvel.Dialogue.Lua;
using Quorvel.Dialogue.Runtime;

namespace Quorvel.Bench;

/// <summary>
/// The conversation engine on a generated 5,000-entry database (50 conversations of 100 entries,
/// each entry with a condition, a script, custom fields and links): loading it, evaluating a
/// condition, and advancing one entry (links, conditions, script, watchers, line).
/// </summary>
[MemoryDiagnoser]
public class DialogueBenchmarks
{
    private const int CONVERSATIONS = 50;
    private const int ENTRIES_PER_CONVERSATION = 100;

    private string folder = "";
    private LuaEnvironment lua = null!;
    private ConversationRunner runner = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "quorvel-dialogue-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, DialogueLoader.ACTORS_FILE),
            """{ "actors": [ { "id": 1, "name": "Player", "isPlayer": true }, { "id": 2, "name": "Keeper" } ] }""");
        File.WriteAllText(Path.Combine(folder, DialogueLoader.VARIABLES_FILE),
            """{ "variables": [ { "name": "Coins", "initial": 3 }, { "name": "Steps", "initial": 0 }, { "name": "PlayerHunger", "initial": 1 } ] }""");
        for (var conversation = 1; conversation <= CONVERSATIONS; conversation++)
        {
            File.WriteAllText(Path.Combine(folder, $"c{conversation:D2}.json"), GenerateConversation(conversation));
        }

        var result = DialogueLoader.LoadFolder(folder);
        if (result.HasErrors || result.Database.Conversations.Sum(c => c.Entries.Count) != CONVERSATIONS * ENTRIES_PER_CONVERSATION)
        {
            throw new InvalidOperationException("The generated database did not load: " + string.Join("; ", result.Errors));
        }

        lua = new LuaEnvironment();
        lua.ResetToDatabase(result.Database);
        lua.RegisterFunction("PlayerIs", new Func<string, bool>(clan => clan == "Eskel"));
        lua.AddObserver("Variable['PlayerHunger']", (_, _) => { });
        runner = new ConversationRunner(result.Database, lua);
        runner.Typewriter.CharactersPerSecond = 0;
        runner.Start("Conversation 1");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark]
    public DialogueDatabase LoadDatabase() => DialogueLoader.LoadFolder(folder).Database;

    [Benchmark]
    public bool EvaluateCondition() => lua.EvaluateCondition("Variable['Coins'] >= 2 and PlayerIs('Eskel')", "bench");

    [Benchmark]
    public int AdvanceEntry()
    {
        runner.Continue();
        return runner.CurrentEntry!.Id;
    }

    private static string GenerateConversation(int id)
    {
        var json = new StringBuilder();
        json.Append(CultureInfo.InvariantCulture, $$"""{ "id": {{id}}, "title": "Conversation {{id}}", "entries": [""");
        json.Append("""{ "id": 0, "links": [1] }""");
        for (var entry = 1; entry < ENTRIES_PER_CONVERSATION; entry++)
        {
            // The last entry loops back so that the runner can advance for as long as the benchmark wants.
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
