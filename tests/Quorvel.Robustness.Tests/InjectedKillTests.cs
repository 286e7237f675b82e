using System.Collections.Concurrent;
using System.Globalization;
using Quorvel.Game.Persistence;
using Quorvel.Tests.Shared;

namespace Quorvel.Robustness.Tests;

/// <summary>
/// The game killed on entry to every rename, fsync and write of a save: the slot is then all old or all
/// new, never a mix of two saves, and the campaign resumed from it plays to an ending.
/// </summary>
public sealed class InjectedKillTests
{
    internal static readonly string[] play = ["--headless", "--autoplay", "first", "--seed", "1"];

    // Slot saves of the campaign in order: the first creates the slot (in character creation), the
    // sixth replaces the records that changed mid-quest (the state and the log at least).
    // QUORVEL_CRASH_SAVES=N also sweeps N/4 saves spread over the whole campaign.
    private static readonly int longer =
        int.TryParse(Environment.GetEnvironmentVariable("QUORVEL_CRASH_SAVES"), CultureInfo.InvariantCulture, out var n) && n > 0 ? n / 4 : 0;

    [StraceFact]
    public void Every_step_of_a_save_killed_leaves_the_slot_all_old_or_all_new_and_it_resumes_to_an_ending()
    {
        using var reference = new GameProcess();
        var saves = SlotSaves(Strace.Trace(reference, Path.Combine(reference.DataDirectory, "trace.txt"), play));
        Assert.True(saves.Count > 10, $"the campaign made only {saves.Count} slot saves");
        int[] sweptSaves = [1, 6, .. Enumerable.Range(1, longer).Select(i => 6 + (i * (saves.Count - 8) / (longer + 1)))];
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 3, 1, 6) };

        // The slot before a save is what a kill on entry to its first write leaves; after it, what a
        // kill on entry to the next save's first write leaves.
        var slots = new ConcurrentDictionary<int, Dictionary<string, string>?>();
        Parallel.ForEach(sweptSaves.SelectMany(save => new[] { save, save + 1 }).Distinct(), parallel, save => slots[save] = SlotAfterKill(saves[save - 1][0]));
        Assert.Null(slots[1]);

        var failures = new ConcurrentBag<string>();
        var points = sweptSaves.SelectMany(save => saves[save - 1].Select(call => (save, call))).ToList();
        Parallel.ForEach(points, parallel, point =>
        {
            try
            {
                if (KillAndResume(point.call, slots[point.save], slots[point.save + 1]) is { } failure)
                {
                    failures.Add($"save {point.save}, {point.call}: {failure}");
                }
            }
            catch (Exception exception)
            {
                failures.Add($"save {point.save}, {point.call}: {exception.Message}");
            }
        });

        Assert.True(failures.IsEmpty, string.Join('\n', failures.Order()));
        // A save writes at least the state and the log (a write, a flush and a rename each) and their commit record.
        Assert.True(points.Count >= 8 * sweptSaves.Length, $"only {points.Count} kill points were found");
    }

    // Each slot save's calls: from its first record write up to the settings write that follows it.
    private static List<List<Strace.Call>> SlotSaves(List<Strace.Call> calls)
    {
        var saves = new List<List<Strace.Call>>();
        List<Strace.Call>? current = null;
        foreach (var call in calls)
        {
            var inSlot = call.Path.Contains($"{Path.DirectorySeparatorChar}Saves{Path.DirectorySeparatorChar}0", StringComparison.Ordinal);
            if (inSlot && call.Name == "pwrite64" && call.Path.EndsWith("State.save.tmp", StringComparison.Ordinal))
            {
                saves.Add(current = []);
            }
            else if (call.Path.Contains(SettingsSave.NAME, StringComparison.Ordinal))
            {
                current = null;
            }

            if (call.Path.Contains($"{Path.DirectorySeparatorChar}Saves", StringComparison.Ordinal))
            {
                current?.Add(call);
            }
        }

        return saves;
    }

    internal static Dictionary<string, string>? SlotAfterKill(Strace.Call call)
    {
        using var game = new GameProcess();
        var killed = Strace.KillAt(game, call, play);
        Assert.True(killed.ExitCode != 0, $"the game was not killed at {call}: {Tail(killed.Output)}");
        var recovered = RecoveredCopy(game.DataDirectory);
        try
        {
            return SlotFiles(recovered);
        }
        finally
        {
            Directory.Delete(recovered, recursive: true);
        }
    }

    private static string? KillAndResume(Strace.Call call, Dictionary<string, string>? old, Dictionary<string, string>? fresh)
    {
        using var game = new GameProcess();
        var killed = Strace.KillAt(game, call, play);
        if (killed.ExitCode == 0)
        {
            return "the game was not killed there: " + Tail(killed.Output);
        }

        var recovered = RecoveredCopy(game.DataDirectory);
        var slot = SlotFiles(recovered);
        Directory.Delete(recovered, recursive: true);
        if (!SameFiles(slot, old) && !SameFiles(slot, fresh))
        {
            return $"the slot is neither the old nor the new save: {Describe(slot)}";
        }

        var transcript = Path.Combine(game.DataDirectory, "resumed.jsonl");
        var resumed = game.Run([.. play, "--resume", "--transcript", transcript]);
        var errors = Transcript.Read(transcript).Where(e => e.Is("error")).Select(e => e.GetRawText()).ToList();
        return resumed.ExitCode != 0 || errors.Count > 0
            ? $"the resumed game did not play to an ending (exit {resumed.ExitCode}): {string.Join(' ', errors)} {Tail(resumed.Output)}"
            : null;
    }

    // Recovers a copy the way the game does at start, so the original stays for the game's own recovery.
    private static string RecoveredCopy(string dataDirectory)
    {
        var copy = Directory.CreateTempSubdirectory("quorvel-recovered-").FullName;
        var saves = Path.Combine(dataDirectory, StandaloneSaveHandler.SAVES_FOLDER);
        foreach (var file in Directory.Exists(saves) ? Directory.GetFiles(saves, "*", SearchOption.AllDirectories) : [])
        {
            var target = Path.Combine(copy, StandaloneSaveHandler.SAVES_FOLDER, Path.GetRelativePath(saves, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        foreach (var folder in Directory.Exists(saves) ? Directory.GetDirectories(saves) : [])
        {
            Directory.CreateDirectory(Path.Combine(copy, StandaloneSaveHandler.SAVES_FOLDER, Path.GetFileName(folder)));
        }

        SaveRecovery.Run(Path.Combine(copy, StandaloneSaveHandler.SAVES_FOLDER));
        return copy;
    }

    private static Dictionary<string, string>? SlotFiles(string dataDirectory)
    {
        var folder = Path.Combine(dataDirectory, StandaloneSaveHandler.SAVES_FOLDER, "0");
        return Directory.Exists(folder)
            ? Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), file => Convert.ToBase64String(File.ReadAllBytes(file)))
            : null;
    }

    private static bool SameFiles(Dictionary<string, string>? a, Dictionary<string, string>? b) =>
        a is null || b is null ? a is null && b is null : a.Count == b.Count && a.All(pair => b.TryGetValue(pair.Key, out var other) && other == pair.Value);

    internal static string Describe(Dictionary<string, string>? slot) => slot is null ? "no slot" : string.Join(", ", slot.Keys.Order());

    private static string Tail(string output) => output.Length <= 600 ? output : output[^600..];
}
