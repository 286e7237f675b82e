/*
 * Covers the text form in which Lua variables and quest states are saved and read back. Write
 * turns an environment into text and TryApply puts that text into another, so many tests compare
 * the written text before and after. Reading accepts plain values only, and a rejected text must
 * leave the environment as it was.
 */
using CsCheck;
using Quorvel.Dialogue.Lua;
using Quorvel.Dialogue.Persistence;

namespace Quorvel.Dialogue.Tests;

public class SavedVariablesTests
{
    private readonly Fixture f = new();

    [Fact]
    public void Writes_the_table_text_in_database_order_with_quests()
    {
        f.Lua.SetVariable("Coins", 2.5);
        f.Lua.SetVariable("Extra", "say \"hi\"\n\\");
        f.Lua.SetQuestState("Lost Lantern", "active");

        var text = SavedVariables.Write(f.Lua);

        // The database's variables come first and Extra, which it doesn't know, last. Quests get a
        // table of their own, and quotes, newlines and backslashes are escaped.
        Assert.Equal(
            """Variable={["Coins"]=2.5, ["Met"]=false, ["Mood"]="calm", ["PlayerName"]="Ren", ["Extra"]="say \"hi\"\n\\"}; Quest={["Lost Lantern"]="active"}""",
            text);
    }

    [Fact]
    public void Applying_saved_text_to_a_fresh_environment_round_trips_byte_for_byte()
    {
        // Playing the first entry sets Met through its script, so the save also carries a change
        // made by Lua.
        f.Runner.Start("Market");
        f.Lua.SetVariable("Odd", "tab\tbell\a quote' é");
        f.Lua.SetVariable("Big", 123456789012.0);
        f.Lua.SetVariable("Small", -0.001);
        var saved = SavedVariables.Write(f.Lua);

        var fresh = new LuaEnvironment();
        fresh.ResetToDatabase(f.Database);
        Assert.True(SavedVariables.TryApply(fresh, saved));

        Assert.Equal(saved, SavedVariables.Write(fresh));
        Assert.Equal(true, fresh.GetVariable("Met"));
    }

    [Fact]
    public void Random_values_survive_write_and_read()
    {
        // Integers are widened to double because that is how numbers are read back. Infinities and
        // NaN are left out, as numbers beyond the range of a double are rejected on reading.
        var value = Gen.OneOf(
            Gen.Double.Where(double.IsFinite).Select(d => (object)d),
            Gen.Int.Select(i => (object)(double)i),
            Gen.Bool.Select(b => (object)b),
            Gen.String.Select(s => (object)s));
        Gen.Dictionary(Gen.String[1, 12], value)[0, 8].Sample(values =>
        {
            var lua = new LuaEnvironment();
            foreach (var (name, v) in values)
            {
                lua.SetVariable(name, v);
            }

            var copy = new LuaEnvironment();
            Assert.True(SavedVariables.TryApply(copy, SavedVariables.Write(lua)));
            // Both sides are sorted by name, since dictionary order is not part of the contract.
            Assert.Equal(values.OrderBy(p => p.Key, StringComparer.Ordinal), copy.GetVariables().OrderBy(p => p.Key, StringComparer.Ordinal));
        }, iter: 200, seed: "0N0XIzNsQ0O2");
    }

    /// <summary>
    /// Several rows set Coins to 99 before the fault, so a reader that assigned values as it went
    /// would be caught by the unchanged check. 1e999 is well formed but overflows a double.
    /// </summary>
    [Theory]
    [InlineData("""Variable={["Coins"]=os.execute("rm -rf /")}""")]
    [InlineData("""Variable={["Coins"]=(function() return 1 end)()}""")]
    [InlineData("""Variable={["Coins"]=1}; os.execute("x")""")]
    [InlineData("""Variable={["Coins"]={1, 2}}""")]
    [InlineData("""Variable={["Coins"]=1 + 1}""")]
    [InlineData("""Variable={["Coins"]=99}; Actor={["Player"]=1}""")]
    [InlineData("""Variable={["Coins"]=99, ["Mood"]="unterminated}""")]
    [InlineData("""Variable={["Coins"]=99""")]
    [InlineData("""Variable={["Coins"]=99}; Variable={["Coins"]=98}""")]
    [InlineData("""Variable={["Coins"]=1e999}""")]
    [InlineData(""" Variable={}""")]
    [InlineData("""return Variable""")]
    [InlineData("")]
    public void Tampered_or_malformed_text_is_rejected_and_nothing_changes(string text)
    {
        var before = SavedVariables.Write(f.Lua);

        Assert.False(SavedVariables.TryApply(f.Lua, text, f.Log));

        Assert.Equal(before, SavedVariables.Write(f.Lua));
        Assert.StartsWith("Saved variables rejected", Assert.Single(f.Log.Warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void Applying_keeps_variables_the_text_does_not_name_and_accepts_lua_spellings()
    {
        // Mixes spellings that Write doesn't produce: bare names, single quotes, a semicolon
        // between items and a trailing comma. The nil removes Met, while PlayerName, which isn't
        // mentioned, keeps its value.
        Assert.True(SavedVariables.TryApply(f.Lua, "Variable={ Coins = -4; ['Mood'] = 'sad', Met = nil, }"));

        Assert.Equal(-4.0, f.Lua.GetVariable("Coins"));
        Assert.Equal("sad", f.Lua.GetVariable("Mood"));
        Assert.Null(f.Lua.GetVariable("Met"));
        Assert.Equal("Ren", f.Lua.GetVariable("PlayerName"));
    }
}
