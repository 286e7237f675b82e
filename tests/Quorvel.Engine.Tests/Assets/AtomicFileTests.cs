/*
 * Checks file writing that goes through a temporary beside the target, so that a failure leaves
 * the previous content in place. WriteAllBytes handles one file and WriteAll a batch, which must
 * change either all its targets or none. An interrupted batch is settled later by Recover, which
 * looks for a commit record in the folder, while DeleteLeftovers only clears temporaries. The
 * tests provoke failures with real folders, links and half-finished states on disk instead of a
 * simulated file system.
 */
using Quorvel.Engine.Assets;

namespace Quorvel.Engine.Tests.Assets;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Writing_a_file_creates_its_folders_and_replaces_it_leaving_no_temporary()
    {
        var path = folder.Combine("a", "b", "State.save");

        AtomicFile.WriteAllBytes(path, [1, 2, 3, 4, 5]);
        // The second content is shorter than the first, so bytes left over from the old file would
        // show up in the comparison.
        AtomicFile.WriteAllBytes(path, [9]);

        Assert.Equal([9], File.ReadAllBytes(path));
        Assert.Equal([path], Directory.GetFiles(folder.Combine("a", "b")));
    }

    [Fact]
    public void Writing_a_file_whose_temporary_cannot_be_written_throws_and_keeps_the_previous_file()
    {
        var path = folder.Combine("State.save");
        File.WriteAllBytes(path, [7, 7]);
        // A folder occupying the temporary's path makes the write fail before the target is
        // touched. Which exception that raises depends on the platform, so both kinds are accepted
        // below.
        Directory.CreateDirectory(AtomicFile.TemporaryPath(path));

        var error = Record.Exception(() => AtomicFile.WriteAllBytes(path, [1]));

        Assert.True(error is IOException or UnauthorizedAccessException, $"unexpected {error}");
        Assert.Equal([7, 7], File.ReadAllBytes(path));
    }

    [Fact]
    public void Writing_a_batch_where_one_temporary_fails_changes_no_target_and_removes_the_other_temporaries()
    {
        var first = folder.Combine("State.save");
        var second = folder.Combine("Log.save");
        File.WriteAllBytes(first, [1]);
        File.WriteAllBytes(second, [2]);
        // Only the second file's temporary is blocked. The first one can be written, so the batch
        // has to remove it again when it fails, and neither target may have been replaced by then.
        Directory.CreateDirectory(AtomicFile.TemporaryPath(second));

        var error = Record.Exception(() => AtomicFile.WriteAll([(first, new byte[] { 10 }), (second, new byte[] { 20 })]));

        Assert.True(error is IOException or UnauthorizedAccessException, $"unexpected {error}");
        Assert.Equal([1], File.ReadAllBytes(first));
        Assert.Equal([2], File.ReadAllBytes(second));
        Assert.False(File.Exists(AtomicFile.TemporaryPath(first)));
    }

    [Fact]
    public void Writing_a_batch_replaces_every_file()
    {
        var first = folder.Combine("0", "State.save");
        var second = folder.Combine("Settings.save");

        AtomicFile.WriteAll([(first, new byte[] { 10 }), (second, new byte[] { 20, 21 })]);

        Assert.Equal([10], File.ReadAllBytes(first));
        Assert.Equal([20, 21], File.ReadAllBytes(second));
    }

    [Fact]
    public void Deleting_leftovers_removes_temporaries_in_subfolders_and_keeps_data()
    {
        var kept = folder.Combine("0", "State.save");
        Directory.CreateDirectory(folder.Combine("0"));
        File.WriteAllBytes(kept, [1]);
        File.WriteAllBytes(AtomicFile.TemporaryPath(kept), [2]);
        // This temporary has no finished file beside it, and it must be removed like the one that
        // has.
        File.WriteAllBytes(folder.Combine("Settings.save.tmp"), [3]);

        AtomicFile.DeleteLeftovers(folder.Path);

        Assert.Equal([kept], Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData(true, new byte[] { 10 }, new byte[] { 20 })] // the commit record was written: the batch is finished
    [InlineData(false, new byte[] { 1 }, new byte[] { 2 })] // it was not: the temporaries are garbage
    public void Recover_FinishesABatchWhoseCommitRecordIsCompleteAndDropsOneWithout(bool committed, byte[] first, byte[] second)
    {
        var (state, log) = (folder.Combine("0", "State.save"), folder.Combine("0", "Log.save"));
        Directory.CreateDirectory(folder.Combine("0"));
        File.WriteAllBytes(state, [1]);
        File.WriteAllBytes(log, [2]);
        // Killed after the first of the two renames.
        File.WriteAllBytes(AtomicFile.TemporaryPath(log), [20]);
        // With a commit record, State.save already holds its new byte 10 and only the log still
        // waits in its temporary. Without one, no rename may have happened yet, so both targets
        // are old and both temporaries exist.
        File.WriteAllBytes(committed ? state : AtomicFile.TemporaryPath(state), [10]);
        var record = CommitRecord.Encode(folder.Combine("0"), [(state, new byte[] { 10 }), (log, new byte[] { 20 })]);
        // Dropping the last five bytes gives a record whose writing was cut short. Recover must
        // treat it as absent and keep the old bytes 1 and 2.
        File.WriteAllBytes(folder.Combine("0", AtomicFile.COMMIT_RECORD), committed ? record : record[..^5]);

        AtomicFile.Recover(folder.Path);

        Assert.Equal(first, File.ReadAllBytes(state));
        Assert.Equal(second, File.ReadAllBytes(log));
        // In both cases the commit record and the temporaries must be gone, otherwise a later
        // recovery would find them again.
        Assert.Equal([log, state], Directory.GetFiles(folder.Combine("0")).Order());
    }

    [Fact]
    public void Writing_a_batch_keeps_a_symbolic_link_at_a_target_and_replaces_what_it_points_to()
    {
        var synced = folder.Combine("sync", "State.save");
        Directory.CreateDirectory(folder.Combine("sync"));
        File.WriteAllBytes(synced, [1]);
        var link = folder.Combine("0", "State.save");
        Directory.CreateDirectory(folder.Combine("0"));
        File.CreateSymbolicLink(link, synced);

        // Renaming a temporary over the link itself would turn it into a plain file and leave the
        // synced copy at 1. The write therefore has to resolve the link first and replace the file
        // behind it.
        AtomicFile.WriteAll([(link, new byte[] { 10 }), (folder.Combine("0", "Log.save"), new byte[] { 20 })]);

        Assert.NotNull(new FileInfo(link).LinkTarget);
        Assert.Equal([10], File.ReadAllBytes(synced));
    }

    [Fact]
    public void Writing_a_file_never_writes_through_a_link_planted_at_the_temporary()
    {
        var victim = folder.Combine("victim");
        File.WriteAllBytes(victim, [42]);
        var path = folder.Combine("State.save");
        File.CreateSymbolicLink(AtomicFile.TemporaryPath(path), victim);

        // Simply opening the temporary's path for writing would follow the link and overwrite the
        // victim's 42. The link has to be dropped or replaced before the new bytes are written.
        AtomicFile.WriteAllBytes(path, [1]);

        Assert.Equal([42], File.ReadAllBytes(victim));
        Assert.Equal([1], File.ReadAllBytes(path));
    }
}
