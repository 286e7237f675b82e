/*
 * Exercises saving Lua variables and quest states as one line of Lua-like text and reading that
 * text back. Write turns an environment into text, TryApply puts the readable entries of such text
 * into an environment and returns whether the whole text was readable, and Problems examines the
 * text alone. The tests pin the exact output, the round trip for fixed and random values, and what
 * survives when the text is damaged. Entries are read as data, so an expression or call in value
 * position is refused rather than evaluated.
 */
using CsCheck;
using Quorvel.Dialogue.Lua;
using Quorvel.Dialogue.Persistence;

namespace Quorvel.Dialogue.Tests;

public class SavedVariablesTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so variables changed through
    /// this fixture do not reach the next case.
    /// </summary>
    private readonly Fixture f = new();

    [Fact]
    public void Writes_the_table_text_in_database_order_with_quests()
    {
        f.Lua.SetVariable("Coins", 2.5);
        f.Lua.SetVariable("Extra", "say \"hi\"\n\\");
        f.Lua.SetQuestState("Lost Lantern", "active");

        var text = SavedVariables.Write(f.Lua);

        // Coins was set by the test yet keeps its database position, while Extra, which the
        // database does not know, follows the database variables. The line feed, quotes and
        // backslash in Extra appear as escapes, which keeps the output on one line.
        Assert.Equal(
            """Variable={["Coins"]=2.5, ["Met"]=false, ["Mood"]="calm", ["PlayerName"]="Ren", ["Extra"]="say \"hi\"\n\\"}; Quest={["Lost Lantern"]="active"}""",
            text);
    }

    [Fact]
    public void Applying_saved_text_to_a_fresh_environment_round_trips_byte_for_byte()
    {
        f.Runner.Start("Market");
        f.Lua.SetVariable("Odd", "tab\tbell\a quote' é");
        f.Lua.SetVariable("Big", 123456789012.0);
        f.Lua.SetVariable("Small", -0.001);
        var saved = SavedVariables.Write(f.Lua);

        var fresh = new LuaEnvironment();
        fresh.ResetToDatabase(f.Database);
        Assert.True(SavedVariables.TryApply(fresh, saved));

        Assert.Equal(saved, SavedVariables.Write(fresh));
        // A reset environment starts with Met false, so true here can only have come from the
        // saved text.
        Assert.Equal(true, fresh.GetVariable("Met"));
    }

    [Fact]
    public void Random_values_survive_write_and_read()
    {
        // Infinities and NaN are excluded because they have no readable number form; 1e999 is
        // refused in a test below. Integers are boxed as double, the type in which numbers read
        // back.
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
            Assert.Equal(values.OrderBy(p => p.Key, StringComparer.Ordinal), copy.GetVariables().OrderBy(p => p.Key, StringComparer.Ordinal));
        }, iter: 200, seed: "0N0XIzNsQ0O2");
    }

    // Coins is 7 before; a damaged entry is left out, what can be read is applied, nothing runs.
    [Theory]
    [InlineData("""Variable={["Coins"]=os.execute("rm -rf /")}""", 7.0)]
    [InlineData("""Variable={["Coins"]=(function() return 1 end)()}""", 7.0)]
    [InlineData("""Variable={["Coins"]=1}; os.execute("x")""", 1.0)]
    [InlineData("""Variable={["Coins"]={1, 2}}""", 7.0)]
    [InlineData("""Variable={["Coins"]=1 + 1}""", 7.0)]
    [InlineData("""Variable={["Coins"]=99}; Actor={["Player"]=1}""", 99.0)]
    [InlineData("""Variable={["Coins"]=99, ["Mood"]="unterminated}""", 99.0)]
    [InlineData("""Variable={["Coins"]=99""", 99.0)]
    [InlineData("""Variable={["Coins"]=99}; Variable={["Coins"]=98}""", 99.0)]
    [InlineData("""Variable={["Coins"]=1e999}""", 7.0)]
    [InlineData(""" Variable={["Coins"]=1}""", 7.0)]
    [InlineData("""return Variable""", 7.0)]
    [InlineData("", 7.0)]
    public void Tampered_or_malformed_text_applies_only_its_readable_entries(string text, double coins)
    {
        // Among the rows, 1 + 1 is refused whole instead of being read as 1, 1e999 overflows a
        // double, and a second Variable table does not override the first, so Coins stays 99. One
        // space before Variable is enough to leave the text unread.
        f.Lua.SetVariable("Coins", 7);

        Assert.False(SavedVariables.TryApply(f.Lua, text, f.Log));

        Assert.Equal(coins, f.Lua.GetVariable("Coins"));
        Assert.Equal("Ren", f.Lua.GetVariable("PlayerName"));
        Assert.StartsWith("Saved variables partly damaged", Assert.Single(f.Log.Warnings), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("""Variable={["Coins"]=3 ["Mood"]="sad", ["Met"]=true}""", 3.0, "sad", true)] // a lost comma loses nothing
    [InlineData("""Variable={["Coins"]=3, ["Mood"]=sad", ["Met"]=true}""", 3.0, "calm", true)] // a lost quote loses that value only
    [InlineData("""Variable={["Coins"]=3, ["Mood""]="sad", ["Met"]=true}""", 3.0, "calm", true)]
    [InlineData("""Variable={["Coins"]=3,, ["Mood"]="sad" ["Met"]=tru}""", 3.0, "sad", false)]
    public void One_damaged_entry_costs_that_variable_only(string text, double coins, string mood, bool met)
    {
        Assert.False(SavedVariables.TryApply(f.Lua, text, f.Log));

        Assert.Equal(coins, f.Lua.GetVariable("Coins"));
        Assert.Equal(mood, f.Lua.GetVariable("Mood"));
        Assert.Equal(met, f.Lua.GetVariable("Met"));
        Assert.NotEmpty(SavedVariables.Problems(text));
    }

    [Fact]
    public void Applying_keeps_variables_the_text_does_not_name_and_accepts_lua_spellings()
    {
        // Semicolons, bare names, single quotes and a trailing comma count as undamaged, hence the
        // true result. A nil value clears Met, whereas PlayerName, which is not mentioned, keeps
        // its value.
        Assert.True(SavedVariables.TryApply(f.Lua, "Variable={ Coins = -4; ['Mood'] = 'sad', Met = nil, }"));

        Assert.Equal(-4.0, f.Lua.GetVariable("Coins"));
        Assert.Equal("sad", f.Lua.GetVariable("Mood"));
        Assert.Null(f.Lua.GetVariable("Met"));
        Assert.Equal("Ren", f.Lua.GetVariable("PlayerName"));
    }
}
