/*
 * Plays the game headless in a separate process and judges it by its exit code and the JSON-lines
 * transcript it writes. One test follows a whole campaign, one compares two runs with the same
 * seed, and one kills a run and resumes it. Read and Is turn a transcript into events that the
 * assertions can filter by name.
 */
using System.Text.Json;
using Quorvel.Tests.Shared;

namespace Quorvel.Smoke.Tests;

/// <summary>The headless autoplay drives the real game through its interface, as a player would.</summary>
public sealed class AutoplayTests : IDisposable
{
    /// <summary>
    /// The whole-campaign test fails on an event name outside this set, so a new kind of event that
    /// appears there must be added here.
    /// </summary>
    private static readonly HashSet<string> knownEvents =
        ["scene", "night", "quest-started", "line", "choices", "choose", "quest-completed", "saved", "warning", "error", "click"];

    private readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_choice_policy_plays_the_whole_campaign_to_an_ending()
    {
        var transcript = Path.Combine(game.DataDirectory, "first.jsonl");

        var (exitCode, output) = game.Run("--headless", "--autoplay", "first", "--transcript", transcript);

        Assert.True(exitCode == 0, output);
        var events = Read(transcript);
        Assert.All(events, e => Assert.Contains(e.GetProperty("event").GetString()!, knownEvents));
        Assert.DoesNotContain(events, e => e.GetProperty("event").GetString() == "error");
        // The highest night reached must be exactly 8: stopping early fails, and so does running
        // past it.
        Assert.Equal(8, events.Where(e => Is(e, "night")).Select(e => e.GetProperty("night").GetInt32()).Max());
        Assert.Contains(events.Last(e => Is(e, "scene")).GetProperty("name").GetString(), new[] { "End", "GameOver", "Credits" });
        Assert.Contains(events, e => Is(e, "line") && e.GetProperty("text").GetString()!.Length > 0);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        var first = Path.Combine(game.DataDirectory, "a.jsonl");
        var second = Path.Combine(game.DataDirectory, "b.jsonl");
        // The second run gets its own GameProcess, so it does not start from saves left by the
        // first.
        using var other = new GameProcess();

        var runA = game.Run("--headless", "--autoplay", "random", "--seed", "11", "--max-nights", "3", "--transcript", first);
        var runB = other.Run("--headless", "--autoplay", "random", "--seed", "11", "--max-nights", "3", "--transcript", second);

        Assert.True(runA.ExitCode == 0 && runB.ExitCode == 0, runA.Output + runB.Output);
        // The texts must match in full, so anything that varies between runs, such as a clock
        // time, would break this test if it entered the transcript.
        Assert.Equal(File.ReadAllText(first), File.ReadAllText(second));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(17)]
    [InlineData(40)]
    public void A_game_killed_right_after_a_save_resumes_at_its_last_line(int saves)
    {
        var before = Path.Combine(game.DataDirectory, "before.jsonl");
        var after = Path.Combine(game.DataDirectory, "after.jsonl");

        var killed = game.Run("--headless", "--autoplay", "first", "--kill-after-saves", saves.ToString(System.Globalization.CultureInfo.InvariantCulture), "--transcript", before);
        // Running through the same GameProcess keeps the data folder, which is where the resumed
        // run finds the killed run's save.
        var resumed = game.Run("--headless", "--autoplay", "first", "--resume", "--max-nights", "2", "--transcript", after);

        // A non-zero exit code shows that the kill took place and the run did not simply finish.
        Assert.NotEqual(0, killed.ExitCode);
        Assert.True(resumed.ExitCode == 0, resumed.Output);
        var lastBefore = Read(before).Last(e => Is(e, "line"));
        // The resumed game must show the interrupted line again, not the one after it: both the
        // conversation and the entry id have to match.
        var firstAfter = Read(after).First(e => Is(e, "line"));
        Assert.Equal(lastBefore.GetProperty("conversation").GetString(), firstAfter.GetProperty("conversation").GetString());
        Assert.Equal(lastBefore.GetProperty("entry").GetInt32(), firstAfter.GetProperty("entry").GetInt32());
    }

    private static bool Is(JsonElement e, string name) => e.GetProperty("event").GetString() == name;

    /// <summary>
    /// Blank lines are skipped because JsonDocument.Parse rejects empty text. Clone gives an
    /// element that does not depend on its document's lifetime.
    /// </summary>
    private static List<JsonElement> Read(string path) =>
        File.ReadAllLines(path).Where(l => l.Length > 0).Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList();
}
