/*
 * Plays recorded conversations and compares the printed output. Transcript.Read splits a file into
 * settings and expected lines, Apply sets its variables, and Play runs ConversationPlayer and
 * collects its lines. The resume test first makes a full run, then for each spoken line saves in
 * one runner, resumes in another and expects the rest of that full run.
 */
using System.Globalization;
using Quorvel.Dialogue.Lua;
using Quorvel.Dialogue.Persistence;
using Quorvel.Dialogue.Runtime;
using Quorvel.Dialogue.Tools;

namespace Quorvel.Dialogue.Tests;

/// <summary>
/// Each file under Transcripts/ plays a fixture conversation with its choices and must print
/// exactly the rest of the file. Every transcript is also replayed as a player who saved after
/// each line and resumed from that save in a fresh engine.
/// </summary>
public class TranscriptTests
{
    /// <summary>
    /// Sorted because the file system promises no order.
    /// </summary>
    public static TheoryData<string> Files => [.. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Transcripts"), "*.txt")
        .Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(Files))]
    public void Plays_as_written(string file)
    {
        var transcript = Transcript.Read(file);
        var fixture = new Fixture();
        transcript.Apply(fixture.Lua);

        var printed = Play(fixture.Runner, r => r.Start(transcript.Conversation), transcript.Choices);

        Assert.Equal(transcript.Expected, printed);
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Plays_the_same_after_saving_and_resuming_at_any_line(string file)
    {
        var transcript = Transcript.Read(file);
        var full = Play(NewRunner(transcript), r => r.Start(transcript.Conversation), transcript.Choices);
        // Spoken lines start with "[" and chosen answers with ">", which is how the output is
        // split below.
        var lineIndices = Enumerable.Range(0, full.Count).Where(i => full[i].StartsWith('[')).ToList();

        foreach (var resumeAt in lineIndices)
        {
            // Autosave as the line is shown: the variables and the (conversation, entry) of that line.
            var before = NewRunner(transcript);
            var lineNumber = lineIndices.IndexOf(resumeAt);
            var seen = 0;
            (string Variables, int Conversation, int Entry)? saved = null;
            // Saves inside the event, so the variables are those at the moment this line is shown,
            // whatever the run does afterwards.
            before.LineShown += line =>
            {
                if (seen++ == lineNumber)
                {
                    saved = (SavedVariables.Write(before.Lua), line.ConversationId, line.EntryId);
                }
            };
            // Splits the choices at the save: with one ">" printed above the line, the first run
            // gets one choice and the resumed run starts from the second.
            var choicesBefore = full.Take(resumeAt).Count(l => l.StartsWith('>'));
            Play(before, r => r.Start(transcript.Conversation), transcript.Choices.Take(choicesBefore).ToList());

            // The transcript's own variables are deliberately not applied here; they must arrive
            // through the saved text.
            var after = new Fixture().Runner;
            Assert.True(SavedVariables.TryApply(after.Lua, saved!.Value.Variables));
            var title = after.Database.GetConversation(saved.Value.Conversation)!.Title;
            // The save already holds the effects of this entry's script, so running it again would
            // apply them twice.
            var resumed = Play(after, r => r.Start(title, saved.Value.Entry, skipExecution: true), transcript.Choices.Skip(choicesBefore).ToList());

            // Resuming shows the saved line again, so the expected output begins with that line,
            // not the one after.
            Assert.Equal(full.Skip(resumeAt), resumed);
        }
    }

    private static ConversationRunner NewRunner(Transcript transcript)
    {
        var runner = new Fixture().Runner;
        transcript.Apply(runner.Lua);
        return runner;
    }

    private static List<string> Play(ConversationRunner runner, Action<ConversationRunner> start, IReadOnlyList<int> choices)
    {
        using var output = new StringWriter();
        ConversationPlayer.Play(runner, start, choices, output);
        // Empty lines are dropped here and in the expected text, so spacing doesn't matter.
        return [.. output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)];
    }

    private sealed record Transcript(string Conversation, List<int> Choices, List<(string Name, object Value)> Variables, List<string> Expected)
    {
        /// <summary>
        /// The header is the unbroken run of "# key: value" lines at the top. "# set: Coins=5"
        /// becomes Coins with the number 5, while a value that doesn't parse as a number stays
        /// text; "set" may be repeated.
        /// </summary>
        public static Transcript Read(string file)
        {
            var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Transcripts", file));
            var header = lines.TakeWhile(l => l.StartsWith("# ", StringComparison.Ordinal))
                .Select(l => l[2..].Split(": ", 2)).ToList();
            // The first header with the key wins, and a missing one gives an empty string, which
            // for "choose" means no choices.
            string Value(string key) => header.FirstOrDefault(h => h[0] == key)?[1] ?? "";
            var variables = header.Where(h => h[0] == "set").Select(h => h[1].Split('=', 2))
                .Select(p => (p[0], double.TryParse(p[1], CultureInfo.InvariantCulture, out var n) ? (object)n : p[1])).ToList();
            var choices = Value("choose").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(c => int.Parse(c, CultureInfo.InvariantCulture)).ToList();
            return new Transcript(Value("conversation"), choices, variables, [.. lines.Skip(header.Count).Where(l => l.Length > 0)]);
        }

        /// <summary>
        /// Must follow the fixture's reset to the database, so that these values replace the
        /// starting ones.
        /// </summary>
        public void Apply(LuaEnvironment lua)
        {
            foreach (var (name, value) in Variables)
            {
                lua.SetVariable(name, value);
            }
        }
    }
}
