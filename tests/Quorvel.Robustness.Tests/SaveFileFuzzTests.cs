/*
 * Damages save records that the game's own save classes wrote and loads them again. Each sample
 * overwrites one record on disk, and the load must either mark it damaged or accept it; an
 * accepted record must then survive saving and reloading unchanged. The saves live in a temporary
 * folder set through PersistentData.Override, which is static, so the constructor sets it before
 * any save object is used and Dispose clears it.
 */
using System.Text;
using CsCheck;
using Quorvel.Dialogue.Lua;
using Quorvel.Dialogue.Persistence;
using Quorvel.Engine.Assets;
using Quorvel.Game.Persistence;

namespace Quorvel.Robustness.Tests;

/// <summary>Damaged save files are read as damaged, never thrown; whatever is accepted saves and reads back the same.</summary>
public sealed class SaveFileFuzzTests : IDisposable
{
    /// <summary>
    /// Decodes a record so that text edits hit whole characters, then encodes the result back to
    /// four bytes each.
    /// </summary>
    private static readonly Encoding utf32 = new UTF32Encoding(bigEndian: false, byteOrderMark: false);

    private readonly string data = Directory.CreateTempSubdirectory("quorvel-fuzz-saves-").FullName;

    public SaveFileFuzzTests() => PersistentData.Override(data);

    public void Dispose()
    {
        PersistentData.Override(null);
        Directory.Delete(data, recursive: true);
    }

    [Theory]
    [InlineData(StateSave.NAME, "0MlHwdQ1Nwx3")]
    [InlineData(LogSave.NAME, "0Yd2I4GmBQnR")]
    [InlineData(VariablesSave.NAME, "0cQjLd7s0ayV")]
    [InlineData(DictionarySave.NAME, "0Hv0rmU5Ki7m")]
    public void A_damaged_slot_record_loads_as_damaged_or_round_trips(string record, string seed)
    {
        var path = WriteRealSlot(record);
        var original = File.ReadAllBytes(path);
        // Text edits keep the encoding well formed and so get as far as the parser; the OfBytes
        // samples mixed in below can break the encoding itself.
        var edited = Mutations.Of(utf32.GetString(original)).Select(utf32.GetBytes);
        // One thread, because the samples overwrite the same path.
        Gen.OneOf(edited, Mutations.OfBytes(original)).Sample(
            bytes => Bounded.Run(() => LoadsWholeOrDamaged(path, bytes), Convert.ToBase64String(bytes)),
            iter: FuzzBudget.ITERATIONS, time: FuzzBudget.Seconds, seed: FuzzBudget.Seed(seed), threads: 1);
    }

    [Fact]
    public void Damaged_settings_load_as_damaged_or_round_trip()
    {
        var settings = new SettingsSave();
        settings.Save();
        // Settings sit directly in the saves folder, outside any slot.
        var path = Path.Combine(data, StandaloneSaveHandler.SAVES_FOLDER, SettingsSave.NAME + StandaloneSaveHandler.EXTENSION);
        var original = File.ReadAllBytes(path);
        var edited = Mutations.Of(utf32.GetString(original)).Select(utf32.GetBytes);
        Gen.OneOf(edited, Mutations.OfBytes(original)).Sample(
            bytes => Bounded.Run(
                () =>
                {
                    File.WriteAllBytes(path, bytes);
                    var loaded = new SettingsSave();
                    loaded.Load();
                    RoundTrips(loaded, () => new SettingsSave());
                },
                Convert.ToBase64String(bytes)),
            iter: FuzzBudget.ITERATIONS, time: FuzzBudget.Seconds, seed: FuzzBudget.Seed("0aE2fNwGxFbo"), threads: 1);
    }

    private static void LoadsWholeOrDamaged(string path, byte[] bytes)
    {
        File.WriteAllBytes(path, bytes);
        // A new slot for each sample, so nothing loaded from the previous one carries over.
        var slot = new SaveSlot(0);
        slot.LoadFromDisc();
        var record = slot.Saves.Single(s => s.Location == path);
        if (record is VariablesSave variables && variables.Data.Length > 0)
        {
            // The text goes to the conversation engine's own reader, which applies what it can read.
            var lua = new LuaEnvironment();
            // The damaged flag and the engine's reader must agree: the text applies exactly when
            // the record is not marked damaged.
            Assert.Equal(!variables.IsDamaged, SavedVariables.TryApply(lua, variables.Data));
            // Even after a rejected text, whatever the environment now holds must be written in a
            // form that a new environment accepts.
            Assert.True(SavedVariables.TryApply(new LuaEnvironment(), SavedVariables.Write(lua)));
        }

        RoundTrips(record, () => new SaveSlot(0).Saves.Single(s => s.Location == path));
    }

    // An accepted record must be writable and must read back as exactly what was accepted.
    private static void RoundTrips(SaveBase loaded, Func<SaveBase> fresh)
    {
        // Being marked damaged is a valid outcome, with nothing further to compare.
        if (loaded.IsDamaged)
        {
            return;
        }

        loaded.Save();
        var written = Content(loaded);
        var again = fresh();
        again.Load();
        Assert.False(again.IsDamaged, "a record the game accepted and saved again is unreadable: " + written);
        // Saving again rewrites the file from what was reloaded; without this step most records
        // would be compared with the very file that was just read.
        again.Save();
        Assert.Equal(written, Content(again));
    }

    /// <summary>
    /// Variables are compared by their text in memory, other records by their text on disk.
    /// </summary>
    private static string Content(SaveBase record) => record is VariablesSave variables ? variables.Data : File.ReadAllText(record.Location, utf32);

    private string WriteRealSlot(string record)
    {
        var slot = new SaveSlot(0);
        // Filled fields and lists give the mutations real structure to damage, and the quotes in
        // the player name bring quoting into play.
        slot.StateData.questTitle = "MQ2";
        slot.StateData.conversationTitle = "MQ2 Ferry";
        slot.StateData.dialogueEntryID = 7;
        slot.StateData.night = 2;
        slot.StateData.playerName = "Ilsa \"Tallow\" Brenn";
        slot.StateData.completedQuests = [new CompletedQuest("MQ1", 1)];
        slot.LogData.lines = [new LogLine(9, 0), new LogLine(9, 1), new LogLine(12, 4)];
        slot.DictionaryData.unlockedIDs = [1, 4, 9];
        slot.DictionaryData.readIDs = [4];
        slot.Save();
        var path = slot.Saves.Single(s => s.Name == record).Location;
        // Nothing above sets a variable, so this record gets a small hand-written text in place of
        // what Save wrote.
        if (record == VariablesSave.NAME)
        {
            File.WriteAllBytes(path, utf32.GetBytes("""Variable={["PlayerHunger"]=1, ["PlayerName"]="Ilsa", ["WatchAlerted"]=false}; Quest={["MQ1"]="success"}"""));
        }

        return path;
    }
}
