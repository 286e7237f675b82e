/*
 * Follows SaveManager through whole campaigns: first start, choosing a slot, autosave, restart,
 * clearing and deletion. Each test prepares files in a SaveFolder before first touching
 * SaveManager.Instance, since that is when the manager is created and reads the disk. Setting
 * CurrentSlot directs StateData, LogData and DictionaryData to that slot, and AutoSave or Clear
 * then writes it. Results are checked on disk through the folder as well as in memory.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Persistence;

public sealed class SaveManagerTests : IDisposable
{
    /// <summary>
    /// Compared as exact text, so a new setting, another default or a different key order means
    /// changing this string.
    /// </summary>
    private const string DEFAULT_SETTINGS = """{"DialogueTextSize":2,"TypingSpeed":1,"DialogueOptionsPosition":0,"MasterVolume":1,"MusicVolume":1,"SfxVolume":1,"AmbienceVolume":1,"LanguageIndex":-1,"DynamicBackgrounds":true,"FullScreenMode":true,"resolution":{"x":1920,"y":1080}}""";

    private readonly SaveFolder folder = new();
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_first_start_writes_default_settings_and_leaves_every_slot_empty()
    {
        var manager = SaveManager.Instance;

        Assert.Equal(0, manager.OccupiedSlotsCount);
        // A slot without a campaign is a null entry, so code that walks Slots has to check for it.
        Assert.All(manager.Slots, Assert.Null);
        Assert.Equal(["Settings.save"], folder.AllFiles());
        Assert.Equal(DEFAULT_SETTINGS, folder.ReadUtf32(-1, "Settings"));
    }

    /// <summary>
    /// The folder itself marks a slot as taken, whatever it contains. Missing records are filled
    /// with defaults and don't count as damage.
    /// </summary>
    [Fact]
    public void An_empty_slot_folder_counts_as_a_campaign_with_default_records()
    {
        Directory.CreateDirectory(folder.SlotFolder(1));

        var manager = SaveManager.Instance;

        Assert.Equal(1, manager.OccupiedSlotsCount);
        Assert.NotNull(manager.Slots[1]);
        Assert.True(manager.Slots[1]!.StateData.NewGame);
        Assert.False(manager.Slots[1]!.IsDamaged);
    }

    [Fact]
    public void A_broken_record_marks_its_slot_damaged_while_the_other_records_load()
    {
        folder.WriteUtf32(2, "State", """{"night":6,"playerName":"Maren"}""");
        // The text breaks off inside the first line entry, so no log lines survive. One damaged
        // record is enough to mark the slot, yet state and dictionary keep the values they read.
        folder.WriteUtf32(2, "Log", """{"lines":[{"conversationId":3,""");
        folder.WriteUtf32(2, "Dictionary", """{"unlockedIDs":[4],"readIDs":[]}""");

        var slot = SaveManager.Instance.Slots[2]!;

        Assert.Equal(6, slot.StateData.night);
        Assert.Equal([4], slot.DictionaryData.unlockedIDs);
        Assert.Empty(slot.LogData.lines);
        Assert.True(slot.IsDamaged);
        Assert.True(slot.LogData.IsDamaged);
        Assert.Contains(host.Log.Messages(LogLevel.Warning), line => line.Contains(folder.File(2, "Log"), StringComparison.Ordinal));
    }

    [Fact]
    public void An_autosave_writes_the_current_slot_and_the_settings_and_loads_back_after_a_restart()
    {
        var manager = SaveManager.Instance;
        manager.CurrentSlot = 1;
        manager.StateData.night = 3;
        manager.StateData.completedQuests.Add(new CompletedQuest("Ashes", 2));
        manager.LogData.lines.Add(new LogLine(8, 1));
        manager.DictionaryData.readIDs.Add(5);
        manager.SettingsData.MusicVolume = 0.5f;

        Assert.True(manager.AutoSave());
        // Destroying the manager's object stands for quitting the game. The next use of Instance
        // builds a new manager, which can know the values only from the files.
        GameObject.Destroy(manager.GameObject);
        var restarted = SaveManager.Instance;

        Assert.NotSame(manager, restarted);
        var slot = restarted.Slots[1]!;
        Assert.Equal((3, 2, 8, 5), (slot.StateData.night, slot.StateData.GetQuestNightcompleted("Ashes"), slot.LogData.lines[0].conversationId, slot.DictionaryData.readIDs[0]));
        Assert.Equal(0.5f, restarted.SettingsData.MusicVolume);
        Assert.Equal(["1/Dictionary.save", "1/Log.save", "1/State.save", "1/Variables.save", "Settings.save"], folder.AllFiles());
    }

    /// <summary>
    /// The first autosave creates the slot's files, and the write times taken after it are the
    /// baseline. One changed field then touches the state file alone; the settings and the other
    /// three records keep their times.
    /// </summary>
    [Fact]
    public void An_autosave_rewrites_only_the_records_that_changed()
    {
        var manager = SaveManager.Instance;
        manager.CurrentSlot = 1;
        Assert.True(manager.AutoSave());
        var before = WriteTimes();

        manager.StateData.dialogueEntryID = 12;
        Assert.True(manager.AutoSave());

        var changed = WriteTimes().Where(file => before[file.Key] != file.Value).Select(file => file.Key);
        Assert.Equal(["1/State.save"], changed);
    }

    /// <summary>
    /// Skipping unchanged records must also depend on the file being there. Otherwise a deleted log
    /// would stay missing until its content changed.
    /// </summary>
    [Fact]
    public void An_unchanged_record_is_written_again_when_its_file_went_missing()
    {
        var manager = SaveManager.Instance;
        manager.CurrentSlot = 1;
        Assert.True(manager.AutoSave());

        File.Delete(folder.File(1, "Log"));
        Assert.True(manager.AutoSave());

        Assert.Contains("1/Log.save", folder.AllFiles());
    }

    /// <summary>
    /// Keys are paths relative to the save root, the same form that AllFiles returns, so two
    /// snapshots can be compared entry by entry.
    /// </summary>
    private Dictionary<string, DateTime> WriteTimes() =>
        folder.AllFiles().ToDictionary(file => file, file => File.GetLastWriteTimeUtc(Path.Combine(folder.Root, file)));

    /// <summary>
    /// Choosing a slot creates its records in memory and makes the current save valid, but makes no
    /// folder. Load then goes back to what the disk holds, so the unsaved name is lost.
    /// </summary>
    [Fact]
    public void Choosing_an_empty_slot_writes_nothing_until_saved()
    {
        var manager = SaveManager.Instance;

        manager.CurrentSlot = 2;
        manager.StateData.playerName = "Unsaved";

        Assert.True(manager.CurrentSaveIsValid());
        Assert.Equal(["Settings.save"], folder.AllFiles());
        manager.Load();
        Assert.Equal("", manager.Slots[2]!.StateData.playerName);
    }

    [Fact]
    public void Deleting_the_current_slot_removes_its_folder_and_entry()
    {
        folder.WriteUtf32(0, "State", """{"night":2}""");
        folder.WriteUtf32(1, "State", """{"night":5}""");
        var manager = SaveManager.Instance;
        manager.CurrentSlot = 1;

        Assert.True(manager.DeleteCurrentSlot());

        Assert.False(Directory.Exists(folder.SlotFolder(1)));
        Assert.True(Directory.Exists(folder.SlotFolder(0)));
        Assert.Equal(1, manager.OccupiedSlotsCount);
        Assert.Null(manager.Slots[1]);
        // The slot number stays selected after deletion while its entry is null, so a caller can't
        // take CurrentSlot as proof that a campaign exists.
        Assert.Equal(1, manager.CurrentSlot);
    }

    [Fact]
    public void Clearing_resets_and_writes_the_current_slot_and_the_dialogue_variables()
    {
        folder.WriteUtf32(0, "State", """{"night":9,"playerName":"Old"}""");
        folder.WriteUtf32(0, "Variables", "Variable={old}");
        var engine = new FakeDialogueVariables();
        var manager = SaveManager.Instance;
        manager.CurrentSlot = 0;
        manager.AttachDialogueVariables(engine);
        // The fake's reset is just counted and doesn't change its text, so the text expected after
        // a reset is set by hand. Clear must save this and not the old text from the file.
        engine.Current = "Variable={fresh}";

        Assert.True(manager.Clear());

        Assert.Equal("""{"questTitle":"","conversationTitle":"","dialogueEntryID":-1,"backgroundId":-1,"postProcessProfile":-1,"isDialogueBoxVisible":true,"dialogueBoxVariant":0,"night":0,"avaibleQuests":0,"clanId":0,"playerName":"","companions":[-1,-1],"completedQuests":[],"music":"","ambient":""}""", folder.ReadUtf32(0, "State"));
        Assert.Equal("Variable={fresh}", folder.ReadUtf32(0, "Variables"));
        Assert.Equal(1, engine.Resets);
    }

    [Fact]
    public void A_second_manager_destroys_its_own_object()
    {
        var first = SaveManager.Instance;

        var second = new GameObject("Another").AddComponent<SaveManager>();

        Assert.True(second.IsDestroyed);
        Assert.Same(first, SaveManager.Instance);
    }

    [Fact]
    public void Leftover_temporaries_from_a_crash_are_ignored_and_removed()
    {
        folder.WriteUtf32(0, "State", """{"night":4}""");
        // Three bytes are less than one UTF-32 character, as left by a write that was cut short.
        // The finished file beside it is the one that counts.
        File.WriteAllBytes(folder.File(0, "State") + ".tmp", [0x7B, 0, 0]);
        File.WriteAllBytes(folder.File(-1, "Settings") + ".tmp", [1, 2, 3]);

        var manager = SaveManager.Instance;

        Assert.Equal(4, manager.Slots[0]!.StateData.night);
        Assert.False(manager.Slots[0]!.IsDamaged);
        // Both temporaries are gone, and no settings file has been written in this start, unlike
        // the start with an empty save folder.
        Assert.Equal(["0/State.save"], folder.AllFiles());
    }
}
