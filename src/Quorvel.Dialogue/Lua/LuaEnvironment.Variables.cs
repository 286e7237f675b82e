using System.Globalization;
using MoonSharp.Interpreter;
using Quorvel.Dialogue.Database;

namespace Quorvel.Dialogue.Lua;

public sealed partial class LuaEnvironment
{
    private Table variables;
    private Table quests;

    /// <summary>The current value of <c>Variable[name]</c>: a double, a bool, a string, or null when unset.</summary>
    public object? GetVariable(string name) => ToClr(variables.Get(name));

    /// <summary>Sets <c>Variable[name]</c>; integers and other numbers are stored as Lua numbers, null removes it.</summary>
    public void SetVariable(string name, object? value) => variables.Set(name, ToDynValue(value));

    /// <summary>Every variable with a plain value, in the table's order (database order first).</summary>
    public IEnumerable<KeyValuePair<string, object>> GetVariables() => Plain(variables);

    public string? GetQuestState(string name) => quests.Get(name).Type == DataType.String ? quests.Get(name).String : null;

    public void SetQuestState(string name, string state) => quests.Set(name, DynValue.NewString(state));

    public IEnumerable<KeyValuePair<string, object>> GetQuestStates() => Plain(quests);

    /// <summary>Forgets every variable and quest state and sets the database's initial values again.</summary>
    public void ResetToDatabase(DialogueDatabase database)
    {
        variables.Clear();
        quests.Clear();
        foreach (var variable in database.Variables)
        {
            SetVariable(variable.Name, variable.InitialValue);
        }

        foreach (var quest in database.Quests)
        {
            SetQuestState(quest.Name, quest.InitialState);
        }
    }

    /// <summary>Gives variables and quests the database declares, and the state lacks, their initial values; set ones stay.</summary>
    public void AddMissing(DialogueDatabase database)
    {
        ArgumentNullException.ThrowIfNull(database);
        foreach (var variable in database.Variables.Where(v => variables.Get(v.Name).IsNil()))
        {
            SetVariable(variable.Name, variable.InitialValue);
        }

        foreach (var quest in database.Quests.Where(q => quests.Get(q.Name).IsNil()))
        {
            SetQuestState(quest.Name, quest.InitialState);
        }
    }

    internal static object? ToClr(DynValue value) => value.Type switch
    {
        DataType.Number => value.Number,
        DataType.Boolean => value.Boolean,
        DataType.String => value.String,
        _ => null,
    };

    internal static DynValue ToDynValue(object? value) => value switch
    {
        null => DynValue.Nil,
        bool b => DynValue.NewBoolean(b),
        string s => DynValue.NewString(s),
        int or long or short or byte or float or double or decimal => DynValue.NewNumber(Convert.ToDouble(value, CultureInfo.InvariantCulture)),
        _ => throw new ArgumentException($"A dialogue variable holds a number, a bool or a string, not {value.GetType().Name}.", nameof(value)),
    };

    private static IEnumerable<KeyValuePair<string, object>> Plain(Table table)
    {
        foreach (var pair in table.Pairs)
        {
            if (pair.Key.Type == DataType.String && ToClr(pair.Value) is { } value)
            {
                yield return new KeyValuePair<string, object>(pair.Key.String, value);
            }
        }
    }
}
