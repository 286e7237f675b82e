using System.Globalization;
using Quorvel.Dialogue.Lua;
using Quorvel.Dialogue.Tools;

namespace Quorvel.Game.Conversation;

/// <summary>
/// <c>quorvel play-conversation FILE [--choose 1,2,...] [--set Name=value ...]</c>: prints a
/// conversation for its author. The game's script functions answer from the dialogue variables
/// the party would publish (PlayerClan, Ally1Clan, Ally1Exist..., CurrentNight, AvailableQuests),
/// so <c>--set</c> can stage a party; disciplines and quest states answer false.
/// </summary>
public static class PlayConversationCommand
{
    public const int EXIT_USAGE = 2;
    private const int MAX_ALLIES = GameVariables.MAX_ALLIES;

    /// <summary>Returns 0 on success, 1 when the content or a choice is wrong, 2 for a malformed argument.</summary>
    public static int Run(string file, string? choose, IReadOnlyList<string> sets, TextWriter output, string? contentFolder = null)
    {
        var choices = new List<int>();
        foreach (var part in (choose ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // NumberStyles.None admits digits only, so "+2" and "-1" fail here, and "0" fails the
            // range test. Empty parts were already dropped: "1,,3" gives 1 and 3.
            if (!int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var choice) || choice < 1)
            {
                output.WriteLine($"error: --choose expects choice numbers from 1, separated by commas, found \"{part}\"");
                return EXIT_USAGE;
            }

            choices.Add(choice);
        }

        var variables = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var set in sets)
        {
            var equals = set.IndexOf('=', StringComparison.Ordinal);
            // Rejects both a missing '=' (-1) and an empty name (0). Only the first '=' splits, so
            // "Note=a=b" stores "a=b"; a repeated name keeps its last value.
            if (equals <= 0)
            {
                output.WriteLine($"error: --set expects Name=value, found \"{set}\"");
                return EXIT_USAGE;
            }

            variables[set[..equals]] = ParseValue(set[(equals + 1)..]);
        }

        return ConversationPlayer.Run(file, choices, output, contentFolder, variables, RegisterStandIns);
    }

    /// <summary>
    /// The type chosen here decides how the script functions read the value: "3" becomes a double,
    /// and "True" stays text because the match is case-sensitive.
    /// </summary>
    private static object ParseValue(string text) => text switch
    {
        "true" => true,
        "false" => false,
        _ when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
        _ => text,
    };

    /// <summary>Registers the game's script functions as stand-ins that answer from the published variables (see the class summary).</summary>
    public static void RegisterStandIns(LuaEnvironment lua)
    {
        string Text(string name) => lua.GetVariable(name) as string ?? "";
        bool AllyClanIs(int index, string clan) => index == 0 ? Text("PlayerClan") == clan : Text($"Ally{index}Clan") == clan;
        int Allies() => Enumerable.Range(1, MAX_ALLIES).Count(i => lua.GetVariable($"Ally{i}Exist") is true);

        lua.RegisterFunction("PlayerIs", new Func<string, bool>(clan => AllyClanIs(0, clan)));
        lua.RegisterFunction("AllyIs", new Func<int, string, bool>(AllyClanIs));
        lua.RegisterFunction("TeamExistClan", new Func<string, bool>(clan => Enumerable.Range(0, MAX_ALLIES + 1).Any(i => AllyClanIs(i, clan))));
        lua.RegisterFunction("TeamExistAbility", new Func<string, bool>(_ => false));
        lua.RegisterFunction("GetAlliesCount", new Func<int>(Allies));
        lua.RegisterFunction("PlayerHasAbility", new Func<string, bool>(_ => false));
        lua.RegisterFunction("AllyHasAbility", new Func<int, string, bool>((_, _) => false));
        foreach (var name in new[] { "IsQuestCompleted", "IsQuestInActive", "IsQuestActive", "IsQuestExpired" })
        {
            lua.RegisterFunction(name, new Func<string, bool>(_ => false));
        }

        lua.RegisterFunction("QuestCountIsEqualOrLess", new Func<float, bool>(value => DialogueValues.ToInt(lua.GetVariable("AvailableQuests")) <= value));
        lua.RegisterFunction("QuestCountIsEqualOrMore", new Func<float, bool>(value => DialogueValues.ToInt(lua.GetVariable("AvailableQuests")) >= value));
        lua.RegisterFunction("GetCurrentNight", new Func<int>(() => DialogueValues.ToInt(lua.GetVariable("CurrentNight"))));
        lua.RegisterFunction("SetBoolVariable", new Action<string, bool>((name, value) => lua.SetVariable(name, value)));
    }
}
