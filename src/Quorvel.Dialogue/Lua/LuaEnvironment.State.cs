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
        var guard = new ScriptWatchdog(limits);
        created.AttachDebugger(guard);
        var variableTable = new Table(created);
        var questTable = new Table(created);
        created.Globals["Variable"] = variableTable;
        created.Globals["Quest"] = questTable;
        return (created, guard, variableTable, questTable);
    }

    /// <summary>Replaces a damaged interpreter with a fresh one holding the same variables, quests and functions.</summary>
    private void Rebuild()
    {
        var keptVariables = GetVariables().ToList();
        var keptQuests = GetQuestStates().ToList();
        (script, watchdog, variables, quests) = CreateState();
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

        foreach (var (name, function) in functions)
        {
            Bind(name, function);
        }
    }
}
