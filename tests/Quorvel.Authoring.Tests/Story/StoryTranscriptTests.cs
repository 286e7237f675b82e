using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Quorvel.Authoring.Tests.Story;

/// <summary>
/// Every shipped conversation has a test plan in Transcripts/: a header (the variables set before, the
/// choices to take) and the transcript it must print, in English, with the variables it changes. The
/// plans were generated once (each choice the one leading to the most lines not yet shown) and
/// reviewed. Each also plays the same when saved at any of its lines and resumed in a fresh engine, as the
/// game resumes a save (that line's scripts not run again). After a change to the story, <c>QUORVEL_WRITE_TRANSCRIPTS=1 dotnet test --filter
/// StoryTranscriptTests</c> re-records them with their choices kept, so the change reads as a diff.
/// </summary>
public sealed class StoryTranscriptTests
{
    private static readonly bool writing = Environment.GetEnvironmentVariable("QUORVEL_WRITE_TRANSCRIPTS") == "1";

    public static TheoryData<string> Conversations => [.. StoryPlay.Database.Conversations.Select(c => c.Title).Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(Conversations))]
    public void Plays_as_its_transcript_says(string title)
    {
        var path = Path.Combine(SourceFolder(), title + ".txt");
        var plan = File.Exists(path) ? Plan.Read(File.ReadAllLines(path)) : null;
        if (writing)
        {
            var sets = plan?.Sets ?? DefaultSets(title);
            var (lines, taken) = StoryPlay.Play(title, sets, plan?.Choices ?? [], plan: true);
            Directory.CreateDirectory(SourceFolder());
            File.WriteAllLines(path, [.. Plan.Header(title, sets, taken), .. lines]);
            return;
        }

        Assert.True(plan is not null, $"{title} has no test plan: run QUORVEL_WRITE_TRANSCRIPTS=1 dotnet test --filter StoryTranscriptTests, then review Transcripts/{title}.txt");
        var printed = StoryPlay.Play(title, plan.Sets, plan.Choices, plan: false).Lines;

        Assert.Equal(string.Join('\n', plan.Expected), string.Join('\n', printed));
    }

    [Theory]
    [MemberData(nameof(Conversations))]
    public void Plays_the_same_after_saving_and_resuming_at_any_of_its_lines(string title)
    {
        var path = Path.Combine(SourceFolder(), title + ".txt");
        if (writing || !File.Exists(path))
        {
            // Plans being written are checked on the next run; a missing plan fails the test above.
            return;
        }

        var plan = Plan.Read(File.ReadAllLines(path));
        var lineIndices = Enumerable.Range(0, plan.Expected.Count).Where(i => plan.Expected[i].StartsWith('[')).ToList();

        foreach (var (line, at) in lineIndices.Select((at, line) => (line, at)))
        {
            var resumed = StoryPlay.PlayResumed(title, plan.Sets, plan.Choices, line);

            Assert.Equal(string.Join('\n', plan.Expected.Skip(at)), string.Join('\n', resumed));
        }
    }

    [Fact]
    public void Every_plan_names_a_shipped_conversation()
    {
        var titles = StoryPlay.Database.Conversations.Select(c => c.Title).ToHashSet(StringComparer.Ordinal);

        Assert.All(Directory.GetFiles(SourceFolder(), "*.txt"), file => Assert.Contains(Path.GetFileNameWithoutExtension(file), titles));
    }

    /// <summary>The preset character of the shipped game, on the night its quest opens.</summary>
    private static List<(string Name, object Value)> DefaultSets(string title)
    {
        var sets = new List<(string, object)> { ("PlayerName", "Maelis"), ("PlayerClan", FirstClan()) };
        if (QuestNight(title) is { } night)
        {
            sets.Add(("CurrentNight", (double)night));
        }

        return sets;
    }

    private static string FirstClan()
    {
        using var clans = JsonDocument.Parse(File.ReadAllText(Path.Combine(ShippedContent.Folder, "clans.json")), Options);
        return clans.RootElement.GetProperty("clans")[0].GetProperty("clanName").GetString()!;
    }

    private static int? QuestNight(string conversation)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(ShippedContent.Folder, "QuestsDLC"), "*.json").Order(StringComparer.Ordinal))
        {
            using var quest = JsonDocument.Parse(File.ReadAllText(file), Options);
            if (quest.RootElement.TryGetProperty("dialogueQuestName", out var name) && name.GetString() == conversation)
            {
                return quest.RootElement.TryGetProperty("startNight", out var night) ? night.GetInt32() : 0;
            }
        }

        return null;
    }

    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static string SourceFolder([CallerFilePath] string source = "") => Path.Combine(Path.GetDirectoryName(source)!, "Transcripts");

    private sealed record Plan(List<(string Name, object Value)> Sets, List<int> Choices, List<string> Expected)
    {
        public static Plan Read(string[] lines)
        {
            var header = lines.TakeWhile(l => l.StartsWith("# ", StringComparison.Ordinal)).Select(l => l[2..].Split(": ", 2)).ToList();
            var sets = header.Where(h => h[0] == "set").Select(h => h[1].Split('=', 2))
                .Select(p => (p[0], double.TryParse(p[1], CultureInfo.InvariantCulture, out var n) ? (object)n : p[1])).ToList();
            var choose = header.FirstOrDefault(h => h[0] == "choose")?[1] ?? "";
            var choices = choose.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(c => int.Parse(c, CultureInfo.InvariantCulture)).ToList();
            return new Plan(sets, choices, [.. lines.Skip(header.Count)]);
        }

        public static IEnumerable<string> Header(string title, List<(string Name, object Value)> sets, List<int> choices) =>
        [
            $"# conversation: {title}",
            .. sets.Select(s => FormattableString.Invariant($"# set: {s.Name}={s.Value}")),
            $"# choose: {string.Join(',', choices)}",
        ];
    }
}
