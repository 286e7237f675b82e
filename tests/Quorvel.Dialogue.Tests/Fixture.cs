/*
 * Wires the loader, a Lua environment and a runner together and records the runner's events for
 * tests to read. The constructor's order matters: a clean load, then variables reset to the
 * database, then the runner and its handlers.
 */
using Quorvel.Dialogue.Database;
using Quorvel.Dialogue.Loading;
using Quorvel.Dialogue.Lua;
using Quorvel.Dialogue.Runtime;

namespace Quorvel.Dialogue.Tests;

/// <summary>The small test database under Fixtures/, loaded fresh for each test.</summary>
internal sealed class Fixture
{
    public Fixture()
    {
        var result = DialogueLoader.LoadFolder(Path.Combine(AppContext.BaseDirectory, "Fixtures"));
        Assert.Empty(result.Errors);
        Database = result.Database;
        Lua = new LuaEnvironment(Log);
        Lua.ResetToDatabase(Database);
        Runner = new ConversationRunner(Database, Lua, Log) { };
        // At speed 0 a line needs no typing time, so one Continue advances.
        Runner.Typewriter.CharactersPerSecond = 0;
        Runner.LineShown += line => Lines.Add(line);
        Runner.ResponsesShown += responses => Menus.Add([.. responses.Select(r => r.Text)]);
        Runner.ConversationEnded += () => EndedCount++;
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the log exists when the
    /// environment receives it.
    /// </summary>
    public RecordingLog Log { get; } = new();

    public DialogueDatabase Database { get; }

    public LuaEnvironment Lua { get; }

    public ConversationRunner Runner { get; }

    public List<ConversationLine> Lines { get; } = [];

    public List<string[]> Menus { get; } = [];

    public int EndedCount { get; private set; }

    public string[] LineTexts => [.. Lines.Select(l => l.FormattedText)];
}
