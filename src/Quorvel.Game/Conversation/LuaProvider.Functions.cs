/*
 * Makes the provider's answers callable from dialogue scripts by placing delegates in the
 * manager's Lua environment. OnEnable calls RegisterFunctions and OnDisable calls
 * UnregisterFunctions. The name array and the registration calls are two separate lists that must
 * agree: removal walks only the array, so a function missing there would stay registered after the
 * provider is disabled.
 */
namespace Quorvel.Game.Conversation;

/// <summary>The script functions dialogue conditions call; they exist exactly while the provider is enabled.</summary>
public sealed partial class LuaProvider
{
    private static readonly string[] functionNames =
    [
        "PlayerIs", "AllyIs", "TeamExistClan", "TeamExistAbility", "GetAlliesCount", "PlayerHasAbility", "AllyHasAbility",
        "IsQuestCompleted", "IsQuestInActive", "IsQuestActive", "IsQuestExpired", "QuestCountIsEqualOrLess",
        "QuestCountIsEqualOrMore", "GetCurrentNight", "SetBoolVariable",
    ];

    /// <summary>The registered names, in registration order.</summary>
    public static IReadOnlyList<string> FunctionNames => functionNames;

    private void RegisterFunctions(DialogueManager engine)
    {
        // Reading Lua creates the runner if there is none, after which DialogueManager.Initialize
        // throws; a custom database must therefore be set before this provider is enabled.
        var lua = engine.Lua;
        // Scripts depend on the string, here PlayerIs for the method PlayerClanIs, so the method
        // can be renamed freely but the text cannot.
        lua.RegisterFunction("PlayerIs", new Func<string, bool>(PlayerClanIs));
        lua.RegisterFunction("AllyIs", new Func<int, string, bool>(AllyIs));
        lua.RegisterFunction("TeamExistClan", new Func<string, bool>(TeamExistClan));
        lua.RegisterFunction("TeamExistAbility", new Func<string, bool>(TeamExistAbility));
        lua.RegisterFunction("GetAlliesCount", new Func<int>(GetAlliesCount));
        lua.RegisterFunction("PlayerHasAbility", new Func<string, bool>(PlayerHasAbility));
        lua.RegisterFunction("AllyHasAbility", new Func<int, string, bool>(AllyHasAbility));
        lua.RegisterFunction("IsQuestCompleted", new Func<string, bool>(IsQuestCompleted));
        lua.RegisterFunction("IsQuestInActive", new Func<string, bool>(IsQuestInActive));
        lua.RegisterFunction("IsQuestActive", new Func<string, bool>(IsQuestActive));
        lua.RegisterFunction("IsQuestExpired", new Func<string, bool>(IsQuestExpired));
        lua.RegisterFunction("QuestCountIsEqualOrLess", new Func<float, bool>(QuestCountIsEqualOrLess));
        lua.RegisterFunction("QuestCountIsEqualOrMore", new Func<float, bool>(QuestCountIsEqualOrMore));
        lua.RegisterFunction("GetCurrentNight", new Func<int>(GetCurrentNight));
        // An Action, because it writes a variable and returns nothing, while the functions above
        // answer with a value.
        lua.RegisterFunction("SetBoolVariable", new Action<string, bool>(SetBoolVariable));
    }

    private static void UnregisterFunctions(DialogueManager engine)
    {
        foreach (var name in functionNames)
        {
            engine.Lua.UnregisterFunction(name);
        }
    }
}
