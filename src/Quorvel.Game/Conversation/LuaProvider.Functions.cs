/*
 * Pairs each Lua function name with a factory that binds a provider's method as a delegate, and
 * derives the public name list from that same table. OnEnable hands its engine to
 * RegisterFunctions and OnDisable hands the living manager to UnregisterFunctions, so both walk
 * the same names. Static initializers run in textual order, so the table must stay above
 * FunctionNames, which reads it.
 */
namespace Quorvel.Game.Conversation;

/// <summary>The script functions dialogue conditions call; they exist exactly while the provider is enabled.</summary>
public sealed partial class LuaProvider
{
    // The one list of the script functions: each name with the method that answers it.
    private static readonly (string Name, Func<LuaProvider, Delegate> Bind)[] functions =
    [
        ("PlayerIs", p => new Func<string, bool>(p.PlayerClanIs)),
        ("AllyIs", p => new Func<int, string, bool>(p.AllyIs)),
        ("TeamExistClan", p => new Func<string, bool>(p.TeamExistClan)),
        ("TeamExistAbility", p => new Func<string, bool>(p.TeamExistAbility)),
        ("GetAlliesCount", p => new Func<int>(p.GetAlliesCount)),
        ("PlayerHasAbility", p => new Func<string, bool>(p.PlayerHasAbility)),
        ("AllyHasAbility", p => new Func<int, string, bool>(p.AllyHasAbility)),
        ("IsQuestCompleted", p => new Func<string, bool>(p.IsQuestCompleted)),
        ("IsQuestInActive", p => new Func<string, bool>(p.IsQuestInActive)),
        ("IsQuestActive", p => new Func<string, bool>(p.IsQuestActive)),
        ("IsQuestExpired", p => new Func<string, bool>(p.IsQuestExpired)),
        ("QuestCountIsEqualOrLess", p => new Func<float, bool>(p.QuestCountIsEqualOrLess)),
        ("QuestCountIsEqualOrMore", p => new Func<float, bool>(p.QuestCountIsEqualOrMore)),
        ("GetCurrentNight", p => new Func<int>(p.GetCurrentNight)),
        ("SetBoolVariable", p => new Action<string, bool>(p.SetBoolVariable)),
    ];

    /// <summary>The registered names, in registration order.</summary>
    public static IReadOnlyList<string> FunctionNames { get; } = [.. functions.Select(f => f.Name)];

    /// <summary>
    /// Binds each delegate to this instance, so a script call is answered from this provider; a
    /// script's PlayerIs, for example, runs PlayerClanIs here.
    /// </summary>
    private void RegisterFunctions(DialogueManager engine)
    {
        foreach (var (name, bind) in functions)
        {
            engine.Lua.RegisterFunction(name, bind(this));
        }
    }

    /// <summary>
    /// Needs only the names, so no delegate has to be kept from registration and the method can be
    /// static.
    /// </summary>
    private static void UnregisterFunctions(DialogueManager engine)
    {
        foreach (var name in FunctionNames)
        {
            engine.Lua.UnregisterFunction(name);
        }
    }
}
