/*
 * Builds the Lua state and replaces it when the interpreter is damaged. CreateState makes a
 * sandboxed Script, swaps some library functions for bounded ones and returns it with its watchdog
 * and two tables, which belong to that Script and are assigned together with it. Rebuild copies
 * the plain values out, calls CreateState, then puts the values and registered functions back.
 */
using MoonSharp.Interpreter;

namespace Quorvel.Dialogue.Lua;

public sealed partial class LuaEnvironment
{
    private (Script Script, ScriptWatchdog Watchdog, Table Variables, Table Quests) CreateState()
    {
        var created = new Script(CoreModules.Preset_HardSandbox);
        created.Options.DebugPrint = text => log.Info("Lua: " + text);
        foreach (var name in removedGlobals)
        {
            created.Globals.Remove(name);
        }

        var stringTable = created.Globals.Get("string").Table;
        stringTable.Remove("dump");
        stringTable.Set("rep", DynValue.NewCallback(BoundedRepeat, "rep"));
        foreach (var name in patternFunctions)
        {
            stringTable.Set(name, DynValue.NewCallback(BoundedPattern(name, stringTable.Get(name).Callback), name));
        }
        // Comes after the loop, so gsub ends up wrapped twice: the result size is checked first,
        // then the subject length, and only then does the original run.
        LibraryGuards.Install(created.Globals, limits);
        var guard = new ScriptWatchdog(limits);
        created.AttachDebugger(guard);
        var variableTable = new Table(created);
        var questTable = new Table(created);
        created.Globals["Variable"] = variableTable;
        created.Globals["Quest"] = questTable;
        return (created, guard, variableTable, questTable);
    }

    /// <summary>
    /// Pattern matching runs in C# between VM instructions, where the watchdog cannot stop it, and
    /// some patterns backtrack for ages on long subjects; so the subject length is capped.
    /// </summary>
    private Func<ScriptExecutionContext, CallbackArguments, DynValue> BoundedPattern(string name, CallbackFunction original) =>
        (context, args) =>
        {
            if (args.Count > 0 && args[0].Type == DataType.String && args[0].String.Length > limits.MaxRepeatLength)
            {
                throw new ScriptRuntimeException($"string.{name} on {args[0].String.Length} characters (limit {limits.MaxRepeatLength})");
            }

            return original.Invoke(context, args.GetArray());
        };

    /// <summary>Replaces a damaged interpreter with a fresh one holding the same variables, quests and functions.</summary>
    private void Rebuild()
    {
        // Only string keys holding a number, bool or string are carried over; a Lua table stored
        // in Variable is lost.
        var keptVariables = GetVariables().ToList();
        var keptQuests = GetQuestStates().ToList();
        (script, watchdog, variables, quests) = CreateState();
        // Compiled snippets hold functions of the old Script, which the new one cannot call, so
        // they are compiled again on next use.
        conditions.Clear();
        scripts.Clear();
        foreach (var (name, value) in keptVariables)
        {
            SetVariable(name, value);
        }

        foreach (var (name, value) in keptQuests)
        {
            quests.Set(name, ToDynValue(value));
        }

        // Bind makes callbacks for the current script, so it has to run after the new one is
        // assigned.
        foreach (var (name, function) in functions)
        {
            Bind(name, function);
        }
    }
}
