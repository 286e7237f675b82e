using System.Globalization;
using System.Text;
using Quorvel.Dialogue.Lua;

namespace Quorvel.Dialogue.Persistence;

/// <summary>
/// The saved form of the variable and quest state: Lua-style table text beginning with
/// <c>Variable={</c>, for example <c>Variable={["Coins"]=3, ["Met"]=true}; Quest={["Lantern"]="active"}</c>.
/// Applying it parses the text as data with <see cref="SavedVariablesReader"/>; it is never run as Lua,
/// so an edited save cannot execute anything.
/// </summary>
public static class SavedVariables
{
    public const string PREFIX = "Variable={";
    public const string VARIABLE_TABLE = "Variable";
    public const string QUEST_TABLE = "Quest";

    /// <summary>Writes every variable and quest state with a plain value, in table order.</summary>
    public static string Write(LuaEnvironment lua, IDialogueLog? log = null)
    {
        var text = new StringBuilder(256);
        text.Append(VARIABLE_TABLE).Append("={");
        WriteTable(text, lua.GetVariables(), log);
        text.Append("}; ").Append(QUEST_TABLE).Append("={");
        WriteTable(text, lua.GetQuestStates(), log);
        text.Append('}');
        return text.ToString();
    }

    /// <summary>
    /// Applies saved text over the current state: variables and quests it names take its values,
    /// the others keep theirs. A damaged entry is left out (the variable keeps its current value) and
    /// logged; the rest is applied. Returns false when anything was left out.
    /// </summary>
    public static bool TryApply(LuaEnvironment lua, string text, IDialogueLog? log = null)
    {
        var parsed = SavedVariablesReader.Parse(text);
        foreach (var (name, value) in parsed.Variables)
        {
            lua.SetVariable(name, value);
        }

        foreach (var (name, value) in parsed.Quests)
        {
            if (value is string state)
            {
                lua.SetQuestState(name, state);
            }
        }

        if (parsed.Problems.Count > 0)
        {
            (log ?? NullDialogueLog.Instance).Warning($"Saved variables partly damaged; applied {parsed.Variables.Count} variables and {parsed.Quests.Count} quests, left out what could not be read: {Summary(parsed.Problems)}");
        }

        return parsed.Problems.Count == 0;
    }

    /// <summary>What is wrong with a saved text, one line a problem; empty when it reads whole.</summary>
    public static IReadOnlyList<string> Problems(string text) => SavedVariablesReader.Parse(text).Problems;

    /// <summary>The first problems of a list, for one log line.</summary>
    public static string Summary(IReadOnlyList<string> problems) =>
        problems.Count <= 3 ? string.Join("; ", problems) : string.Join("; ", problems.Take(3)) + $"; and {problems.Count - 3} more";

    private static void WriteTable(StringBuilder text, IEnumerable<KeyValuePair<string, object>> values, IDialogueLog? log)
    {
        var first = true;
        foreach (var (name, value) in values)
        {
            if (value is double number && !double.IsFinite(number))
            {
                log?.Warning($"Saved variables: '{name}' holds {number}, which cannot be saved; it is left out");
                continue;
            }

            if (!first)
            {
                text.Append(", ");
            }

            first = false;
            text.Append('[');
            WriteString(text, name);
            text.Append("]=");
            switch (value)
            {
                case double d:
                    text.Append(FormatNumber(d));
                    break;
                case bool b:
                    text.Append(b ? "true" : "false");
                    break;
                case string s:
                    WriteString(text, s);
                    break;
            }
        }
    }

    internal static string FormatNumber(double value) =>
        Math.Abs(value) < 1e15 && value == Math.Floor(value)
            ? ((long)value).ToString(CultureInfo.InvariantCulture)
            : value.ToString("R", CultureInfo.InvariantCulture);

    private static void WriteString(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var c in value)
        {
            switch (c)
            {
                case '"':
                    text.Append("\\\"");
                    break;
                case '\\':
                    text.Append("\\\\");
                    break;
                case '\n':
                    text.Append("\\n");
                    break;
                case '\r':
                    text.Append("\\r");
                    break;
                case '\t':
                    text.Append("\\t");
                    break;
                case < ' ':
                    text.Append('\\').Append(((int)c).ToString("D3", CultureInfo.InvariantCulture));
                    break;
                default:
                    text.Append(c);
                    break;
            }
        }

        text.Append('"');
    }
}
