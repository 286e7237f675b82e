/*
 * Checks that Lua snippets run by LuaEnvironment cannot reach outside it, run without end or
 * exhaust memory, while ordinary content scripts keep working. A failing snippet never throws into
 * the caller: RunScript and EvaluateCondition return false and log one error naming the context
 * they were given. The tests therefore check the result and the log together, then often run a
 * normal snippet in the same environment.
 */
using Quorvel.Dialogue.Lua;

namespace Quorvel.Dialogue.Tests;

public class LuaSandboxTests
{
    private readonly RecordingLog log = new();
    private readonly LuaEnvironment lua;

    /// <summary>
    /// xUnit creates the class anew for each case, so each starts with an empty log and no
    /// variables, and the single-error checks count only that case.
    /// </summary>
    public LuaSandboxTests() => lua = new LuaEnvironment(log);

    [Theory]
    [InlineData("io.open('/etc/passwd')")]
    [InlineData("os.execute('echo hi')")]
    [InlineData("os.getenv('HOME')")]
    [InlineData("load('return 1')()")]
    [InlineData("loadstring('return 1')()")]
    [InlineData("dofile('x.lua')")]
    [InlineData("require('os')")]
    [InlineData("string.dump(function() end)")]
    [InlineData("debug.getinfo(1)")]
    [InlineData("dynamic.eval('1')")]
    [InlineData("setmetatable({}, { __index = function() end })")]
    [InlineData("getmetatable('').__index.rep = nil")]
    [InlineData("rawset(_G, 'x', 1)")]
    [InlineData("collectgarbage()")]
    public void Escapes_fail_as_logged_errors(string attempt)
    {
        Assert.False(lua.RunScript(attempt, "test"));

        Assert.Contains("Lua error in test", Assert.Single(log.Errors), StringComparison.Ordinal);
    }

    /// <summary>
    /// The rows cover endless loops, endless recursion, growing strings and tables, and single
    /// library calls that do huge work in very few Lua steps. In the table.concat row, for example,
    /// the table holds the same string 5,000 times at little cost, but joining it would build 500
    /// million characters.
    /// </summary>
    [Theory]
    [InlineData("while true do end")]
    [InlineData("repeat local x = 1 until false")]
    [InlineData("local function f() return f() end f()")]
    [InlineData("local function f() return 1 + f() end f()")]
    [InlineData("table.sort({ 3, 1, 2, 5, 4 }, function(a, b) while true do end end)")]
    [InlineData("local s = 'xy' while true do s = s .. s end")]
    [InlineData("local t = {} local i = 0 while true do i = i + 1 t[i] = tostring(i) end")]
    [InlineData("string.rep('x', 1e9)")]
    [InlineData("('x'):rep(1e9)")]
    [InlineData("string.gsub(string.rep('a', 1000), 'a', function() while true do end end)")]
    [InlineData("local s = string.rep('a', 60000) s = s .. s string.find(s, '.-.-.-.-.-b')")]
    [InlineData("string.gsub(string.rep('x', 100000), 'x', string.rep('y', 5000))")] // 500 million characters in one call
    [InlineData("string.gsub(string.rep('x', 100000), '', '%0%0%0%0%0%0%0%0%0%0%0')")]
    [InlineData("table.unpack({}, 1, 2^27)")]
    [InlineData("unpack({}, 1, 2^31)")]
    [InlineData("local t, s = {}, string.rep('x', 100000) for i = 1, 5000 do t[i] = s end table.concat(t)")]
    [InlineData("table.concat({}, '', 1, 2^40)")]
    [InlineData("string.format('%0999999999d', 1)")]
    [InlineData("string.char(table.unpack({}, 1, 1e6))")]
    public void Runaway_snippets_are_stopped_and_the_environment_stays_usable(string runaway)
    {
        // Set before the runaway snippet, so that the last check shows both the variable and the
        // registered function outlive it.
        lua.SetVariable("Kept", "yes");
        lua.RegisterFunction("Answer", () => 42);

        // The wrapper turns statements into an expression that is called at once. It returns true
        // if the snippet ever finishes, so false means it was stopped.
        Assert.False(lua.EvaluateCondition($"(function() {runaway} return true end)()", "conversation 'Night' entry 7 (condition)"));

        Assert.Contains("conversation 'Night' entry 7 (condition)", Assert.Single(log.Errors), StringComparison.Ordinal);
        Assert.True(lua.EvaluateCondition("1 + 1 == 2", "after"));
        Assert.True(lua.RunScript("Variable['ok'] = string.rep('ab', 3, ',')", "after"));
        Assert.Equal("ab,ab,ab", lua.GetVariable("ok"));
        Assert.True(lua.EvaluateCondition("Answer() == 42 and Variable['Kept'] == 'yes'", "after"));
    }

    [Fact]
    public void Content_keeps_string_table_and_math()
    {
        // Among the rest, this pins plain digits in a format string, which must not be taken for a
        // width, and real widths: %5.2f pads 2.00 to five characters, and %-12s plus the bar makes
        // 13.
        Assert.True(lua.EvaluateCondition(
            "string.upper('a') == 'A' and #table.concat({ 'a', 'b' }) == 2 and math.max(1, 4) == 4 and ('abc'):sub(2, 2) == 'b'"
            + " and string.find('night two', 'two') == 7 and ('a-b'):gsub('-', '+') == 'a+b' and string.match('x12', '%d+') == '12'"
            + " and string.format('Coins: 1000000 of %5.2f', 2) == 'Coins: 1000000 of  2.00' and #string.format('%-12s|', 'ab') == 13", "libs"));
        Assert.Empty(log.Errors);
    }

    // The parser descends once per level; tens of thousands of levels overflowed the process's stack.
    [Theory]
    [InlineData("(", "1", ")")]
    [InlineData("not ", "true", "")]
    [InlineData("- ", "1", "")]
    [InlineData("{", "", "}")]
    [InlineData("(function() ", "", " end)()")]
    public void Text_nested_too_deeply_is_refused_before_it_is_parsed(string open, string middle, string close)
    {
        var deep = string.Concat(Enumerable.Repeat(open, 40_000)) + middle + string.Concat(Enumerable.Repeat(close, 40_000));

        Assert.False(lua.EvaluateCondition(deep, "conversation 'Night' entry 7 (condition)"));
        // SyntaxError returns its finding without logging it, so the log still holds only the
        // error from EvaluateCondition.
        Assert.Contains("nested more than", lua.SyntaxError(deep, isCondition: true), StringComparison.Ordinal);
        Assert.Contains("conversation 'Night' entry 7", Assert.Single(log.Errors), StringComparison.Ordinal);
        // Ordinary nesting, with several kinds mixed, stays well within the limit.
        Assert.Null(lua.SyntaxError("((((not not (1 + #{ 2 }) == 2))))", isCondition: true));
    }
}
