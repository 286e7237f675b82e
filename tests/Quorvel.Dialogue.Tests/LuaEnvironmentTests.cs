/*
 * Pins the contract between C# and the Lua environment: conditions, scripts, registered functions,
 * variables and observers. Lua failures surface as a false result plus a log entry rather than an
 * exception, so tests check both. Observers are not called when a variable changes but on the next
 * NotifyObservers.
 */
using Quorvel.Dialogue.Lua;

namespace Quorvel.Dialogue.Tests;

public class LuaEnvironmentTests
{
    private readonly RecordingLog log = new();
    private readonly LuaEnvironment lua;

    public LuaEnvironmentTests() => lua = new LuaEnvironment(log);

    /// <summary>
    /// As in Lua, only nil and false are false, so 0 is true; an empty condition also passes. The
    /// last two rows fail with errors, comparing nil with a number and a syntax error, and count as
    /// false.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("nil", false)]
    [InlineData("false", false)]
    [InlineData("0", true)]
    [InlineData("Variable['Missing'] == nil", true)]
    [InlineData("Variable['Missing'] > 1", false)]
    [InlineData("Coins >>> 2", false)]
    public void Conditions_follow_lua_truth_and_errors_are_false(string condition, bool expected)
    {
        Assert.Equal(expected, lua.EvaluateCondition(condition, "c"));
    }

    [Fact]
    public void A_runtime_error_is_logged_with_its_location()
    {
        Assert.False(lua.RunScript("local a = 1\nlocal b = a.field.x", "conversation 'Q' entry 3 (script)"));

        var error = Assert.Single(log.Errors);
        // The 2 is the script line at fault, as the first line is valid.
        Assert.StartsWith("Lua error in conversation 'Q' entry 3 (script): lua:(2,", error, StringComparison.Ordinal);
    }

    [Fact]
    public void Registered_functions_take_converted_arguments_until_unregistered()
    {
        var calls = new List<string>();
        lua.RegisterFunction("AllyIs", (int index, string clan) =>
        {
            calls.Add($"{index}:{clan}");
            return index == 1 && clan == "Ashen";
        });
        // An exception thrown by a registered function must turn into a logged Lua error and not
        // reach the caller.
        lua.RegisterFunction("Fail", new Func<bool>(() => throw new InvalidOperationException("boom")));

        Assert.True(lua.EvaluateCondition("AllyIs(1, 'Ashen')", "c"));
        Assert.False(lua.EvaluateCondition("AllyIs(2, 'Ashen')", "c"));
        Assert.False(lua.EvaluateCondition("Fail()", "c"));
        Assert.Contains("Fail failed: boom", Assert.Single(log.Errors), StringComparison.Ordinal);

        lua.UnregisterFunction("AllyIs");
        Assert.False(lua.EvaluateCondition("AllyIs(1, 'Ashen')", "c"));
        // The third call was never delivered, because the name had been unregistered by then.
        Assert.Equal(["1:Ashen", "2:Ashen"], calls);
        Assert.True(lua.EvaluateCondition("1 == 1", "still fine"));
    }

    [Fact]
    public void Variables_keep_their_kind_between_csharp_and_lua()
    {
        lua.SetVariable("Hunger", 2);
        lua.SetVariable("Seen", true);
        lua.SetVariable("Name", "Ren");

        Assert.True(lua.RunScript("Variable['Hunger'] = Variable['Hunger'] + 0.5; Variable['Seen'] = not Variable['Seen']", "s"));

        // The integer 2 went in, but numbers come back as doubles.
        Assert.Equal(2.5, lua.GetVariable("Hunger"));
        Assert.Equal(false, lua.GetVariable("Seen"));
        Assert.True(lua.EvaluateCondition("Variable['Name'] == 'Ren'", "c"));
        Assert.Null(lua.GetVariable("Unknown"));
        Assert.Throws<ArgumentException>(() => lua.SetVariable("Bad", new object()));
    }

    [Fact]
    public void Observers_fire_in_order_on_change_and_later_ones_see_a_corrected_value()
    {
        lua.SetVariable("Hunger", 1);
        var calls = new List<string>();
        void Clamp(string expression, object? value)
        {
            calls.Add($"clamp {value}");
            if (value is double v && v > 5)
            {
                lua.SetVariable("Hunger", 5);
            }
        }

        // Adding an observer takes the present value, 1, as its baseline, which is why the first
        // notification reports nothing.
        lua.AddObserver("Variable['Hunger']", Clamp);
        lua.AddObserver("Variable['Hunger']", (_, value) => calls.Add($"second {value}"));

        lua.NotifyObservers();
        Assert.Empty(calls);

        lua.RunScript("Variable['Hunger'] = 7", "s");
        lua.NotifyObservers();
        // The value is read anew for each observer: Clamp sees 7 and sets 5, so the second one
        // sees 5 in the same pass.
        Assert.Equal(["clamp 7", "second 5"], calls);
        Assert.Equal(5.0, lua.GetVariable("Hunger"));

        lua.NotifyObservers();
        // Clamp last saw 7, so its own correction to 5 reaches it in the next pass. The second
        // observer has already seen 5 and stays quiet.
        Assert.Equal(["clamp 7", "second 5", "clamp 5"], calls);

        // Delegates made from the same local function and closure compare equal, so this matches
        // the earlier registration.
        lua.RemoveObserver("Variable['Hunger']", Clamp);
        lua.SetVariable("Hunger", 3);
        lua.NotifyObservers();
        Assert.Equal(["clamp 7", "second 5", "clamp 5", "second 3"], calls);
    }
}
