/*
 * Kills a real game process partway through an autoplay run, rewrites the variables record of slot
 * 0 on disk, then resumes the game on the same data folder and reads back what it saved. One
 * theory replaces the whole record with Lua, the other breaks one spot of a genuine record. The
 * order matters: the record must have been saved before it can be edited, and the resumed run must
 * save again before the result is read.
 */
using System.Text;
using Quorvel.Tests.Shared;

namespace Quorvel.Robustness.Tests;

/// <summary>A save file edited to carry Lua is read as data only: the code never runs and the game plays on.</summary>
public sealed class TamperedSaveTests : IDisposable
{
    private readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    // Had any of these run, the next save would store the hunger 4243.
    [Theory]
    [InlineData("""Variable={["PlayerHunger"]=1}; Variable["PlayerHunger"]=4243""")]
    [InlineData("""Variable={["PlayerHunger"]=(function() return 4243 end)()}""")]
    [InlineData("""Variable={["PlayerHunger"]=4242 + 1}""")]
    [InlineData("""Variable={["PlayerHunger"]=1, ["PlayerName"]=tostring(4243)}""")]
    public void Lua_in_the_variables_record_never_runs(string payload)
    {
        var killed = game.Run("--headless", "--autoplay", "first", "--kill-after-saves", "3", "--transcript", Path.Combine(game.DataDirectory, "a.jsonl"));
        Assert.True(killed.ExitCode != 0, killed.Output);
        var variables = Path.Combine(game.DataDirectory, "Saves", "0", "Variables.save");
        // The record is little-endian UTF-32 with no byte order mark, so the edit has to be
        // written in the same encoding.
        File.WriteAllBytes(variables, new UTF32Encoding(false, false).GetBytes(payload));

        var after = Path.Combine(game.DataDirectory, "b.jsonl");
        var resumed = game.Run("--headless", "--autoplay", "first", "--resume", "--kill-after-saves", "2", "--transcript", after);

        Assert.True(Transcript.Lines(after).Count > 0, "the game did not play on: " + resumed.Output);
        Assert.Contains(Transcript.Read(after), e => e.Is("warning") || e.Is("error"));
        var saved = SlotOnDisk.Load(game.DataDirectory).VariablesData.Data;
        Assert.StartsWith("Variable=", saved, StringComparison.Ordinal);
        // The sum in the third payload becomes 4243 only if it is evaluated. The other payloads
        // hold the number literally, so this also fails if their text is carried into the new
        // save.
        Assert.DoesNotContain("4243", saved, StringComparison.Ordinal);
    }

    // A player's loyalty of 1 used to come back as 0: the whole text was rejected and overwritten.
    [Theory]
    [InlineData("""["PlayerHunger"]=0, """, """["PlayerHunger"]=0 """)] // one comma lost
    [InlineData("""["LoyaltyBolundCompanion"]=0""", """["LoyaltyBolundCompanion"]=0x""")] // one value damaged
    [InlineData("""["PlayerName"]=""", """["PlayerName"]=(""")]
    public void A_damaged_variables_record_is_kept_aside_marked_damaged_and_read_as_far_as_it_can_be(string intact, string damaged)
    {
        // The asserts below name values this run must have reached, so another seed or save count
        // may need other values.
        var killed = game.Run("--headless", "--autoplay", "first", "--seed", "1", "--kill-after-saves", "30");
        Assert.True(killed.ExitCode != 0, killed.Output);
        var variables = Path.Combine(game.DataDirectory, "Saves", "0", "Variables.save");
        var utf32 = new UTF32Encoding(false, false);
        var saved = utf32.GetString(File.ReadAllBytes(variables));
        Assert.Contains("""["LoyaltyArvexCompanion"]=1,""", saved, StringComparison.Ordinal);
        // Replace changes nothing when it finds no match, so this makes sure the record really
        // gets damaged.
        Assert.Contains(intact, saved, StringComparison.Ordinal);
        var edited = utf32.GetBytes(saved.Replace(intact, damaged, StringComparison.Ordinal));
        File.WriteAllBytes(variables, edited);
        // Checked before the resume, because the resumed run saves over the edited record.
        Assert.True(SlotOnDisk.Load(game.DataDirectory).IsDamaged, "the slot screen would not mark the slot");

        game.Run("--headless", "--autoplay", "first", "--seed", "1", "--resume", "--kill-after-saves", "2");

        Assert.Equal(edited, File.ReadAllBytes(variables + ".unreadable"));
        var resaved = SlotOnDisk.Load(game.DataDirectory).VariablesData.Data;
        // Entries away from the damaged spot must come through the resume with their values.
        Assert.Contains("""["LoyaltyArvexCompanion"]=1,""", resaved, StringComparison.Ordinal);
        Assert.Contains("""["PlayerClan"]="Eskel",""", resaved, StringComparison.Ordinal);
    }
}
