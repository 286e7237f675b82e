/*
 * Plays on a small disk until the game is killed after four saves, makes the disk refuse writes,
 * then resumes and compares the slot with its earlier state. The two facts differ only in the
 * refuse action they pass to PlayOnRefusingDisk. Transcripts go to a separate folder, because the
 * disk under test could not take them once it refuses.
 */
using Quorvel.Tests.Shared;
namespace Quorvel.Robustness.Tests;

/// <summary>When the disk refuses a save the game says so, plays on, and the last good save stays.</summary>
public sealed class RefusedSaveTests : IDisposable
{
    private readonly string logs = Directory.CreateTempSubdirectory("quorvel-refused-").FullName;

    public void Dispose() => Directory.Delete(logs, recursive: true);

    [SmallDiskFact]
    public void A_full_disk_keeps_the_previous_save() => PlayOnRefusingDisk(disk => disk.Fill());

    [SmallDiskFact]
    public void A_read_only_data_folder_keeps_the_previous_save() => PlayOnRefusingDisk(disk => disk.MakeReadOnly());

    private void PlayOnRefusingDisk(Action<SmallDisk> refuse)
    {
        using var disk = SmallDisk.Mount("256k");
        var game = new GameProcess(disk.Path);
        var killed = game.Run("--headless", "--autoplay", "first", "--kill-after-saves", "4", "--transcript", Path.Combine(logs, "before.jsonl"));
        Assert.True(killed.ExitCode != 0, killed.Output);
        // This snapshot must be taken before refuse runs, as it is the last good save that later
        // has to be found unchanged.
        var saved = SlotFiles(disk.Path);
        var before = SlotOnDisk.Load(disk.Path);
        Assert.False(before.IsDamaged);

        refuse(disk);
        var after = Path.Combine(logs, "after.jsonl");
        var refused = game.Run("--headless", "--autoplay", "first", "--resume", "--frames", "900", "--transcript", after);

        var events = Transcript.Read(after);
        Assert.Contains(events, e => e.Is("error") && e.GetProperty("message").GetString()!.StartsWith("Saving failed", StringComparison.Ordinal));
        // The resumed line alone would count as one, so a second line is needed to show that play
        // went on.
        Assert.True(Transcript.Lines(after).Count > 1, "the game stopped playing after the refused save: " + refused.Output);
        Assert.Equal(saved, SlotFiles(disk.Path));
        var reloaded = SlotOnDisk.Load(disk.Path);
        Assert.False(reloaded.IsDamaged);
        Assert.Equal(before.StateData.dialogueEntryID, reloaded.StateData.dialogueEntryID);
    }

    /// <summary>
    /// Base64 strings compare by value, so comparing two of these dictionaries catches a changed
    /// byte, a lost file or an extra one left behind.
    /// </summary>
    private static Dictionary<string, string> SlotFiles(string data) =>
        Directory.GetFiles(Path.Combine(data, "Saves", "0"))
            .ToDictionary(f => Path.GetFileName(f), f => Convert.ToBase64String(File.ReadAllBytes(f)));
}
