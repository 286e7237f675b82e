/*
 * Turns the text of a condition into settings for the explorer to try. Of scans the text with
 * regular expressions, without evaluating it, and collects distinct candidate values per knob;
 * Setups expands them into combinations. GuidedExplorer applies a setup and evaluates the real
 * condition, so the values found here are only guesses.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Authoring.Coverage.Guided;

/// <summary>
/// What a condition depends on that a guided run may set up before trying again: dialogue variables
/// (named directly, or behind the game's functions: the party's clans, the night, the quest budget) and
/// facts of the world the functions answer from (a discipline in the party, a quest's state). The
/// values tried are those the content itself compares with.
/// </summary>
internal static partial class Knobs
{
    /// <summary>
    /// These prefixes separate world facts from dialogue variables: GuidedWorld handles knobs that
    /// start with them and cuts the prefix off, while other knobs are set as Lua variables.
    /// </summary>
    public const string ABILITY = "ability:";
    public const string QUEST = "quest:";
    /// <summary>
    /// The spelling must match the states GuidedWorld.Register compares with, where a quest without
    /// an entry counts as "Inactive".
    /// </summary>
    public static readonly string[] QUEST_STATES = ["Inactive", "Active", "Expired", "Completed"];

    /// <summary>Each knob of <paramref name="condition"/> with the values worth trying for it.</summary>
    public static Dictionary<string, List<object>> Of(string condition)
    {
        var knobs = new Dictionary<string, List<object>>(StringComparer.Ordinal);
        // Merges values into the knob's list without duplicates and keeps their order, since one
        // knob may occur several times in a condition.
        void Add(string knob, params object[] values)
        {
            if (!knobs.TryGetValue(knob, out var list))
            {
                knobs[knob] = list = [];
            }

            list.AddRange(values.Where(v => !list.Contains(v)));
        }

        foreach (Match m in VariableComparison().Matches(condition))
        {
            var name = m.Groups["name"].Value;
            if (m.Groups["literal"].Success)
            {
                // Adding value by value means "nil", which yields none, creates no knob. A knob
                // with an empty list would leave Setups without any combination.
                foreach (var value in Around(m.Groups["literal"].Value))
                {
                    Add(name, value);
                }
            }
            else
            {
                // Without a recognised literal to compare with, the variable is treated as a plain
                // truth value.
                Add(name, true, false);
            }
        }

        foreach (Match m in Call().Matches(condition))
        {
            // AllyIs(1, "X") gives the arguments 1 and X. Empty parentheses still give one empty
            // string, so args[0] exists.
            var args = m.Groups["args"].Value.Split(',').Select(a => a.Trim().Trim('"', '\'')).ToArray();
            switch (m.Groups["name"].Value)
            {
                case "PlayerIs":
                case "TeamExistClan":
                    Add("PlayerClan", args[0]);
                    break;
                case "AllyIs" when args.Length == 2:
                    Add($"Ally{args[0]}Clan", args[1]);
                    Add($"Ally{args[0]}Exist", true);
                    break;
                case "PlayerHasAbility":
                case "TeamExistAbility":
                    Add(ABILITY + args[0], true, false);
                    break;
                case "AllyHasAbility" when args.Length == 2:
                    // The ally's index is dropped, as the registered function ignores it too.
                    Add(ABILITY + args[1], true, false);
                    break;
                case "IsQuestCompleted" or "IsQuestInActive" or "IsQuestActive" or "IsQuestExpired":
                    Add(QUEST + args[0], QUEST_STATES);
                    break;
                case "QuestCountIsEqualOrLess" or "QuestCountIsEqualOrMore":
                    Add("AvailableQuests", [.. Around(args[0])]);
                    break;
                case "GetAlliesCount":
                    Add("Ally1Exist", true, false);
                    Add("Ally2Exist", true, false);
                    break;
                case "GetCurrentNight":
                    // The comparison stands outside the call's parentheses, so every integer in
                    // the whole condition becomes a candidate.
                    foreach (Match n in Number().Matches(condition))
                    {
                        Add("CurrentNight", [.. Around(n.Value)]);
                    }

                    break;
            }
        }

        return knobs;
    }

    /// <summary>Every combination of the knobs' values, at most <paramref name="limit"/> of them.</summary>
    public static IEnumerable<Dictionary<string, object>> Setups(Dictionary<string, List<object>> knobs, int limit)
    {
        // The single empty setup seeds the product, so a condition without knobs yields one setup
        // that changes nothing.
        IEnumerable<Dictionary<string, object>> setups = [new Dictionary<string, object>(StringComparer.Ordinal)];
        foreach (var (knob, values) in knobs)
        {
            // Two knobs with 3 and 2 values give 6 setups. Each is a fresh copy, and they are
            // built lazily, so the limit also bounds the work.
            setups = setups.SelectMany(setup => values.Select(value => new Dictionary<string, object>(setup, StringComparer.Ordinal) { [knob] = value }));
        }

        return setups.Take(limit);
    }

    /// <summary>
    /// The neighbours let one literal serve each comparison operator: 3 gives 3, 4 and 2, which
    /// covers equal, above and below.
    /// </summary>
    private static IEnumerable<object> Around(string literal)
    {
        if (double.TryParse(literal, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
        {
            return [number, number + 1, number - 1];
        }

        return literal switch
        {
            "true" => [true, false],
            "false" => [false, true],
            "nil" => [],
            _ => [literal.Trim('"', '\'')],
        };
    }

    [GeneratedRegex("""Variable\s*\[\s*["'](?<name>[^"']+)["']\s*\](?:\s*(?:==|~=|>=|<=|>|<)\s*(?<literal>-?\d+(?:\.\d+)?|true|false|nil|"[^"]*"|'[^']*'))?""")]
    private static partial Regex VariableComparison();

    /// <summary>
    /// Arguments may not contain parentheses, so of nested calls only the innermost matches.
    /// </summary>
    [GeneratedRegex("""(?<name>[A-Z]\w+)\s*\((?<args>[^()]*)\)""")]
    private static partial Regex Call();

    [GeneratedRegex(@"-?\d+")]
    private static partial Regex Number();
}
