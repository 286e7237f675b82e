/*
 * Setup writes the generated set to disk and keeps one Lua environment and one started runner for
 * the condition and advance benchmarks, while LoadDatabase reads the folder afresh on each call.
 * The files must therefore stay until Dispose. Start is public and static because DialogueRun
 * prepares its runner the same way.
 */
using BenchmarkDotNet.Attributes;
using Quorvel.Dialogue.Database;
using Quorvel.Dialogue.Loading;
using Quorvel.Dialogue.Lua;
using Quorvel.Dialogue.Runtime;

namespace Quorvel.Bench;

/// <summary>
/// The conversation engine on the generated 5,000-entry set: loading it, evaluating a condition,
/// and advancing one entry (links, conditions, script, watchers, line).
/// </summary>
[MemoryDiagnoser]
public class DialogueBenchmarks : IDisposable
{
    private GeneratedConversations conversations = null!;
    private LuaEnvironment lua = null!;
    private ConversationRunner runner = null!;

    [GlobalSetup]
    public void Setup()
    {
        conversations = new GeneratedConversations();
        (lua, runner) = Start(conversations.Folder);
    }

    [GlobalCleanup]
    public void Dispose()
    {
        conversations.Dispose();
        GC.SuppressFinalize(this);
    }

    [Benchmark]
    public DialogueDatabase LoadDatabase() => DialogueLoader.LoadFolder(conversations.Folder).Database;

    /// <summary>
    /// Coins starts at 3 and the generated scripts change only Steps, so the left side holds and
    /// Lua goes on to call PlayerIs as well.
    /// </summary>
    [Benchmark]
    public bool EvaluateCondition() => lua.EvaluateCondition("Variable['Coins'] >= 2 and PlayerIs('Eskel')", "bench");

    /// <summary>
    /// Conversation 1 links entry 99 back to entry 1, so Continue does not run out of entries
    /// however often this is called.
    /// </summary>
    [Benchmark]
    public int AdvanceEntry()
    {
        runner.Continue();
        return runner.CurrentEntry!.Id;
    }

    /// <summary>Loads the set and starts its first conversation with the game's function and watcher bound.</summary>
    public static (LuaEnvironment Lua, ConversationRunner Runner) Start(string folder)
    {
        var result = DialogueLoader.LoadFolder(folder);
        // Counts entries as well as errors, so a partial load cannot pass as a fast one: 50
        // conversations of 100 entries must give 5,000.
        var entries = result.Database.Conversations.Sum(c => c.Entries.Count);
        if (result.HasErrors || entries != GeneratedConversations.CONVERSATIONS * GeneratedConversations.ENTRIES_PER_CONVERSATION)
        {
            throw new InvalidOperationException("The generated database did not load: " + string.Join("; ", result.Errors));
        }

        var lua = new LuaEnvironment();
        lua.ResetToDatabase(result.Database);
        // Bound before the runner starts, because the condition of each generated entry after
        // entry 0 calls PlayerIs.
        lua.RegisterFunction("PlayerIs", new Func<string, bool>(clan => clan == "Eskel"));
        lua.AddObserver("Variable['PlayerHunger']", (_, _) => { });
        var runner = new ConversationRunner(result.Database, lua);
        runner.Typewriter.CharactersPerSecond = 0;
        runner.Start("Conversation 1");
        return (lua, runner);
    }
}
