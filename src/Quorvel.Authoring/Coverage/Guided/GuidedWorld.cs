using System.Collections.Immutable;
using Quorvel.Dialogue.Lua;
using Quorvel.Game.Conversation;

namespace Quorvel.Authoring.Coverage.Guided;

/// <summary>
/// The facts the game's script functions answer from that are not dialogue variables: disciplines in
/// the party and quest states. The party's clans, the night and the budget are dialogue variables and
/// answer through the same stand-ins as <c>play-conversation</c>.
/// </summary>
internal sealed record GuidedWorld(ImmutableSortedSet<string> Abilities, ImmutableSortedDictionary<string, string> Quests)
{
    public static GuidedWorld Empty { get; } = new([], ImmutableSortedDictionary<string, string>.Empty);

    public string Key => string.Join(",", Abilities) + "|" + string.Join(",", Quests.Select(q => q.Key + "=" + q.Value));

    public GuidedWorld With(string knob, object value) => knob switch
    {
        _ when knob.StartsWith(Knobs.ABILITY, StringComparison.Ordinal) => this with
        {
            Abilities = value is true ? Abilities.Add(knob[Knobs.ABILITY.Length..]) : Abilities.Remove(knob[Knobs.ABILITY.Length..]),
        },
        _ when knob.StartsWith(Knobs.QUEST, StringComparison.Ordinal) => this with { Quests = Quests.SetItem(knob[Knobs.QUEST.Length..], (string)value) },
        _ => this,
    };

    public static bool IsWorldKnob(string knob) => knob.StartsWith(Knobs.ABILITY, StringComparison.Ordinal) || knob.StartsWith(Knobs.QUEST, StringComparison.Ordinal);

    /// <summary>Registers the game's functions so that they answer from <paramref name="current"/>'s world.</summary>
    public static void Register(LuaEnvironment lua, Func<GuidedWorld> current)
    {
        PlayConversationCommand.RegisterStandIns(lua);
        lua.RegisterFunction("PlayerHasAbility", new Func<string, bool>(a => current().Abilities.Contains(a)));
        lua.RegisterFunction("TeamExistAbility", new Func<string, bool>(a => current().Abilities.Contains(a)));
        lua.RegisterFunction("AllyHasAbility", new Func<int, string, bool>((_, a) => current().Abilities.Contains(a)));
        foreach (var (function, state) in new[] { ("IsQuestCompleted", "Completed"), ("IsQuestInActive", "Inactive"), ("IsQuestActive", "Active"), ("IsQuestExpired", "Expired") })
        {
            lua.RegisterFunction(function, new Func<string, bool>(q => current().Quests.GetValueOrDefault(q, "Inactive") == state));
        }
    }
}
