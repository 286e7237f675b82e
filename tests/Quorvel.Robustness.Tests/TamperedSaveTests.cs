/*
 * Swaps a saved game's variables record for text holding Lua expressions, then resumes the game on
 * it. A first run is killed after three saves to leave slot 0 on disk, and a second run resumes
 * from that same data folder. The transcript shows whether play went on, and SlotOnDisk reads back
 * what was saved afterwards.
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
        // The record is written as little-endian UTF-32 without a byte order mark.
        File.WriteAllBytes(variables, new UTF32Encoding(false, false).GetBytes(payload));

        var after = Path.Combine(game.DataDirectory, "b.jsonl");
        // Stopping only after two more saves gives the game the chance to write its own record
        // over the payload.
        var resumed = game.Run("--headless", "--autoplay", "first", "--resume", "--kill-after-saves", "2", "--transcript", after);

        Assert.True(Transcript.Lines(after).Count > 0, "the game did not play on: " + resumed.Output);
        // The bad record must also be reported, not dropped silently.
        Assert.Contains(Transcript.Read(after), e => e.Is("warning") || e.Is("error"));
        var saved = SlotOnDisk.Load(game.DataDirectory).VariablesData.Data;
        Assert.StartsWith("Variable=", saved, StringComparison.Ordinal);
        Assert.DoesNotContain("4243", saved, StringComparison.Ordinal);
    }
}
