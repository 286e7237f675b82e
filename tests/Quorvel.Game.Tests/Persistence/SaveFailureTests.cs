/*
 * Makes saving fail on purpose, by putting a folder or a file in the way on disk, and checks that
 * the manager returns false, reports the reason and leaves earlier data intact. It also covers two
 * limits: a volume that JSON can't express, and slot deletion called with the index of the
 * settings folder. SaveFolder provides the disk and HeadlessHost the engine and its log.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Persistence;

public sealed class SaveFailureTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_refused_file_leaves_the_whole_slot_as_it_was_and_is_reported()
    {
        folder.WriteUtf32(0, "State", """{"night":2}""");
        folder.WriteUtf32(0, "Log", """{"lines":[]}""");
        // Reads the bytes at once, before the save is tried, so the later comparison is against
        // the real earlier content.
        var before = folder.AllFiles().ToDictionary(file => file, file => File.ReadAllBytes(Path.Combine(folder.Root, file)));
        var manager = SaveManager.Instance;
        var reasons = new List<string>();
        manager.onSaveFailed.AddListener(reasons.Add);
        manager.CurrentSlot = 0;
        manager.StateData.night = 3;
        manager.LogData.lines.Add(new LogLine(1, 1));
        // A directory at the path of the log's temporary file makes that one write fail, while the
        // state record could still be written.
        Directory.CreateDirectory(folder.File(0, "Log") + ".tmp");

        var saved = manager.AutoSave();

        Assert.False(saved);
        Assert.Single(reasons);
        Assert.Contains(host.Log.Messages(LogLevel.Error), line => line.Contains("slot 0", StringComparison.Ordinal));
        // The changed state must not reach its file either: a slot is replaced as a whole or not
        // at all.
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(Path.Combine(folder.Root, file.Key))));
        Assert.False(File.Exists(folder.File(0, "State") + ".tmp"));
        Assert.True(File.Exists(folder.File(-1, "Settings")));
    }

    [Fact]
    public void A_slot_folder_that_cannot_be_created_is_reported_and_the_game_goes_on()
    {
        var manager = SaveManager.Instance;
        // An ordinary file holds the name of the slot folder, so the folder can't be created. Both
        // Save overloads return false without throwing, and the settings, which lie outside the
        // slot, still save.
        File.WriteAllText(folder.SlotFolder(1), "a file where the slot folder belongs");
        manager.CurrentSlot = 1;
        manager.StateData.night = 1;

        Assert.False(manager.Save(1));
        Assert.False(manager.Save());
        Assert.True(manager.SaveSettings());
    }

    /// <summary>
    /// JSON has no number for NaN, so the value can't be stored as it is. It must come back as the
    /// default of 1 without marking the settings damaged.
    /// </summary>
    [Fact]
    public void A_volume_that_became_not_a_number_still_saves_and_reads_back_as_full_volume()
    {
        var manager = SaveManager.Instance;
        manager.SettingsData.MusicVolume = float.NaN;

        Assert.True(manager.SaveSettings());
        manager.Load();

        Assert.Equal(1f, manager.SettingsData.MusicVolume);
        Assert.False(manager.SettingsData.IsDamaged);
    }

    [Fact]
    public void The_settings_folder_never_goes_with_a_slot_deletion()
    {
        // Deletion is tried with the settings index both before anything is saved and after. The
        // final listing shows that the settings file and the slot's four records are still there.
        SaveHandler.DeleteSlot(SettingsSave.SLOT_INDEX);
        SaveManager.Instance.CurrentSlot = 0;

        Assert.True(SaveManager.Instance.AutoSave());
        SaveHandler.DeleteSlot(-1);

        Assert.Equal(["0/Dictionary.save", "0/Log.save", "0/State.save", "0/Variables.save", "Settings.save"], folder.AllFiles());
    }
}
