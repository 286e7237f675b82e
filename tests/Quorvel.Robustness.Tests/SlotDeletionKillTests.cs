using System.Collections.Concurrent;
using Quorvel.Game.Persistence;
using Quorvel.Tests.Shared;

namespace Quorvel.Robustness.Tests;

/// <summary>
/// The game killed on entry to every rename, unlink and rmdir of the campaign end's slot deletion: the
/// slot is then whole or gone. A class of its own, so it runs beside the save kills.
/// </summary>
public sealed class SlotDeletionKillTests
{
    [StraceFact]
    public void A_kill_while_the_campaign_end_deletes_the_slot_leaves_it_whole_or_gone()
    {
        using var reference = new GameProcess();
        var calls = Strace.Trace(reference, Path.Combine(reference.DataDirectory, "trace.txt"), ["rename", "unlink", "rmdir"], InjectedKillTests.play);
        var deletion = calls.SkipWhile(call => !(call.Name == "rename" && call.Path.EndsWith(SaveRecovery.DELETING_SUFFIX, StringComparison.Ordinal)))
            .TakeWhile(call => call.Path.Contains(SaveRecovery.DELETING_SUFFIX, StringComparison.Ordinal)).ToList();
        Assert.True(deletion.Count >= 5, "the campaign's end did not delete the slot: " + string.Join(", ", deletion));

        var before = InjectedKillTests.SlotAfterKill(deletion[0]);
        Assert.Equal(4, before?.Count);
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(deletion.Skip(1), call =>
        {
            if (InjectedKillTests.SlotAfterKill(call) is { } left)
            {
                failures.Add($"{call}: the slot came back with {InjectedKillTests.Describe(left)}");
            }
        });
        Assert.True(failures.IsEmpty, string.Join('\n', failures.Order()));
    }
}
