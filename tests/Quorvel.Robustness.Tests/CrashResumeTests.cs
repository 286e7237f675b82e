/*
 * Kills the game after saves, reads the slot from disk and resumes from it, round after round.
 * Each round checks the slot against the transcript of the run just killed, then starts a resumed
 * run whose first line must match the saved entry. That run's transcript becomes the reference for
 * the next round. The loop ends after the set number of rounds, or early when a resumed run exits
 * with code 0.
 */
using System.Globalization;
using Quorvel.Tests.Shared;

namespace Quorvel.Robustness.Tests;

/// <summary>A game killed without warning right after a save comes back whole, where it was.</summary>
public sealed class CrashResumeTests : IDisposable
{
    // Kills in a row; QUORVEL_CRASH_SAVES raises it for a longer local run.
    private static readonly int rounds =
        int.TryParse(Environment.GetEnvironmentVariable("QUORVEL_CRASH_SAVES"), CultureInfo.InvariantCulture, out var n) && n > 0 ? n : 6;

    private readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("first", 1)]
    [InlineData("random", 2)]
    public void Every_save_survives_a_kill_and_the_resumed_game_goes_on_from_it(string policy, int killEvery)
    {
        var every = killEvery.ToString(CultureInfo.InvariantCulture);
        var previous = Path.Combine(game.DataDirectory, "run0.jsonl");
        var first = game.Run("--headless", "--autoplay", policy, "--seed", "5", "--kill-after-saves", every, "--transcript", previous);
        Assert.True(first.ExitCode != 0, "the first run was meant to be killed: " + first.Output);

        for (var round = 1; round <= rounds; round++)
        {
            var slot = SlotOnDisk.Load(game.DataDirectory);
            Assert.False(slot.IsDamaged, $"round {round}: a record of the slot is unreadable");
            var shown = Transcript.Lines(previous);
            var log = slot.LogData.lines;
            // The four records come from one save: the state's entry is the log's last line (none before the first line).
            Assert.Equal(slot.StateData.dialogueEntryID, log.Count > 0 ? log[^1].dialogueEntry : -1);
            Assert.Equal(shown.Count == 0, log.Count == 0);
            // Zip pairs each line with its successor, so a log of A, B, B fails on its second
            // pair, while A, B, A passes.
            Assert.True(log.Zip(log.Skip(1)).All(pair => pair.First != pair.Second), $"round {round}: the log repeats a line: {string.Join(' ', log)}");
            Assert.StartsWith("Variable=", slot.VariablesData.Data, StringComparison.Ordinal);

            var next = Path.Combine(game.DataDirectory, $"run{round}.jsonl");
            // Round 1 uses seed 6 and round 2 seed 7, so under the random policy the resumed runs
            // can take different paths.
            var resumed = game.Run("--headless", "--autoplay", policy, "--seed", (5 + round).ToString(CultureInfo.InvariantCulture), "--resume", "--kill-after-saves", every, "--transcript", next);
            var events = Transcript.Read(next);
            Assert.DoesNotContain(events, e => e.Is("error"));
            if (shown.Count > 0)
            {
                var resumedAt = Transcript.Lines(next).First();
                // After shown lines A, B, C, a resume at B or C passes and one at A fails; the
                // next check ties the line to the saved entry.
                Assert.Contains(resumedAt, shown.TakeLast(2));
                Assert.Equal(slot.StateData.dialogueEntryID, resumedAt.Entry);
            }

            // Exit code 0 means the run ended by itself before the kill, so there is no crash left
            // to resume from.
            if (resumed.ExitCode == 0)
            {
                return;
            }

            previous = next;
        }
    }
}
